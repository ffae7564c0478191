namespace Zelkora.Platform;

/// <summary>Facebook, which hears of each start of the game and can log a player in.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Starts the service; <see cref="IsInitialized"/> then says whether that worked.</summary>
    void Initialize(Action onFinished);

    void ActivateApp();

    /// <param name="onFinished">Gets null when the player did not log in.</param>
    void LogIn(IReadOnlyList<string> permissions, Action<FacebookLogin?> onFinished);

    /// <summary>Asks for a graph path, and gives the reply's JSON.</summary>
    void Get(string path, Action<string> onFinished);
}

public sealed record FacebookLogin(string UserId, IReadOnlyList<string> Permissions);
