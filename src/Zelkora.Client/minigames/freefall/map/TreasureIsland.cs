/*
 * Paints the treasure map's background from back to front: sea, shallows, land, undergrowth,
 * plateau, lagoon, roads, chest stands, props and sea life. Each layer covers part of the one
 * before, so the order of calls in Paint matters. Points are planned for a canvas of
 * Stage.MinHeight, and Stretch scales their y alone. TreasureMapManager places its chests through
 * the same Stretch and the same spots, which keeps them on the painted stands at any height.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>The island of the treasure map. It is planned for the lowest canvas, and drawn out on a taller one.</summary>
sealed record TreasureIsland : Sprite
{
    /// <summary>Where the chests stand, in map order.</summary>
    public static readonly Vector2[] Spots =
        [
        new(250, 1530), new(540, 1580), new(820, 1440), new(540, 1290),
        new(240, 1130), new(840, 1120), new(550, 980), new(300, 790),
    ];

    /// <summary>
    /// Lies within the Plateau outline and ends the main road; moving it means checking both.
    /// </summary>
    public static readonly Vector2 FinalSpot = new(640, 640);

    static readonly Hue Sea = Hue.Of(0x3FD6E8, 0x1477D6, 0x0B5AA8);
    static readonly Hue Sand = Hue.Of(0xFFEDB5, 0xFBD98A, 0xD39A4A);
    static readonly Hue Rock = Hue.Of(0xC99562, 0xA9713F, 0x8A5530);
    static readonly Hue Jungle = Hue.Of(0xA4E552, 0x4FBA3A, 0x2F8A2A);

    static readonly Vector2[] Plateau = [new(640, 490), new(830, 540), new(820, 730), new(540, 750), new(450, 580)];
    static readonly Vector2[] Lagoon = [new(420, 1100), new(560, 1060), new(680, 1120), new(560, 1220), new(440, 1180)];

    static readonly Vector2[] Coast =
    [
        new(520, 370), new(860, 430), new(950, 700), new(900, 900), new(1020, 1100), new(990, 1560), new(680, 1740),
        new(130, 1700), new(90, 1420), new(170, 1300), new(50, 1120), new(150, 900), new(110, 620), new(300, 470),
    ];

    static readonly (string Icon, float X, float Y, float Side)[] Props =
    [
        ("map/bush", 640, 450, 100), ("map/volcano", 360, 620, 290), ("map/palm", 870, 620, 210), ("map/palm", 170, 730, 180),
        ("map/fern", 470, 740, 80), ("map/bush", 690, 840, 100), ("pirate-flag", 820, 850, 100), ("map/fern", 180, 900, 80),
        ("moai", 740, 970, 130), ("hibiscus", 340, 960, 56), ("map/rock", 230, 990, 90), ("parrot", 880, 1000, 76),
        ("flamingo", 550, 1160, 96), ("map/fern", 950, 1230, 70), ("hibiscus", 750, 1310, 56), ("map/palm", 920, 1370, 180),
        ("map/treehouse", 260, 1400, 200), ("skull", 440, 1450, 56), ("map/bush", 570, 1470, 90), ("map/rock", 790, 1600, 90),
        ("spiral-shell", 930, 1590, 60), ("crab", 130, 1660, 84), ("map/fern", 370, 1690, 76),
    ];

    static readonly (string Icon, float X, float Y, float Side)[] SeaLife =
    [
        ("sailboat", 130, 1810, 160), ("spouting-whale", 950, 1810, 150), ("octopus", 1020, 860, 90),
        ("tropical-fish", 50, 1290, 66),
        ("compass", 540, 290, 110),
    ];

    /// <summary>
    /// Holds because PaintSea fills the whole canvas before anything else is drawn.
    /// </summary>
    public override bool IsOpaque => true;

    /// <summary>A planned point on a canvas of that height.</summary>
    public static Vector2 Stretch(Vector2 point, float height) => point with { Y = point.Y * height / Stage.MinHeight };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        PaintSea(canvas, size);
        var coast = Plan(Coast);
        using var shore = Blob(coast);
        // Strokes are centred on the shoreline, so these two reach 110 and 70 outwards as
        // shallows, brighter near the beach where they overlap. The land drawn next covers their
        // inner halves.
        canvas.StrokePath(shore, Palette.White.Faded(0.18f), 220);
        canvas.StrokePath(shore, Palette.White.Faded(0.4f), 140);
        canvas.DrawLand(coast, Jungle, Sand, rimWidth: 48);
        PaintUndergrowth(canvas, shore);
        canvas.DrawLand(Plan(Plateau), Jungle.Lighter(0.25f), Rock, rimWidth: 10, cliff: 44);
        canvas.DrawLand(Plan(Lagoon), Sea, Sand, rimWidth: 12, cliff: 6);
        // A side branch from Spots[3] by way of Spots[5] to Spots[6]. The main road below leaves
        // out Spots[5] and runs 0, 1, 2, 3, 4, 6, 7 and on to the final spot, so both depend on
        // the order of Spots.
        canvas.DrawRoad(Plan([Spots[3], Spots[5], Spots[6]]), Sand, 60);
        canvas.DrawRoad(Plan([.. Spots[..5], .. Spots[6..], FinalSpot]), Sand, 60);
        foreach (var spot in Plan([.. Spots, FinalSpot]))
        {
            // The darker oval sits 8 lower than the one painted over it, and what still shows
            // forms the stand's front edge.
            canvas.FillOval(spot.X, spot.Y + 18, 100, 58, Sand.Lip);
            canvas.FillOval(spot.X, spot.Y + 10, 100, 58, Sand.Gradient);
        }

        // Only the y moves with the canvas; the side stays as it is, so pictures are not
        // distorted. On a canvas 1.25 times the planned height, a prop at y 620 is drawn at 775.
        foreach (var (icon, x, y, side) in Props)
            canvas.DrawProp(Art.Figure(icon), x, Stretch(new(x, y), size.Height).Y, side);

        foreach (var (icon, x, y, side) in SeaLife)
            canvas.DrawSprite(Art.Icon(icon), x, Stretch(new(x, y), size.Height).Y, side);

        Vector2[] Plan(Vector2[] points) => Array.ConvertAll(points, point => Stretch(point, size.Height));
    }

    static void PaintUndergrowth(SKCanvas canvas, SKPath land)
    {
        const float BushSpacing = 64;
        // The fixed seed gives the same undergrowth at each repaint. Both loops draw from this one
        // sequence, so an extra call in the first also changes the bushes of the second.
        var random = new Random(5);
        var box = land.Bounds;
        // Lasts to the end of the method, so the bushes along the edge are clipped to the land as
        // well.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(land, antialias: true);
        // One mark for every 11 units down, at a random x within the bounds: about one in four is
        // a pale patch, the others are tufts of grass. Marks that fall outside the outline are
        // clipped away.
        for (var y = box.Top; y < box.Bottom; y += 11)
        {
            var x = box.Left + (random.NextSingle() * box.Width);
            if (random.Next(4) == 0)
                canvas.FillOval(x, y, 90, 36, Palette.White.Faded(0.1f));
            else
                canvas.StrokePath($"M{x - 12},{y - 12} l8,12 l4,-18 l4,18 l8,-12", Jungle.Lip.Faded(0.45f), 4);
        }

        using var edge = new SKPathMeasure(land);
        for (var along = 0f; along < edge.Length; along += BushSpacing)
        {
            // The upper bound of Next is exclusive, so radii run from 26 to 53.
            var (at, radius) = (edge.GetPosition(along), random.Next(26, 54));
            canvas.FillCircle(at.X, at.Y + 8, radius, Jungle.Lip);
            canvas.FillCircle(
                at.X, at.Y, radius, new Brush(Jungle.Bottom.Mixed(Jungle.Top, 0.3f), Jungle.Bottom.Mixed(Jungle.Lip, 0.5f)));
        }
    }

    static void PaintSea(SKCanvas canvas, SKSize size)
    {
        var random = new Random(2);
        canvas.FillRect(SKRect.Inflate(SKRect.Create(size), 1, 1), Sea.Gradient);
        // Each wave is two arcs of 30, so 60 wide. Its start lies between -30 and 31 short of the
        // width, which lets waves run off either side instead of stopping at the edges.
        for (var y = 0f; y < size.Height; y += 14)
            canvas.StrokePath($"M{random.Next((int)size.Width) - 30},{y} q15,14 30,0 q15,14 30,0", Palette.White.Faded(0.3f), 5);
    }
}
