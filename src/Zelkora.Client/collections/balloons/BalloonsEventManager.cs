/*
 * Builds the balloons scene and plays out what the server answers. The constructor lays out the
 * views and OnStart fills them from the static state, so a fetch must have succeeded before. A tap
 * goes through OnBalloonClick to the server; once AfterPopBalloon has stored the reply, ShowPop
 * animates it, has GiveReward pay it and, for a cupcake, moves the slider. A cleared card is left
 * by itself after a delay, and SkipToNextCard fetches the next one, which ShowNewCard swipes in.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>The balloons event's state and its scene.</summary>
sealed partial class BalloonsEventManager : Manager<BalloonsEventManager>
{
    public const string SceneName = "BalloonsEvent";

    const float RewardSeconds = 1;
    const float MoveAfterPopSeconds = 1;
    const float MoveAfterRemovalSeconds = 2;

    readonly BalloonsEventHeaderManager header;
    readonly BalloonsEventMiniShop miniShop = new();
    readonly NullBalloonRemoverButtonManager remover = new();
    readonly BalloonsEventSkipButtonManager skip = new();
    readonly BalloonsGridManager grid = new();
    readonly SliderWithNormalMilestones slider = new() { Grow = 1 };
    readonly Image cupcake = new(Art.Cupcake, 120);
    readonly Timer timer = new();

    // The rules that the markers were drawn from: the next card's reply brings the rules again, perhaps other ones.
    List<BalloonsEventMilestone> drawnMilestones = [];

    public BalloonsEventManager()
    {
        header = new BalloonsEventHeaderManager(OnMenuButtonClick, OpenMiniShop);
        var shop = new SkinButton(Hue.Green, "balloons_event_darts_button", Art.Dart, OpenMiniShop, 124).Named("Shop")
            .With(miniShop.AdDot);
        var awning = new Node { Align = Align.FillWidth, Height = 150, Margin = (30, 0) }.With(
            Skin.HelpButton(BalloonsEventHeaderManager.OnHelpButtonClick).At(Align.Start, y: -16),
            grid.NumberBalloon.Pinned(Align.Center, y: 14).Bobbing(5),
            timer.At(Align.End, y: -16));
        var progress = new Row(gap: 12) { Width = 900, Padding = (26, 4), Margin = new Insets(Top: 32) };
        progress.Background = new Slab(Hue.Violet, 40) { Lip = 6 };
        var counter = new Row(gap: 22) { Height = BoothArt.CounterHeight, Padding = new Insets(Top: 50) };
        slider.MilestoneClicked += index => Callout.Show(slider.Milestones[index], AmountsOf(drawnMilestones[index].Rewards));
        Add(
            new Column { Align = Align.Fill }.With(
                header, awning, progress.With(cupcake, slider), grid, counter.With(remover, shop, skip)),
            miniShop);
    }

    public static bool IsSceneOpen => MinigameSceneLoader.Current?.IsOpen(SceneName) ?? false;

    public static void OnMenuButtonClick() => MinigameSceneLoader.Instance.UnloadMinigameScene();

    /// <summary>Fetches the card that the server has just dealt, and swipes it in.</summary>
    public static void SkipToNextCard() => GetBalloonsEventDataFromServer(() => Current?.ShowNewCard());

    /// <summary>
    /// Only asks: the balloon and the number of darts change in AfterPopBalloon, when the reply is
    /// there.
    /// </summary>
    public void OnBalloonClick(int index)
    {
        if (RemainedDarts <= 0)
        {
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_not_enough_dart", ShopSnapTarget.Null, OpenMiniShop);
            return;
        }

        // A dart thrown at the old card would land on the new one.
        if (!grid.IsChangingCard && !skip.IsSending)
            ServerManager.Connection.Send(
                new PopBalloonsEventCardBalloonRequest { BalloonIndex = index }, reply => AfterPopBalloon(index, reply));
    }

    protected override void OnStart()
    {
        // Tells the reward popup where cupcakes fly to, which AfterPopCupcakeBalloon relies on.
        NewRewardPopup.Instance.Flights.Destinations[RewardKind.Cupcake] = cupcake;
        timer.Initialize(
            BalloonsEventData?.EndDateTime ?? App.Now, () => MinigameSceneLoader.Instance.UnloadMinigameScene(SceneName));
        miniShop.Initialize();
        header.SetHeaderTexts();
        remover.Initialize();
        skip.Initialize();
        ShowCupcakes();
        grid.Initialize();
        // The index may be NoBalloon, or its balloon may be popped already; neither gets a
        // tutorial.
        if (CardBalloonsData.ElementAtOrDefault(TutorialCupcakeBalloonIndex) is { IsPopped: false })
            Run([Wait.Frame]).Then(() => grid.ShowTutorial(TutorialCupcakeBalloonIndex));

        // The card may have been cleared by a reply that came after the scene had closed, so the
        // move to the next one is due on opening.
        GoToNextCardAutomatically(MoveAfterPopSeconds);
    }

    void OpenMiniShop() => miniShop.Open();

    void ShowCupcakes()
    {
        // OnData accepts no event without milestones, so the list is there once one has been
        // fetched.
        drawnMilestones = Config.Milestones!;
        slider.Initialize(CollectedCupcakes, drawnMilestones.ConvertAll(each => each.RequiredCupcake), true);
    }

    void ShowNewCard()
    {
        // Drops a move still planned for the old card, which would otherwise skip the new one.
        Stop(nameof(GoToNextCardAutomatically));
        grid.ShowNewCard();
        skip.Initialize();
        remover.Initialize();
    }

    /// <summary>
    /// Does nothing while a balloon is left, so it can be called after each change of the card.
    /// </summary>
    void GoToNextCardAutomatically(float delaySeconds)
    {
        if (IsCardCleared)
            Play(nameof(GoToNextCardAutomatically), [Wait.Seconds(delaySeconds)]).Then(skip.SkipToNextCard);
    }

    void ShowPop(int index, PopBalloonsEventCardBalloonResponse reply, int cupcakesBefore)
    {
        var balloon = grid[index];
        header.SetHeaderTexts();
        GoToNextCardAutomatically(MoveAfterPopSeconds);
        balloon.Pop(reply.PoppedBalloonRewardType, reply.RewardAmount);
        // The dart takes 0.17 of this second, so the reward is in view for about 0.8 seconds
        // before it is paid.
        Settle(RewardSeconds, () =>
        {
            // The scene may be closed by now. Only the cupcake's show depends on it; GiveReward
            // stands outside the condition, so that the prize is paid either way.
            if (reply.PoppedBalloonRewardType == BalloonsEventBalloonRewardType.Cupcake && IsSceneOpen)
                AfterPopCupcakeBalloon(balloon, cupcakesBefore, reply);

            GiveReward(balloon, reply);
            balloon.HideReward();
        });
    }

    void AfterPopCupcakeBalloon(Balloon balloon, int before, PopBalloonsEventCardBalloonResponse reply)
    {
        // Reckoned from this reply and not from CollectedCupcakes, which another balloon may have
        // raised during the show.
        var after = before + reply.RewardAmount;
        NewRewardPopup.Instance.GiveReward(balloon, cupcake: reply.RewardAmount);
        slider.LerpSliderText(before, after);
        // LerpSliderValue gives the seconds that its slide takes. ShowCupcakes then draws the
        // slider anew from the current total and rules.
        Play(nameof(slider), [Wait.Seconds(slider.LerpSliderValue(before, after))]).Then(ShowCupcakes);
        grid.EnableAllBalloons();
        // ShowPop has already planned the move from a cleared card, so the skip button is not
        // pressed as well.
        if (!reply.CanSkipToNextCard || IsCardCleared)
            return;

        skip.Initialize();
        skip.OnButtonClick();
    }

    void ShowRemoval(int index)
    {
        remover.Initialize();
        grid.RemoveBalloonWithNullRemover(index);
        header.SetHeaderTexts();
        // Waits two seconds where a pop waits one, as the removed balloon may be the card's last.
        GoToNextCardAutomatically(MoveAfterRemovalSeconds);
    }
}
