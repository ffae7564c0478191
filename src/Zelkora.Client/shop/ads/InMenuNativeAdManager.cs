namespace Zelkora.Client.Shop;

/// <summary>The small ad among the menu's badges.</summary>
sealed class InMenuNativeAdManager : Manager<InMenuNativeAdManager>
{
    public static NativeAdConfig NativeAdConfig { get; set; } = new();

    /// <summary>Requests the ad when it is due and has room.</summary>
    public void Initialize()
    {
    }
}
