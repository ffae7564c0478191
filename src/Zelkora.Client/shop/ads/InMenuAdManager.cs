namespace Zelkora.Client.Shop;

/// <summary>The shop's video for tickets.</summary>
sealed class InMenuAdManager : Manager<InMenuAdManager>
{
    public static RewardedAdConfig InMenuAdConfig { get; set; } = new();
    public static DateTime NextAvailableAdDateTime { get; set; }
}
