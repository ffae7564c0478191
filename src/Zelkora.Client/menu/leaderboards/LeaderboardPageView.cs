/*
 * Stacks the tabs over a card that holds both the list and a notice, each hidden until
 * GameLeaderboardManager reveals it when its request ends. The Shown event tells that manager when
 * to fetch.
 */
namespace Zelkora.Client.Menu;

/// <summary>The leaderboard page: a tab for each board over one list.</summary>
sealed class LeaderboardPageView : Column
{
    public LeaderboardPageView() : base(gap: 24)
    {
        (Align, Padding) = (Align.Fill, new Insets(26, 32, 26, 44));
        var card = new Node { Background = Skin.Card, Align = Align.FillWidth, Grow = 1, Padding = new Insets(14, 14, 14, 24) };
        Add(Tabs, card.With(List.At(Align.Fill), Unavailable));
    }

    public event Action? Shown;

    /// <summary>
    /// GameLeaderboardManager.ShowBoard relies on this order: tabs 0 to 2 are player boards, 3 is
    /// the teams.
    /// </summary>
    public Tabs Tabs { get; } = new("leaderboard_overall", "leaderboard_weekly", "leaderboard_daily", "leaderboard_teams");
    public LeaderboardList List { get; } = new() { Visible = false };

    public Column Unavailable { get; } = new Column(gap: 30) { Visible = false, Padding = 60 }.With(
        new Image(Art.Sticker("tutor/think")) { Height = 400 },
        Skin.Text("leaderboard_unavailable", 44));

    protected override void OnShown() => Shown?.Invoke();
}
