namespace ZelkoraCardCollectionEvent;

/// <summary>The chests that distinct cards earn, or the button that starts the next run once all are claimed.</summary>
sealed class CardCollectionEventMilestonesManager : Node
{
    const float BarWidth = 660;
    const float BubbleWidth = 300;
    const float BubbleSeconds = 3;

    static readonly (float Min, float Max) BubbleRange = (90, 560);

    readonly SendOnce claimRequest = new();
    readonly SliderWithChestMilestones slider = new() { HasClaimButtons = true };
    readonly Node milestones = new();
    readonly SkinButton reset;

    // Where the chests stood, once the last run has claimed them all.
    readonly Node finished = new Row(gap: 10) { Background = Skin.DarkPill, Height = 64, Padding = (24, 0) }.With(
        new Image(Art.Check.Tinted(Hue.Green.Top), 44),
        new Localize("card_collection_event_all_chests_claimed", Styles.White(34))).Named("finished");
    readonly Column bubble = new(gap: 8) { Width = BubbleWidth, Padding = (28, 22), Layer = Layers.Bubble, Floating = true };

    public CardCollectionEventMilestonesManager(Label cardCount, Action onReset)
    {
        (Align, Height, Margin, Background) = (Align.FillWidth, 230, (30, 0), new Slab(Hue.Violet, 40) { Lip = 6 });
        reset = new SkinButton(Hue.Gold, "card_collection_event_reset_button", Art.Sticker("ui/refresh"), onReset).Pulsing();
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
        foreach (var marker in slider.Milestones.Where(marker => marker.ClaimGlow.Visible))
            marker.Picture.Pulsing(0.1f).Add(new Dot { Visible = true });

        bubble.Visible = false;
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

    void OnMilestoneClaimButtonClick(int index) => claimRequest.Send(
        new ClaimCardCollectionEventMilestoneRewardRequest { MilestoneIndex = index },
        _ => CardCollectionEventManager.OnClaimMilestoneReward(index),
        overlay: false);

    void OnChestImageClick(int index)
    {
        var milestone = Milestones[index];
        bubble.Replace(CardCollectionEventManager.RewardOf(milestone).Items
            .Select(item => new PrizeLabel(Styles.Ink(40)).Show(item.Kind, item.Amount).At(Align.Start)));
        if (milestone.Medal != Medal.None)
            bubble.Insert(0, new Image(MedalsManager.GetMedalSprite(milestone.Medal), 160));

        var chestX = BarWidth * milestone.RequiredUnlockedCards / Milestones[^1].RequiredUnlockedCards;
        var x = Math.Clamp(chestX, BubbleRange.Min, BubbleRange.Max);
        var tail = (chestX - x) / BubbleWidth;
        bubble.Background = new SpeechBalloon(0.5f + (IsMirrored ? -tail : tail), TailUp: true);
        bubble.Height = bubble.Padding.Size.Y + bubble.Children.Sum(row => row.Measure(BubbleWidth).Y + bubble.Gap);
        bubble.At(
            Align.TopStart, slider.Padding.Start + x - (BubbleWidth / 2), Milestone.PictureSide + SpeechBalloon.TailLength);
        bubble.Pivot = new Vector2(0.5f, 0);
        bubble.PopIn(from: 0.6f);
        Play(nameof(bubble), [Wait.Seconds(BubbleSeconds)]).Then(() => bubble.Visible = false);
    }
}
