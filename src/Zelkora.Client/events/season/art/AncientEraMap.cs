/*
 * Describes the Ancient Era season and paints the ground its items stand on. Positions are map
 * coordinates with y growing downwards, from the sky at 0 to the camp at about 2400. Paint is
 * handed over as PaintGround and works from back to front, each call covering part of what came
 * before. The item spots and the painted shapes share no constants, so whoever moves a shore, road
 * or cliff has to check the spots near it.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>A prehistoric valley: from the bottom, the camp, the lake, the great plain and the land of fire.</summary>
static class AncientEraMap
{
    const float Width = SeasonArt.MapWidth;

    static readonly Hue Earth = Hue.Of(0xF3D193, 0xE0AE68, 0xA3702F);
    static readonly Hue Cliff = Hue.Of(0xC98F66, 0x96603F, 0x5E3822);
    static readonly Hue Ash = Hue.Of(0xD9A079, 0xB97B58, 0x7A4A32);
    static readonly Hue Plain = Hue.Of(0xD5E860, 0x93CF3E, 0x5A9423);
    static readonly Hue Jungle = Hue.Of(0x7FDB4C, 0x35A83A, 0x1C6F2A);
    static readonly Hue Peak = Hue.Of(0xC58BC9, 0x8C62B5, 0x45209E);
    static readonly Sprite Fern = Own("fern");
    static readonly Sprite Palm = Art.Icon("palm-tree");
    static readonly Sprite Rock = Art.Icon("rock");

    /// <summary>
    /// The order of the entries matters elsewhere: the help's fourth slide shows the last item,
    /// here the volcano, and the album shows Views and BonusItems in the order given.
    /// </summary>
    public static SeasonArt Season { get; } = new()
    {
        Kind = EventsArtAsset.Event.AncientEra,
        Hue = Hue.Of(0xFFB65C, 0xF2731D, 0xA3440A),
        Emblem = Own("triceratops"),
        Music = Music.AncientEra,
        Sounds = Sfx.AncientEra,
        PaintGround = Paint,
        StartPivot = new(0.315f, 0.02f),
        Items =
        [
            new(Own("campfire"), 480, 2290, 170), new(Own("hut"), 720, 2130, 260),
            new(Own("totem"), 200, 2360, 220), new(Own("cave"), 260, 2100, 340),
            new(Own("raft"), 1060, 1730, 210), new(Own("stilt-hut"), 1310, 1600, 270),
            new(Art.Icon("mammoth"), 620, 1620, 230), new(Own("stone-circle"), 260, 1660, 290),
            new(Art.Icon("nest-with-eggs"), 560, 1240, 150), new(Own("stegosaurus"), 250, 1220, 270),
            new(Own("triceratops"), 800, 1200, 260), new(Own("long-neck"), 1290, 1230, 340),
            new(Own("fossil"), 260, 820, 250), new(Own("pterodactyl"), 330, 470, 220),
            new(Own("tyrannosaur").Flipped(), 1270, 830, 300), new(Own("volcano"), 750, 760, 500),
        ],
        BonusItems =
        [
            new(Art.Icon("dodo"), 1040, 2110, 170),
            new(Own("cart"), 1000, 2400, 220),
            new(Own("crystals"), 1320, 2250, 220),
        ],
        Locks = [new(750, 1560), new(750, 1120), new(750, 660)],
        Views =
        [
            SKRect.Create(60, 1680, 820, 820), SKRect.Create(480, 1000, 1000, 1000),
            SKRect.Create(90, 640, 880, 880), SKRect.Create(380, 0, 1080, 1080),
        ],
    };

    static Sprite Own(string name) => Art.Sticker($"ancient/{name}");

    static void Paint(SKCanvas canvas)
    {
        // Starts a little above the plain's edge at 1310, so the shelf painted later overlaps it
        // and leaves no bare strip.
        canvas.FillRect(new SKRect(0, 1300, Width, SeasonArt.MapHeight), Jungle.Gradient);
        canvas.DrawGrass(new SKRect(0, 1400, Width, 2500), 170, Jungle.Lip.Faded(0.45f));
        PaintLake(canvas);
        PaintShelf(canvas, 860, 1310, Plain);
        canvas.DrawGrass(new SKRect(0, 980, Width, 1280), 70, Plain.Lip.Faded(0.6f));
        // The sky reaches down to 620 and the ash begins at 570, while the ash ends near 870 and
        // the plain begins at 860. These overlaps hide the seams, so the sky has to come before
        // the ash.
        PaintSky(canvas);
        PaintShelf(canvas, 570, 870, Ash);
        // Comes after both shelves because its waterfalls run across their cliffs.
        PaintHighlands(canvas);
        PaintCamp(canvas);
    }

    static void PaintSky(SKCanvas canvas)
    {
        canvas.FillRect(SKRect.Create(Width, 620), new Brush(Rgb(0xFF8A6B), Rgb(0xFFE9A8)));
        // The rays and the disc on the next line share the centre 1170, 260 and have to move
        // together.
        canvas.DrawSprite(new Rays(Palette.White), 1170, 260, 800);
        canvas.FillCircle(1170, 260, 90, Rgb(0xFFF6C4));
        // The two lighter mountains go first, so that the darker ones stand in front and the pale
        // ones look farther away.
        canvas.DrawMountain(520, 600, 700, 280, Peak.Lighter(0.35f));
        canvas.DrawMountain(1020, 600, 640, 230, Peak.Lighter(0.35f));
        canvas.DrawMountain(90, 600, 760, 380, Peak);
        canvas.DrawMountain(1450, 600, 700, 330, Peak);
        canvas.DrawCloud(240, 130, 280, Palette.White.Faded(0.7f));
        canvas.DrawCloud(880, 150, 220, Palette.White.Faded(0.6f));
        canvas.DrawCloud(1400, 110, 240, Palette.White.Faded(0.7f));
        canvas.DrawHills(Width, 500, 620, Rgb(0x5E9E6A), humps: 6, height: 70, seed: 3);
    }

    /// <summary>A level of the valley, which ends in a cliff over the one below.</summary>
    static void PaintShelf(SKCanvas canvas, float top, float edge, Hue ground)
    {
        // The curves run from right to left along the lower edge, and their steps add up to 280 +
        // 330 + 300 + 310 + 280 = 1500. A map of another width needs other steps to end at the
        // left border.
        var face = $"M0,{top} H{Width} V{edge} q-130,50 -280,10 t-330,0 t-300,10 t-310,-10 t-280,0 Z";
        // The same shape is painted five times, each higher than the last, so a strip of each
        // stays visible as the cliff. The offsets are 92, 74, 62, 28 and 0: with an edge of 1310
        // the shadow ends near 1402 and the ground near 1310. The shifts cancel out, which leaves
        // the canvas where it was; changing one means balancing it in another.
        canvas.Translate(0, 92);
        canvas.FillPath(face, Palette.Shadow.Faded(0.6f));
        canvas.Translate(0, -18);
        canvas.FillPath(face, Cliff.Lip);
        canvas.Translate(0, -12);
        canvas.FillPath(face, Cliff.Bottom);
        canvas.Translate(0, -34);
        canvas.FillPath(face, Cliff.Top);
        canvas.Translate(0, -28);
        // These marks fall in the strip of Cliff.Top, 28 high, that the ground leaves open. The
        // ground is painted after them and trims those that reach above its edge.
        canvas.Sprinkle(new SKRect(0, edge + 10, Width, edge + 26), 44, "l5,14 l-4,14", Cliff.Lip.Faded(0.5f), 4);
        canvas.FillPath(face, ground.Gradient);
    }

    static void PaintHighlands(SKCanvas canvas)
    {
        canvas.Sprinkle(new SKRect(0, 600, Width, 830), 34, "l22,8 l14,-8 l20,10", Ash.Lip.Faded(0.5f), 4);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(520, 812), (90, 660), (1380, 630)])
        {
            // The dark oval goes first and stays visible as a rim round the smaller glowing one.
            canvas.FillOval(x, y, 76, 26, Ash.Lip);
            canvas.FillOval(x, y, 64, 18, Brush.Radial(Hue.Gold.Top, Rgb(0xFF5A1F)));
        }

        // River and falls form one stream. The first fall ends at 1000, where the river begins at
        // x 1030, its own middle; the river ends at 1260, just under the top of the second fall at
        // 1250, which drops to 1500 in the lake. Move them together.
        canvas.DrawRiver([new(1030, 1000), new(1010, 1130), new(1060, 1260)], 64, Plain);
        foreach (var fall in (ReadOnlySpan<SKRect>)[new(992, 820, 1068, 1000), new(1022, 1250, 1098, 1500)])
        {
            canvas.FillRect(fall, Gardening.Water.Gradient, 26);
            // The strokes are 40 long and start at least 50 above the foot, so they stop 10 short
            // of it: in the first fall, at 990 at the latest.
            canvas.Sprinkle(new SKRect(fall.Left + 10, fall.Top + 10, fall.Right - 10, fall.Bottom - 50), 9, "v40",
                Palette.White.Faded(0.7f), 5);
            // Spray that hides the straight lower end of the fall.
            canvas.DrawCloud(fall.MidX, fall.Bottom, 130, Palette.White);
        }

        canvas.Plant(Rock, 90, (60, 830), (420, 660), (1090, 660), (1460, 800), (920, 850));
        canvas.Plant(Palm, 190, (50, 1090), (470, 1070), (1130, 1090), (1465, 1100));
        canvas.Plant(Fern, 120, (130, 1280), (420, 1290), (660, 1050), (930, 1290), (1160, 1300), (1440, 1290), (300, 1010));
    }

    static void PaintLake(SKCanvas canvas)
    {
        // Both ends are hidden by later painting: the camp's ground covers the start at 2250, and
        // the foot of the plain's cliff covers the end at 1380.
        canvas.DrawRoad([new(480, 2250), new(520, 1950), new(440, 1780), new(470, 1560), new(400, 1380)], Earth, 64);
        // The points at x 1560 and 1600 lie past the right border, so the lake runs off the map
        // there and shows no shore.
        canvas.DrawLand(
            [new(780, 1560), new(1000, 1420), new(1560, 1440), new(1600, 1880), new(1150, 1900), new(820, 1800)],
            Gardening.Water,
            Earth,
            rimWidth: 26,
            cliff: 0);
        canvas.DrawRipples(new SKRect(880, 1520, 1460, 1820), 22);
        canvas.Plant(Art.Icon("lotus"), 56, (900, 1640), (1400, 1790), (1180, 1830));
        canvas.Plant(Art.Icon("crocodile"), 120, (1290, 1790));
    }

    static void PaintCamp(SKCanvas canvas)
    {
        // This clearing carries the first four items, from the campfire to the cave, so its
        // outline has to stay wide enough for their spots.
        canvas.DrawLand(
            [new(60, 2080), new(450, 1980), new(900, 2060), new(860, 2330), new(460, 2450), new(50, 2400)],
            Earth,
            Plain,
            rimWidth: 14,
            cliff: 6);
        canvas.Sprinkle(new SKRect(140, 2110, 800, 2360), 36, "h9", Earth.Lip.Faded(0.4f), 8);
        canvas.Plant(Palm, 210, (50, 1560), (740, 1500), (60, 1900), (650, 1880), (900, 1990), (1440, 2080), (1230, 2030));
        canvas.Plant(Fern, 130, (150, 1760), (560, 1760), (760, 1820), (1130, 1970), (1180, 2250), (1330, 2010));
        canvas.Plant(Rock, 80, (400, 1860), (880, 2230), (1440, 2310));
        canvas.Plant(Art.Icon("wood"), 80, (650, 2300));
        canvas.Plant(Art.Icon("bone"), 50, (360, 2390), (590, 2190));
        canvas.Plant(Art.Icon("mushroom"), 56, (250, 1770), (1150, 2370), (800, 2400));
        canvas.Plant(Art.Icon("hibiscus"), 50, (680, 1740), (1250, 2400), (330, 1740));
        // Planted last and larger than the other ferns, 220 against 130, so that they stand in
        // front of the camp as a near edge.
        canvas.Plant(Fern, 220, (30, 2520), (250, 2550), (700, 2550), (1230, 2540), (1450, 2510));
    }
}
