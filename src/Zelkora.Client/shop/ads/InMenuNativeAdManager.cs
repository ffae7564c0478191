/*
 * Shows a badge in the menu that opens a native ad, but only after the ad's content has arrived.
 * Initialize checks the conditions and requests the ad through NativeAdManager; once loaded, the
 * ad is shown, and OnOpened adds the badge and fills the popup from the banner.
 */
namespace Zelkora.Client.Shop;

/// <summary>The small ad among the menu's badges.</summary>
sealed class InMenuNativeAdManager : Manager<InMenuNativeAdManager>
{
    const float TallScreenRatio = 2;

    readonly NativeAdPopup popup = new();
    readonly Badge badge;

    public InMenuNativeAdManager()
    {
        badge = new Badge(Art.Icon("megaphone"), Hue.Blue, popup.Open) { Name = "NativeAdBadge" };
        Add(popup);
    }

    public static NativeAdConfig? NativeAdConfig { get; set; }

    static bool IsDue =>
        NativeAdConfig is { IsEnabled: true } config
        && !(config.IsOnlyForNonBuyers && InAppPurchaseManager.IsBoughtAnyPack)
        && Stored.Matches.Value >= StoredRules.MatchesForNativeAd.Value
        && LocalizationManager.IsFarsi;

    /// <summary>
    /// Counts visible badges before this one is added. At a ratio of 1.8 two others leave room and
    /// three do not; at 2 or more, three still do.
    /// </summary>
    static bool HasRoom =>
        MenuLayout.Instance.LeftBadges.Children.Count(other => other.Visible) <= (App.ScreenRatio < TallScreenRatio ? 2 : 3);

    /// <summary>Requests the ad when it is due and has room. Its badge appears once the content has come.</summary>
    public void Initialize()
    {
        if (!IsDue || !HasRoom)
            return;

        var ads = NativeAdManager.Instance;
        ads.RequestNativeAd(AdPlacement.InMenu, () => ads.ShowNativeAd(AdPlacement.InMenu, OnOpened));
    }

    void OnOpened(NativeBanner banner)
    {
        // Loading can outlast the menu, whose badges must not be touched then.
        if (IsDestroyed)
            return;

        MenuLayout.Instance.LeftBadges.Add(badge);
        badge.ShowCaption("native_ad_badge");
        popup.RegisterObjects(banner);
    }
}
