namespace Zelkora.Client;

/// <summary>
/// A scrolling ranking, with a copy of the player's own row pinned to its foot while that row lies further down.
/// A ranking too short to fill the list ends with a word that it is all there is, rather than with bare paper.
/// </summary>
sealed class LeaderboardList : Node
{
    readonly Column rows = new(gap: 10);
    readonly Node pinned =
        new() { Align = Align.BottomBar, Padding = 14, Background = new Rounded(Hue.Cream.Lip, 34), Visible = false };
    const float NoteGap = 30;

    readonly Localize empty = Skin.Text("leaderboard_empty").Hidden();
    Node? own;
    Node? note;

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
        note = rows.Children.Count == 0 ? null : WholeBoard();
        if (note is not null)
            rows.Add(note);

        rows.Margin = new Insets(Bottom: ownRow is null && ownCopy is not null ? LeaderboardRow.RowHeight + 24 : 0);
        pinned.Replace(ownCopy is null ? [] : [ownCopy.Named("OwnRow")]);
        empty.Visible = note is null;
        Scroll.Offset = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        pinned.Visible = pinned.Children.Count > 0 && (own is null || own.CanvasBounds.Bottom > Scroll.CanvasBounds.Bottom);
        if (note is not null)
            note.Visible = NoteFits(note);
    }

    static Node WholeBoard() => new Column(gap: 12) { Name = "WholeBoard", Visible = false, Margin = new Insets(Top: NoteGap) }.With(
        new Image(Art.Sticker("tutor/wave")) { Height = 230 },
        Skin.Text("leaderboard_whole_board", 40));

    // Only where the rows leave room below them, above the pinned row, so that it never makes the list scroll.
    bool NoteFits(Node shown)
    {
        var last = rows.Children.LastOrDefault(line => line != shown && line.Visible);
        var view = Scroll.CanvasBounds;
        if (last is null || Scroll.Size.Y <= 0)
            return false;

        var scale = view.Height / Scroll.Size.Y;
        var foot = view.Bottom - (pinned.Visible ? pinned.CanvasBounds.Height : 0);
        return last.CanvasBounds.Bottom + ((shown.Measure(rows.Size.X).Y + rows.Gap) * scale) <= foot;
    }
}
