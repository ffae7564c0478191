/*
 * Paints one egg sprite twice, clipped to either side of the same zigzag: the lower half stays
 * upright, the upper half is shifted and tilted, and a glow painted beforehand shows through the
 * gap.
 */
namespace Zelkora.Client.Match;

/// <summary>An egg whose top has burst off, with light pouring out of it.</summary>
sealed record CrackedEgg(Sprite Egg) : Sprite
{
    /// <summary>Across an egg drawn 100 units wide.</summary>
    const string Crack = "M0,52 L18,52 L29,62 L39,47 L50,61 L61,47 L71,62 L82,52 L100,52";

    public override float? Aspect => 0.9f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var side = size.Width * 0.86f;
        canvas.Translate((size.Width - side) / 2, size.Height - side);
        canvas.FillCircle(side / 2, side * 0.42f, side * 0.48f, Brush.Radial(Palette.White, Hue.Gold.Top.Faded(0)));
        PaintHalf(canvas, side, $"{Crack} V110 H0 Z");
        canvas.Translate(side * 0.04f, -side * 0.16f);
        canvas.RotateDegrees(18, side * 0.7f, side * 0.5f);
        PaintHalf(canvas, side, $"{Crack} V-10 H0 Z");
    }

    void PaintHalf(SKCanvas canvas, float side, string half)
    {
        // Restoring ends the clip; without it the lower half's clip would still cut the upper
        // half.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var clip = SKPath.ParseSvgPathData(half);
        // The path is written for a width of 100, so a side of 200 doubles it.
        clip.Transform(SKMatrix.CreateScale(side / 100, side / 100));
        canvas.ClipPath(clip, antialias: true);
        canvas.DrawSprite(Egg, SKRect.Create(side, side));
    }
}
