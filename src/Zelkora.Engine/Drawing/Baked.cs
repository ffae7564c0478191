namespace Zelkora.Engine;

/// <summary>A sprite's pixels, for a box of some size at some scale.</summary>
sealed class Baked(SKImage image, SKSize size, float scale, int margin) : IDisposable
{
    SKPixmap? pixels;

    public SKImage Image => image;
    public ReadOnlySpan<uint> Pixels => (pixels ??= image.PeekPixels()).GetPixelSpan<uint>();
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public SKSize Size => size;
    public float Scale => scale;

    /// <summary>The pixels around the sprite's box that hold its bleed.</summary>
    public int Margin => margin;

    public long Bytes => 4L * Width * Height;
    public long UsedAt { get; set; }

    public void Dispose()
    {
        pixels?.Dispose();
        image.Dispose();
    }
}
