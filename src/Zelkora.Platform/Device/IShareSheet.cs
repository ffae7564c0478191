namespace Zelkora.Platform;

/// <summary>Offers a text, and perhaps a picture, to other apps.</summary>
public interface IShareSheet
{
    /// <param name="onClosed">Runs when the player is back in the game, whether he shared or not.</param>
    void Share(string text, string subject = "", string? file = null, Action? onClosed = null);
}
