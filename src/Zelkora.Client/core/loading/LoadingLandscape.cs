/*
 * Paints from back to front, so the order of the calls decides what covers what: sky and clouds,
 * far hills, far props, nearer hills with the road, the podium, near props and a last strip of
 * hills. The land keeps a fixed height at the bottom of the canvas, and the sky takes the rest.
 * Hills and sky follow the canvas width, while props, road and podium have fixed places.
 */
namespace Zelkora.Client.Core;

/// <summary>The loading screen's ground: a fairground in the hills on a bright morning. A taller canvas gets more sky.</summary>
sealed record LoadingLandscape : Sprite
{
    /// <summary>How high the land is. Its coordinates count down from its own top.</summary>
    const float LandHeight = 1100;

    static readonly Hue Sand = Hue.Of(0xFFF3CF, 0xFFE6AE, 0xDDAE5E);
    static readonly Vector2[] Podium = [new(540, 610), new(810, 635), new(880, 690), new(540, 750), new(200, 690), new(270, 635)];

    static readonly (string Icon, float X, float Y, float Side)[] FarProps =
    [
        ("evergreen-tree", 365, 215, 95), ("ferris-wheel", 170, 250, 310), ("evergreen-tree", 690, 205, 90),
        ("castle", 880, 235, 290), ("evergreen-tree", 1045, 250, 110),
    ];

    /// <summary>
    /// Drawn in this order after the podium, so a later entry covers an earlier one where they
    /// overlap. An icon may recur, as the tulip does, because Pictures lists each one once.
    /// </summary>
    static readonly (string Icon, float X, float Y, float Side)[] NearProps =
    [
        ("deciduous-tree", 1020, 430, 190), ("circus-tent", 130, 470, 240), ("tulip", 290, 480, 60), ("mushroom", 890, 470, 62),
        ("sunflower", 50, 730, 110), ("hibiscus", 1030, 735, 84), ("tulip", 130, 775, 76), ("blossom", 950, 785, 66),
    ];

    /// <summary>The drawings that stand in the landscape.</summary>
    public static IEnumerable<Sprite> Pictures =>
        FarProps.Concat(NearProps).Select(prop => prop.Icon).Distinct().Select(Art.Icon);

    /// <summary>
    /// Holds only while the sky and the hills together cover the whole canvas, so keep their fills
    /// overlapping when moving them.
    /// </summary>
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // A canvas 1920 high puts the horizon at 820. After the translation below, y = 0 in
        // PaintLand is that line, and negative values reach into the sky.
        var horizon = size.Height - LandHeight;
        PaintSky(canvas, size.Width, horizon);
        canvas.Translate(0, horizon);
        PaintLand(canvas, size.Width);
    }

    static void PaintSky(SKCanvas canvas, float width, float horizon)
    {
        // Goes 300 below the horizon so that sky, not a gap, shows behind the uneven hilltops.
        canvas.FillRect(new SKRect(-1, -1, width + 1, horizon + 300), new Brush(Rgb(0x2C7BF2), Rgb(0xB9F1FF)));
        canvas.DrawSprite(new Rays(Palette.White.Faded(0.6f)), width / 2, horizon * 0.52f, 1700);
        canvas.DrawCloud(120, horizon * 0.16f, 300, Palette.White.Faded(0.85f));
        canvas.DrawCloud(960, horizon * 0.24f, 260, Palette.White.Faded(0.7f));
        canvas.DrawCloud(330, horizon - 10, 380, Palette.White.Faded(0.8f));
        canvas.DrawCloud(800, horizon - 50, 300, Palette.White.Faded(0.65f));
    }

    static void PaintLand(SKCanvas canvas, float width)
    {
        const float Bottom = LandHeight + 1;
        canvas.DrawHills(width, -10, 420, new Brush(Rgb(0x9C8CF5), Rgb(0x9FDCF7)), humps: 3, height: 170, seed: 3);
        canvas.DrawHills(width, 140, 520, new Brush(Rgb(0x7FDD8A), Rgb(0x3FB573)), humps: 2, height: 80, seed: 2);
        PaintProps(canvas, FarProps);
        canvas.DrawHills(width, 290, 800, new Brush(Rgb(0xB1EC58), Rgb(0x5CC431)), humps: 2, height: 70, seed: 5);
        canvas.DrawRoad([new(790, 352), new(760, 400), new(560, 450), new(470, 540), new(540, 660)], Sand, width: 70);
        // Painted after the road, so this hill covers the road's lower part where they overlap.
        canvas.DrawHills(width, 540, Bottom, new Brush(Rgb(0x86DC3E), Rgb(0x2A9428)), humps: 1, height: 60, seed: 1);
        canvas.DrawLand(Podium, Sand, Sand, rimWidth: 10, cliff: 14);
        PaintProps(canvas, NearProps);
        canvas.DrawHills(width, 800, Bottom, new Brush(Rgb(0x2F9E2C), Rgb(0x16672B)), humps: 6, height: 44, seed: 4);
    }

    static void PaintProps(SKCanvas canvas, (string Icon, float X, float Y, float Side)[] props)
    {
        foreach (var (icon, x, y, side) in props)
            canvas.DrawProp(Art.Icon(icon), x, y, side);
    }
}
