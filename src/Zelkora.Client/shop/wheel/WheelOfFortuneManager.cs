/*
 * Runs the wheels from the shop card to the claimed prize. The card's button opens the list,
 * OpenWheelOfFortunePopup swaps the list for the popup, and a claim comes back through
 * OnWheelRewardClaimed, which rebuilds the list. The static state is shared with the popup and the
 * shop's tab badge: OnStart reads it, so it must be set before, and TakeState renews it from the
 * reply to a spin. A due free spin also opens the popup from the menu's popup queue, which then
 * waits until the list or the popup closes.
 */
namespace Zelkora.Client.Shop;

/// <summary>The wheels of fortune: their card in the shop, their list, and what the server last said of their spins.</summary>
sealed class WheelOfFortuneManager : Manager<WheelOfFortuneManager>
{
    const int PurchaseTiles = 3;

    readonly WheelsListView list = new();
    readonly WheelOfFortunePopup popup = new();
    readonly Dot notification = new();
    readonly GiftCard section;
    /// <summary>
    /// True from the moment the menu's queue opens the popup until ContinuePopupQueue lets the
    /// queue go on.
    /// </summary>
    bool holdsPopupQueue;

    public WheelOfFortuneManager()
    {
        var open = Skin.SmallButton("wheel_spin_button", Hue.Gold, list.Open).Named("OpenWheels").With(notification);
        var picture = new Image(Art.Sticker("shop/wheel"), 180);
        section = new GiftCard(picture, "wheel_of_fortune_title", Hue.Pink, open) { Name = "WheelOffer" };
        section.Line.Set(line => (line.Style, line.MaxWidth) = (Styles.Gold(44), 210)).SetKey("wheel_section_line");
        ShopManager.Instance.Page.Gifts.Add(section.Growing());
        list.Closed += ContinuePopupQueue;
        popup.Closed += ContinuePopupQueue;
        Add(list, popup);
    }

    public static WheelOfFortuneConfig? WheelOfFortuneConfig { get; set; }

    /// <summary>
    /// Until it is set it is DateTime.MinValue, so the spin counts as due.
    /// </summary>
    public static DateTime NextFreeSpinDateTime { get; set; }

    public static DateTime NextVideoAdSpinDateTime { get; set; }

    /// <summary>The purchase wheels that hold a spin which is paid for.</summary>
    public static List<int>? UnclaimedPurchaseSpinsIndexes { get; set; }

    /// <summary>Whether the free wheel is offered at all, which needs the rules of an active wheel with its every slot.</summary>
    public static bool OffersFreeWheel => IsActive && FreeWheel.IsWhole;

    public static bool HasFreeSpin => OffersFreeWheel && IsFreeSpinDue;

    static bool IsFreeSpinDue => NextFreeSpinDateTime <= App.Now;

    static bool IsActive => WheelOfFortuneConfig is { IsActive: true };

    static WheelOffer FreeWheel => new(WheelOfFortuneType.Free, WheelOfFortuneConfig?.FreeWheelOfFortuneRewards);

    static WheelOffer VideoAdWheel => new(WheelOfFortuneType.VideoAd, WheelOfFortuneConfig?.VideoAdWheelOfFortuneRewards);

    /// <summary>
    /// Take runs first, and the index is the place in the configured list: of [a, null, c, d], a
    /// keeps 0, c keeps 2, and d is not offered.
    /// </summary>
    static IEnumerable<WheelOffer> PurchaseWheels =>
        from each in (WheelOfFortuneConfig?.PurchaseWheels ?? []).Take(PurchaseTiles).Index()
        where each.Item is not null
        let wheel = new WheelOffer(
            WheelOfFortuneType.Purchase, each.Item.Rewards, each.Index, each.Item.SKU ?? "", each.Item.SpinPrice)
        where wheel.IsWhole
        select wheel;

    /// <summary>
    /// A time that SyncTimeOrNull gives as null keeps its old value, while the list of unclaimed
    /// spins is replaced as it comes, even by null.
    /// </summary>
    public static void TakeState(SpinWheelOfFortuneResponse reply)
    {
        NextFreeSpinDateTime = ServerTimeManager.SyncTimeOrNull(reply.NextFreeSpinDateTimeString) ?? NextFreeSpinDateTime;
        NextVideoAdSpinDateTime =
            ServerTimeManager.SyncTimeOrNull(reply.NextVideoAdWheelOfFortuneSpinDateTimeString) ?? NextVideoAdSpinDateTime;
        UnclaimedPurchaseSpinsIndexes = reply.WheelOfFortuneUnclaimedPurchaseSpinIndexes;
    }

    public void OpenWheelOfFortunePopup(WheelOffer wheel)
    {
        list.Visible = false;
        popup.Initialize(wheel);
    }

    public void OnWheelRewardClaimed()
    {
        notification.Visible = false;
        // The tiles fix their state when built, so they are rebuilt before the list opens;
        // otherwise the wheel just spun would still look available.
        InitializeWheelsPopup();
        list.Open();
    }

    protected override void OnStart()
    {
        section.Visible = IsActive;
        ShopFooterBadgeManager.Instance.UpdateOtherBadgesState();
        if (!IsActive)
            return;

        InitializeWheelsPopup();
        notification.Visible = HasFreeSpin;
        if (HasFreeSpin)
            MenuPopupsManager.Instance.AddToPopupList(PopupNames.WheelOfFortune, OpenFromPopupQueue);

        // Asks for the video ahead of the click, but only when its spin is due.
        if (NextVideoAdSpinDateTime <= App.Now)
            RewardedAdManager.Instance.RequestRewardedAd(AdPlacement.WheelOfFortune);
    }

    /// <summary>
    /// Plans a reminder for the next free spin, given as seconds from now; with a spin already due
    /// there is nothing to wait for.
    /// </summary>
    static void RegisterFreeWheelOfFortuneNotification()
    {
        if (IsFreeSpinDue)
            return;

        LocalNotificationSystem.Current?.RegisterNotification(
            LocalizationManager.GetLocalizedValue("wheel_of_fortune_notification_title"),
            LocalizationManager.GetLocalizedValue("wheel_of_fortune_notification_body"),
            (NextFreeSpinDateTime - App.Now).TotalSeconds,
            NotificationType.WheelOfFortune);
    }

    void InitializeWheelsPopup()
    {
        // A wheel whose rules leave a slot out is not offered until a login brings them whole.
        list.TimedWheels.Replace(
            from wheel in new[] { FreeWheel, VideoAdWheel }
            where wheel.IsWhole
            select new TimerWheel(wheel, wheel.Type == WheelOfFortuneType.Free ? NextFreeSpinDateTime : NextVideoAdSpinDateTime));
        list.PurchaseWheels.Replace(PurchaseWheels.Select(wheel => new PurchaseWheel(wheel)));
        RegisterFreeWheelOfFortuneNotification();
    }

    void OpenFromPopupQueue()
    {
        holdsPopupQueue = true;
        OpenWheelOfFortunePopup(FreeWheel);
    }

    void ContinuePopupQueue()
    {
        if (!holdsPopupQueue)
            return;

        // Cleared so that the closing of the other one, list or popup, does not move the queue a
        // second time.
        holdsPopupQueue = false;
        MenuPopupsManager.Instance.OpenNextPopupWithDelay();
    }
}
