using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.LocalServer;

/// <summary>
/// A bundle's picture: one large thing with two smaller ones at its foot. Each is one of our drawings, by its path under
/// assets/art, or an icon of the icon set, by its name.
/// </summary>
sealed record BundlePicture(string Middle, string Left, string Right) : Sprite
{
    const int Side = 440;

    public byte[] ToPng() => ToPng(Side, Side);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / Side);
        canvas.FillOval(220, 388, 190, 30, Brush.Soft(Strokes.Rgb(0x160838).Faded(0.3f), 8));
        canvas.DrawSprite(Sticker(Middle), 220, 200, 340);
        canvas.DrawSprite(Sticker(Left), 104, 318, 180);
        canvas.DrawSprite(Sticker(Right), 336, 318, 180);
        canvas.DrawSprite(Icon("sparkles"), 384, 70, 76);
        canvas.DrawSprite(Icon("sparkles"), 44, 130, 52);
    }

    public static Sprite Sticker(string name) =>
        (name.Contains('/') ? Svg(typeof(BundlePicture).Assembly, $"art/{name}") : Icon(name))
            .Outlined(Strokes.Rgb(0x2B1460), share: 0.035f, least: 4, most: 7);
}
