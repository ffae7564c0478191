/*
 * Supplies the desert's colours, rooms, props and moving figures and paints its flat ground, while
 * AreaArt puts them together. Its Paint calls PaintGround first and sets the props on top, and the
 * nodes from CreateAmbience move over the picture. All of them share one set of coordinates, with
 * y growing downwards, so a prop that belongs to a rock or the pond has to move with it. The
 * picture declares itself opaque, so PaintGround must leave no spot uncovered.
 */
namespace Zelkora.Client.Menu;

/// <summary>Dunes and red rock under a setting sun, with an oasis halfway.</summary>
sealed record DesertArt : AreaArt
{
    static readonly Hue Dune = Hue.Of(0xFFDD8A, 0xF0A04B, 0xC96F2B);
    static readonly Hue Mesa = Hue.Of(0xF9B574, 0xF09A5A, 0xC85F35);
    static readonly Hue RedRock = Hue.Of(0xE8804E, 0xC85A3A, 0x8F3A2E);
    static readonly Hue Trail = Hue.Of(0xFFFBEA, 0xFFF1D0, 0xC9853F);
    /// <summary>
    /// Must stay below Dune and Trail, since static fields are set in the order in which they are
    /// written.
    /// </summary>
    static readonly Landscape Land = new(Dune, Trail, "map/cactus", "map/sandstone", "amphora");

    /// <summary>
    /// Runs from the bottom of the map to the top. PosterOf reads entries 0 to 3, so four are
    /// needed.
    /// </summary>
    public override RoomArt[] Rooms { get; } =
    [
        RoomArt.Of("map/tent", new(390, 2350), Land, PosterArt.Dusk, "two-hump-camel", "goat"),
        RoomArt.Of("map/oasis", new(690, 1950), Land, PosterArt.Morning, "flamingo", "camel"),
        RoomArt.Of("map/pyramid", new(380, 1500), Land, PosterArt.Noon, "black-cat", "snake"),
        RoomArt.Of("map/palace", new(690, 1110), Land, PosterArt.Sunset, "peacock", "leopard"),
    ];

    public override Sprite CreatePoster() => PosterOf(Land, PosterArt.Sunset);

    protected override Prop[] Props =>
    [
        ("map/pyramid", 170, 570, 190), ("map/pyramid", 290, 590, 120), ("map/cactus", 880, 660, 150),
        ("map/sandstone", 990, 690, 120), ("map/cactus", 120, 900, 160), ("map/sandstone", 230, 930, 90),
        ("eagle", 60, 990, 80), ("map/palm", 930, 1040, 220), ("map/palm", 1020, 1130, 180), ("amphora", 900, 1150, 70),
        ("two-hump-camel", 280, 1150, 120), ("map/cactus", 950, 1400, 170), ("map/sandstone", 830, 1440, 100),
        ("snake", 1000, 1490, 70), ("map/sandstone", 100, 1400, 140), ("map/cactus", 90, 1600, 160),
        ("turtle", 270, 1720, 66), ("map/palm", 930, 1860, 210), ("map/fern", 1030, 1930, 110), ("map/palm", 1000, 2120, 190),
        ("map/bush", 850, 2170, 90), ("map/cactus", 150, 1930, 170), ("map/sandstone", 270, 1960, 90), ("bone", 90, 2110, 56),
        ("camel", 760, 2400, 140), ("camel", 890, 2440, 110), ("amphora", 170, 2380, 84), ("map/cactus", 70, 2330, 150),
        ("map/sandstone", 90, 2700, 170), ("map/cactus", 1000, 2700, 200), ("lizard", 250, 2530, 64), ("fire", 650, 2480, 64),
    ];

    /// <summary>
    /// The tumbleweed spins on its own while Crossing moves its position, from x 800 to the left
    /// and in again from the right, once in 14 seconds.
    /// </summary>
    public override IEnumerable<Node> CreateAmbience() =>
    [
        Fluttering(("eagle", 820, 420, 90), 9), Bobbing(("flamingo", 900, 2050, 90), 3), Cloud(300, 360, 230, 100),
        Crossing(Place(("map/tumbleweed", 800, 1680, 70)).Spinning(2), 14),
    ];

    protected override void PaintGround(SKCanvas canvas)
    {
        canvas.FillRect(SKRect.Create(Width, 620), PosterArt.Sunset.Gradient);
        canvas.FillCircle(790, 440, 300, Brush.Radial(Palette.White.Faded(0.7f), Palette.White.Faded(0)));
        canvas.FillCircle(790, 440, 110, PosterArt.Sunset.Lip);
        // These far rocks stand on y 600, and the first ridge, which starts at 490, is painted
        // over their feet.
        canvas.FillPath(
            "M-10,600 V400 h70 l20,50 h50 l16,-110 h130 l24,140 h70 l30,120Z M850,600 l40,-150 h60 l14,-80 h130 V600Z",
            new Brush(Rgb(0xC9508A), Rgb(0xF59A6A)));
        // Goes from the far ridge to the near one, so each covers the foot of the one before. Tops
        // lie 265 apart and each ridge reaches 450 down, so they overlap, and the last runs from
        // 2610 to 3060, past the picture's end at 2900.
        for (var ridge = 0; ridge < 9; ridge++)
        {
            var top = 490 + (ridge * 265);
            // Shares seed, humps and height with the dune painted over it, so that just a pale rim
            // of 7 is left along the crest.
            canvas.DrawHills(Width, top - 7, top + 440, Rgb(0xFFF0BE), humps: 2, height: 110, seed: ridge);
            canvas.DrawHills(Width, top, top + 450, Dune.Gradient, humps: 2, height: 110, seed: ridge);
        }

        var sand = new SKRect(0, 660, Width, Height);
        canvas.Strew(sand, 70, 5, _ =>
            canvas.StrokePath("M-36,0 q18,-12 36,0 t36,0 M-16,16 q14,-9 28,0", Dune.Lip.Faded(0.3f), 5));
        canvas.Strew(sand, 90, 6, n => canvas.FillOval(0, 0, 4 + (6 * n), 3 + (4 * n), Dune.Lip.Faded(0.5f)));
        // The outline starts outside the picture at x -40, so the rock seems to go on past the
        // edge. The cactus at 120, 900 and the sandstone at 230, 930 stand on it.
        canvas.DrawPlateau("M-40,830 C80,780 260,800 300,880 C335,960 230,1020 100,1020 L-40,1030Z", Mesa, RedRock, 80);
        canvas.DrawPlateau("M1120,1320 C980,1290 790,1330 765,1420 C745,1510 900,1540 1120,1530Z", Mesa, RedRock, 80);
        canvas.DrawPlateau("M-40,1850 C90,1810 300,1840 335,1930 C360,2010 160,2030 -40,2010Z", Mesa, RedRock, 60);
        // Soft green, then grass, then water, each over the last. The bobbing flamingo at 900,
        // 2050 stands in this pond.
        canvas.FillOval(860, 2010, 270, 190, Brush.Soft(Rgb(0x8FD14A), 10));
        canvas.DrawMeadow(new SKRect(680, 1880, 1050, 2150), Hue.Green, 2);
        canvas.DrawPond(910, 2030, 120, Water, Sand.Bottom);
        // The road comes in from below the picture, at 2940 against a height of 2900. Clearings
        // follow the rooms' feet by themselves, but these points have to be moved by hand with
        // them.
        PaintRoad(
            canvas, Trail, new(540, 2940), new(560, 2520), new(410, 2330), new(620, 2190), new(670, 1950), new(470, 1810),
            new(540, 1650), new(400, 1480), new(620, 1310), new(670, 1100), new(450, 950), new(520, 780), new(540, 640));
    }
}
