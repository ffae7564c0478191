/*
 * Paints the room from back to front: wallpaper, strings of lamps, floor, skirting board, rug and
 * two props. Nothing is scaled. The floor keeps its 250 units and the wall takes the remaining
 * height, so a taller canvas shows more wallpaper and more strings.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>The photographer's room: striped wallpaper, strings of lamps, and a wooden floor with a rug.</summary>
sealed record StudioArt : Sprite
{
    const float FloorHeight = 250;

    static readonly Hue Wall = Hue.Of(0x2FB7C4, 0x1B5FA8, 0x123F80);
    static readonly Hue Wood = Hue.Of(0xD99A55, 0xA8622C, 0x7A4018);

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (width, floor) = (size.Width, size.Height - FloorHeight);
        canvas.FillRect(SKRect.Inflate(SKRect.Create(size), 1, 1), Wall.Gradient);
        for (float x = 0; x < width; x += 120)
        {
            canvas.FillRect(SKRect.Create(x + 30, 0, 60, floor), Palette.White.Faded(0.07f));
            for (float y = 40; y < floor; y += 110)
                canvas.FillPath($"M{x},{y} l10,16 l-10,16 l-10,-16 Z", Palette.White.Faded(0.14f));
        }

        // A string sags 100 units at its middle, and the limit keeps it clear of the floor. A wall
        // of 850 units or less has no strings.
        for (var y = 600f; y < floor - 250; y += 400)
        {
            canvas.StrokePath($"M0,{y} Q{width / 2},{y + 200} {width},{y}", Palette.Ink.Faded(0.7f), 5);
            for (var t = 0.04f; t < 1; t += 0.092f)
            {
                // Follows the curve above: a control point 200 lower makes the sag 2t(1 - t) *
                // 200, which is 100 at t = 0.5. The extra 16 hangs the lamp under the string.
                var lamp = y + (400 * t * (1 - t)) + 16;
                canvas.FillCircle(t * width, lamp, 52, Brush.Radial(Hue.Gold.Top.Faded(0.55f), Hue.Gold.Top.Faded(0)));
                canvas.FillOval(t * width, lamp, 12, 16, Hue.Gold.Lighter(0.4f).Gradient);
            }
        }

        canvas.FillRect(new SKRect(0, floor, width + 1, size.Height + 1), Wood.Gradient);
        // Each seam leans away from the centre by 0.4 of its distance from it, which gives the
        // floor its perspective.
        for (var x = -width / 2; x < width * 1.5f; x += 110)
            canvas.StrokePath($"M{x},{floor} L{x + ((x - (width / 2)) * 0.4f)},{size.Height}", Wood.Lip.Faded(0.5f), 4);

        canvas.FillRect(new SKRect(0, floor - 40, width, floor + 6), Palette.Ink);
        canvas.FillRect(new SKRect(0, floor - 35, width, floor), Hue.Cream.Gradient);
        canvas.FillOval(width / 2, floor + 150, 500, 88, Hue.Pink.Lip);
        canvas.FillOval(width / 2, floor + 144, 480, 74, Hue.Pink.Gradient);
        canvas.DrawProp(Art.Icon("potted-plant"), 62, floor + 60, 170);
        canvas.DrawProp(Art.Icon("movie-camera"), width - 62, floor + 60, 140);
    }
}
