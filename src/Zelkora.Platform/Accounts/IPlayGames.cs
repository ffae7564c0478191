namespace Zelkora.Platform;

/// <summary>Play Games: a sign-in, and saved games that follow the player from device to device.</summary>
public interface IPlayGames
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> onFinished);

    void SignOut();

    /// <param name="onRead">Gets the saved text; empty when nothing was ever saved.</param>
    /// <param name="onFailed">Gets the name of the status, as do the two below.</param>
    void Read(string saveName, Action<string> onRead, Action<string> onFailed);

    void Write(string saveName, string text, Action onWritten, Action<string> onFailed);

    void Delete(string saveName, Action onDeleted, Action<string> onFailed);
}
