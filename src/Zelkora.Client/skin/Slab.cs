namespace Zelkora.Client;

/// <summary>The shape that nearly everything is made of: a rounded gradient face on a lip, inside an ink outline.</summary>
sealed record Slab(Hue Hue, float Radius = 36) : Sprite
{
    public const float FullLip = 10;

    /// <summary>A radius that makes a circle or a pill.</summary>
    public const float Round = 1000;

    const float ShadowDrop = 8;
    const float ShadowBlur = 5;

    public float Lip { get; init; } = FullLip;

    /// <summary>The width of the ink line, which lies outside the box. Without one there is no shadow either.</summary>
    public float Outline { get; init; } = 5;

    public bool Gloss { get; init; }

    /// <summary>Lowers the face into its lip, as on a pressed button.</summary>
    public bool Sunk { get; init; }

    public override float Bleed => Outline > 0 ? Outline + ShadowDrop + (2 * ShadowBlur) : 0;

    public override SKRect? EvenPart(SKRect box) =>
        Gloss || Sunk ? null : InsideCorners(box with { Bottom = box.Bottom - Lip }, Radius, rim: 0);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var sink = Sunk ? Lip * 0.6f : 0;
        var body = new SKRect(0, sink, size.Width, size.Height);
        var face = body with { Bottom = size.Height - Lip + sink };
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (Outline > 0)
        {
            var edge = SKRect.Inflate(body, Outline, Outline);
            var shadow = edge with { Top = edge.Top + ShadowDrop, Bottom = edge.Bottom + ShadowDrop };
            canvas.FillRect(shadow, Brush.Soft(Palette.Shadow, ShadowBlur), radius + Outline);
            canvas.FillRect(edge, Palette.Ink, radius + Outline);
        }

        canvas.FillRect(body, Hue.Lip, radius);
        canvas.FillRect(face, Hue.Gradient, radius);
        if (Gloss)
            PaintGloss(canvas, face, radius);
    }

    static void PaintGloss(SKCanvas canvas, SKRect face, float radius)
    {
        var inset = Math.Clamp(face.Height * 0.06f, 3, 8);
        using var restore = new SKAutoCanvasRestore(canvas);
        using var inner = new SKRoundRect(SKRect.Inflate(face, -inset, -inset), Math.Max(0, radius - inset));
        canvas.ClipRoundRect(inner, antialias: true);
        var shine = inner.Rect with { Bottom = face.Top + Math.Min(face.Height * 0.44f, 70) };
        canvas.FillRect(shine, new Brush(Palette.White.Faded(0.55f), Palette.White.Faded(0.1f)), shine.Height * 0.4f);
    }
}
