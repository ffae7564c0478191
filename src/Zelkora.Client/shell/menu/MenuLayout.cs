namespace Zelkora.Client.Shell;

/// <summary>
/// The places of the main menu where features put their views. It is the menu's first node,
/// so a manager can dock a view in its constructor: <c>MenuLayout.Instance.RightBadges.Add(badge)</c>.
/// </summary>
sealed class MenuLayout : Manager<MenuLayout>
{
    public const float HeaderHeight = 196;
    public const float FooterHeight = 170;

    public MenuLayout()
    {
        Layer = Layers.MenuPages;
        Padding = new Insets(Top: HeaderHeight, Bottom: FooterHeight);
        Add(HomePage.With(HomeTop, LeftBadges, RightBadges, CornerBadges, HomeBottom), LeaderboardPage, TeamPage, ShopPage);
    }

    /// <summary>Tab 0: what lies over the map.</summary>
    public Node HomePage { get; } = new() { Align = Align.Fill };

    /// <summary>Tab 1. The pages fill the room between header and footer, on a violet ground.</summary>
    public Node LeaderboardPage { get; } = Page();

    /// <summary>Tab 2.</summary>
    public Node TeamPage { get; } = Page();

    /// <summary>Tab 3.</summary>
    public Node ShopPage { get; } = Page();

    /// <summary>Badges down the start edge of the map: the season, the piggy bank and the shop's offers.</summary>
    public Column LeftBadges { get; } = new(gap: 18) { Align = Align.TopStart, Margin = new Insets(Start: 10, Top: 24) };

    /// <summary>Badges down the end edge: the competitions.</summary>
    public Column RightBadges { get; } = new(gap: 18) { Align = Align.TopEnd, Margin = new Insets(End: 10, Top: 24) };

    /// <summary>Badges at the foot of the start edge: sharing, and the timed pack.</summary>
    public Column CornerBadges { get; } = new(gap: 18) { Align = Align.BottomStart, Margin = new Insets(Start: 10, Bottom: 240) };

    /// <summary>A row of small buttons under the header, between the badges: the rank, the news, the running hint.</summary>
    public Row HomeTop { get; } = new(gap: 6) { Align = Align.Top, Margin = new Insets(Top: 24) };

    /// <summary>A row over the footer: the play button in its middle, with one round button on either side.</summary>
    public Node HomeBottom { get; } = new() { Align = Align.Bottom, Width = 760, Height = 170, Margin = new Insets(Bottom: 30) };

    /// <summary>The footer drawer's badges: the minigames, the collections and the album.</summary>
    public Row Drawer { get; } = new(gap: 10);

    /// <summary>A box over each footer tab's button, to pin dots and flags on.</summary>
    public IReadOnlyList<Node> TabMarks { get; } =
        [.. Enumerable.Range(0, MenuFooterManager.TabCount).Select(_ => new Node { Align = Align.Fill, Floating = true })];

    /// <summary>The four pages, by the index of their tab.</summary>
    public IReadOnlyList<Node> Pages => [HomePage, LeaderboardPage, TeamPage, ShopPage];

    static Node Page() => new() { Align = Align.Fill, Visible = false, BlocksInput = true, Background = new Backdrop(Hue.Night) };
}
