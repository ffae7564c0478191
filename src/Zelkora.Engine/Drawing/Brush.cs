namespace Zelkora.Engine;

/// <summary>What a shape is filled with: one colour, or two that blend from top to bottom or from the middle outwards.</summary>
public readonly record struct Brush(SKColor From, SKColor To, bool IsRadial = false, float Blur = 0)
{
    public static implicit operator Brush(SKColor color) => new(color, color);

    public static Brush Radial(SKColor middle, SKColor edge) => new(middle, edge, IsRadial: true);

    /// <summary>A colour with soft edges, for shadows and glows.</summary>
    public static Brush Soft(SKColor color, float blur) => new(color, color, Blur: blur);

    internal SKPaint PaintFor(SKRect box)
    {
        var paint = new SKPaint { IsAntialias = true, Color = From == To ? From : SKColors.White };
        if (From != To)
        {
            using var shader = IsRadial ? Gradients.Radial(box, From, To) : Gradients.Vertical(box, From, To);
            paint.Shader = shader;
        }

        if (Blur > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
            paint.MaskFilter = blur;
        }

        return paint;
    }
}
