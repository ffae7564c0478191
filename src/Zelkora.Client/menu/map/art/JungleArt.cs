/*
 * Paints an island in three levels, Coast, Terrace and Summit, each outline lying within the one
 * below. Rooms 0 and 1 stand on the lowest level, rooms 2 and 3 on the terrace, and the portal on
 * the summit. PaintGround works upwards from the sea, so its order of calls decides what covers
 * what; AreaArt then adds the props, and the nodes from CreateAmbience move above them. Outlines,
 * feet, road, bridges and props share one set of coordinates, so a change to one has to be checked
 * against the others.
 */
namespace Zelkora.Client.Menu;

/// <summary>A jungle island that climbs in terraces from its beach to a volcano.</summary>
sealed record JungleArt : AreaArt
{
    /// <summary>
    /// A closed outline that is stroked for surf and beach and filled for the grass. Its lowest
    /// point is at y 2640, so the road's start at 2620 lies on the shore.
    /// </summary>
    const string Coast =
        "M540,300 C800,290 980,400 1000,680 C1015,880 950,980 985,1200 C1030,1450 1040,1650 990,1850 C950,2020 1010,2200 " +
        "960,2400 C915,2590 740,2640 540,2640 C330,2640 150,2580 115,2380 C85,2200 140,2090 105,1900 C60,1660 45,1480 90,1260 " +
        "C130,1060 60,900 85,680 C115,400 290,310 540,300Z";

    const string Terrace =
        "M540,340 C790,330 950,430 965,680 C978,880 915,980 950,1200 C975,1380 990,1540 880,1590 C760,1640 690,1560 560,1600 " +
        "C430,1645 300,1665 200,1600 C100,1530 105,1400 128,1260 C165,1060 98,900 120,680 C148,430 300,350 540,340Z";

    /// <summary>
    /// Has to hold the portal's foot at 540, 660. Its lower edge is where the road takes the second
    /// bridge.
    /// </summary>
    const string Summit =
        "M540,360 C760,350 900,430 915,600 C925,720 820,750 700,745 C600,740 560,775 440,770 C300,765 160,740 168,600 " +
        "C180,430 320,370 540,360Z";

    static readonly Hue Grass = Hue.Of(0x86DC48, 0x9BE552, 0x3C9A2A);
    static readonly Hue Forest = Hue.Of(0x35B04A, 0x5FCB45, 0x1E7A35);
    static readonly Hue Rock = Hue.Of(0xC98B52, 0xA66A3A, 0x6E4022);
    /// <summary>
    /// Sand belongs to AreaArt, whose static fields are set before they can be read here, so it
    /// needs no place above this line.
    /// </summary>
    static readonly Landscape Land = new(Hue.Of(0x7ADB45, 0x36A83A, 0x1E7A55), Sand, "map/palm", "map/fern", "hibiscus");

    public override RoomArt[] Rooms { get; } =
    [
        RoomArt.Of("map/treehouse", new(400, 2350), Land, PosterArt.Noon, "monkey", "orangutan"),
        RoomArt.Of("map/waterfall", new(700, 1950), Land, PosterArt.Morning, "parrot", "flamingo"),
        RoomArt.Of("map/temple", new(380, 1490), Land, PosterArt.Sunset, "tiger", "elephant"),
        RoomArt.Of("map/volcano", new(690, 1110), Land, PosterArt.Dusk, "t-rex", "sauropod"),
    ];

    public override Sprite CreatePoster() => PosterOf(Land, PosterArt.Noon);

    /// <summary>
    /// Each entry is a name, the x and y of its foot, and its side. The two moai flank the portal
    /// at x 540, about 220 to either side, and the flamingo at 880, 2180 stands in the pond.
    /// </summary>
    protected override Prop[] Props =>
    [
        ("map/palm", 250, 560, 220), ("map/palm", 830, 560, 230), ("map/tree", 350, 430, 170), ("map/tree", 735, 430, 180),
        ("map/bush", 545, 385, 120), ("moai", 320, 690, 120), ("moai", 765, 680, 120), ("map/fern", 210, 690, 110),
        ("map/fern", 870, 680, 110), ("map/tree", 175, 930, 210), ("map/palm", 290, 960, 190), ("map/bush", 200, 1040, 130),
        ("map/palm", 925, 960, 210), ("map/rock", 900, 1080, 100), ("map/tree", 900, 1300, 220), ("map/bush", 810, 1350, 130),
        ("map/palm", 150, 1280, 220), ("gorilla", 290, 1130, 110), ("map/fern", 150, 1420, 120), ("map/tree", 905, 1500, 190),
        ("tiger", 740, 1490, 120), ("map/fern", 815, 1560, 100), ("map/bush", 190, 1580, 130), ("hibiscus", 660, 1390, 52),
        ("map/palm", 175, 1880, 220), ("map/bush", 280, 1800, 120), ("map/palm", 930, 1850, 200), ("mushroom", 370, 1770, 52),
        ("map/tree", 170, 2220, 190), ("map/fern", 200, 2440, 120), ("map/palm", 870, 2450, 210),
        ("map/bush", 770, 2480, 110), ("elephant", 280, 2010, 130), ("pineapple", 700, 2420, 66), ("hibiscus", 270, 2510, 54),
        ("map/rock", 620, 2480, 80), ("flamingo", 880, 2180, 100), ("map/bush", 200, 2070, 90), ("map/fern", 400, 1900, 84),
    ];

    /// <summary>
    /// Sailboat, whale and dolphin are placed outside Coast, on open water. Bobbing takes a twelfth
    /// of the side as its reach, so larger figures move further.
    /// </summary>
    public override IEnumerable<Node> CreateAmbience() =>
    [
        Bobbing(("sailboat", 990, 2700, 130), 3), Bobbing(("spouting-whale", 90, 2700, 130), 3.6f),
        Bobbing(("dolphin", 110, 380, 110), 2.6f), Fluttering(("butterfly", 640, 1560, 50), 6),
        Fluttering(("butterfly", 760, 2290, 46), 5), Fluttering(("parrot", 400, 1050, 84), 8),
        Cloud(900, 440, 260, 70), Cloud(200, 860, 200, 95),
    ];

    protected override void PaintGround(SKCanvas canvas)
    {
        var all = SKRect.Create(Width, Height);
        canvas.FillRect(all, new Brush(Rgb(0x3CCBEA), Rgb(0x1C8FE6)));
        canvas.Strew(all, 130, 1, _ => canvas.StrokePath("M-24,0 q12,10 24,0 q12,10 24,0", Palette.White.Faded(0.35f), 5));
        // A stroke lies half on either side of its line, so 170 reaches 85 out to sea and the next
        // one, 100, reaches 50. Wide before narrow leaves both bands in sight, and the grass later
        // covers the inner halves.
        canvas.StrokePath(Coast, Rgb(0x8CF0F0).Faded(0.45f), 170);
        canvas.StrokePath(Coast, Palette.White.Faded(0.7f), 100);
        // Lowers the sand's dark edge by 12. On a southern shore it then reaches 12 + 35 = 47 out
        // against 36 for the sand, so 11 stay visible. The second Translate undoes the shift,
        // without which all that follows would sit 12 too low.
        canvas.Translate(0, 12);
        canvas.StrokePath(Coast, Sand.Lip, 70);
        canvas.Translate(0, -12);
        canvas.StrokePath(Coast, Sand.Bottom, 72);
        // Taking the grass's lip for both top and bottom gives the edge one flat dark green, and 8
        // keeps it low beside the 60 and 50 of the upper levels.
        canvas.DrawPlateau(Coast, Grass, Grass with { Top = Grass.Lip, Bottom = Grass.Lip }, 8);
        canvas.DrawMeadow(new SKRect(170, 1680, 910, 2540), Grass, 3);
        canvas.DrawPlateau(Terrace, Forest, Rock, 60);
        canvas.DrawMeadow(new SKRect(180, 800, 900, 1560), Forest, 7);
        canvas.DrawPlateau(Summit, Grass, Rock, 50);
        canvas.DrawRiver("M790,1950 C830,2020 780,2060 830,2130", Water, Sand.Bottom, 54);
        canvas.DrawPond(840, 2170, 92, Water, Sand.Bottom);
        // The pond is painted after the river, so its bank crosses the river's mouth. This stroke
        // of water, a little narrower than the river's 54, opens it again.
        canvas.StrokePath("M806,2080 Q812,2110 830,2140", Water.Bottom, 50);
        PaintRoad(
            canvas, Sand, new(540, 2620), new(560, 2480), new(420, 2330), new(630, 2190), new(680, 1950), new(480, 1830),
            new(530, 1640), new(400, 1470), new(620, 1310), new(670, 1100), new(460, 950), new(530, 780), new(540, 640));
        // Bridges come after the road so that they lie over it, at the places where it climbs the
        // lower edges of Terrace and Summit.
        canvas.DrawBridge(528, 1640, 0);
        canvas.DrawBridge(524, 800, 16);
    }
}
