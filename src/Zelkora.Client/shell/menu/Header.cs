/*
 * Lays out the avatar beside two stacked rows, the balances and the strip, and opens the profile,
 * settings or shop when its parts are tapped. DataSync pushes the totals, name and experience in
 * from the ledger and the stored values. The avatar is different: OnUpdate polls its icon and rank
 * and redraws it when either changes.
 */
namespace Zelkora.Client.Shell;

/// <summary>The band over the menu: picture and balances, over a quiet strip with name, experience and trophies.</summary>
sealed class Header : HeaderBar
{
    const float AvatarSide = 156;
    const float StripHeight = 66;
    const float Edge = 18;
    /// <summary>
    /// 18 + 156 + 20 = 194, the space both rows leave free at their start so that nothing lies
    /// under the avatar.
    /// </summary>
    const float AvatarRoom = Edge + AvatarSide + 20;

    readonly AvatarView picture = new(AvatarSide);
    readonly Label level = new(Styles.Outlined(32)) { MaxWidth = 60, Margin = new Insets(Top: 8) };
    readonly XpMeter xp = new();
    readonly Label trophies = new(Styles.Gold(40));
    readonly Row trophyDisplay = new(gap: 6);
    (int Icon, int Rank)? pictured;

    public Header()
        : base(Hue.Violet)
    {
        (Height, Layer, Padding) = (MenuLayout.HeaderHeight, Layers.MenuFrame, default);
        var star = new Node { Square = 76, Background = Art.Star }.Pinned(Align.BottomEnd, 18, 14).With(level);
        // Current is read at the tap, so the header can be built before the page exists; with no
        // page the tap does nothing.
        var avatar = new TapArea(() => ProfilePageManager.Current?.Open()).Named("Avatar").With(picture, star, AvatarDot);
        var gear = new TapArea(() => SettingMusicAndSFXControl.Current?.Open()) { Name = "Settings", TouchSlack = 10 };
        var balances = new Row(gap: 12) { Grow = 1, Align = Align.FillWidth, Padding = new Insets(AvatarRoom, 0, 10, 0) };
        balances.Add(
            Coins.Growing(1.25f), Tickets.Growing(1.05f), Powerups.Growing(), gear.With(new Image(Art.Icon("gear"), 70)));
        var strip = new Row(gap: 26)
        {
            Align = Align.FillWidth,
            Height = StripHeight,
            Background = new Solid(Palette.Ink),
            Padding = new Insets(Start: AvatarRoom + 12, End: Edge + 4),
        };
        strip.Add(Username, xp, trophyDisplay.With(new Image(Art.Trophy, 50), trophies));
        Add(new Column { Grow = 1, Align = Align.FillHeight }.With(balances, strip), avatar.Pinned(Align.Start, Edge, -2));
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which is why the constructor can
    /// already place this dot and the counters.
    /// </summary>
    public Dot AvatarDot { get; } = new();

    public Counter Coins { get; } = new(Art.Coin, () => ShopManager.Current?.SnapShop(ShopSnapTarget.Coin));

    public Counter Tickets { get; } = new(Art.Ticket, () => ShopManager.Current?.SnapShop(ShopSnapTarget.Ticket));

    public Counter Powerups { get; } = new(Art.Powerup, () => ShopManager.Current?.SnapShopToPowerup());

    /// <summary>
    /// Grows to take the width that the experience meter and trophies leave in the strip.
    /// </summary>
    public Label Username { get; } = new(Styles.White(38)) { Grow = 1, TextAlign = Align.Start, OwnDirection = true };

    public void ShowXp(int levelNumber, int points, int nextLevelXp)
    {
        level.Text = levelNumber.ToString();
        xp.Show(points, nextLevelXp);
    }

    public void ShowTrophies(int total) => trophies.Text = Skin.Number(total);

    /// <summary>The trophies stand out over the map, and draw back over the other pages.</summary>
    public void ExpandTrophies(bool isExpanded) => trophyDisplay.ScaleTo(isExpanded ? 1 : 0.8f, 0.25f, Ease.OutBack);

    protected override void OnUpdate()
    {
        var current = (Icon: Stored.AvatarID.Value, Rank: RankingSystem.PlayerRank_index);
        // Starts out null, so the first update draws the picture; later ones redraw only when the
        // icon or the rank differs.
        if (pictured == current)
            return;

        pictured = current;
        picture.Show(current.Icon, current.Rank);
    }
}
