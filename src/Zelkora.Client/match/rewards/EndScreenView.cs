namespace Zelkora.Client.Match;

/// <summary>The end of a match: the totals, one reward at a time or the summary of all, and the room's winners.</summary>
sealed class EndScreenView : Column
{
    readonly Localize title = new("match_rewards_title", Styles.On(Hue.Pink, 68));
    readonly Image tutor = new() { Height = 330 };
    readonly Localize verdict = new(Styles.Gold(56)) { Wrap = true, MaxWidth = 560 };
    readonly RewardRow summaryRows = new(side: 184, perLine: 5);
    readonly Node summary;

    public EndScreenView()
        : base(gap: 22)
    {
        (Align, Visible, Padding) = (Align.Fill, false, new Insets(Top: 36, Bottom: 30));
        summary = new Column(gap: 20).Hidden().With(new Row(gap: 24).With(Prize.Hero(tutor, 290), verdict), summaryRows);
        Add(
            Skin.Heading(title, Hue.Pink),
            Totals,
            new Node { Grow = 1, Align = Align.FillWidth }.With(Eggs, Cup, summary),
            Winners,
            new Node { Height = 150 }.With(Next));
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
        tutor.Sprite = Art.Sticker(hasBingoed ? "tutor/cheer" : "tutor/think");
        verdict.SetKey(hasBingoed ? "match_summary_won" : "match_summary_lost");
        summaryRows.Show(RewardTotals.ItemsOf(total));
        summary.PopIn(0.35f);
        if (hasBingoed)
            Effects.Confetti(count: 60);
    }
}
