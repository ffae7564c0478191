namespace Zelkora.Journeys;

/// <summary>The desktop around a game that has no window: it only remembers what it was asked.</summary>
sealed class TestHost : IDesktopHost
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    /// <summary>Whether the game asked to close, which only the next start forgets.</summary>
    public bool HasQuit { get; set; }

    public bool Launch(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void Quit() => HasQuit = true;
}
