namespace Zelkora.Engine;

/// <summary>
/// Draws a frame. Every picture is baked once at the device's resolution and from then on copied at whole pixels.
/// </summary>
public sealed partial class Painter(AppLog log) : IDisposable
{
    /// <summary>A smaller even part saves less than it costs to draw it apart.</summary>
    const float LeastEvenSide = 60;

    readonly BakeCache cache = new(log);
    readonly Scaler scaler = new();
    readonly Turner turner = new();
    readonly SKPaint paint = new();
    readonly Stack<SKRect> clips = new();
    SKCanvas canvas = null!;
    SKRect visible;
    int savedAt;

    internal Dictionary<Sprite, Sprite> Substitutes { get; } = [];

    /// <summary>Whether the frame so far shows a picture whose sharper version is still being baked.</summary>
    internal bool IsProvisional => cache.HasLent;

    internal Pen Origin { get; private set; }

    SKRectI VisiblePixels => SKRectI.Ceiling(visible, outwards: true);

    public void Draw(in Pen pen, Sprite sprite, SKRect box)
    {
        if (Substitutes.TryGetValue(sprite, out var substitute))
            sprite = substitute;

        if (box.Width <= 0 || box.Height <= 0 || !CanSee(pen, SKRect.Inflate(box, sprite.Bleed, sprite.Bleed)))
            return;

        if (sprite is Solid solid)
        {
            Fill(pen, box, solid.Color);
            return;
        }

        if (cache.Get(sprite, box.Size, pen.BakeScale) is { } baked)
            Place(pen, baked, box, sprite);
    }

    /// <summary>Copies a picture that was baked for the box, or scales or turns it where the pen asks for that.</summary>
    internal void Place(in Pen pen, Baked baked, SKRect box, Sprite? sprite = null)
    {
        paint.Color = SKColors.White.WithAlpha(AlphaOf(pen.Opacity));
        var matrix = pen.Matrix;
        if (matrix is { SkewX: 0, SkewY: 0 } && Near(matrix.ScaleX, baked.Scale) && Near(matrix.ScaleY, baked.Scale))
        {
            var corner = matrix.MapPoint(box.Left, box.Top);
            var (x, y) = (MathF.Round(corner.X) - baked.Margin, MathF.Round(corner.Y) - baked.Margin);
            canvas.DrawImage(baked.Image, x, y, SKSamplingOptions.Default, paint);
            return;
        }

        var (step, margin) = (1 / baked.Scale, baked.Margin / baked.Scale);
        var placed = matrix.PreConcat(SKMatrix.CreateScaleTranslation(step, step, box.Left - margin, box.Top - margin));
        if (matrix is not { SkewX: 0, SkewY: 0 })
            turner.Draw(canvas, baked, placed, VisiblePixels, paint);
        else if (sprite?.EvenPart(box) is { Width: > LeastEvenSide, Height: > LeastEvenSide } even)
            DrawAround(SKRectI.Ceiling(matrix.MapRect(even)), baked, placed);
        else
            scaler.Draw(canvas, baked, placed, VisiblePixels, paint);
    }

    public void Fill(in Pen pen, SKRect box, SKColor color)
    {
        var matrix = pen.Matrix;
        paint.Color = color.WithAlpha(AlphaOf(pen.Opacity * color.Alpha / byte.MaxValue));
        canvas.Save();
        canvas.Concat(in matrix);
        canvas.DrawRect(box, paint);
        canvas.Restore();
    }

    public bool CanSee(in Pen pen, SKRect box) => pen.Matrix.MapRect(box).IntersectsWith(visible);

    public void PushClip(in Pen pen, SKRect box, float radius = 0)
    {
        var device = pen.Matrix.MapRect(box);
        Narrow(device);
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(device, radius * device.Width / Math.Max(box.Width, 1));
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(device);
        }
    }

    /// <summary>Clips to a slice of the box that opens clockwise from twelve o'clock.</summary>
    public void PushPieClip(in Pen pen, SKRect box, float share)
    {
        Narrow(visible);
        using var pie = new SKPathBuilder();
        pie.MoveTo(box.MidX, box.MidY);
        pie.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * share, false);
        using var path = pie.Detach();
        path.Transform(pen.Matrix);
        canvas.ClipPath(path, antialias: true);
    }

    public void PopClip()
    {
        visible = clips.Pop();
        canvas.Restore();
    }

    public void Dispose()
    {
        cache.Dispose();
        scaler.Dispose();
        turner.Dispose();
        sharedTile?.Dispose();
        Array.ForEach(helpers, helper => helper.Dispose());
        paint.Dispose();
    }

    internal void Begin(SKCanvas target, float scale, SKRect area, bool isExact)
    {
        cache.MayLend = !isExact;
        canvas = target;
        savedAt = canvas.Save();
        Origin = new Pen(SKMatrix.CreateScale(scale, scale), 1, scale);
        visible = Origin.Matrix.MapRect(area);
        canvas.ClipRect(visible);
    }

    internal void End()
    {
        clips.Clear();
        canvas.RestoreToCount(savedAt);
        cache.EndFrame();
    }

    static bool Near(float a, float b) => Math.Abs(a - b) < 0.0005f;

    static byte AlphaOf(float opacity) => (byte)(Math.Clamp(opacity, 0, 1) * byte.MaxValue);

    /// <summary>
    /// Scales only the rim of a picture, and fills its even part by stretching one column, which is far cheaper.
    /// </summary>
    void DrawAround(SKRectI even, Baked baked, in SKMatrix placed)
    {
        var all = VisiblePixels;
        ReadOnlySpan<SKRectI> rim =
        [
            all with { Bottom = even.Top },
            all with { Top = even.Bottom },
            even with { Left = all.Left, Right = even.Left },
            even with { Left = even.Right, Right = all.Right },
        ];
        foreach (var side in rim)
            scaler.Draw(canvas, baked, placed, SKRectI.Intersect(side, all), paint);

        var column = SKRect.Create(baked.Width / 2, 0, 1, baked.Height);
        canvas.Save();
        canvas.ClipRect(even);
        canvas.Concat(in placed);
        canvas.DrawImage(baked.Image, column, SKRect.Create(baked.Width, baked.Height), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    void Narrow(SKRect device)
    {
        clips.Push(visible);
        visible = SKRect.Intersect(visible, device);
        canvas.Save();
    }
}
