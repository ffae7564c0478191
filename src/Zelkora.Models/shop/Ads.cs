namespace Zelkora.Models;

/// <summary>Claims the reward for a watched video.</summary>
public sealed class GetWatchAdRewardRequest : Message, IRequest<GetWatchAdRewardResponse>
{
    public AdNetwork AdNetwork { get; set; }
    public AdPlacement AdPlacement { get; set; }
}

public sealed class GetWatchAdRewardResponse : ResponseMessage
{
    public string? NextAvailableAdDateTimeString { get; set; }
}

/// <summary>Who serves an ad.</summary>
public enum AdNetwork
{
    Tapsell,
    Adivery,
    Admob,
}

/// <summary>Where an ad is shown.</summary>
public enum AdPlacement
{
    InMenu,
    BeforeMatch,
    SeasonalEvent,
    AfterMatch,
    BalloonsEvent,
    MemoryMinigame,
    TreasureHuntProgressiveShop,
    SeasonalEventProgressiveShop,
    WheelOfFortune,
    CardCollectionEvent,
}

/// <summary>One feature's offer of a reward for a video.</summary>
public sealed class RewardedAdConfig
{
    public bool IsEnabled { get; set; }
    public int RewardAmount { get; set; }
}

/// <summary>When an ad follows a match.</summary>
public sealed class InterstitialAdConfig
{
    public bool IsEnabled { get; set; }
    public bool IsOnlyForNonBuyers { get; set; }
    public int MaxAdCountPerDay { get; set; }
    public int RequiredMatchesToShowAd { get; set; }
}

/// <summary>Who sees the menu's native ad.</summary>
public sealed class NativeAdConfig
{
    public bool IsEnabled { get; set; }
    public bool IsOnlyForNonBuyers { get; set; }
}
