/*
 * Fetches the piggy bank, shows its badge and popup and sells its coins. GetPiggyBankData keeps
 * the last count as the old one before it asks, and OnData compares the two to decide whether the
 * popup joins the menu's queue. OpenPopup animates from old to new and then makes them equal. The
 * buy button goes through OnPurchaseButtonClick to the payment and, on success, to
 * OnPurchaseSucceeded, which gives the coins and removes the bank. The counts are static and must
 * be reset at logout.
 */
namespace ZelkoraPiggyBank;

/// <summary>The bank that matches fill with coins and that is broken for real money.</summary>
sealed class PiggyBankManager : Manager<PiggyBankManager>
{
    /// <summary>
    /// Tells a count that was never fetched from an empty bank, which has 0.
    /// </summary>
    const int NotFetched = -1;
    const int HelpText = 7;
    const string AnalyticsId = "PiggyBank";
    const string PaymentDescription = "زلکورا - قلک جادویی";

    readonly PiggyBankBadge badge;
    readonly PiggyBankPopup popup = new(OnHelpButtonClick);

    public PiggyBankManager()
    {
        badge = new PiggyBankBadge(OpenPopup);
        MenuLayout.Instance.LeftBadges.Add(badge);
        Add(popup);
        popup.Buy.Clicked += OnPurchaseButtonClick;
        popup.Closed += () => MenuPopupsManager.Instance.OpenNextPopup();
    }

    static PiggyBank? PiggyBankData { get; set; }

    static int CollectedCoins { get; set; } = NotFetched;

    static int OldCollectedCoins { get; set; } = NotFetched;

    public static void ResetDataOnLogout() => CollectedCoins = OldCollectedCoins = NotFetched;

    public void GetPiggyBankData()
    {
        // Must come before the request, as the reply overwrites CollectedCoins. On the first fetch
        // the old count stays at -1 and no popup is queued.
        OldCollectedCoins = CollectedCoins;
        ServerManager.Connection.Send(
            new GetPiggyBankDataRequest(),
            OnData,
            () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.PiggyBank));
    }

    /// <summary>
    /// The SKU is never null here, because OnData asks for one before it keeps a bank.
    /// </summary>
    static int PendingMinutes(PiggyBank bank) => ZarinpalManager.Instance.GetPendingPiggyBankPurchaseRemainedTime(bank.SKU!);

    static void OnHelpButtonClick() => HelpController.Instance.SetupHelpText(HelpText, $"{PiggyBankData?.MinCoinsToPurchase}");

    void OnData(GetPiggyBankDataResponse reply)
    {
        PiggyBankData = reply.PiggyBank.IfUsable(bank => bank.SKU is not null);
        CollectedCoins = reply.CollectedCoins;
        // The counts above are static and are stored even if the menu has gone; the badge and
        // popups below are then left alone.
        if (IsDestroyed)
            return;

        if (PiggyBankData is { } running)
        {
            badge.SetBadgeInfo(running, CollectedCoins);
            if (CollectedCoins <= 0)
                EventStartPopup.Instance.Initialize(EventsArtAsset.Event.PiggyBank, running.EndDateTime);
            // Any change counts, up or down: 100 to 150 queues the popup, and so does 150 to 0.
            if (OldCollectedCoins != NotFetched && OldCollectedCoins != CollectedCoins)
                MenuPopupsManager.Instance.AddToPopupList(PopupNames.PiggyBank, OpenPopup);
            ShopSpecialPackSectionManager.Instance.AddSpecialPacks(reply.PlayerShopBundles);
        }

        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.PiggyBank);
    }

    void OpenPopup()
    {
        if (PiggyBankData is not { } bank)
        {
            // The popup may come up in the queue after the bank has gone. As nothing opens then,
            // Closed will not fire, and the next popup has to be called from here.
            MenuPopupsManager.Instance.OpenNextPopup();
            return;
        }

        // An old count of -1 becomes 0, so the first opening counts up from an empty bank.
        popup.Show(bank, Math.Max(0, OldCollectedCoins), CollectedCoins, isPaymentPending: PendingMinutes(bank) >= 1);
        // Opening it again without new coins then shows the count at rest.
        OldCollectedCoins = CollectedCoins;
    }

    void OnPurchaseButtonClick()
    {
        if (PiggyBankData is not { SKU: { } sku } bank)
            return;

        var dialogs = DialogPopUpSystem.Instance;
        // Too few coins is reported before a pending payment, and the payment starts when neither
        // holds. With a minimum of 500, 499 coins give the message and 500 go on.
        if (CollectedCoins < bank.MinCoinsToPurchase)
            dialogs.ShowMessageWithCloseButton("dialog_popup_piggybank_not_enough_coin", bank.MinCoinsToPurchase.ToString());
        else if (PendingMinutes(bank) is >= 1 and var minutes)
            dialogs.ShowMessageWithCloseButton("dialog_popup_piggybank_failed_purchase", minutes.ToString());
        else
            InAppPurchaseManager.BuyPack(bank.Price, sku, PaymentDescription, sku, () => OnPurchaseSucceeded(bank.Price));
    }

    void OnPurchaseSucceeded(int price)
    {
        AnalyticsManager.Current?.CoinCurrencyAnalytics(true, CollectedCoins, "Event", AnalyticsId);
        AnalyticsManager.Current?.SpentMoney(price, AnalyticsId, AnalyticsId);
        MenuRewardPopupManager.Current?.ActiveRewardPopup(CollectedCoins, 0, 0, 0, "MainMenu_reward_popup_buy");
        // Without a bank a further tap on the button or the badge sells nothing, until a new reply
        // brings one.
        PiggyBankData = null;
        badge.Visible = popup.Visible = false;
    }
}
