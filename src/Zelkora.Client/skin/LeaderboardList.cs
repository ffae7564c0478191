namespace Zelkora.Client;

/// <summary>
/// A scrolling ranking, with a copy of the player's own row pinned to its foot while that row lies further down.
/// </summary>
sealed class LeaderboardList : Node
{
    readonly Column rows = new(gap: 10);
    readonly Node pinned =
        new() { Align = Align.BottomBar, Padding = 14, Background = new Rounded(Hue.Cream.Lip, 34), Visible = false };
    readonly Localize empty = Skin.Text("leaderboard_empty").Hidden();
    Node? own;

    /// <summary>Give the list a height or let it grow.</summary>
    public LeaderboardList()
    {
        Align = Align.FillWidth;
        Scroll = Skin.List(rows).At(Align.Fill);
        Add(Scroll, empty, pinned);
    }

    public ScrollView Scroll { get; }

    /// <param name="lines">The rows, and any dividers between them.</param>
    /// <param name="ownRow">The player's row among the lines. Without one, a copy stays pinned all the time.</param>
    /// <param name="ownCopy">The row to pin; none pins nothing.</param>
    public void Show(IEnumerable<Node> lines, Node? ownRow = null, Node? ownCopy = null)
    {
        own = ownRow;
        rows.Replace(lines);
        rows.Margin = new Insets(Bottom: ownRow is null && ownCopy is not null ? LeaderboardRow.RowHeight + 24 : 0);
        pinned.Replace(ownCopy is null ? [] : [ownCopy.Named("OwnRow")]);
        empty.Visible = rows.Children.Count == 0;
        Scroll.Offset = Vector2.Zero;
    }

    protected override void OnUpdate() =>
        pinned.Visible = pinned.Children.Count > 0 && (own is null || own.CanvasBounds.Bottom > Scroll.CanvasBounds.Bottom);
}
