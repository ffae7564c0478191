/*
 * Takes one wheel from its terms to its prize. Initialize shows an offer; the spin button then
 * plays a video, takes a payment or does neither, and each way leads to SendSpinRequestToServer.
 * The server picks the slot, OnSpinResult checks it, and PlaySpinAnimation turns the wheel there
 * and hands over the prize. IsSpinning locks the popup from the request until the claim or a
 * failure.
 */
namespace Zelkora.Client.Shop;

/// <summary>The popup in which a wheel is spun. It cannot be left until the prize is claimed.</summary>
sealed class WheelOfFortunePopup : Popup
{
    const float SpinSeconds = 4;
    const float RestSeconds = 0.35f;

    readonly WheelView wheelView = new() { Margin = new Insets(Top: 100) };
    readonly Localize label = new(Styles.White(42)) { Wrap = true };
    readonly Localize price = new(Styles.Gold(46));
    readonly SkinButton spin;
    readonly SendOnce request = new();
    WheelOffer wheel = new(WheelOfFortuneType.Free, []);

    public WheelOfFortunePopup()
        : base(width: 1000)
    {
        spin = new SkinButton(Hue.Green, "wheel_spin_button", Art.Video, OnSpinButtonClick, height: 150) { MinWidth = 520 };
        Body.Background = new Rounded(Hue.Night.Gradient, 44);
        var rays = new Image(new Rays(Hue.Violet.Top), 1040).Pinned(Align.Center, y: 50);
        Body.Add(new Node { rays, wheelView }, new Row(gap: 16) { label, price }, spin);
    }

    /// <summary>
    /// Locking the popup and disabling both buttons go together, so that a running spin can be
    /// neither repeated nor left.
    /// </summary>
    bool IsSpinning
    {
        get => IsLocked;
        set => (IsLocked, spin.Enabled, CloseButton.Enabled) = (value, !value, !value);
    }

    public void Initialize(WheelOffer offer)
    {
        wheel = offer;
        Title.SetKey(offer.TitleKey);
        wheelView.Show(offer);
        ShowTerms();
        Open();
        wheelView.PopIn(0.4f, from: 0.8f);
    }

    /// <summary>
    /// One popup serves all kinds of wheel, so hue, icon and price are set each time, and nothing
    /// stays from the wheel before.
    /// </summary>
    void ShowTerms()
    {
        var isVideo = wheel.Type == WheelOfFortuneType.VideoAd;
        label.SetKey(isVideo ? "wheel_video_label" : wheel.NeedsPurchase ? "wheel_purchase_label" : "wheel_free_label");
        (spin.Hue, spin.Icon.Visible, price.Visible) = (isVideo ? Hue.Blue : Hue.Green, isVideo, wheel.NeedsPurchase);
        spin.Caption.SetKey("wheel_spin_button");
        if (!wheel.NeedsPurchase)
            return;

        price.SetPackPriceKey(wheel.Price, wheel.SKU, true);
        spin.Caption.SetPackPriceKey(wheel.Price, wheel.SKU, true);
    }

    void OnSpinButtonClick()
    {
        // Kept for the callbacks: by the time a video or payment ends, `wheel` may be another one.
        var pressed = wheel;
        if (pressed.Type == WheelOfFortuneType.VideoAd)
            RewardedAdManager.Instance.ShowRewardedAd(AdPlacement.WheelOfFortune, _ => AfterVideoWatched(pressed));
        else if (pressed.NeedsPurchase)
            InAppPurchaseManager.BuyPack(
                pressed.Price, pressed.SKU, "زلکورا - گردونه شانس", pressed.SKU, () => AfterPurchaseCompleted(pressed));
        else
            SendSpinRequestToServer(pressed);
    }

    void AfterVideoWatched(WheelOffer earned)
    {
        RewardedAdManager.TrackReward(AdTraceEventEnum.WheelOfFortuneVideoAd);
        SendSpinRequestToServer(earned);
    }

    void AfterPurchaseCompleted(WheelOffer bought)
    {
        Debugger.Log("Bought WheelOfFortune");
        AnalyticsManager.Instance.SpentMoney(bought.Price, bought.SKU, bought.SKU);

        // The spin is the player's from now on, so that a failed request can be repeated without paying.
        (WheelOfFortuneManager.UnclaimedPurchaseSpinsIndexes ??= []).Add(bought.Index);
        ShowTerms();
        SendSpinRequestToServer(bought);
    }

    void SendSpinRequestToServer(WheelOffer earned)
    {
        if (IsDestroyed || IsSpinning)
            return;

        // The popup can be left while a video or a payment is being confirmed.
        if (earned != wheel || !Visible || IsClosing)
            WheelOfFortuneManager.Instance.OpenWheelOfFortunePopup(earned);

        // By now `wheel` is the earned one, since opening it again runs Initialize, so the request
        // names the right wheel.
        IsSpinning = true;
        request.Send(
            new SpinWheelOfFortuneRequest { WheelOfFortuneType = wheel.Type, PurchaseWheelSKU = wheel.SKU },
            OnSpinResult,
            () => IsSpinning = false);
    }

    void OnSpinResult(SpinWheelOfFortuneResponse reply)
    {
        // The reply's state is stored before its index is checked, so even a bad index renews the
        // spin times.
        WheelOfFortuneManager.TakeState(reply);
        // The index must fit both the 8 drawn slots and the rewards known here; without rewards
        // the limit is 0 and any index is refused.
        if (reply.RewardIndex >= 0 && reply.RewardIndex < Math.Min(WheelArt.Slots, wheel.Rewards?.Count ?? 0))
        {
            Run(PlaySpinAnimation(reply.RewardIndex));
            return;
        }

        Debugger.LogError($"The wheel has no slot {reply.RewardIndex}.");
        IsSpinning = false;
        ShowTerms();
        DialogPopUpSystem.Current?.ShowServerError();
    }

    IEnumerable<Wait> PlaySpinAnimation(int wonItemIndex)
    {
        var won = wheelView.Items[wonItemIndex];
        // The wheel turns for 3.65 of the 4 seconds, and the winning slot punches and sparkles in
        // the last 0.35, just before the prize popup.
        wheelView.SpinTo(wonItemIndex, SpinSeconds - RestSeconds).Then(() =>
        {
            won.Punch(0.4f, RestSeconds);
            Effects.Sparkle(won.CanvasCenter, 20);
        });
        SoundManager.Current?.PlayWheeleOfFortunSound();
        yield return Wait.Seconds(SpinSeconds);
        // True keeps the popup locked until the claim callback runs; false, for a prize of no
        // known kind, unlocks it at once, as there will be no claim.
        IsSpinning = won.GiveRewardToPlayer(() =>
        {
            IsSpinning = Visible = false;
            WheelOfFortuneManager.Instance.OnWheelRewardClaimed();
        });
    }
}
