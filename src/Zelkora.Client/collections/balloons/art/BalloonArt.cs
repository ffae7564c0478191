/*
 * Draws a balloon on a 128-unit square from back to front: string, ink outlines, fills, then
 * shading, pattern and highlight inside the skin. Pattern 1 gives dots, 2 two curved bands and 3 a
 * star, and any other value leaves the balloon plain. All lists the eight looks from which the
 * grid picks.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>A glossy balloon on a short string, plain or with one of three patterns.</summary>
sealed record BalloonArt(Hue Hue, int Pattern = 0) : Sprite
{
    const float Sheet = 128;
    const string Skin = "M64,4 C92,4 109,24 109,50 C109,78 84,103 64,106 C44,103 19,78 19,50 C19,24 36,4 64,4 Z";
    const string Knot = "M64,103 l8,11 h-16 Z";

    public static IReadOnlyList<Sprite> All { get; } =
    [
        new BalloonArt(Hue.Red), new BalloonArt(Hue.Gold, 1), new BalloonArt(Hue.Green), new BalloonArt(Hue.Blue, 2),
        new BalloonArt(Hue.Pink, 1), new BalloonArt(Hue.Violet, 3), new BalloonArt(Hue.Of(0xFFB259, 0xF57A1F, 0xA8480A), 2),
        new BalloonArt(Hue.Of(0x5BE8D2, 0x14B0A6, 0x0A6E72), 3),
    ];

    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var skin = SKPath.ParseSvgPathData(Skin);
        var print = Palette.White.Faded(0.45f);
        // Width alone sets the scale for both axes, which fits because Aspect asks for a square.
        canvas.Scale(size.Width / Sheet);
        canvas.StrokePath("M64,112 q-7,6 0,9 t0,5", Palette.White, 2.5f);
        canvas.StrokePath(Knot, Palette.Ink, 6);
        canvas.StrokePath(skin, Palette.Ink, 6);
        canvas.FillPath(Knot, Hue.Bottom);
        canvas.FillPath(skin, Hue.Bottom.Mixed(Hue.Lip, 0.45f));
        // All that follows is cut to the skin, so the string and knot, which lie outside it, have
        // to be painted earlier.
        canvas.ClipPath(skin, antialias: true);
        canvas.FillOval(59, 47, 45, 50, Hue.Gradient);
        // Sixteen dots in four rows, with every second row shifted by 13, half the spacing. Dot 5
        // lands at x = 22 + 26 + 13 = 61, y = 16 + 24 = 40.
        for (var i = 0; Pattern == 1 && i < 16; i++)
            canvas.FillCircle(22 + (i % 4 * 26) + (i / 4 % 2 * 13), 16 + (i / 4 * 24), 5.5f, print);

        if (Pattern == 2)
            canvas.StrokePath("M14,48 q50,22 100,0 M14,68 q50,22 100,0", print, 7);
        else if (Pattern == 3)
            canvas.DrawSprite(Art.Svg("ui/star").Tinted(print), 66, 58, 46);

        canvas.StrokePath("M31,44 Q33,22 53,16", Palette.White.Faded(0.85f), 7);
    }
}
