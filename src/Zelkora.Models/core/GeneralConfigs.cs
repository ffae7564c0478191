namespace Zelkora.Models;

/// <summary>The settings that are the same for every player.</summary>
public sealed class GeneralConfigs
{
    /// <summary>The first is tried first; a network that is not listed is never used.</summary>
    public List<AdNetwork>? AdNetworksInOrder { get; set; }

    public string? MerchantID { get; set; }
    public List<RetentionNotification>? RetentionNotifications { get; set; }
    public CheckInternetConnection? CheckInternetConnection { get; set; }
    public ReconnectAttemptsConfig? ReconnectAttemptsConfig { get; set; }
    public ShopProducts? ShopProducts { get; set; }
    public AdjustConfig? AdjustConfig { get; set; }
    public List<Avatar>? Avatars { get; set; }
    public List<Token>? Tokens { get; set; }
    public List<InGameChatMessage>? InGameChatMessages { get; set; }
    public bool IsWinterThemeActive { get; set; }
    public bool IsNowruzThemeActive { get; set; }
    public bool IsRamadanThemeActive { get; set; }
    public string? FaqLinkFarsi { get; set; }
    public string? FaqLinkEnglish { get; set; }
    public int TeamMaxMemberCount { get; set; }
    public bool ShouldShowLoginPopupToNewUsers { get; set; }
}

/// <summary>A notification that calls an absent player back.</summary>
public sealed class RetentionNotification
{
    public int AwayHours { get; set; }
    public string? TitleFarsi { get; set; }
    public string? MessageFarsi { get; set; }
    public string? TitleEnglish { get; set; }
    public string? MessageEnglish { get; set; }
}

/// <summary>Settings of the internet check.</summary>
public sealed class CheckInternetConnection
{
    public int PingTimeoutMilliseconds { get; set; }
    public List<string>? IPs { get; set; }
}

/// <summary>The reconnect countdowns, in seconds, and how often the menu's may be restarted.</summary>
public sealed class ReconnectAttemptsConfig
{
    public int InMatchTryToReconnectTime { get; set; }
    public int MainMenuTryToReconnectTime { get; set; }
    public int MainMenuReconnectAttemptsLimit { get; set; }
}

/// <summary>Settings of the install-attribution service.</summary>
public sealed class AdjustConfig
{
    public bool IsActive { get; set; }
    public string? AppToken { get; set; }

    /// <summary>"Sandbox" or "Production".</summary>
    public string? Environment { get; set; }

    public AppSecret AppSecret { get; set; }
}

/// <summary>The attribution account's secret: its id and its four parts.</summary>
public struct AppSecret
{
    public long SecretID { get; set; }
    public long Info1 { get; set; }
    public long Info2 { get; set; }
    public long Info3 { get; set; }
    public long Info4 { get; set; }
}
