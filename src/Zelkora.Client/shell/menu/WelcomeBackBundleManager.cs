namespace Zelkora.Client.Shell;

/// <summary>Hands a returning player the welcome-back gift.</summary>
sealed class WelcomeBackBundleManager : Manager<WelcomeBackBundleManager>
{
    const string ItemType = "LoginReward";
    const string ItemId = "WelcomeBackBundle";

    static WelcomeBackBundle? pending;

    /// <summary>Keeps the login's gift until the menu opens.</summary>
    public static void Initialize(WelcomeBackBundle? bundle) => pending = bundle;

    protected override void OnStart()
    {
        if (pending is { } gift)
            MenuPopupsManager.Instance.AddToPopupList(PopupNames.WelcomeBack, () => Offer(gift));
    }

    static void Offer(WelcomeBackBundle gift)
    {
        MenuRewardPopupManager.Instance.ActiveRewardPopup(
            gift.Coin, gift.Ticket, gift.Powerup, gift.HintMinutes, "MainMenu_reward_popup_welcome_back",
            MenuPopupsManager.Instance.OpenNextPopup);
        AnalyticsManager.Instance.CoinCurrencyAnalytics(isSource: true, gift.Coin, ItemType, ItemId);
        AnalyticsManager.Instance.TicketCurrencyAnalytics(isSource: true, gift.Ticket, ItemType, ItemId);
        AnalyticsManager.Instance.PowerUpCurrencyAnalytics(isSource: true, gift.Powerup, ItemType, ItemId);
        pending = null;
    }
}
