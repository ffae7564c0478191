/*
 * Draws one step of a ladder and passes presses on to its owner, without granting anything itself.
 * The owner reuses a few of these views for the whole ladder and calls Initialize whenever the row
 * is laid out, so a view's step changes over time. Apart from that step, the view remembers
 * whether its last one was still to be taken, which decides whether the padlock opens with an
 * animation.
 */
namespace Zelkora.Client.Shop;

/// <summary>One step of a ladder: its number, its goods, and its button, lock or tick.</summary>
sealed class ProgressiveShopStepView : Node
{
    public const float StepWidth = 268;
    public const float StepHeight = 470;
    /// <summary>
    /// Limits only what the tile draws; ProgressiveShopView adds up all the items of a step for the
    /// reward.
    /// </summary>
    const int MostItems = 4;
    const float UnlockSeconds = 0.5f;

    readonly Label number = new(Styles.On(Hue.Pink, 42));
    readonly Node items = new() { Grow = 1, Align = Align.FillWidth };
    readonly SkinButton take = Skin.SmallButton(null, Hue.Green).At(Align.FillWidth);
    readonly Image acquiredMark = new(Art.Icon("check-mark-button"), 94);
    readonly Image padlock = new Image(Art.Lock, 68).Pinned(Align.TopEnd, 0, -28);
    readonly Image light = new(new Rays(Palette.White), StepWidth) { Floating = true };
    ProgressiveShopStep stepData = new();
    bool isCurrentStep;
    /// <summary>
    /// True if the step at the last Initialize was not yet acquired, even if it was the current
    /// one. It starts false, so the first layout plays no unlocking.
    /// </summary>
    bool wasLockedBefore;

    /// <param name="onPressed">Is told the step, and whether it is the one to take next.</param>
    public ProgressiveShopStepView(Action<ProgressiveShopStep, bool> onPressed)
    {
        (Width, Height, Visible) = (StepWidth, StepHeight, false);
        take.Clicked += () => onPressed(stepData, isCurrentStep);
        var disc =
            new Node { Square = 72, Background = new Slab(Hue.Pink, Slab.Round) { Lip = 6 }, Padding = new Insets(Bottom: 4) };
        Add(
            light.Set(rays => rays.Position = new Vector2(0, -50)).Spinning(16),
            new Column { Align = Align.Fill, Padding = new Insets(12, 36, 12, 28) }.With(items, take, acquiredMark),
            disc.With(number).Pinned(Align.Top, y: -36),
            new Image(Art.Next, 32).Pinned(Align.Start, -33),
            padlock);
    }

    public void Initialize(ProgressiveShopStep stepData, int number, bool isAcquired, bool isCurrentStep)
    {
        (this.stepData, this.isCurrentStep, this.number.Text, Name) = (stepData, isCurrentStep, $"{number}", $"Step{number}");
        // Being current is checked before being acquired: gold for the next step to take, grey for
        // those taken, cream for those to come.
        Background = new Slab(isCurrentStep ? Hue.Gold : isAcquired ? Hue.Grey : Hue.Cream, 36);
        ShowItems([.. stepData.Items?.OfType<ProgressiveShopStepItem>().Take(MostItems) ?? []]);
        ShowButton(isAcquired);
        acquiredMark.Visible = isAcquired;
        light.Visible = isCurrentStep;
        // An unlocking still under way would go on overwriting the values reset on the next line.
        padlock.Stop(nameof(Unlock));
        (padlock.Visible, padlock.Opacity, padlock.Scale, padlock.Rotation) = (!isAcquired, 1, 1, 0);
        // The padlock was just made visible for every step not acquired, including the current
        // one. Here the current step loses it, with the animation if the view is on screen and
        // held an untaken step before, or at once if not.
        if (isCurrentStep && wasLockedBefore && IsShown)
            Unlock();
        else if (isCurrentStep)
            padlock.Visible = false;

        // Set last, because the check above needs the value from the previous call.
        wasLockedBefore = !isAcquired;
    }

    /// <summary>
    /// Coin has no arm of its own and shares the fallback with any type not listed.
    /// </summary>
    static RewardKind KindOf(ProgressiveShopRewardType type) => type switch
    {
        ProgressiveShopRewardType.Ticket => RewardKind.Ticket,
        ProgressiveShopRewardType.Powerup => RewardKind.Powerup,
        ProgressiveShopRewardType.Hint => RewardKind.Hint,
        ProgressiveShopRewardType.SMC => RewardKind.SMC,
        ProgressiveShopRewardType.Gem => RewardKind.Gem,
        ProgressiveShopRewardType.Chocolate => RewardKind.Chocolate,
        ProgressiveShopRewardType.Key => RewardKind.Key,
        _ => RewardKind.Coin,
    };

    /// <summary>
    /// A single item is drawn large; more share lines of two, so four items fill two lines.
    /// </summary>
    void ShowItems(List<ProgressiveShopStepItem> shown) => items.Replace(BundleSale
        .GoodsRow(side: shown.Count == 1 ? 250 : 156, perLine: 2)
        .At(Align.FillWidth)
        .Show(shown.ConvertAll(item => (KindOf(item.RewardType), item.RewardAmount))));

    void ShowButton(bool isAcquired)
    {
        var isVideo = stepData.AcquisitionMethod == ProgressiveShopStepAcquisitionMethod.WatchVideoAd;
        // A method outside the enum leaves the step without a button, so it cannot be pressed.
        take.Visible = !isAcquired && Enum.IsDefined(stepData.AcquisitionMethod);
        (take.Hue, take.Icon.Sprite, take.Icon.Visible) = (isVideo ? Hue.Blue : Hue.Green, Art.Video, isVideo);
        // Free and video steps both keep this caption, the video one being told apart by its icon
        // and blue hue; a purchase replaces it below.
        take.Caption.SetKey("free_button");
        if (stepData.AcquisitionMethod != ProgressiveShopStepAcquisitionMethod.Purchase)
            return;

        take.Caption.SetKey("buy_button");
        take.Caption.SetPackPriceKey(stepData.PurchasePrice, stepData.SKU, true);
    }

    void Unlock()
    {
        Effects.Sparkle(padlock.CanvasCenter);
        // While t runs evenly from 0 to 1, the padlock doubles in size and fades out: halfway, its
        // scale is 1.5 and its opacity 0.75. The tween is named so that Initialize can stop it.
        padlock.Tween(
            UnlockSeconds,
            t => (padlock.Rotation, padlock.Scale, padlock.Opacity) = (20 * Ease.Wave(2 * t), 1 + t, 1 - Ease.InQuad(t)),
            Ease.Linear,
            nameof(Unlock)).Then(() => padlock.Visible = false);
    }
}
