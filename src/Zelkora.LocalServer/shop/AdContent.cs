namespace Zelkora.LocalServer;

/// <summary>Which ads are shown, how often, and what a video earns.</summary>
static class AdContent
{
    public static readonly TimeSpan InMenuCooldown = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan BeforeMatchCooldown = TimeSpan.FromMinutes(20);

    public static List<AdNetwork> Networks => [AdNetwork.Tapsell, AdNetwork.Adivery, AdNetwork.Admob];

    /// <summary>The shop's video, which pays tickets.</summary>
    public static RewardedAdConfig InMenu => new() { IsEnabled = true, RewardAmount = 3 };

    public static RewardedAdConfig BeforeMatch => new() { IsEnabled = true };

    public static InterstitialAdConfig Interstitial => new()
    {
        IsEnabled = true,
        IsOnlyForNonBuyers = true,
        MaxAdCountPerDay = 3,
        RequiredMatchesToShowAd = 4,
    };

    public static NativeAdConfig Native => new() { IsEnabled = true, IsOnlyForNonBuyers = true };
}
