/*
 * Paints a gold frame round a field of blue planks and sets lamps along its four sides, all
 * measured from the given size. PaintBulb is shared with the booth's counter, so a change to it
 * shows in both places.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>The planks on which the balloons hang, in a frame of lamps.</summary>
sealed record BoardArt : Sprite
{
    public const float Rim = 38;

    static readonly Hue Planks = Hue.Of(0x3F6FD8, 0x27409C, 0x1B2A72);

    public override float Bleed => 26;

    public static void PaintBulb(SKCanvas canvas, float x, float y)
    {
        canvas.FillCircle(x, y, 28, Brush.Radial(Palette.White.Faded(0.8f), Hue.Gold.Top.Faded(0)));
        canvas.FillCircle(x, y, 12, Hue.Gold.Lip);
        canvas.FillCircle(x, y, 9.5f, Hue.Cream.Gradient);
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        const int Bulbs = 10;
        const int PlankCount = 8;
        var inner = SKRect.Inflate(SKRect.Create(size), -Rim, -Rim);
        // Growing the inner field by 19 + 1 = 20 puts the lamps 18 from the outer edge, near the
        // middle of the 38-wide rim.
        var lamps = SKRect.Inflate(inner, (Rim / 2) + 1, (Rim / 2) + 1);
        canvas.DrawSprite(new Slab(Hue.Gold, 44) { Lip = 4 }, SKRect.Create(size));
        canvas.FillRect(SKRect.Inflate(inner, 4, 4), Palette.Ink, 22);
        canvas.FillRect(inner, Planks.Gradient, 18);
        // Only the seams between planks are drawn, seven for eight planks. The spare unit at the
        // right keeps rounding from adding one on the edge.
        for (var x = inner.Left + (inner.Width / PlankCount); x < inner.Right - 1; x += inner.Width / PlankCount)
            canvas.FillRect(SKRect.Create(x - 2, inner.Top, 4, inner.Height), Planks.Lip.Faded(0.6f));

        // Shares run 0.05, 0.15 and so on to 0.95, which gives ten lamps a side and none in a
        // corner.
        for (var share = 0.5f / Bulbs; share < 1; share += 1f / Bulbs)
        {
            var (x, y) = (lamps.Left + (lamps.Width * share), lamps.Top + (lamps.Height * share));
            PaintBulb(canvas, x, lamps.Top);
            PaintBulb(canvas, x, lamps.Bottom);
            PaintBulb(canvas, lamps.Left, y);
            PaintBulb(canvas, lamps.Right, y);
        }
    }
}
