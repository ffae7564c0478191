/*
 * Paints a room's or an area's poster in a fixed space of Jigsaw's width and height, scaled to
 * whatever size is asked for. Layers go down from the back to the front, each partly covering the
 * last: sky, heavens, two ridges, the skyline, near ground with a path, and the subjects. Nothing
 * is random between calls, since the one varying number comes from the first subject's name.
 */
namespace Zelkora.Client.Menu;

/// <summary>A small painted scene: sky, far peaks, hills, a skyline and the subjects in front.</summary>
sealed record PosterArt(Landscape Land, Hue Sky, Prop[] Subjects) : Sprite
{
    public const float Radius = 36;

    public static readonly Hue Noon = Hue.Of(0x35A8F5, 0xCFF4FF, 0xFFF6B0);
    public static readonly Hue Morning = Hue.Of(0x3CC9D6, 0xFFF5C2, 0xFFFFFF);
    public static readonly Hue Sunset = Hue.Of(0xF0609B, 0xFFD772, 0xFFF6B0);
    public static readonly Hue Dusk = Hue.Of(0x5A3BD0, 0xFF9FB0, 0xFFF1D6);

    public static readonly Sprite ComingSoon = new PosterArt(
        new(Hue.Of(0xFFFFFF, 0xB9DDF8, 0x7FB2E3), Hue.Of(0xFFFFFF, 0xE4F5FF, 0x9CC6EC), "map/pine", "map/rock", "snowflake"),
        Dusk,
        [("snowman", 200, 480, 170), ("construction", 416, 480, 150), ("penguin", 630, 480, 130)]);

    const float Width = Jigsaw.Width;
    const float Height = Jigsaw.Height;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var frame = new SKRoundRect(SKRect.Create(Width, Height), Radius);
        // After this scale all numbers below are in poster units, so the clip, made in the same
        // units, has to come after it.
        canvas.Scale(size.Width / Width, size.Height / Height);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.FillRect(SKRect.Create(Width, 330), Sky.Gradient);
        // Subjects must not be empty. "map/rocket" has 10 letters, an even seed, which puts the
        // sun at 690; "snowman" has 7, which puts it at 140.
        var seed = Subjects[0].Name.Length;
        PaintHeavens(canvas, seed);

        var haze = Land.Ground.Lip.Mixed(Sky.Bottom, 0.5f).Mixed(Sky.Top, 0.25f);
        canvas.DrawHills(Width, 110, Height, new Brush(haze, Sky.Bottom), humps: 4, height: 150, seed);
        canvas.DrawHills(Width, 220, Height, Land.Ground.Bottom.Mixed(Sky.Bottom, 0.25f), humps: 2, height: 80, seed + 1);
        var (tall, low) = (Land.Tall, Land.Low);
        Prop.Paint(canvas, [(tall, 44, 335, 190), (tall, 222, 325, 140), (tall, 622, 325, 150), (tall, 795, 335, 200)]);
        canvas.DrawHills(Width, 300, Height, Land.Ground.Gradient, humps: 1, height: 30, seed);
        canvas.FillOval(416, 450, 370, 52, Land.Path.Lip);
        canvas.FillOval(416, 443, 370, 52, Land.Path.Gradient);
        Prop.Paint(canvas, [(low, 250, 372, 96), (low, 590, 368, 84), (low, 10, 525, 130), (low, 826, 528, 140)]);
        // One call sorts subjects and small props together by foot, so small ones at 492 and 494
        // stand before subjects at 452 or 480.
        Prop.Paint(canvas, [.. Subjects, (Land.Small, 248, 492, 48), (Land.Small, 580, 494, 54)]);
        canvas.StrokeRect(SKRect.Create(Width, Height), Palette.Ink, 10, Radius);
    }

    void PaintHeavens(SKCanvas canvas, int seed)
    {
        // The sun and the larger cloud take opposite sides.
        var (sunX, cloudX) = seed % 2 == 0 ? (690, 150) : (140, 680);
        canvas.FillCircle(sunX, 90, 170, Brush.Radial(Sky.Lip.Faded(0.6f), Sky.Lip.Faded(0)));
        if (Land.IsAirless)
        {
            canvas.DrawStars(SKRect.Create(Width, 260), 70, seed);
            canvas.DrawSprite(Icon(seed % 2 == 0 ? "ringed-planet" : "globe-showing-europe-africa"), sunX, 90, 120);
            return;
        }

        canvas.FillCircle(sunX, 90, 48, Sky.Lip);
        canvas.DrawCloud(cloudX, 84, 190, Palette.White.Faded(0.9f));
        canvas.DrawCloud(400, 50, 110, Palette.White.Faded(0.6f));
    }
}
