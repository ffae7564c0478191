namespace Zelkora.Platform;

/// <summary>What only the program that owns the window can do. Called on the main thread.</summary>
public interface IDesktopHost
{
    string Clipboard { get; set; }

    /// <summary>Hands an address, already checked, to the browser or mail program. False when there is none.</summary>
    bool Launch(Uri address);

    void Quit();
}
