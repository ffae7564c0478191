namespace Zelkora.Client.Match;

/// <summary>How a prize is staged on the dark ground of the match scene.</summary>
static class Prize
{
    const float DealStep = 0.07f;

    /// <summary>The picture in a pool of light, with pale rays turning behind it.</summary>
    public static Node Hero(Node picture, float side) => new Node { Height = side * 1.1f }.With(
        new Image(new Glow(Hue.Pink.Top.Faded(0.55f)), side * 1.7f) { Floating = true },
        new Image(new Rays(Hue.Gold.Top), side * 1.7f) { Floating = true }.Spinning(24),
        picture);

    /// <summary>The paper on which the tiles of a reward lie.</summary>
    public static Node Tray(RewardRow tiles) =>
        new Node { Background = Skin.Card, Padding = new Insets(18, 18, 18, 18 + Slab.FullLip) }.With(tiles);

    /// <summary>Lays out a reward's tiles on their tray, one after another. An empty tray is hidden.</summary>
    public static void Deal(this RewardRow tiles, PlayerRewardVariable reward)
    {
        tiles.Show(RewardTotals.ItemsOf(reward)).Parent!.Visible = tiles.Children.Count > 0;
        foreach (var (index, tile) in tiles.Children.Index())
        {
            tile.Scale = 0;
            tile.Delay(index * DealStep, () => tile.PopIn());
        }
    }
}
