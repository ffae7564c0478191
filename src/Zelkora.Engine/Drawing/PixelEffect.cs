namespace Zelkora.Engine;

/// <summary>An effect that works on the other sprite's pixels, as they would fall on the canvas.</summary>
abstract record PixelEffect(Sprite Inner) : SpriteEffect(Inner)
{
    protected static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public sealed override void Paint(SKCanvas canvas, SKSize size)
    {
        if (canvas.QuickReject(SKRect.Inflate(SKRect.Create(size), Bleed, Bleed)))
            return;

        var matrix = canvas.TotalMatrix;
        var scale = new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var margin = (int)MathF.Ceiling(Inner.Bleed * scale) + 1;
        using var image = Inner.Rasterize(size, scale, margin);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1 / scale);
        canvas.Translate(-margin, -margin);
        Paint(canvas, image, size, scale);
    }

    /// <summary>An image's silhouette in one colour, with a share of the image's own lightness added to it.</summary>
    protected static SKImage Recolour(SKImage image, SKColor color, Vector3 lightness = default)
    {
        Span<uint> byAlpha = stackalloc uint[byte.MaxValue + 1];
        for (var alpha = 0; alpha < byAlpha.Length; alpha++)
            byAlpha[alpha] = (uint)SKPMColor.PreMultiply(color.WithAlpha((byte)(alpha * color.Alpha / byte.MaxValue)));

        const uint Grey = 0x010101;
        var result = SKImage.Create(image.Info);
        using var from = image.PeekPixels();
        using var to = result.PeekPixels();
        var source = from.GetPixelSpan<SKPMColor>();
        var target = to.GetPixelSpan<uint>();
        var isFlat = lightness == Vector3.Zero;
        for (var i = 0; i < source.Length; i++)
        {
            var pixel = source[i];
            var light = isFlat ? 0 : (pixel.Red * lightness.X) + (pixel.Green * lightness.Y) + (pixel.Blue * lightness.Z);
            target[i] = byAlpha[pixel.Alpha] + ((uint)(int)light * Grey);
        }

        return result;
    }

    /// <summary>Paints at the origin of a canvas whose units are the image's pixels.</summary>
    protected abstract void Paint(SKCanvas canvas, SKImage image, SKSize size, float scale);
}
