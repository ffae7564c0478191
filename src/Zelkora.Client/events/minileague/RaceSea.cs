/*
 * Paints the background of the race from back to front, so that later shapes cover earlier ones:
 * water, waves, island, ropes, win line, quay and border. Widths follow the given size, while
 * heights come from constants that assume a node as tall as Height. The win line depends on how
 * far MiniLeagueShip climbs, so a change there moves the ropes, buoys and line too.
 */
namespace ZelkoraMiniLeague;

/// <summary>The race's water: a harbour wall below, roped lanes, a chequered line and the island behind it.</summary>
sealed record RaceSea(int Lanes) : Sprite
{
    public const float Height = 1100;

    /// <summary>Where the island ends and the lanes begin.</summary>
    public const float Shore = 280;

    const float Quay = Height - 70;
    /// <summary>
    /// Comes to 1100 - 245 - 520 = 335, measured from the top.
    /// </summary>
    const float WinLine = Height - 245 - MiniLeagueShip.WinYPosition;
    const float Check = 22;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (box, middle) = (SKRect.Create(size), size.Width / 2);
        using var restore = new SKAutoCanvasRestore(canvas);
        using var frame = new SKRoundRect(box, 34);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.FillRect(box, new Brush(Rgb(0x5FE3F0), Rgb(0x1670DC)));
        // A fixed seed puts the waves in the same places at each repaint of the same width;
        // otherwise they would jump about.
        var scatter = new Random(Lanes);
        for (var i = 0; i < 46; i++)
        {
            var (x, y) = (scatter.Next((int)size.Width), scatter.Next((int)Quay));
            canvas.StrokePath($"M{x},{y} q12,10 24,0 q12,10 24,0", Palette.White.Faded(0.25f), 5);
        }

        canvas.FillOval(middle, 170, 390, 150, Palette.White.Faded(0.3f));
        canvas.DrawLand(
            [new(middle - 330, 200), new(middle - 220, 70), new(middle + 220, 70), new(middle + 330, 200), new(middle, 270)],
            Hue.Green,
            Hue.Cream,
            rimWidth: 30);
        canvas.DrawProp(Art.Icon("palm-tree"), middle - 180, 230, 170);
        canvas.DrawProp(Art.Icon("palm-tree").Flipped(), middle + 176, 226, 140);
        canvas.DrawProp(Art.Icon("crab"), middle + 268, 252, 56);
        canvas.DrawProp(Art.Icon("spiral-shell"), middle - 280, 246, 46);
        // Ropes run between lanes and not along the edges, so five lanes get four ropes.
        for (var lane = 1; lane < Lanes; lane++)
        {
            var x = size.Width * lane / Lanes;
            canvas.StrokePath($"M{x},{WinLine} V{Quay}", Palette.White.Faded(0.45f), 4);
            // The buoys hang from 415 down to 975, above the quay at 1030, red and white in turn.
            for (var buoy = 1; buoy <= 8; buoy++)
                canvas.FillCircle(x, WinLine + (buoy * 80), 9, buoy % 2 == 0 ? Palette.White : Hue.Red.Top);
        }

        // The last square may run past the right edge, where the clip cuts it off.
        for (var i = 0; i * Check < size.Width; i++)
        {
            canvas.FillRect(SKRect.Create(i * Check, WinLine - Check, Check, 2 * Check), Palette.White);
            // Each white column is two squares high and gets one dark square: the lower one, from
            // 335, for even columns and the upper one, from 313, for odd ones. That makes the
            // chequers.
            canvas.FillRect(SKRect.Create(i * Check, WinLine - (i % 2 * Check), Check, Check), Palette.Ink);
        }

        // Painted after the waves and ropes, so that it covers the ends that hang over its edge.
        canvas.FillRect(box with { Top = Quay }, new Brush(Rgb(0xC98A4B), Rgb(0x8A5426)));
        canvas.StrokePath($"M0,{Quay} H{size.Width}", Palette.Ink, 6);
        canvas.StrokeRect(box, Palette.Ink, 10, 34);
    }
}
