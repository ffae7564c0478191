/*
 * Lets the player take a ladder's steps in order, whether free, by video or by purchase. Each way
 * ends in GiveStepRewardToPlayer, which offers the goods in a popup; the claim runs Advance, which
 * moves the window on by one step and slides the row if the window's start moved. InitializeSteps
 * then lays out the same four views again for the new window. Presses are ignored from the grant
 * until that layout, and Initialize has to supply the ladder before there is anything to show.
 */
namespace Zelkora.Client.Shop;

/// <summary>A ladder of offers that are taken in order: three steps in a row, 880 wide, and a fourth that slides in.</summary>
sealed class ProgressiveShopView : Node
{
    const int StepsInView = 3;
    const float StepGap = 34;
    /// <summary>
    /// The distance between the left edges of neighbouring steps, 268 + 34 = 302. Three of them
    /// less one gap, plus both edges, make the view 884 wide.
    /// </summary>
    const float Pitch = ProgressiveShopStepView.StepWidth + StepGap;
    const float Edge = 6;
    const float ShiftSeconds = 0.45f;

    readonly List<ProgressiveShopStepView> steps = [];
    readonly Node row = new() { Align = Align.Fill };
    readonly SendOnce freeStep = new();
    List<ProgressiveShopStep> ladder = [];
    LadderWindow window;

    /// <summary>From a step's grant until the row is laid out again, when a press would take that step twice.</summary>
    bool isAdvancing;

    public ProgressiveShopView()
    {
        (Width, Height, Clip) = ((StepsInView * Pitch) - StepGap + (2 * Edge), ProgressiveShopStepView.StepHeight + 70, true);
        // Runs once more than the steps in view: the fourth starts at 6 + 3 * 302 = 912, beyond
        // the clipped width, until the row slides.
        for (var i = 0; i <= StepsInView; i++)
            steps.Add(new ProgressiveShopStepView(OnStepPressed).At(Align.Start, Edge + (i * Pitch), 10));

        Add(row.With([.. steps]));
    }

    public ProgressiveShopPlacement ProgressiveShopPlacement { get; private set; }

    /// <summary>
    /// With nothing taken, Last is -1 and this is the first step; once the ladder is finished it is
    /// null.
    /// </summary>
    ProgressiveShopStep? CurrentStep => ladder.ElementAtOrDefault(window.Last + 1);

    bool IsSeasons => ProgressiveShopPlacement == ProgressiveShopPlacement.SeasonalEvent;

    AdPlacement AdPlacement => IsSeasons ? AdPlacement.SeasonalEventProgressiveShop : AdPlacement.TreasureHuntProgressiveShop;

    public void Initialize(
        ProgressiveShopPlacement progressiveShopPlacement, ProgressiveShop? progressiveShopData, int lastAcquiredItemIndex)
    {
        ProgressiveShopPlacement = progressiveShopPlacement;
        // A null step becomes an empty one rather than being dropped, since lastAcquiredItemIndex
        // counts positions in the full list.
        ladder = [.. progressiveShopData?.Steps?.Select(step => step ?? new ProgressiveShopStep()) ?? []];
        window = new LadderWindow(ladder.Count, StepsInView, lastAcquiredItemIndex);
        InitializeSteps();
    }

    void InitializeSteps()
    {
        // After a slide, the row jumps back by one pitch while each view takes over the step of
        // its right neighbour, so the steps seem to stay where they are.
        row.Stop(Tweens.Moving);
        row.Position = Vector2.Zero;
        foreach (var (i, view) in steps.Index())
        {
            // With 5 steps and Last at 3, the window starts at 2: the views show indexes 2 and 3
            // as acquired and 4 as current, and the fourth view is hidden.
            view.Visible = window.StepAt(i) is not null;
            if (window.StepAt(i) is { } index)
                view.Initialize(
                    ladder[index], index + 1, isAcquired: index <= window.Last, isCurrentStep: index == window.Last + 1);
        }

        // Asks for the video as soon as its step is next, ahead of the press that shows it.
        if (CurrentStep?.AcquisitionMethod == ProgressiveShopStepAcquisitionMethod.WatchVideoAd)
            RewardedAdManager.Instance.RequestRewardedAd(AdPlacement);
    }

    void OnStepPressed(ProgressiveShopStep step, bool isCurrentStep)
    {
        if (isAdvancing)
            return;

        if (!isCurrentStep)
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton("progressive_shop_invalid_step");
        else if (step.AcquisitionMethod == ProgressiveShopStepAcquisitionMethod.Free)
            OnFreeButtonClick(step);
        else if (step.AcquisitionMethod == ProgressiveShopStepAcquisitionMethod.WatchVideoAd)
            RewardedAdManager.Instance.ShowRewardedAd(AdPlacement, _ => AfterVideoWatched(step));
        else
            OnPurchaseButtonClick(step);
    }

    void OnFreeButtonClick(ProgressiveShopStep step) => freeStep.Send(
        new GetProgressiveShopFreeStepRewardRequest { ProgressiveShopPlacement = ProgressiveShopPlacement },
        _ => GiveStepRewardToPlayer(step));

    void OnPurchaseButtonClick(ProgressiveShopStep step) => InAppPurchaseManager.BuyPack(
        step.PurchasePrice, step.SKU, "زلکورا - آیتم فروشگاه پلهای", step.SKU, () => AfterPurchaseCompleted(step));

    void AfterVideoWatched(ProgressiveShopStep step)
    {
        // A second video can be watched while the first is being confirmed, and the server pays only one.
        if (isAdvancing || step != CurrentStep)
            return;

        GiveStepRewardToPlayer(step);
        RewardedAdManager.TrackReward(AdTraceEventEnum.ProgressiveShopVideoAd);
    }

    void AfterPurchaseCompleted(ProgressiveShopStep step)
    {
        Debugger.Log("Bought ProgressiveShopStep");
        AnalyticsManager.Instance.SpentMoney(step.PurchasePrice, step.SKU ?? "", step.SKU ?? "");
        GiveStepRewardToPlayer(step);
    }

    /// <summary>
    /// Blocks further presses first, then offers the goods; the ladder moves on only at the claim.
    /// A destroyed view does not wait for one and advances at once.
    /// </summary>
    void GiveStepRewardToPlayer(ProgressiveShopStep step)
    {
        const string DescriptionKey = "progressive_shop_step_reward";
        isAdvancing = true;
        var goods = new Rewards(
            Sum(ProgressiveShopRewardType.Coin), Sum(ProgressiveShopRewardType.Ticket), Sum(ProgressiveShopRewardType.Powerup),
            Sum(ProgressiveShopRewardType.Hint), Sum(ProgressiveShopRewardType.SMC), Sum(ProgressiveShopRewardType.Gem),
            Sum(ProgressiveShopRewardType.Chocolate), Sum(ProgressiveShopRewardType.Key));
        if (IsDestroyed)
        {
            // The event closed while the step was being granted.
            Advance(goods);
            MenuRewardPopupManager.Current?.Offer(goods, DescriptionKey);
            return;
        }

        NewRewardPopup.Instance.Offer(goods, DescriptionKey, () => Advance(goods));

        // Adds up items of the same type, so coins of 100 and 50 give 150; null items are skipped,
        // and a step without items gives 0.
        int Sum(ProgressiveShopRewardType type) =>
            step.Items?.Where(item => item?.RewardType == type).Sum(item => item.RewardAmount) ?? 0;
    }

    void Advance(Rewards goods)
    {
        // Passes on the event currencies and raises the placement's own index together with the
        // window, so that the two agree on the last step taken.
        FreeFallMinigameManager.AfterMinigameSpecialPackBought(goods.Chocolate, goods.Key);
        SeasonalEventManager.UpdateResourcesAmount(goods.SMC, goods.Gem);
        if (IsSeasons)
            SeasonalEventManager.LastAcquiredProgressiveShopItemIndex++;
        else
            FreeFallMinigameManager.LastAcquiredProgressiveShopItemIndex++;

        // The start stops moving near the end. With 5 steps, taking the first moves it from 0 to 1
        // and the row slides; taking the third leaves it at 2, so the views are only laid out
        // again.
        var start = window.Start;
        window = window with { Last = window.Last + 1 };
        if (IsShown && window.Start > start)
        {
            SoundManager.Current?.PlayEffect(Sfx.Whoosh);
            row.MoveTo(new Vector2(-Pitch, 0), ShiftSeconds, Ease.InOut);
            // Waits exactly as long as the slide, because laying out the row stops the movement
            // and resets its position.
            Delay(ShiftSeconds, FinishAdvancing);
        }
        else if (!IsDestroyed)
        {
            FinishAdvancing();
        }
    }

    void FinishAdvancing()
    {
        isAdvancing = false;
        InitializeSteps();
    }
}
