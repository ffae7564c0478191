namespace Zelkora.Engine;

/// <summary>A sprite's pixels, for a box of some size at some scale.</summary>
sealed class Baked(SKImage image, SKSize size, float scale, int margin) : IDisposable
{
    SKPixmap? pixels;
    float? reach;
    bool? isPlain;
    nint? address;

    public SKImage Image => image;
    public ReadOnlySpan<uint> Pixels => Pixmap!.GetPixelSpan<uint>();

    /// <summary>The pixels where they lie in memory; none for a picture that is not kept as plain pixels.</summary>
    public SKPixmap? Pixmap => pixels ??= image.PeekPixels();

    /// <summary>Where the first of the pixels lies in memory.</summary>
    public nint Address => address ??= Pixmap!.GetPixels();

    /// <summary>Whether the pixels lie row after row in memory as premultiplied blue, green, red and alpha.</summary>
    public bool IsPlain => isPlain ??= image is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul }
        && Pixmap is { } plain && plain.RowBytes == Width * sizeof(uint);
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public SKSize Size => size;
    public float Scale => scale;

    /// <summary>The pixels around the sprite's box that hold its bleed.</summary>
    public int Margin => margin;

    public long Bytes => 4L * Width * Height;

    /// <summary>
    /// How far from the middle of the picture, in its pixels, the farthest corner of a pixel that is not clear lies. A round
    /// picture that turns paints nothing beyond it, however far the corners of its box swing out.
    /// </summary>
    public float Reach => reach ??= MeasureReach();
    public long UsedAt { get; set; }

    float MeasureReach()
    {
        var all = Pixels;
        var middle = new Vector2(Width / 2f, Height / 2f);
        var farthest = 0f;
        for (var y = 0; y < Height; y++)
        {
            var row = all.Slice(y * Width, Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            var end = row.LastIndexOfAnyExcept(0u) + 1;
            var down = Math.Max(Math.Abs(y - middle.Y), Math.Abs(y + 1 - middle.Y));
            var across = Math.Max(Math.Abs(first - middle.X), Math.Abs(end - middle.X));
            farthest = Math.Max(farthest, new Vector2(across, down).Length());
        }

        return farthest;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        image.Dispose();
    }
}
