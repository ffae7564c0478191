namespace Zelkora.Engine;

/// <summary>Another sprite, changed in some way.</summary>
abstract record SpriteEffect(Sprite Inner) : Sprite
{
    public override float? Aspect => Inner.Aspect;

    public override float Bleed => Inner.Bleed;

    internal override void Prepare() => Inner.Prepare();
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
sealed record FilteredSprite(Sprite Inner, SKColor? Tint) : PixelEffect(Inner)
{
    static readonly SKColor DarkestGrey = new(36, 31, 51);
    static readonly Vector3 Lightness = new(0.24f, 0.46f, 0.09f);

    protected override void Paint(SKCanvas canvas, SKImage image, SKSize size, float scale)
    {
        using var filtered = Tint is { } tint ? Recolour(image, tint) : Recolour(image, DarkestGrey, Lightness);
        canvas.DrawImage(filtered, 0, 0, Smooth);
    }
}

/// <summary>Stamps a sprite's silhouette in a ring around it, which gives a smooth line whatever the shape.</summary>
sealed record OutlinedSprite(Sprite Inner, SKColor Color, float Share, float Least, float Most) : PixelEffect(Inner)
{
    const int FewestStamps = 14;
    const int StampsPerPixel = 4;
    const float Drop = 0.6f;

    /// <summary>A line this many pixels wide does not show that its stamps fall on whole pixels, which is far cheaper.</summary>
    const float WholePixelWidth = 3;

    public override float Bleed => Inner.Bleed + (Most * (1 + Drop)) + 1;

    protected override void Paint(SKCanvas canvas, SKImage image, SKSize size, float scale)
    {
        var width = Math.Clamp(Math.Max(size.Width, size.Height) * Share, Least, Most) * scale;
        using var silhouette = Recolour(image, Color);
        var stamping = width >= WholePixelWidth ? SKSamplingOptions.Default : Smooth;
        var stamps = Math.Max(FewestStamps, (int)(width * StampsPerPixel));
        for (var i = 0; i < stamps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / stamps);
            canvas.DrawImage(silhouette, cos * width, sin * width * (sin > 0 ? 1 + Drop : 1), stamping);
        }

        canvas.DrawImage(image, 0, 0, Smooth);
    }
}
