/*
 * Puts a card among the shop's gifts whose button plays a video for tickets. OnStart reads the
 * static config and date, so both must be set before it; it shows the card only if the config
 * enables it, and the button then preloads the video or counts down. Once the server confirms a
 * video, the button restarts its countdown and calls OnRewarded, which keeps the date and
 * announces the tickets.
 */
namespace Zelkora.Client.Shop;

/// <summary>The shop's video for tickets.</summary>
sealed class InMenuAdManager : Manager<InMenuAdManager>
{
    readonly VideoOfferButton button = new(AdPlacement.InMenu, OnRewarded);
    readonly GiftCard section;

    public InMenuAdManager()
    {
        var picture = new Image(ShopArt.Tickets(0), 180);
        section = new GiftCard(picture, "shop_video_title", Hue.Green, button) { Name = "VideoOffer" };
        ShopManager.Instance.Page.Gifts.Add(section.Growing());
    }

    public static RewardedAdConfig? InMenuAdConfig { get; set; }

    public static DateTime NextAvailableAdDateTime { get; set; }

    public static bool CanWatchAdInMenu => NextAvailableAdDateTime <= App.Now;

    static int RewardAmount => InMenuAdConfig?.RewardAmount ?? 0;

    protected override void OnStart()
    {
        Debugger.Log("Initializing Ad reward system...");
        section.Visible = InMenuAdConfig is { IsEnabled: true };

        // In a right-to-left line the sign would otherwise land behind the number.
        section.Line.Set(line => line.LeftToRight = true).SetText($"+ {RewardAmount}");
        button.Initialize(NextAvailableAdDateTime);
        ShopFooterBadgeManager.Instance.UpdateOtherBadgesState();
    }

    /// <summary>
    /// Static because the server's reply can outlast this manager; the other managers are reached
    /// through Current for the same reason, and skipped when absent.
    /// </summary>
    static void OnRewarded(DateTime next)
    {
        NextAvailableAdDateTime = next;
        ShopFooterBadgeManager.Current?.UpdateOtherBadgesState();
        MenuRewardPopupManager.Current?.ActiveRewardPopup(0, RewardAmount, 0, 0, "MainMenu_reward_popup_ad");
        AnalyticsManager.Current?.TicketCurrencyAnalytics(true, RewardAmount, "WatchingAd", "MenuAdReward");
        RewardedAdManager.TrackReward(AdTraceEventEnum.InMenuVideoAd);
    }
}
