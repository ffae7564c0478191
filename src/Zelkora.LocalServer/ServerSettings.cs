namespace Zelkora.LocalServer;

/// <summary>An operator's switches. A client meets a change the next time it starts.</summary>
public sealed class ServerSettings
{
    public bool UnderMaintenance { get; set; }

    /// <summary>Older clients must update before they can play.</summary>
    public Version MinimumVersion { get; set; } = new(0, 0);

    /// <summary>Older clients are told that there is an update.</summary>
    public Version RecommendedVersion { get; set; } = new(0, 0);

    /// <summary>Where the geolocation lookup places every caller: a country's English name or two-letter code.</summary>
    public string Country { get; set; } = "Iran";

    public bool WinterTheme { get; set; }

    public bool NowruzTheme { get; set; }

    public bool RamadanTheme { get; set; }

    /// <summary>Whether a fresh install is asked to log in instead of being registered at once.</summary>
    public bool ShowLoginPopupToNewUsers { get; set; }

    /// <summary>Whether a new player may skip the tutorial, or must play it to its end.</summary>
    public bool IsTutorialOptional { get; set; } = true;
}
