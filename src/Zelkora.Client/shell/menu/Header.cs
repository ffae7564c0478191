namespace Zelkora.Client.Shell;

/// <summary>The band over the menu: the player's picture and balances, and under them name, experience and trophies.</summary>
sealed class Header : HeaderBar
{
    const float AvatarSide = 156;
    const float XpWidth = 330;

    // The two ends of the experience bar lie under its emblems.
    const float EmptyXpFill = 0.18f;
    const float XpFillSpan = 0.65f;

    readonly AvatarView picture = new(AvatarSide);
    readonly Label level = new(Styles.Outlined(32)) { MaxWidth = 56, Margin = new Insets(Top: 8) };
    readonly Bar xp = new(Hue.Blue, 44) { Width = XpWidth };
    (int Icon, int Rank)? pictured;

    public Header()
        : base(Hue.Violet)
    {
        (Height, Layer, Gap, Padding) = (MenuLayout.HeaderHeight, Layers.MenuFrame, 16, new Insets(18, 0, 18, 8));
        var star = new Node { Square = 76, Background = Art.Star }.Pinned(Align.BottomEnd, 18, 14).With(level);
        var avatar = new TapArea(() => ProfilePageManager.Current?.Open()).Named("Avatar").With(picture, star, AvatarDot);
        var gear = new TapArea(() => SettingMusicAndSFXControl.Current?.Open()) { Name = "Settings", TouchSlack = 10 };
        xp.Add(new Image(Art.XP, 68).Pinned(Align.Start, -8), new Image(Art.Gift(2), 66).Pinned(Align.End, 8, -4));
        var balances = new Row(gap: 12) { Align = Align.FillWidth }.With(
            Coins.Growing(1.3f), Tickets.Growing(), Powerups.Growing(), gear.With(new Image(Art.Icon("gear"), 76)));
        var standing = new Row(gap: 26) { Align = Align.FillWidth, Height = 70, Padding = new Insets(Start: 16, End: 4) };
        Add(avatar, new Column(gap: 8) { Grow = 1 }.With(balances, standing.With(Username, xp, Trophies)));
    }

    public Dot AvatarDot { get; } = new();

    public Counter Coins { get; } = new(Art.Coin, () => ShopManager.Current?.SnapShop(ShopSnapTarget.Coin));

    public Counter Tickets { get; } = new(Art.Ticket, () => ShopManager.Current?.SnapShop(ShopSnapTarget.Ticket));

    public Counter Powerups { get; } = new(Art.Powerup, () => ShopManager.Current?.SnapShopToPowerup());

    public Counter Trophies { get; } = new(Art.Trophy, width: 220);

    public Label Username { get; } = new(Styles.On(Hue.Violet, 40)) { Grow = 1, TextAlign = Align.Start };

    public void ShowXp(int levelNumber, int points, int nextLevelXp)
    {
        level.Text = levelNumber.ToString();
        xp.Caption.Text = $"{points}/{nextLevelXp}";
        xp.Value = EmptyXpFill + (XpFillSpan * Math.Min(1, (float)points / Math.Max(1, nextLevelXp)));
    }

    /// <summary>The trophies stand out over the map, and draw back over the other pages.</summary>
    public void ExpandTrophies(bool isExpanded) => Trophies.ScaleTo(isExpanded ? 1 : 0.8f, 0.25f, Ease.OutBack);

    protected override void OnUpdate()
    {
        var current = (Icon: ProfileStaticData.AvatarID, Rank: RankingSystem.PlayerRank_index);
        if (pictured == current)
            return;

        pictured = current;
        picture.Show(current.Icon, current.Rank);
    }
}
