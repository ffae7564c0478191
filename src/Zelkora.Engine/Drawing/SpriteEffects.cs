namespace Zelkora.Engine;

/// <summary>Another sprite, changed in some way.</summary>
abstract record SpriteEffect(Sprite Inner) : Sprite
{
    public override float? Aspect => Inner.Aspect;

    public override float Bleed => Inner.Bleed;
}

sealed record FlippedSprite(Sprite Inner) : SpriteEffect(Inner)
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, size.Width / 2, 0);
        Inner.Paint(canvas, size);
    }
}

/// <summary>Paints a sprite all in <paramref name="Tint"/>, or in greys without one.</summary>
sealed record FilteredSprite(Sprite Inner, SKColor? Tint) : SpriteEffect(Inner)
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var filter = Tint is { } tint
            ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn)
            : SKColorFilter.CreateColorMatrix(
            [
                0.24f, 0.46f, 0.09f, 0, 0.14f,
                0.24f, 0.46f, 0.09f, 0, 0.12f,
                0.24f, 0.46f, 0.09f, 0, 0.20f,
                0, 0, 0, 1, 0,
            ]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        Inner.Paint(canvas, size);
        canvas.Restore();
    }
}

/// <summary>Stamps a sprite's silhouette in a ring around it, which gives a smooth line whatever the shape.</summary>
sealed record OutlinedSprite(Sprite Inner, SKColor Color, float Share, float Least, float Most) : SpriteEffect(Inner)
{
    const int FewestStamps = 14;
    const int StampsPerPixel = 4;
    const float Drop = 0.6f;

    /// <summary>A line this many pixels wide does not show that its stamps fall on whole pixels, which is far cheaper.</summary>
    const float WholePixelWidth = 3;

    public override float Bleed => Inner.Bleed + (Most * (1 + Drop)) + 1;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var matrix = canvas.TotalMatrix;
        var scale = new Vector2(matrix.ScaleX, matrix.SkewY).Length();
        var margin = (int)MathF.Ceiling(Inner.Bleed * scale) + 1;
        var width = Math.Clamp(Math.Max(size.Width, size.Height) * Share, Least, Most) * scale;
        using var image = Inner.Rasterize(size, scale, margin);
        using var silhouette = Silhouette(image);
        using var restore = new SKAutoCanvasRestore(canvas);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        var stamping = width >= WholePixelWidth ? SKSamplingOptions.Default : smooth;
        canvas.Scale(1 / scale);
        canvas.Translate(-margin, -margin);
        var stamps = Math.Max(FewestStamps, (int)(width * StampsPerPixel));
        for (var i = 0; i < stamps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / stamps);
            canvas.DrawImage(silhouette, cos * width, sin * width * (sin > 0 ? 1 + Drop : 1), stamping);
        }

        canvas.DrawImage(image, 0, 0, smooth);
    }

    SKImage Silhouette(SKImage image)
    {
        using var surface = SKSurface.Create(image.Info);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawColor(Color, SKBlendMode.SrcIn);
        return surface.Snapshot();
    }
}
