/*
 * Describes the Persia season as data and paints its bare ground. SeasonArt.All hands out Season,
 * whose PaintGround runs Paint on a canvas in map units, 1500 by 2500. Paint goes through the
 * regions in a fixed order, and each step may cover the edges of earlier ones, so the order
 * matters. Buildings the player buys are not painted here but listed in Items, and many ground
 * coordinates are chosen to meet them.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>
/// A garden city under a snowy peak: from the top, the royal terrace, the bazaar, the walled garden and the river.
/// </summary>
static class PersiaMap
{
    const float Width = SeasonArt.MapWidth;

    static readonly Hue Sand = Hue.Of(0xFFE7AE, 0xF2C274, 0xB9812F);
    static readonly Hue Paving = Hue.Of(0xFFF6E0, 0xF6DFB4, 0xC79A58);
    static readonly Hue Clay = Hue.Of(0xF5C58A, 0xD98F4E, 0x8F5222);
    static readonly Hue Lawn = Hue.Of(0x9BE552, 0x58BE34, 0x2F8420);
    static readonly Hue Peak = Hue.Of(0xB9A6F0, 0x8E86DC, 0x45209E);
    static readonly Hue[] Pennants = [Hue.Red, Hue.Blue, Hue.Gold];
    static readonly Sprite Cypress = Own("cypress");
    static readonly Sprite Palm = Art.Icon("palm-tree");

    /// <summary>
    /// Order carries meaning in these lists. An item's id is its index plus one, so moving an entry
    /// gives its id another picture and place. Items come in fours, for garden, bazaar, river and
    /// terrace, and Views follows the same sequence. Locks has no entry for the garden, and its
    /// entries are numbered from 1 too. StartPivot counts from the bottom left: 0.575 and 0.4 give
    /// x 862.5 and y 1500 from the top, beside the pavilion.
    /// </summary>
    public static SeasonArt Season { get; } = new()
    {
        Kind = EventsArtAsset.Event.Persia,
        Hue = Hue.Of(0x7CF3EA, 0x14AFC4, 0x0A6A86),
        Emblem = Own("dome"),
        Music = Music.Persia,
        Sounds = Sfx.Persia,
        PaintGround = Paint,
        StartPivot = new(0.575f, 0.4f),
        StartPosition = new(60, 60),
        Items =
        [
            new(Own("fountain"), 820, 1800, 230), new(Own("roses"), 560, 1620, 210),
            new(Own("pomegranate"), 1080, 1620, 220), new(Own("pavilion"), 820, 1520, 290),
            new(Own("carpets"), 220, 1150, 220), new(Own("teahouse"), 960, 1160, 250),
            new(Own("windcatcher"), 1280, 1150, 270), new(Own("bazaar"), 590, 1160, 290),
            new(Art.Icon("two-hump-camel"), 1010, 2440, 190), new(Own("dovecote"), 1270, 2400, 270),
            new(Own("caravanserai"), 290, 2450, 300), new(Own("bridge"), 760, 2190, 250),
            new(Own("columns"), 170, 790, 250), new(Own("observatory"), 1360, 780, 230),
            new(Own("dome"), 1110, 730, 300), new(Own("palace"), 630, 760, 410),
        ],
        BonusItems =
        [
            new(Art.Icon("peacock"), 190, 1740, 200),
            new(Own("flying-carpet"), 340, 420, 200),
            new(Art.Icon("phoenix-bird"), 1230, 420, 200),
        ],
        Locks = [new(750, 1030), new(750, 2270), new(750, 640)],
        Views = [Square(420, 1160, 800), Square(60, 560, 760), Square(470, 1700, 800), Square(290, 0, 1000)],
    };

    static Sprite Own(string name) => Art.Sticker($"persia/{name}");

    static SKRect Square(float x, float y, float side) => SKRect.Create(x, y, side, side);

    static void Paint(SKCanvas canvas)
    {
        PaintDistance(canvas);
        // The sand starts at 840, over the lower edge of the distant hills, and the terrace wall
        // from 830 to 890 later hides the seam.
        canvas.FillRect(new SKRect(0, 840, Width, SeasonArt.MapHeight), Sand.Gradient);
        canvas.Sprinkle(new SKRect(0, 900, Width, 2500), 130, "q14,-7 30,0", Sand.Lip.Faded(0.3f), 4);
        PaintTerrace(canvas);
        PaintBazaar(canvas);
        PaintRiver(canvas);
        PaintGarden(canvas);
        PaintOutskirts(canvas);
    }

    static void PaintDistance(SKCanvas canvas)
    {
        canvas.FillRect(SKRect.Create(Width, 600), new Brush(Rgb(0x36A9F5), Rgb(0xFFE3C2)));
        // The rays share their point with the sun's disc, which is painted next and covers the
        // spot where they meet.
        canvas.DrawSprite(new Rays(Palette.White), 430, 230, 700);
        canvas.FillCircle(430, 230, 70, Rgb(0xFFF3A8));
        // The two side peaks are paler and come first, so the main peak, which spans 350 to 1450,
        // stands in front of them where they overlap.
        canvas.DrawMountain(130, 540, 700, 260, Peak.Lighter(0.3f));
        canvas.DrawMountain(1400, 540, 700, 240, Peak.Lighter(0.3f));
        canvas.DrawMountain(900, 550, 1100, 420, Peak);
        canvas.DrawCloud(150, 150, 260, Palette.White.Faded(0.9f));
        canvas.DrawCloud(680, 110, 190, Palette.White.Faded(0.8f));
        canvas.DrawCloud(1330, 130, 300, Palette.White.Faded(0.9f));
        canvas.DrawHills(Width, 440, 700, Rgb(0x7CCB7A), humps: 4, height: 80, seed: 1);
        // As 118 leaves 1 after division by 3, every third drawing is a house: 276 is the first.
        // The remainder by 4 switches between 0 and 2, so the heights alternate between 505 and
        // 515.
        for (var x = 40; x < Width; x += 118)
            canvas.DrawSprite(x % 3 == 0 ? Art.Svg("persia/house") : Art.Svg("persia/cypress"), x, 505 + (x % 4 * 5), 84);
        canvas.DrawHills(Width, 520, 860, Lawn.Gradient, humps: 3, height: 40, seed: 2);
    }

    static void PaintTerrace(SKCanvas canvas)
    {
        canvas.DrawGrass(new SKRect(0, 570, Width, 660), 40, Lawn.Lip.Faded(0.5f));
        // Running 20 past both sides keeps the rounded corners and the end outlines off the map,
        // so the paving seems to go on.
        Pave(canvas, new SKRect(-20, 660, Width + 20, 830));
        canvas.Plant(Cypress, 170, (30, 670), (320, 660), (935, 650), (1270, 650), (1475, 660));
        canvas.DrawWall(new SKRect(-10, 830, Width + 10, 890), Clay);
        // Each step is 12 wider than the last and starts 6 further left, so all stay centred on x
        // 785. The sixth spans 690 to 880 and ends at 914, just above the bazaar's path.
        for (var step = 0; step < 6; step++)
        {
            var stair = SKRect.Create(720 - (step * 6), 800 + (step * 19), 130 + (step * 12), 19);
            canvas.FillRect(stair, Paving.Gradient);
            canvas.StrokeRect(stair, Paving.Lip, 3);
        }
    }

    static void PaintBazaar(SKCanvas canvas)
    {
        canvas.Plant(Own("house"), 130, (60, 1010), (390, 1000), (1120, 1000), (1440, 1010));
        // This path is centred on the stairs and runs 20 into the street, whose paving is laid
        // next and covers the join.
        Pave(canvas, new SKRect(735, 915, 835, 1130));
        Pave(canvas, new SKRect(-20, 1110, Width + 20, 1230));
        // The cord is left open between 740 and 830, where the path comes down from the stairs.
        canvas.StrokePath("M0,935 Q190,990 380,930 Q560,985 740,925 M830,925 Q1000,985 1170,930 Q1340,990 1500,935", Clay.Lip, 3);
        for (var x = 50; x < Width; x += 64)
        {
            // Follows the sag of the cord without measuring it: the sine is zero every 378 units,
            // close to where the cord is held up, and the pennants hang 28 lower halfway, at y 958
            // for x 189.
            var y = 930 + (28 * MathF.Abs(MathF.Sin(x * MathF.PI / 378)));
            // Whole division turns x into the pennant's number, as 50, 114 and 178 give 0, 1 and
            // 2, so the colours take turns.
            canvas.FillPath($"M{x - 15},{y} h30 l-15,32 Z", Pennants[x / 64 % Pennants.Length].Bottom);
        }

        canvas.Plant(Art.Icon("amphora"), 70, (70, 1170), (385, 1180), (1112, 1176), (1455, 1185));
    }

    static void PaintGarden(SKCanvas canvas)
    {
        var garden = new SKRect(400, 1310, 1240, 1910);
        canvas.DrawWall(new SKRect(garden.Left - 20, 1270, garden.Right + 20, 1330), Clay);
        // With the top set to 1350, growing by 20 makes the paving begin at 1330, exactly at the
        // foot of the wall, and as wide as it.
        Pave(canvas, SKRect.Inflate(garden with { Top = 1350 }, 20, 20));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(420, 1350), (880, 1350), (420, 1790), (880, 1790)])
        {
            // The upper beds end at 1670 and the lower ones start at 1790, while the columns end
            // at 760 and resume at 880. That leaves a cross of paving 120 wide, centred on x 820
            // and y 1730, for the channels.
            var bed = SKRect.Create(x, y, 340, y < 1700 ? 320 : 120);
            canvas.FillRect(bed, Lawn.Gradient, 26);
            canvas.StrokeRect(bed, Lawn.Lip, 12, 26);
            canvas.DrawGrass(SKRect.Inflate(bed, -30, -30), 12, Lawn.Lip.Faded(0.5f));
        }

        // Both arms are one path, so every stroke below covers the crossing evenly. The widest
        // stroke, 66, leaves 27 of paving on either side; beds and channels have to move together.
        const string Channels = "M820,1530 V1910 M430,1730 H1210";
        canvas.StrokePath(Channels, Rgb(0x0A6A86), 66);
        canvas.StrokePath(Channels, Rgb(0x5FE0E0), 56);
        canvas.StrokePath(Channels, Gardening.Water.Bottom, 38);
        canvas.StrokePath(Channels, Palette.White.Faded(0.6f), 5, dash: 22);
        canvas.Plant(Cypress, 170, (450, 1430), (545, 1420), (640, 1430), (1000, 1430), (1095, 1420), (1190, 1430));
        canvas.Plant(Art.Icon("tulip"), 54, (470, 1850), (590, 1850), (710, 1850), (930, 1850), (1050, 1850), (1170, 1850));
        canvas.Plant(Art.Icon("rose"), 54, (530, 1892), (650, 1892), (990, 1892), (1110, 1892), (715, 1640), (925, 1640));
        canvas.Plant(Art.Icon("lotus"), 48, (540, 1750), (1100, 1750));
    }

    static void PaintRiver(SKCanvas canvas)
    {
        // The road bends up to (760, 2330) and the river passes (760, 2150), in line with the
        // bridge item at (760, 2190). Moving any of them means moving the others.
        canvas.DrawRoad(
            [new(-40, 2400), new(300, 2470), new(620, 2400), new(760, 2330), new(900, 2440), new(1540, 2450)], Paving);
        canvas.DrawRiver([new(-80, 2020), new(330, 2080), new(760, 2150), new(1150, 2080), new(1580, 2040)], 150, Lawn);
        canvas.DrawRipples(new SKRect(380, 2080, 1100, 2150), 12);
        canvas.Plant(Art.Icon("swan"), 80, (330, 2100), (1180, 2090));
        canvas.Plant(Art.Icon("sheaf-of-rice"), 70, (90, 2150), (440, 2215), (1080, 2215), (1420, 2165));
        canvas.Plant(Palm, 180, (70, 2330), (540, 2380), (1450, 2330));
    }

    static void PaintOutskirts(SKCanvas canvas)
    {
        // The land goes first because a palm and the tulips below stand on it, as does the peacock
        // among the bonus items.
        canvas.DrawLand(
            [new(20, 1600), new(200, 1520), new(360, 1620), new(340, 1820), new(40, 1830)], Lawn, Paving, rimWidth: 12, cliff: 8);
        canvas.Plant(Own("house"), 170, (110, 1400), (280, 1440), (1390, 1420), (1400, 1800));
        canvas.Plant(Palm, 180, (50, 1590), (1330, 1610), (1450, 1600), (1320, 1950), (90, 1930));
        canvas.Plant(Art.Icon("cat"), 70, (345, 1275), (1290, 1830));
        canvas.Plant(Art.Icon("tulip"), 50, (70, 1760), (300, 1770), (310, 1680));
    }

    /// <summary>
    /// Lays a bordered slab and marks it with lozenges 36 wide and 24 high. The loop limits keep
    /// them inside the right and bottom edges. The bazaar's path, 100 by 215, has room for one
    /// column at x 785 with three marks, at y 945, 1005 and 1065.
    /// </summary>
    static void Pave(SKCanvas canvas, SKRect area)
    {
        const float Tile = 60;
        canvas.FillRect(area, Paving.Gradient, 16);
        canvas.StrokeRect(area, Paving.Lip, 5, 16);
        for (var y = area.Top + 30; y < area.Bottom - 14; y += Tile)
        {
            for (var x = area.Left + 50; x < area.Right - 20; x += Tile)
                canvas.FillPath($"M{x},{y - 12} l18,12 l-18,12 l-18,-12 Z", Paving.Lip.Faded(0.25f));
        }
    }
}
