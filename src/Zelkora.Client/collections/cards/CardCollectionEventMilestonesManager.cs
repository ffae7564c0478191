/*
 * Shows how far the count of distinct cards has come along a bar of chests, and lets the player
 * claim or inspect them. Initialize rebuilds the view from the manager's static state and must run
 * again after cards or claims change. A click on a chest that can be claimed asks the server and
 * then pays through the manager, while any other click opens a bubble with the chest's contents.
 * Once all are claimed, the bar gives way to the reset button or carries a finished note.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The chests that distinct cards earn, or the button that starts the next run once all are claimed.</summary>
sealed class CardCollectionEventMilestonesManager : Node
{
    const float BarWidth = 660;
    const float BubbleSeconds = 3;
    const float EdgeGap = 24;

    /// <summary>A chest's contents lie in a wide, low bubble, so that it ends above the titles of the albums.</summary>
    const int BubbleColumns = 4;
    const float BubbleTextSize = 30;
    const float BubbleMedalSide = 90;

    readonly SendOnce claimRequest = new();
    readonly SliderWithChestMilestones slider = new() { HasClaimButtons = true };
    readonly Node milestones = new();
    readonly SkinButton reset;

    // Where the chests stood, once the last run has claimed them all.
    readonly Node finished = new Row(gap: 10) { Background = Skin.DarkPill, Height = 64, Padding = (24, 0) }.With(
        new Image(Art.Check.Tinted(Hue.Green.Top), 44),
        new Localize("card_collection_event_all_chests_claimed", Styles.White(34))).Named("finished");
    readonly Row bubble = new(gap: 16) { Padding = (28, 8), Layer = Layers.Bubble, Floating = true };

    public CardCollectionEventMilestonesManager(Label cardCount, Action onReset)
    {
        (Align, Height, Margin, Background) = (Align.FillWidth, 230, (30, 0), new Slab(Hue.Violet, 40) { Lip = 6 });
        reset = new SkinButton(Hue.Gold, "card_collection_event_reset_button", Art.Sticker("ui/refresh"), onReset).Pulsing();
        // The slider's padding is added on top, which leaves the full 660 for the bar itself.
        milestones.Width = BarWidth + slider.Padding.Horizontal;
        slider.MilestoneClicked += OnMilestoneClick;
        Add(new Row(gap: 40).With(
            new Column { Width = 170 }.With(new Image(new Heap(Art.Card, 3), 130), cardCount),
            milestones.With(slider, finished.Pinned(Align.Top, y: 18), bubble), reset));
    }

    static List<CardCollectionEventMilestone> Milestones => CardCollectionEventManager.Config.Milestones!;

    public void Initialize()
    {
        slider.Initialize(
            CardCollectionEventManager.UnlockedCardsCount, Milestones.ConvertAll(each => each.RequiredUnlockedCards));
        slider.DisableClaimedMilestones(CardCollectionEventManager.MilestonesIsClaimedStatus);
        // Runs after claimed chests are disabled, so that the glow it goes by is up to date.
        foreach (var marker in slider.Milestones.Where(marker => marker.ClaimGlow.Visible))
            marker.Picture.Pulsing(0.1f).Add(new Dot { Visible = true });

        bubble.Visible = false;
        // Reset button and bar exclude each other. With 2 possible resets and all chests claimed,
        // runs 1 and 2 show the button, and run 3 shows the bar with the finished note.
        reset.Visible = CardCollectionEventManager.CanResetEvent;
        milestones.Visible = !reset.Visible;
        finished.Visible = milestones.Visible && !CardCollectionEventManager.MilestonesIsClaimedStatus.Contains(false);
    }

    void OnMilestoneClick(int index)
    {
        if (slider.CanClaim(index))
            OnMilestoneClaimButtonClick(index);
        else
            OnChestImageClick(index);
    }

    /// <summary>
    /// Nothing is paid or marked until the server has answered, and no overlay covers the scene
    /// meanwhile.
    /// </summary>
    void OnMilestoneClaimButtonClick(int index) => claimRequest.Send(
        new ClaimCardCollectionEventMilestoneRewardRequest { MilestoneIndex = index },
        _ => CardCollectionEventManager.OnClaimMilestoneReward(index),
        overlay: false);

    void OnChestImageClick(int index)
    {
        var milestone = Milestones[index];
        // RewardOf picks the row of the present run, so the same chest may list other prizes after
        // a reset.
        var prizes = CardCollectionEventManager.RewardOf(milestone).Items
            .Select(item => new PrizeLabel(Styles.Ink(BubbleTextSize)).Show(item.Kind, item.Amount));
        var lines = new Column { Align = Align.Start };
        // Six prizes make a row of four and a row of two.
        foreach (var line in prizes.Chunk(BubbleColumns))
            lines.Add(new Row(gap: 18) { Align = Align.Start }.With([.. line]));

        // Replaces the last chest's contents, so the medal has to be put in front afterwards.
        bubble.Replace(lines);
        if (milestone.Medal != Medal.None)
            bubble.Insert(0, new Image(MedalsManager.GetMedalSprite(milestone.Medal), BubbleMedalSide));

        // Under its chest, as far to either side as the screen allows, with the tail at the chest.
        (bubble.Visible, bubble.Scale) = (true, 1);
        var chest = slider.Milestones[index].Picture.CanvasBounds;
        var size = bubble.Measure(Stage.Width);
        // Centred under the chest, then held 24 from either edge. On a stage 1080 wide, a bubble
        // of 600 under a chest at 960 would start at 660, but is held to 1080 - 24 - 600 = 456. If
        // it is too wide for both gaps, the left one wins.
        var left = Math.Max(EdgeGap, Math.Min(chest.MidX - (size.X / 2), Stage.Width - EdgeGap - size.X));
        // The tail's place is a share of the width: in that example (960 - 456) / 600 = 0.84,
        // which is right below the chest although the bubble has moved.
        bubble.Background = new SpeechBalloon((chest.MidX - left) / size.X, TailUp: true);
        // Half the height is added because this sets the centre; the top edge then lies one tail's
        // length below the chest.
        bubble.CanvasCenter = new Vector2(left + (size.X / 2), chest.Bottom + SpeechBalloon.TailLength + (size.Y / 2));
        // The pivot is at the tail on the top edge, so the bubble grows out of the chest.
        bubble.Pivot = new Vector2((chest.MidX - left) / size.X, 0);
        bubble.PopIn(from: 0.6f);
        Play(nameof(bubble), [Wait.Seconds(BubbleSeconds)]).Then(() => bubble.Visible = false);
    }
}
