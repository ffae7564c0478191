/*
 * Paints the still backdrop of the whole scrolling board as one sprite, which Wall wraps in a
 * node. Paint lays the layers from back to front, and later ones hide the raw ends of earlier
 * ones, so their order matters. Most heights derive from PegBoard, which keeps the drawn rails,
 * spikes and canes in line with what the ball and the bucket do. The random generators here start
 * from fixed seeds, so a repaint gives the same bricks and drips.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>
/// The factory hall behind the pegs: brickwork and machines, candy-cane walls, spikes, a conveyor and a chocolate river.
/// </summary>
sealed record CandyFactory : Sprite
{
    /// <summary>
    /// MinY is -1900, the furthest that the camera shifts the board up. The wall is therefore the
    /// tallest stage plus 1900, and still fills the view at the lowest scroll.
    /// </summary>
    public const float Height = Stage.MaxHeight - FreeFallMinigameCameraManager.MinY;

    public static readonly Hue Cocoa = Hue.Of(0x96532B, 0x5E2C14, 0x3F1B0B);

    const float Width = Stage.Width;
    const float RailY = PegBoard.HandleY - 178;
    /// <summary>
    /// 3560 + 86 = 3646, the level where the spikes and canes end and the river begins.
    /// </summary>
    const float BeltY = PegBoard.SpikesY + 86;

    static readonly Hue Brick = Hue.Of(0xFFA9CF, 0x8E4FD6, 0x6A2C9E);
    static readonly Hue Mint = Hue.Of(0xA5F5DF, 0x4CC7B5, 0x2A8F8A);

    public override bool IsOpaque => true;

    public static Node Wall() => new() { Width = Width, Height = Height, Background = new CandyFactory() };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        PaintBricks(canvas);
        PaintMachines(canvas);
        PaintDrips(canvas);
        PaintRail(canvas, RailY, 34);
        // The pail's wheels reach 29 below its bottom edge. This rail, with its ink rim, starts 34
        // - 12 = 22 below that edge, so the two meet.
        PaintRail(canvas, PegBoard.BucketY + PegBoard.BucketSize.Y + 34, 14);
        PaintSpikes(canvas);
        PaintCane(canvas, 0);
        PaintCane(canvas, Width - PegBoard.WallWidth);
        PaintRiver(canvas);
    }

    static void PaintBricks(SKCanvas canvas)
    {
        var random = new Random(1);
        canvas.FillRect(new SKRect(-1, -1, Width + 1, Height + 1), Brick.Gradient);
        // The river covers all below the belt, so the rows stop there: row 43 is the last, as 43 *
        // 84 = 3612 is less than 3646. Odd rows start 90 to the left, half a brick, to stagger the
        // joints.
        for (var row = 0; row * 84 < BeltY; row++)
        {
            for (var x = row % 2 * -90f; x < Width; x += 180)
                canvas.FillRect(SKRect.Create(x + 5, (row * 84) + 5, 170, 74), Palette.White.WithAlpha(Sheen()), 14);
        }

        byte Sheen() => (byte)random.Next(10, 34);
    }

    // They are veiled in the wall's colour, so that nobody takes them for something to hit.
    static void PaintMachines(SKCanvas canvas)
    {
        using var haze = new SKPaint { Color = SKColors.Black.Faded(0.42f) };
        // The layer is faded as a whole at Restore. Fading each shape by itself would let
        // overlapping pipes, windows and gears show through one another.
        canvas.SaveLayer(haze);
        foreach (var pipe in (string[])
            [
                "M0,1400 H230 Q300,1400 300,1470 V1930 Q300,2000 370,2000 H1080",
                "M1080,2600 H850 Q780,2600 780,2670 V3130 Q780,3200 710,3200 H0",
                "M900,400 V730 Q900,800 970,800 H1080",
            ])
        {
            canvas.StrokePath(pipe, Mint.Lip, 92);
            canvas.StrokePath(pipe, Mint.Top, 78);
            canvas.StrokePath(pipe, Cocoa.Top, 34, dash: 70);
        }

        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(330, 1000), (740, 1560), (380, 2760)])
            PaintWindow(canvas, x, y);

        (float X, float Y, float Side)[] gears = [(900, 1130, 380), (170, 2260, 420), (470, 2400, 280), (930, 2950, 300)];
        foreach (var (x, y, side) in gears)
            canvas.DrawSprite(Icon("gear").Tinted(Brick.Lip), x, y, side);

        canvas.DrawSprite(Icon("lollipop"), 820, 2280, 400);
        canvas.DrawSprite(Icon("doughnut"), 150, 1760, 260);
        canvas.Restore();
    }

    static void PaintWindow(SKCanvas canvas, float x, float y)
    {
        // The arc has a radius of 150 and starts at y - 60, so the crown is at y - 210, where the
        // upright bar begins.
        var arch = $"M{x - 150},{y + 220} V{y - 60} A150,150 0 0 1 {x + 150},{y - 60} V{y + 220} Z";
        canvas.FillPath(arch, new Brush(Hue.Blue.Top, Hue.Cream.Top));
        canvas.DrawCloud(x - 30, y - 50, 170, Palette.White);
        canvas.StrokePath($"{arch} M{x},{y - 210} V{y + 220} M{x - 150},{y + 30} H{x + 150}", Palette.White, 20);
    }

    static void PaintDrips(SKCanvas canvas)
    {
        var random = new Random(4);
        canvas.FillRect(new SKRect(0, 0, Width, RailY), Cocoa.Top);
        for (var x = 40f; x < Width; x += 84)
        {
            var length = 50 + random.Next(70);
            // Starting 30 above the rail's middle hides the rounded top in the cocoa already
            // painted there. The drip ends at RailY + length, 50 to 119 below.
            canvas.FillRect(SKRect.Create(x, RailY - 30, 48, length + 30), Cocoa.Top, 24);
            canvas.StrokePath($"M{x + 15},{RailY + length - 34} v12", Palette.White.Faded(0.35f), 7);
        }
    }

    static void PaintRail(SKCanvas canvas, float y, float thickness)
    {
        canvas.StrokePath($"M0,{y} H{Width}", Palette.Ink, thickness + 10);
        canvas.FillRect(SKRect.Create(0, y - (thickness / 2), Width, thickness), Hue.Grey.Lighter(0.3f).Gradient);
        canvas.StrokePath($"M0,{y} H{Width}", Hue.Grey.Lip, thickness / 4, dash: 26);
    }

    static void PaintSpikes(SKCanvas canvas)
    {
        const float Pitch = 70;
        for (var x = PegBoard.WallWidth; x < Width - PegBoard.WallWidth; x += Pitch)
        {
            // The tips stand 18 above the line that the ball strikes in PegBoard, so it sinks a
            // little way in among them before it stops.
            var (tip, foot) = ($"{x + (Pitch / 2)},{PegBoard.SpikesY - 18}", BeltY);
            var spike = $"M{x},{foot} L{tip} L{x + Pitch},{foot} Z";
            canvas.StrokePath(spike, Palette.Ink, 10);
            canvas.FillPath(spike, new Brush(Palette.White, Hue.Red.Bottom));
            canvas.FillPath($"M{x + (Pitch / 2)},{foot} L{tip} L{x + Pitch},{foot} Z", Hue.Red.Lip.Faded(0.3f));
        }
    }

    static void PaintCane(SKCanvas canvas, float left)
    {
        var cane = SKRect.Create(left, 0, PegBoard.WallWidth, BeltY);
        canvas.FillRect(SKRect.Inflate(cane, 16, 0), Palette.Shadow.Faded(0.5f));
        canvas.FillRect(SKRect.Inflate(cane, 5, 0), Palette.Ink);
        canvas.FillRect(cane, Hue.Cream.Top);
        // A stripe spans y to y + 90, so the last one, at 3500, ends at 3590. Without the 60 taken
        // off, one more at 3600 would run past the cane's foot at 3646.
        for (var y = 0f; y < BeltY - 60; y += 100)
            canvas.FillPath($"M{left},{y + 40} l{cane.Width},-40 v50 l{-cane.Width},40 Z", Hue.Red.Bottom);

        canvas.FillRect(SKRect.Create(left + 9, 0, 9, BeltY), Palette.White.Faded(0.45f));
    }

    static void PaintRiver(SKCanvas canvas)
    {
        string[] sweets = ["doughnut", "cupcake", "candy", "strawberry", "cookie", "shortcake"];
        canvas.FillRect(new SKRect(0, BeltY, Width, Height), Brick.Lip);
        canvas.DrawHills(Width, BeltY + 70, Height + 1, Cocoa.Gradient, humps: 6, height: 36);
        for (var wave = 0; wave < 3; wave++)
        {
            var y = BeltY + 160 + (wave * 190);
            // The sweets go down before their own wave, which then covers their lower part and
            // makes them float. The index runs on from wave to wave: 0 to 3, then 4, 5, 0, 1, then
            // 2 to 5.
            for (var i = 0; i < 4; i++)
                canvas.DrawSprite(
                    Art.Icon(sweets[(i + (wave * 4)) % sweets.Length]), 110 + (i * 260) + (wave % 2 * 90), y - 22, 116);

            canvas.DrawHills(
                Width, y - 4, Height + 1, new Brush(Cocoa.Lighter(0.1f).Top, Cocoa.Bottom), humps: 5, height: 36, seed: wave);
        }

        canvas.DrawSprite(new Slab(Mint, Slab.Round), SKRect.Create(-30, BeltY, Width + 60, 64));
        for (var x = 45f; x < Width; x += 90)
        {
            canvas.FillCircle(x, BeltY + 27, 18, Mint.Lip);
            canvas.FillCircle(x, BeltY + 27, 8, Hue.Gold.Top);
        }
    }
}
