namespace Zelkora.Engine;

/// <summary>A plain rectangle of one colour. It is filled directly, never baked.</summary>
public sealed record Solid(SKColor Color) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size) => canvas.FillRect(SKRect.Create(size), Color);
}

/// <summary>A rounded rectangle, with a line inside its edge if wanted. A radius beyond half the height makes a pill.</summary>
public sealed record Rounded(Brush Fill, float Radius, SKColor Line = default, float LineWidth = 0) : Sprite
{
    public override SKRect? EvenPart(SKRect box) =>
        Fill is { IsRadial: false, Blur: 0 } ? InsideCorners(box, Radius, LineWidth) : null;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.FillRect(SKRect.Create(size), Fill, Radius);
        if (LineWidth > 0)
            canvas.StrokeRect(
                SKRect.Inflate(SKRect.Create(size), -LineWidth / 2, -LineWidth / 2), Line, LineWidth, Radius - (LineWidth / 2));
    }
}

sealed record PhotoSprite(SKImage Image) : Sprite
{
    public override float? Aspect => (float)Image.Width / Image.Height;

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.DrawImage(Image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
