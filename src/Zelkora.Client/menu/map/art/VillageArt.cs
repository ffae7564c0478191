/*
 * Paints the village area's map and supplies its rooms, poster, standing props and moving
 * ambience. The ground is built from the back to the front and from the top down: sky and peaks,
 * overlapping hills, meadow, fields, river, road and last the bridge. Rooms, props, river and road
 * are placed by hand in one set of map coordinates, so shifting one usually means shifting its
 * neighbours.
 */
namespace Zelkora.Client.Menu;

/// <summary>Farmland under snowy peaks, with fields, cottages and a river.</summary>
sealed record VillageArt : AreaArt
{
    static readonly Hue Meadow = Hue.Of(0xC3EA5E, 0x7FD148, 0x4C9A2A);
    static readonly Hue Lane = Hue.Of(0xFBE3C0, 0xF2CFA0, 0xB9854E);
    static readonly Hue Wheat = Hue.Of(0xFFE680, 0xF9C23C, 0xC98A1B);
    static readonly Hue Lavender = Hue.Of(0xD9B8FF, 0xA678F0, 0x7048B8);
    static readonly Hue Soil = Hue.Of(0xC48A52, 0xA86B3C, 0x74431F);
    static readonly Landscape Land = new(Meadow, Lane, "map/apple-tree", "map/bush", "sunflower");

    /// <summary>
    /// Each foot lies within about 30 units of a point of the road in PaintGround, as the barn's
    /// 680,2350 does beside 660,2330. Move the two together.
    /// </summary>
    public override RoomArt[] Rooms { get; } =
    [
        RoomArt.Of("map/barn", new(680, 2350), Land, PosterArt.Morning, "cow", "tractor"),
        RoomArt.Of("map/windmill", new(380, 1950), Land, PosterArt.Noon, "ewe", "rooster"),
        RoomArt.Of("map/fair", new(700, 1490), Land, PosterArt.Dusk, "carousel-horse", "ferris-wheel"),
        RoomArt.Of("map/castle", new(390, 1110), Land, PosterArt.Sunset, "horse", "dragon"),
    ];

    public override Sprite CreatePoster() => PosterOf(Land, PosterArt.Morning);

    /// <summary>
    /// Fences join up by their spacing: those at 750, 864 and 978 are 114 apart with a side of 120,
    /// so each overlaps the next by 6.
    /// </summary>
    protected override Prop[] Props =>
    [
        ("map/pine", 70, 600, 170), ("map/pine", 190, 640, 210), ("map/pine", 300, 570, 140), ("map/pine", 790, 580, 150),
        ("map/pine", 900, 650, 220), ("map/pine", 1020, 600, 170), ("map/pine", 60, 820, 200), ("map/pine", 1010, 850, 200),
        ("deer", 830, 770, 110), ("map/cottage", 860, 1080, 190), ("map/apple-tree", 1010, 1120, 170),
        ("map/bush", 150, 900, 110), ("map/apple-tree", 90, 1130, 190), ("map/cottage", 130, 1430, 180),
        ("house-with-garden", 300, 1500, 150), ("fountain", 130, 1540, 100), ("ferris-wheel", 970, 1420, 190),
        ("map/bush", 960, 1560, 120), ("map/fence", 720, 1150, 120), ("map/apple-tree", 90, 1900, 180),
        ("ewe", 720, 1900, 90), ("ewe", 850, 1850, 76), ("cow", 930, 1960, 116), ("map/fence", 750, 2010, 120),
        ("map/fence", 864, 2020, 120), ("map/fence", 978, 2020, 120), ("map/bush", 1040, 1860, 110),
        ("tractor", 330, 2480, 120), ("map/apple-tree", 990, 2280, 200), ("rooster", 900, 2400, 70),
        ("baby-chick", 960, 2420, 44), ("sunflower", 60, 2090, 76), ("sunflower", 130, 2105, 84),
        ("sunflower", 200, 2095, 70), ("tulip", 830, 2490, 54), ("map/apple-tree", 70, 2720, 200),
        ("map/bush", 1020, 2730, 150), ("pig", 250, 2580, 80), ("map/rock", 620, 1880, 64),
    ];

    /// <summary>
    /// The swan and the duck are placed on the river's course, so they have to move with it.
    /// </summary>
    public override IEnumerable<Node> CreateAmbience() =>
    [
        Bobbing(("swan", 850, 1712, 84), 3), Bobbing(("duck", 180, 1690, 62), 2.2f), Fluttering(("kite", 930, 440, 100), 7),
        Fluttering(("honeybee", 150, 2000, 44), 4), Fluttering(("butterfly", 420, 1370, 48), 6),
        Cloud(250, 420, 260, 80), Cloud(800, 330, 190, 110),
    ];

    protected override void PaintGround(SKCanvas canvas)
    {
        // The sky stops at 620, because the hills painted later cover what lies below.
        canvas.FillRect(SKRect.Create(Width, 620), PosterArt.Noon.Gradient);
        canvas.FillPath(
            "M-40,540 L170,250 L330,450 L520,210 L720,440 L900,270 L1130,560Z", new Brush(Rgb(0x8C9BE8), Rgb(0xB9DDF8)));
        // The snow caps start at the summits of the outline above, 170,250 and 520,210, and the
        // next path at 900,270. A moved summit needs its cap moved too.
        canvas.FillPath(
            "M170,250 l64,80 -40,-10 -24,30 -26,-30 -32,10Z M520,210 l78,90 -48,-14 -30,36 -30,-36 -42,14Z", Palette.White);
        canvas.FillPath("M900,270 l56,70 -34,-8 -22,26 -30,-26 -42,6Z", Palette.White);
        canvas.DrawHills(Width, 430, 800, Rgb(0x58B868), humps: 3, height: 90, seed: 1);
        // Each band is up to 820 deep while the widest step between tops is 680, from 1760 to
        // 2440, so the next band starts before the last one ends and no gap shows. The index is
        // the seed, which gives each band its own ridge.
        foreach (var (index, top) in new[] { 530f, 760, 1200, 1760, 2440 }.Index())
            canvas.DrawHills(Width, top, Math.Min(Height, top + 820), Meadow.Gradient, humps: 2, height: 70, seed: index);

        // Comes after the hills, which would cover it, and before the fields and road, so that no
        // tufts show on them.
        canvas.DrawMeadow(new SKRect(0, 680, Width, Height), Meadow, 11);
        PaintField(canvas, new(30, 2170, 330, 2370), Wheat);
        PaintField(canvas, new(790, 2520, 1100, 2640), Hue.Green);
        PaintField(canvas, new(720, 830, 930, 900), Wheat);
        PaintField(canvas, new(60, 1170, 280, 1250), Lavender);
        // The river has to be down before the road that crosses it, and the bridge after both,
        // since it hides the crossing.
        canvas.DrawRiver("M-40,1650 C150,1720 330,1620 520,1680 C720,1740 880,1640 1120,1700", Water, Sand.Bottom, 92);
        PaintRoad(
            canvas, Lane, new(540, 2940), new(510, 2520), new(660, 2330), new(450, 2190), new(400, 1950), new(570, 1830),
            new(550, 1650), new(680, 1470), new(460, 1310), new(410, 1100), new(620, 950), new(560, 780), new(540, 640));
        // Stands where the road runs from 570,1830 to 550,1650 over the water. The turn of -4
        // degrees leans its upper end left, as the road leans there.
        canvas.DrawBridge(554, 1690, -4);
    }

    /// <summary>A slanting bed with a crop in rows.</summary>
    static void PaintField(SKCanvas canvas, SKRect bed, Hue crop)
    {
        // The restore drops the slant, so that the next field and the river are painted straight.
        using var restore = new SKAutoCanvasRestore(canvas);
        // Slants the bed about its own middle. Skewed from the map's origin instead, a point at
        // height 2170 would slide 434 to the left.
        canvas.Translate(bed.MidX, bed.MidY);
        canvas.Skew(-0.2f, 0.05f);
        canvas.Translate(-bed.MidX, -bed.MidY);
        canvas.FillRect(SKRect.Inflate(bed, 8, 10), Soil.Lip, 28);
        canvas.FillRect(SKRect.Inflate(bed, 4, 4), Soil.Gradient, 24);
        // Rows start 20 below the top edge and sprigs 22 in from the left. The bed
        // 30,2170,330,2370 gets 5 rows, from 2190 to 2350, of 8 sprigs, from 52 to 290.
        for (var y = bed.Top + 20; y < bed.Bottom; y += 40)
        {
            for (var x = bed.Left + 22; x < bed.Right - 10; x += 34)
            {
                var sprig = $"M{x},{y} l-11,-20 M{x},{y} v-30 M{x},{y} l11,-20";
                // The wider stroke goes first and leaves an edge of 3 around the crop's own
                // colour.
                canvas.StrokePath(sprig, crop.Lip, 16);
                canvas.StrokePath(sprig, crop.Gradient, 10);
            }
        }
    }
}
