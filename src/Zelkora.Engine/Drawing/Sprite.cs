using System.Reflection;

namespace Zelkora.Engine;

/// <summary>
/// A picture that can be painted at any size. Sprites are values: equal ones share one baked image,
/// so a derived record must hold everything that decides its look, and nothing that changes.
/// </summary>
public abstract record Sprite
{
    /// <summary>Width over height for a picture with a shape of its own; none for one that stretches.</summary>
    public virtual float? Aspect => null;

    /// <summary>How far outside its box the sprite paints, for an outline or a shadow.</summary>
    public virtual float Bleed => 0;

    /// <summary>Says that every pixel of the box is painted solid, which makes copying it cheaper.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>A flat icon of the icon set, by its name there.</summary>
    public static Sprite Icon(string name) => new IconSprite(name);

    public static Sprite Svg(Assembly assembly, string resource) => new SvgSprite(assembly, resource);

    /// <summary>A PNG or JPEG; none when the bytes are neither.</summary>
    public static Sprite? Decode(byte[] bytes) => SKImage.FromEncodedData(bytes) is { } image ? new PhotoSprite(image) : null;

    /// <summary>Paints the sprite into the box from the origin to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>The sprite with a line round its silhouette, thicker below; the width is a share of its longer side.</summary>
    public Sprite Outlined(SKColor color, float share, float least, float most) => new OutlinedSprite(this, color, share, least, most);

    /// <summary>The sprite without its colours, for what is locked or spent.</summary>
    public Sprite Greyed() => new FilteredSprite(this, null);

    /// <summary>The sprite's silhouette in one colour.</summary>
    public Sprite Tinted(SKColor color) => new FilteredSprite(this, color);

    /// <summary>The sprite seen in a mirror.</summary>
    public Sprite Flipped() => new FlippedSprite(this);

    /// <summary>The largest box of the sprite's shape that fits in the middle of <paramref name="room"/>.</summary>
    public SKRect FitInto(SKRect room) => Aspect is { } aspect ? room.AspectFit(new SKSize(aspect, 1)) : room;

    public byte[] ToPng(int width, int height)
    {
        using var image = Rasterize(new SKSize(width, height), 1, 0);
        using var png = image.Encode();
        return png.ToArray();
    }

    internal SKImage Rasterize(SKSize size, float scale, int margin)
    {
        var (width, height) = ((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
        var alpha = IsOpaque && margin == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(Math.Max(1, width + (2 * margin)), Math.Max(1, height + (2 * margin)), SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(scale);
        Paint(surface.Canvas, size);
        return surface.Snapshot();
    }
}
