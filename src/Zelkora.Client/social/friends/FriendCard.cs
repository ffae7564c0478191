namespace Zelkora.Client.Social;

/// <summary>A player in a lobby or a search: avatar, name, level and trophies, with room for a button at the end.</summary>
sealed class FriendCard : Row
{
    public FriendCard(ZelkoraFriendInfo player, float height = 156) : base(gap: 20)
    {
        (Name, Align, Height, Background) = (player.Username ?? "", Align.FillWidth, height, Skin.Tile);
        Padding = new Insets(14, 0, 22, 7);
        Add(
            new AvatarView(height - 22).Show(player),
            new Column { Grow = 1 }.With(
                new Label(player.Username ?? "", Styles.Ink(height * 0.3f)) { Align = Align.Start, Height = height * 0.42f, OwnDirection = true },
                new Row(gap: 30) { Align = Align.Start }.With(
                    new Amount(Art.XP, Styles.Ink(32), player.Level), new Amount(Art.Trophy, Styles.Ink(32), player.Trophy))));
    }
}
