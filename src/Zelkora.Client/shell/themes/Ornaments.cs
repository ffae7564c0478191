/*
 * Holds the sprites, falling particles and swaying motion that the theme managers draw on. Snow
 * and Blossoms both go through Falling and differ in rate, spin, size and sprites.
 */
namespace Zelkora.Client.Shell;

/// <summary>The seasonal pictures and weather that the scenes share.</summary>
static class Ornaments
{
    public static readonly Sprite NowruzEgg = Art.Sticker("theme/egg-nowruz");
    public static readonly Sprite Sabze = Art.Sticker("theme/sabzeh");
    public static readonly Sprite Goldfish = Art.Sticker("theme/goldfish");

    static readonly Sprite Flake = Sprite.Icon("snowflake").Tinted(Palette.White).Outlined(Hue.Blue.Bottom, 0.04f, 1.5f, 2);
    static readonly Sprite Snowball = new Rounded(Brush.Radial(Palette.White, Palette.White.Faded(0.2f)), Slab.Round);

    public static Particles Snow() => Falling("Snow", rate: 5, spin: 0, (24, 52), Flake, Snowball, Flake);

    public static Particles Blossoms() =>
        Falling("Blossoms", rate: 2.5f, spin: 70, (30, 54), Sprite.Icon("cherry-blossom"), new Petal(), new Petal());

    /// <summary>Rocks a node about its pivot, as in a light wind.</summary>
    public static T Swaying<T>(this T node, float degrees, float seconds)
        where T : Node
    {
        node.Loop(Tweens.Turning, seconds, phase => node.Rotation = degrees * Ease.Wave(phase));
        return node;
    }

    /// <summary>
    /// The particles start hidden, and ThemeManager shows them when their season is on. A spin of
    /// 70 gives the range -70 to 70, while 0 keeps snowflakes from turning.
    /// </summary>
    static Particles Falling(string name, float rate, float spin, (float, float) side, params Sprite[] sprites) => new(sprites)
    {
        Name = name,
        Align = Align.TopBar,
        Position = new Vector2(0, -50),
        Visible = false,
        Rate = rate,
        Life = (10, 14),
        HeadStart = 14,
        Speed = (120, 210),
        Heading = (172, 188),
        Spin = (-spin, spin),
        Side = side,
        Sway = 26,
    };

    sealed record Petal : Sprite
    {
        public override float? Aspect => 1;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The path is drawn on a 32 by 32 grid. One factor is enough because Aspect is 1: a
            // width of 48 scales both axes by 1.5.
            canvas.Scale(size.Width / 32);
            canvas.FillPath("M16 29C5 21 7 9 13 4L16 8L19 4C25 9 27 21 16 29Z", new Brush(Rgb(0xFFE3EE), Rgb(0xFF8FBD)));
        }
    }
}
