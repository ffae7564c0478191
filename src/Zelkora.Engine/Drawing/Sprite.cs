using System.Reflection;

namespace Zelkora.Engine;

/// <summary>
/// A picture that can be painted at any size. Sprites are values: equal ones share one baked image,
/// so a derived record must hold everything that decides its look, and nothing that changes.
/// Painting may happen on any thread, and on several at once.
/// </summary>
public abstract record Sprite
{
    /// <summary>A picture is shared out among the processors in bands of at least this many pixels.</summary>
    const int BandPixels = 400_000;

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

    /// <summary>Does on this thread, ahead of the first paint, the slow part of it that is the same at every size.</summary>
    internal virtual void Prepare()
    {
    }

    /// <summary>Paints the sprite into the box from the origin to <paramref name="size"/>.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>
    /// The part of a box, if there is one, in which every row of the picture has one colour, that of the box's middle.
    /// It makes a large panel cheap to draw while its scale moves.
    /// </summary>
    public virtual SKRect? EvenPart(SKRect box) => null;

    /// <summary>The sprite with a line round its silhouette, thicker below; the width is a share of its longer side.</summary>
    public Sprite Outlined(SKColor color, float share, float least, float most) =>
        new OutlinedSprite(this, color, share, least, most);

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

    /// <summary>What is left of a box inside the curve of its rounded corners and a rim.</summary>
    protected static SKRect InsideCorners(SKRect box, float radius, float rim)
    {
        const float CornerCut = 0.3f;
        const float Softness = 4;
        var inset = (Math.Min(radius, Math.Min(box.Width, box.Height) / 2) * CornerCut) + rim + Softness;
        return SKRect.Inflate(box, -inset, -inset);
    }

    internal SKImage Rasterize(SKSize size, float scale, int margin)
    {
        var (width, height) = ((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
        var alpha = IsOpaque && margin == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(
            Math.Max(1, width + (2 * margin)), Math.Max(1, height + (2 * margin)), SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info);
        using var pixels = surface.PeekPixels();
        var bands = Math.Clamp(info.Width * info.Height / BandPixels, 1, Environment.ProcessorCount);
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);

        return surface.Snapshot();

        void PaintBand(int band)
        {
            using var shared = SKSurface.Create(pixels);
            shared.Canvas.ClipRect(new SKRect(0, info.Height * band / bands, info.Width, info.Height * (band + 1) / bands));
            shared.Canvas.Translate(margin, margin);
            shared.Canvas.Scale(scale);
            Paint(shared.Canvas, size);
        }
    }
}
