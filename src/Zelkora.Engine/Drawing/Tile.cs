using System.Runtime.InteropServices;

namespace Zelkora.Engine;

/// <summary>A small image that is filled by hand and copied to a canvas, over and over.</summary>
sealed class Tile : IDisposable
{
    readonly SKBitmap bitmap;
    readonly SKImage image;

    public Tile(int width, int height)
    {
        bitmap = new SKBitmap(width, height);
        using var pixels = bitmap.PeekPixels();
        image = SKImage.FromPixels(pixels);
    }

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>Copies as much of the top left corner as fills a part of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRectI part, SKPaint paint) => Draw(canvas, default, part, paint);

    /// <summary>Copies the pixels from a corner on, as many as fill a part of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKPointI from, SKRectI part, SKPaint paint) =>
        canvas.DrawImage(image, SKRect.Create(from.X, from.Y, part.Width, part.Height), part, SKSamplingOptions.Default, paint);

    public void Dispose()
    {
        image.Dispose();
        bitmap.Dispose();
    }
}
