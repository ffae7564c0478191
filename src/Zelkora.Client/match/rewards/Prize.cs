namespace Zelkora.Client.Match;

/// <summary>How a prize is staged on the dark ground of the match scene.</summary>
static class Prize
{
    /// <summary>The picture in a pool of light, with pale rays turning behind it.</summary>
    public static Node Hero(Node picture, float side) => new Node { Height = side * 1.1f }.With(
        new Image(new Glow(Hue.Pink.Top.Faded(0.55f)), side * 1.7f) { Floating = true },
        new Image(new Rays(Hue.Cream.Top.Faded(0.7f)), side * 1.7f) { Floating = true }.Spinning(24),
        picture);
}
