/*
 * Stacks the totals, a stage, the winners and the Next button from top to bottom. The stage holds
 * the eggs, the cup and the summary in one place; ShowEndGameRewardsOneByOne drives the first two,
 * and ShowSummary hides them and takes over. EndGameSummeryController shows the view itself and
 * waits on Next.
 */
namespace Zelkora.Client.Match;

/// <summary>The end of a match: the totals, a stage for one reward at a time or the summary of all, and the winners.</summary>
sealed class EndScreenView : Column
{
    readonly Localize title = new("match_rewards_title", Styles.On(Hue.Gold, 64));
    readonly Image tutor = new() { Height = 370, Mirrors = true };
    readonly Localize verdict = new(Styles.Ink(48)) { Wrap = true };
    /// <summary>So many kinds or fewer, as after a lost match, lie on larger tiles, so that the tray fills the stage.</summary>
    const int FewKinds = 3;

    readonly RewardRow summaryRows = new(side: 152, perLine: 5);
    readonly RewardRow fewRows = new(side: 224, perLine: FewKinds);
    readonly Node summary;

    public EndScreenView()
    {
        (Align, Visible, Padding) = (Align.Fill, false, new Insets(Bottom: 16));
        var speech = new Node { Background = new SpeechBalloon(), MaxWidth = 780, Padding = (44, 20), Layer = Layers.Map };
        // Both rows lie in the same tray, because Deal shows or hides the parent of whichever row
        // it fills.
        summary = new Column(gap: 16).Hidden().With(
            speech.With(verdict), Prize.Hero(tutor.Bobbing(6), 340), Prize.Tray(summaryRows).With(fewRows));
        var stage = new Node { Grow = 1, Align = Align.FillWidth, Background = MatchArt.Theatre };
        stage.Padding = new Insets(Top: Theatre.ValanceHeight + 50, Bottom: Theatre.ApronHeight + 10);
        // Next sits in a slot of fixed height, so the layout doesn't move when the button is
        // hidden between steps.
        Add(
            Totals,
            stage.With(Eggs, Cup, summary, Skin.Heading(title, Hue.Gold).Pinned(Align.Top, y: 40)),
            Winners.Spaced(new Insets(Top: 58)),
            new Node { Height = 176 }.With(Next));
    }

    public RewardTotals Totals { get; } = new();

    public EggCartonView Eggs { get; } = new();

    public CupView Cup { get; } = new();

    public WinnersView Winners { get; } = new();

    public SkinButton Next { get; } = Skin.Button("next_button", Hue.Green).Set(button => button.MinWidth = 460).Hidden();

    public void ShowSummary(PlayerRewardVariable total, bool hasBingoed)
    {
        Totals.Visible = Eggs.Visible = Cup.Visible = false;
        title.SetKey("match_summary_title");
        tutor.Sprite = Art.Sticker(hasBingoed ? "tutor/cheer" : "tutor/sorry");
        verdict.SetKey(hasBingoed ? "match_summary_won" : "match_summary_lost");
        // Counts the kinds with an amount other than 0: coins and tickets alone go on tiles of
        // 224, four kinds on tiles of 152. With no kinds at all Deal hides the tray.
        var isFew = RewardTotals.ItemsOf(total).Count <= FewKinds;
        var (shown, other) = isFew ? (fewRows, summaryRows) : (summaryRows, fewRows);
        // The row not in use is emptied and hidden, or it would take up room in the shared tray.
        other.Clear();
        (other.Visible, shown.Visible) = (false, true);
        shown.Deal(total);
        summary.PopIn(0.35f);
        if (hasBingoed)
            Effects.Confetti(count: 60);
    }
}
