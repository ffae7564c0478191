namespace Zelkora.Client.Shell;

/// <summary>Hands a returning player the welcome-back gift.</summary>
sealed class WelcomeBackBundleManager : Manager<WelcomeBackBundleManager>
{
    const string ItemType = "LoginReward";
    const string ItemId = "WelcomeBackBundle";

    static WelcomeBackBundle? pending;

    /// <summary>Keeps the login's gift until the menu has fetched the player's data.</summary>
    public static void Initialize(WelcomeBackBundle? bundle) => pending = bundle;

    /// <summary>
    /// The first fetch of the player's data since the login has answered or failed. The server pays the gift with that fetch
    /// and leaves it out of its totals, so only the visit that made the fetch may <paramref name="offer"/> it: one that has
    /// closed, whose fetch failed, or that drops its popups lets it go, and the next visit's totals hold it.
    /// </summary>
    public static void Fetched(bool offer)
    {
        if (pending is { } gift && offer)
            MenuPopupsManager.Instance.AddToPopupList(PopupNames.WelcomeBack, () => Offer(gift));

        pending = null;
    }

    static void Offer(WelcomeBackBundle gift)
    {
        MenuRewardPopupManager.Instance.ActiveRewardPopup(
            gift.Coin, gift.Ticket, gift.Powerup, gift.HintMinutes, "MainMenu_reward_popup_welcome_back",
            MenuPopupsManager.Instance.OpenNextPopup);
        AnalyticsManager.Instance.CoinCurrencyAnalytics(isSource: true, gift.Coin, ItemType, ItemId);
        AnalyticsManager.Instance.TicketCurrencyAnalytics(isSource: true, gift.Ticket, ItemType, ItemId);
        AnalyticsManager.Instance.PowerUpCurrencyAnalytics(isSource: true, gift.Powerup, ItemType, ItemId);
    }
}
