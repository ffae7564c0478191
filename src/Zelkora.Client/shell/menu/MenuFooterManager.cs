/*
 * Builds the footer's four tab buttons and keeps the tab index, the header and the map in step
 * with the page shown. A press, a swipe and the menu's start all go through Select_Footer_Btn,
 * which stores the index and shows the one page that matches it. Tabs, pages and marks share the
 * same index from 0 to 3, so their orders must agree. MenuLayout must exist first, because the
 * constructor takes its marks.
 */
namespace Zelkora.Client.Shell;

/// <summary>The menu's tabs, and the page that each one shows.</summary>
sealed class MenuFooterManager : Manager<MenuFooterManager>
{
    public const int MapTab = 0;
    public const int LeaderboardTab = 1;
    public const int TeamTab = 2;
    public const int ShopTab = 3;
    public const int TabCount = 4;

    readonly FooterTab[] tabs;

    public MenuFooterManager()
    {
        // Static, so it may still hold the tab of an earlier menu.
        FooterIndex = MapTab;
        tabs =
        [
            Tab(MapTab, nameof(MapTab), "footer_tab_map", Art.Icon("world-map")),
            Tab(LeaderboardTab, nameof(LeaderboardTab), "footer_tab_leaderboard", Art.Trophy),
            Tab(TeamTab, nameof(TeamTab), "footer_tab_team", Art.Icon("shield")),
            Tab(ShopTab, nameof(ShopTab), "footer_tab_shop", Art.Icon("shopping-bags")),
        ];
        var edge = new Node { Height = 6, Background = new Solid(Palette.Ink) }.Pinned(Align.TopBar);
        Add(new Row
        {
            Name = "Footer",
            Height = MenuLayout.FooterHeight,
            Align = Align.BottomBar,
            Layer = Layers.MenuFrame,
            BlocksInput = true,
            Background = new Rounded(new Brush(Hue.Violet.Bottom, Hue.Violet.Bottom.Mixed(Hue.Violet.Lip, 0.6f)), 0),
        }.With([edge, .. tabs]));
    }

    public static int FooterIndex { get; private set; }

    public static bool IsInShop => FooterIndex == ShopTab;

    /// <summary>Makes a tab current and shows its page.</summary>
    public void Select_Footer_Btn(int footerIndex)
    {
        // Compared before the index is overwritten. The menu's start selects the tab that the
        // constructor has already set, so it skips the badge update.
        var changed = footerIndex != FooterIndex;
        FooterIndex = footerIndex;
        var pages = MenuLayout.Instance.Pages;
        for (var i = 0; i < TabCount; i++)
            pages[i].Visible = tabs[i].IsSelected = i == footerIndex;

        if (changed)
            ShopFooterBadgeManager.Instance.UpdateSpecialOfferBadgeState();

        DataSync.Instance.Header.ExpandTrophies(footerIndex == MapTab);
        AreaManager.Instance.SelectFooterButton(footerIndex == MapTab);
    }

    protected override void OnStart() => Select_Footer_Btn(MapTab);

    FooterTab Tab(int index, string name, string captionKey, Sprite icon) =>
        new(captionKey, icon, MenuLayout.Instance.TabMarks[index], () => Select_Footer_Btn(index)) { Name = name };
}
