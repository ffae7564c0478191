/*
 * Paints the space area's map and supplies its rooms, poster, standing props and moving ambience.
 * The ground goes down from the back: night sky, glows, stars, the moon, floating rocks and then
 * the road. Room feet, rocks and road points share one set of map coordinates but are written
 * separately, so moving a room means moving its road point too.
 */
namespace Zelkora.Client.Menu;

/// <summary>A road of light from a moon's surface across floating worlds.</summary>
sealed record SpaceArt : AreaArt
{
    static readonly Hue Moon = Hue.Of(0xDCD6FA, 0x9A8FDB, 0x6557B0);
    static readonly Hue Crust = Hue.Of(0x7663C9, 0x54429F, 0x35267A);
    static readonly Hue Beam = Hue.Of(0xFFFFFF, 0xB5F6FF, 0x2FA8E8);
    static readonly Hue Nebula = Hue.Of(0x1B0F52, 0xB04BD6, 0xFF9FE0);
    static readonly Hue Deep = Hue.Of(0x0E1250, 0x2F7FE0, 0x8CF0F0);
    static readonly Hue Rose = Hue.Of(0xFFB8E6, 0xF07AC8, 0xB0408F);
    static readonly Hue Mint = Hue.Of(0xA8F7C8, 0x4FD6A8, 0x1F9480);
    /// <summary>
    /// Rooms that change the ground colour copy this with a "with" expression, which keeps the
    /// airless sky, the beam path and the props.
    /// </summary>
    static readonly Landscape Land = new(Moon, Beam, "map/shard", "map/rock", "star") { IsAirless = true };

    public override RoomArt[] Rooms { get; } =
    [
        RoomArt.Of("map/rocket", new(670, 2350), Land, Deep, "satellite-antenna", "telescope"),
        RoomArt.Of("map/moonbase", new(380, 1930), Land, Nebula, "robot", "astronaut"),
        RoomArt.Of("map/crystals", new(700, 1510), Land with { Ground = Rose }, Deep, "gem-stone", "crystal-ball"),
        RoomArt.Of("map/saucer", new(380, 1100), Land with { Ground = Mint }, Nebula, "alien-monster", "alien"),
    ];

    public override Sprite CreatePoster() => PosterOf(Land, Nebula);

    protected override Prop[] Props =>
    [
        ("map/shard", 350, 650, 100), ("map/shard", 165, 1080, 110), ("alien-monster", 600, 1110, 70),
        ("map/shard", 915, 1490, 120), ("map/rock", 480, 1510, 70), ("satellite-antenna", 160, 1910, 110),
        ("map/rock", 600, 1935, 64), ("robot", 300, 2420, 90), ("satellite-antenna", 960, 2400, 150),
        ("map/rock", 130, 2440, 110), ("map/shard", 60, 2700, 170), ("map/shard", 1010, 2700, 150),
        ("telescope", 860, 2500, 90), ("map/rock", 230, 2560, 70),
    ];

    public override IEnumerable<Node> CreateAmbience() =>
    [
        Bobbing(("ringed-planet", 890, 1010, 250), 7), Bobbing(("globe-showing-asia-australia", 190, 1510, 170), 6),
        Fluttering(("satellite", 890, 1900, 120), 12), Fluttering(("flying-saucer", 190, 560, 120), 7),
        Bobbing(("comet", 910, 480, 130), 3), Crossing(Place(new("rocket", 900, 2150, 80, IsFlipped: true)), 24),
    ];

    protected override void PaintGround(SKCanvas canvas)
    {
        var all = SKRect.Create(Width, Height);
        canvas.FillRect(all, new Brush(Rgb(0x150A45), Rgb(0x3B1F9A)));
        // The glows alternate between the left and right edges and step down by 420, at heights
        // 420, 840, 1260, 1680 and 2100.
        foreach (var (index, color) in new[] { Nebula.Bottom, Deep.Bottom, Hue.Pink.Bottom, Mint.Lip, Nebula.Bottom }.Index())
            canvas.DrawSprite(new Glow(color.Faded(0.55f)), index % 2 == 0 ? 160 : 940, 420 + (index * 420), 1120);

        canvas.DrawStars(all, 420, 4);
        // The wide halo goes first, so that the moon's oval covers its middle and only the rim of
        // light shows. The moon reaches up to 2860 - 630 = 2230, which leaves the first room's
        // foot at 2350 on its surface.
        canvas.FillOval(540, 2800, 1150, 640, Brush.Radial(Deep.Lip.Faded(0.9f), Deep.Lip.Faded(0)));
        canvas.FillOval(540, 2860, 1000, 630, Moon.Gradient);
        // Strew moves the canvas to each place, so craters are painted at 0,0. With n from 0 to 1,
        // their radius runs from 24 to 68.
        canvas.Strew(new SKRect(0, 2400, Width, 2800), 16, 9, n => PaintCrater(canvas, 0, 0, 24 + (44 * n), Moon));
        PaintWorld(canvas, Portal, Moon);
        // The first room stands on the moon and needs no rock. The colours pair with the other
        // rooms by position, and match the ground on their posters: Moon, Rose, Mint. Zip stops at
        // the shorter list, so an added room gets no rock until a colour is added here.
        foreach (var (room, ground) in Rooms[1..].Zip([Moon, Rose, Mint]))
            PaintWorld(canvas, room.Foot, ground);

        Vector2[] road =
        [
            new(540, 2940), new(510, 2520), new(650, 2330), new(440, 2170), new(400, 1930), new(620, 1750),
            new(680, 1500), new(460, 1330), new(400, 1100), new(630, 920), new(560, 780), new(540, 640),
        ];
        // The soft glow follows the same points as the road and is stroked before it, so that it
        // spreads from under the edges.
        using var glow = Curve(road);
        canvas.StrokePath(glow, Brush.Soft(Deep.Lip.Faded(0.6f), 20), 110);
        PaintRoad(canvas, Beam, road);
    }

    /// <summary>A flat-topped rock that floats under a room.</summary>
    static void PaintWorld(SKCanvas canvas, Vector2 foot, Hue ground)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The top's centre lies 30 above the foot, so the room stands a little towards the front
        // of the oval, which reaches 106 down from its centre.
        canvas.Translate(foot.X, foot.Y - 30);
        canvas.FillPath(
            "M-288,10 L-240,130 L-180,120 L-120,220 L-50,190 L10,270 L90,190 L150,205 L200,115 L250,110 L288,10Z",
            Crust.Gradient);
        // These facets reuse corners of the outline above, such as -120,220 and 90,190. Change
        // both paths together, or the facets leave the rock's edge.
        canvas.FillPath(
            "M-180,120 L-120,220 L-110,90Z M10,270 L90,190 L40,100Z M150,205 L200,115 L140,90Z M250,110 L288,10 L220,60Z",
            Crust.Lip);
        // The same oval 16 lower shows below the top as its thickness.
        canvas.FillOval(0, 16, 292, 108, ground.Lip);
        canvas.FillOval(0, 0, 292, 106, ground.Gradient);
        PaintCrater(canvas, -190, 54, 28, ground);
        PaintCrater(canvas, 170, 62, 22, ground);
        PaintCrater(canvas, 200, -44, 26, ground);
    }

    /// <summary>
    /// The wider oval lies 4 lower, so the rim shows at the sides and the front. At radius 28 it
    /// spans -11.4 to 19.4 down, against -12.6 to 12.6 for the hollow, which hides it at the back.
    /// </summary>
    static void PaintCrater(SKCanvas canvas, float x, float y, float radius, Hue ground)
    {
        canvas.FillOval(x, y + 4, radius * 1.15f, radius * 0.55f, ground.Top);
        canvas.FillOval(x, y, radius, radius * 0.45f, new Brush(ground.Lip, ground.Bottom));
    }
}
