using System.Runtime.Intrinsics;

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
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    readonly Stack<(SKRect Visible, SKRect Near, bool IsSoft)> clips = new();
    readonly SKRegion region = new();
    readonly List<SKRectI> regionParts = [];
    readonly List<(Sprite Sprite, SKSize Size, float Scale, SKRect Area)> wanted = [];
    readonly List<(Sprite Sprite, SKSize Size, float Scale, float Distance)> comingNear = [];
    readonly List<(Sprite Sprite, SKSize Size, float Scale)> foreseen = [];
    bool isForeseeing;
    IReadOnlyList<SKRectI> parts = [];
    SKCanvas canvas = null!;
    SKRect visible;

    /// <summary>The pixels of the canvas, where it draws straight onto memory, and the canvas that they were taken for.</summary>
    SKPixmap? canvasPixels;
    SKCanvas? pixelsOf;
    nint canvasAddress;
    int canvasStride;

    /// <summary>
    /// The device area that a pass that notes looks at beyond what it sees: what a scroll view is about to bring into
    /// sight, whose missing pictures are baked in the background.
    /// </summary>
    SKRect near;
    SKRect noted;
    Placements placements;
    int softClips;
    int savedAt;

    internal Dictionary<Sprite, Sprite> Substitutes { get; } = [];

    /// <summary>
    /// Whether pictures copied whole at full opacity are laid over the canvas's pixels here, with the same sums: where the
    /// processor mixes eight pixels at a time, which outruns the rasteriser's calls.
    /// </summary>
    internal bool LaysOverByHand { get; set; } = Vector256.IsHardwareAccelerated;

    /// <summary>Whether the frame so far shows a picture whose sharper version is still being baked.</summary>
    internal bool IsProvisional => cache.HasLent;

    internal Pen Origin { get; private set; }

    /// <summary>Whether this pass puts pixels on the canvas; a pass that does not only notes where they would go.</summary>
    internal bool Paints { get; private set; }

    /// <summary>Whether this pass notes the area that each node paints.</summary>
    internal bool Notes { get; private set; }

    /// <summary>Whether this pass paints over a part of the canvas only, and may skip the nodes that lie elsewhere.</summary>
    internal bool IsPartial { get; private set; }

    /// <summary>The device area in which this frame showed stand-ins.</summary>
    internal SKRect Lent { get; private set; }

    /// <summary>
    /// Whether a pass that notes may take a node's last notes for what it paints when nothing below it changed, and so
    /// skip it: not where all is drawn afresh, as after a change that reaches everywhere.
    /// </summary>
    internal bool MayCarry { get; set; }

    /// <summary>The device area that the pass sees within the clips that the nodes being drawn pushed.</summary>
    internal SKRect Visible => visible;

    /// <summary>How many of those clips have smoothed edges.</summary>
    internal int SoftClips => softClips;

    SKRectI VisiblePixels => SKRectI.Ceiling(visible, outwards: true);

    public void Draw(in Pen pen, Sprite sprite, SKRect box) => Draw(pen, sprite, box, isLarge: false);

    /// <param name="isLarge">Whether a scaled copy may be shared out among several threads, as a large picture's is.</param>
    void Draw(in Pen pen, Sprite sprite, SKRect box, bool isLarge)
    {
        if (Substitutes.TryGetValue(sprite, out var substitute))
            sprite = substitute;

        calls?.Add(new PaintCall(PaintCall.Kinds.Draw, pen, box, sprite));

        if (box.Width <= 0 || box.Height <= 0)
            return;

        if (sprite is Solid solid)
        {
            Fill(pen, box, solid.Color);
            return;
        }

        var reach = sprite.Bleed + BakeCache.ReachFor(box.Size, pen.BakeScale);
        var area = pen.Matrix.MapRect(SKRect.Inflate(box, reach, reach));
        if (pen.Matrix is not { SkewX: 0, SkewY: 0 } && cache.Peek(sprite, box.Size, pen.BakeScale, out var exact) is { } turned
            && exact)
            area.Intersect(TurnedReach(PlacedMatrix(pen.Matrix, turned, box), turned));

        if (!area.IntersectsWith(visible) || !InParts(area))
        {
            if (Notes && area.IntersectsWith(near) && !cache.Has(sprite, box.Size, pen.BakeScale))
                comingNear.Add((sprite, box.Size, pen.BakeScale, Distance(area, visible)));

            return;
        }

        Note(area);
        if (!Paints)
        {
            if (!Notes)
            {
                if (isForeseeing && !cache.Has(sprite, box.Size, pen.BakeScale))
                    foreseen.Add((sprite, box.Size, pen.BakeScale));

                return;
            }

            var found = cache.Peek(sprite, box.Size, pen.BakeScale, out var isBaked);
            if (!isBaked)
                wanted.Add((sprite, box.Size, pen.BakeScale, area));

            NotePlacement(pen, sprite, box);
            if (found is not null && !isLarge)
                NoteScaled(pen, sprite, box, found);

            return;
        }

        var loans = cache.Loans;
        if (cache.Get(sprite, box.Size, pen.BakeScale) is not { } baked)
            return;

        if (cache.Loans != loans)
            Lent = Lent.IsEmpty ? area : SKRect.Union(Lent, area);

        if (isLarge)
            PlaceLarge(pen, baked, box, sprite);
        else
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
            var isSolidlyClipped = AlphaOf(pen.Opacity) == byte.MaxValue && softClips == 0;
            if (!LaysOverByHand || !isSolidlyClipped || !LayOver(baked, (int)x, (int)y))
                canvas.DrawImage(baked.Image, x, y, SKSamplingOptions.Default, paint);
            return;
        }

        var placed = PlacedMatrix(matrix, baked, box);
        if (matrix is not { SkewX: 0, SkewY: 0 })
            turner.Draw(canvas, baked, placed, SKRectI.Intersect(VisiblePixels, TurnedPixels(placed, baked)), paint);
        else if (sprite?.EvenPart(box) is { Width: > LeastEvenSide, Height: > LeastEvenSide } even)
            DrawAround(SKRectI.Ceiling(matrix.MapRect(even)), baked, placed);
        else if (!PlaceScaled(baked, placed))
            scaler.Draw(canvas, baked, placed, VisiblePixels, paint);
    }

    public void Fill(in Pen pen, SKRect box, SKColor color)
    {
        calls?.Add(new PaintCall(PaintCall.Kinds.Fill, pen, box, Color: color));
        var matrix = pen.Matrix;
        Note(matrix.MapRect(box));
        placements = placements.Inexact();
        if (!Paints)
            return;

        paint.Color = color.WithAlpha(AlphaOf(pen.Opacity * color.Alpha / byte.MaxValue));
        canvas.Save();
        canvas.Concat(in matrix);
        canvas.DrawRect(box, paint);
        canvas.Restore();
    }

    public bool CanSee(in Pen pen, SKRect box) => pen.Matrix.MapRect(box).IntersectsWith(visible);

    /// <summary>Whether a box lies in what the pass sees or, in a pass that notes, in what is about to come into sight.</summary>
    internal bool CanReach(in Pen pen, SKRect box) => pen.Matrix.MapRect(box).IntersectsWith(Notes ? near : visible);

    public void PushClip(in Pen pen, SKRect box, float radius = 0) => PushClip(pen, box, radius, default);

    /// <summary>
    /// Clips as <see cref="PushClip(in Pen, SKRect, float)"/> does, to a view that brings into sight what lies up to
    /// <paramref name="reach"/> beyond the box, in its units.
    /// </summary>
    internal void PushClip(in Pen pen, SKRect box, float radius, Vector2 reach)
    {
        calls?.Add(new PaintCall(PaintCall.Kinds.Clip, pen, box, Amount: radius));
        var device = pen.Matrix.MapRect(box);
        var deviceReach = reach * new Vector2(Math.Abs(pen.Matrix.ScaleX), Math.Abs(pen.Matrix.ScaleY));
        Narrow(device, isSoft: radius > 0, deviceReach);
        if (!Paints)
            return;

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
        calls?.Add(new PaintCall(PaintCall.Kinds.PieClip, pen, box, Amount: share));
        Narrow(visible, isSoft: true);
        if (!Paints)
            return;

        using var pie = new SKPathBuilder();
        pie.MoveTo(box.MidX, box.MidY);
        pie.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * share, false);
        using var path = pie.Detach();
        path.Transform(pen.Matrix);
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Leaves areas of the canvas, in canvas units, unpainted until <see cref="PopClip"/>.</summary>
    public void PushClipOut(IReadOnlyList<SKRect> canvasAreas)
    {
        foreach (var area in canvasAreas)
            calls?.Add(new PaintCall(PaintCall.Kinds.ClipOut, Origin, area));

        Narrow(visible, isSoft: true);
        if (!Paints)
            return;

        var matrix = Origin.Matrix;
        foreach (var area in canvasAreas)
            canvas.ClipRect(matrix.MapRect(area), SKClipOperation.Difference);
    }

    public void PopClip()
    {
        calls?.Add(new PaintCall(PaintCall.Kinds.PopClip, default, default));
        (visible, near, var wasSoft) = clips.Pop();
        softClips -= wasSoft ? 1 : 0;
        if (Paints)
            canvas.Restore();
    }

    public void Dispose()
    {
        FinishAhead();
        DisposeScaling();
        cache.Dispose();
        scaler.Dispose();
        turner.Dispose();
        sharedTile?.Dispose();
        Array.ForEach(helpers, helper => helper.Dispose());
        resting.ForEach(kept => kept.Picture.Dispose());
        resting.Clear();
        paint.Dispose();
        copying.Dispose();
        region.Dispose();
        canvasPixels?.Dispose();
    }

    /// <summary>Paints on another canvas of the same size from the next pass on, such as pixels that the stage keeps.</summary>
    internal void Retarget(SKCanvas target) => canvas = target;

    /// <summary>Puts pixels that the stage keeps, as they are, where this pass paints.</summary>
    internal void Copy(SKImage pixels)
    {
        if (Paints)
            canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default, copying);
    }

    internal void Begin(SKCanvas target, float scale, bool isExact)
    {
        cache.MayLend = !isExact;
        canvas = target;
        canvasPixels?.Dispose();
        (canvasPixels, pixelsOf) = (null, null);
        Origin = new Pen(SKMatrix.CreateScale(scale, scale), 1, scale);
        Lent = SKRect.Empty;
    }

    /// <summary>Starts one pass over the tree, which sees only <paramref name="area"/>, in device pixels.</summary>
    internal void Open(SKRect area, bool paints, bool notes) => Open(area, paints, notes, areas: []);

    /// <summary>Starts one pass that paints over only some parts of the canvas, in a single walk over the tree.</summary>
    internal void Open(IReadOnlyList<SKRectI> areas)
    {
        var all = areas[0];
        for (var i = 1; i < areas.Count; i++)
            all = SKRectI.Union(all, areas[i]);

        Open(new SKRect(all.Left, all.Top, all.Right, all.Bottom), paints: true, notes: false, areas);
    }

    internal void Close()
    {
        (softClips, placements) = (0, Placements.None);
        clips.Clear();
        if (Paints)
            canvas.RestoreToCount(savedAt);
    }

    internal void End()
    {
        FinishAhead();
        FinishScaling();
        wanted.Clear();
        // The nearest first.
        comingNear.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (sprite, size, scale, _) in comingNear)
        {
            if (!cache.BakeNear(sprite, size, scale))
                break;
        }

        comingNear.Clear();

        // Once the frame is drawn, so that they keep no thread from the pictures that it waits for.
        foreach (var (sprite, size, scale) in foreseen)
            cache.BakeSoon(sprite, size, scale);

        foreseen.Clear();
        cache.EndFrame();
    }

    /// <summary>
    /// Bakes together the pictures that the last pass that only noted found missing and that lie in
    /// <paramref name="areas"/>, in device pixels, which the next pass paints over.
    /// </summary>
    internal void BakeAhead(IReadOnlyList<SKRectI> areas)
    {
        var inAreas = wanted.Where(picture => Meets(picture.Area, areas));
        cache.BakeAhead(inAreas.Select(picture => (picture.Sprite, picture.Size, picture.Scale)));
        ScaleAhead(areas);
        wanted.Clear();
    }

    internal void BakeSoon(Sprite sprite, SKSize size, float scale) => cache.BakeSoon(sprite, size, scale);

    /// <summary>
    /// From a pass that notes, has the pictures that <paramref name="draw"/> would paint where the pass sees, and that are
    /// not baked yet, baked in the background once the frame is drawn, for something that paints nothing in this frame
    /// and will in the next. It paints and notes nothing.
    /// </summary>
    internal void Foresee(in Pen pen, Action<Pen> draw)
    {
        if (!Notes)
            return;

        (Paints, Notes, isForeseeing) = (false, false, true);
        try
        {
            draw(pen);
        }
        finally
        {
            (Paints, Notes, isForeseeing) = (false, true, false);
        }
    }

    static bool Meets(SKRect device, IReadOnlyList<SKRectI> areas)
    {
        foreach (var area in areas)
        {
            if (device.IntersectsWith(new SKRect(area.Left, area.Top, area.Right, area.Bottom)))
                return true;
        }

        return false;
    }

    /// <summary>Clears what this pass sees.</summary>
    internal void Clear(SKColor color)
    {
        if (Paints)
            canvas.Clear(color);
    }

    /// <summary>What the node being noted has painted so far, in device pixels.</summary>
    internal SKRect Noted => noted;

    /// <summary>Where the pictures that the node being noted has painted so far landed.</summary>
    internal Placements Placements => placements;

    /// <summary>
    /// Starts noting what one node paints, and hands back what was noted before it. What its parent painted itself has been
    /// noted already, since a node paints itself before its children.
    /// </summary>
    internal SKRect OpenNote()
    {
        var before = noted;
        (noted, placements) = (SKRect.Empty, Placements.None);
        return before;
    }

    /// <summary>The device pixels painted since <see cref="OpenNote"/>, which also count for the parent.</summary>
    internal SKRectI CloseNote(SKRect before)
    {
        var own = noted;
        noted = before.IsEmpty ? own : own.IsEmpty ? before : SKRect.Union(before, own);
        return own.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(own, outwards: true);
    }

    /// <summary>Counts a node that paints what it painted when it was last noted, in device pixels, for its parent.</summary>
    internal void Carry(SKRectI area)
    {
        if (area.IsEmpty)
            return;

        var device = new SKRect(area.Left, area.Top, area.Right, area.Bottom);
        noted = noted.IsEmpty ? device : SKRect.Union(noted, device);
    }

    /// <summary>Whether a part of the canvas that this pass paints over lies in the device pixels of a node's area.</summary>
    internal bool Overlaps(SKRectI area)
    {
        var device = new SKRect(area.Left, area.Top, area.Right, area.Bottom);
        return !area.IsEmpty && device.IntersectsWith(visible) && InParts(device);
    }

    static bool Near(float a, float b) => Math.Abs(a - b) < 0.0005f;

    /// <summary>How far apart two device areas lie, along the axis on which they are farthest apart.</summary>
    static float Distance(SKRect a, SKRect b) =>
        Math.Max(Math.Max(a.Left - b.Right, b.Left - a.Right), Math.Max(a.Top - b.Bottom, b.Top - a.Bottom));

    static SKRectI TurnedPixels(in SKMatrix placed, Baked baked) => SKRectI.Ceiling(TurnedReach(placed, baked), outwards: true);

    /// <summary>
    /// The device area that a turned picture can paint, whichever way it points: round its middle, as far as its pixels
    /// reach, with one more of them for the mixing of neighbours and a device pixel for rounding.
    /// </summary>
    static SKRect TurnedReach(in SKMatrix placed, Baked baked)
    {
        var middle = placed.MapPoint(baked.Width / 2f, baked.Height / 2f);

        // The most that the matrix lengthens any distance.
        var (a, b, c, d) = (placed.ScaleX, placed.SkewX, placed.SkewY, placed.ScaleY);
        var (sum, determinant) = ((a * a) + (b * b) + (c * c) + (d * d), (a * d) - (b * c));
        var stretch = MathF.Sqrt((sum + MathF.Sqrt(MathF.Max(0, (sum * sum) - (4 * determinant * determinant)))) / 2);
        var radius = ((baked.Reach + 1.5f) * stretch) + 1;
        return new SKRect(middle.X - radius, middle.Y - radius, middle.X + radius, middle.Y + radius);
    }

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

    void Open(SKRect area, bool paints, bool notes, IReadOnlyList<SKRectI> areas)
    {
        (Paints, Notes, IsPartial, parts, visible, noted) = (paints, notes, areas.Count > 0, areas, area, SKRect.Empty);
        near = area;
        if (!paints)
            return;

        savedAt = canvas.Save();
        if (!IsPartial)
        {
            canvas.ClipRect(visible);
            return;
        }

        region.SetEmpty();
        for (var i = 0; i < parts.Count; i++)
            region.Op(parts[i], SKRegionOperation.Union);
        canvas.ClipRegion(region);
        regionParts.Clear();
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect))
            regionParts.Add(rect);
    }

    /// <summary>
    /// Lays a premultiplied picture over the canvas at whole device pixels, as the rasteriser copies it, but without its
    /// cost for each call, where the canvas draws straight onto memory through clips that are only rectangles.
    /// </summary>
    /// <param name="x">The picture's corner before the canvas's own move.</param>
    unsafe bool LayOver(Baked baked, int x, int y)
    {
        if (!baked.IsPlain || !HasPixelsOfCanvas())
            return false;

        var matrix = canvas.TotalMatrix;
        if (matrix is not { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
            || matrix.TransX != MathF.Floor(matrix.TransX) || matrix.TransY != MathF.Floor(matrix.TransY))
            return false;

        if (canvas.IsClipEmpty)
            return true;

        // A pass over all is clipped by rectangles only; one over parts also by those, each of which then meets the
        // rectangles' common part where it meets the bounds of the whole clip.
        if (!IsPartial && !canvas.IsClipRect)
            return false;

        var (left, top) = (x + (int)matrix.TransX, y + (int)matrix.TransY);
        var placed = SKRectI.Intersect(SKRectI.Create(left, top, baked.Width, baked.Height), canvas.DeviceClipBounds);
        if (placed.IsEmpty)
            return true;

        var from = (uint*)baked.Address;
        var into = (byte*)canvasAddress;
        var count = IsPartial ? regionParts.Count : 1;
        for (var i = 0; i < count; i++)
        {
            var piece = IsPartial ? SKRectI.Intersect(regionParts[i], placed) : placed;
            for (var row = piece.Top; row < piece.Bottom; row++)
            {
                var above = from + ((row - top) * baked.Width) + (piece.Left - left);
                SourceOver.Row(above, (uint*)(into + (row * canvasStride)) + piece.Left, piece.Width);
            }
        }

        return true;
    }

    bool HasPixelsOfCanvas()
    {
        if (!ReferenceEquals(pixelsOf, canvas))
        {
            canvasPixels?.Dispose();
            (canvasPixels, pixelsOf) = (canvas.Surface?.PeekPixels(), canvas);

            // Where the canvas has colours of a space of its own, the rasteriser may convert them as it copies.
            if (canvasPixels is not { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul, Info.ColorSpace: null })
            {
                canvasPixels?.Dispose();
                canvasPixels = null;
            }

            (canvasAddress, canvasStride) = canvasPixels is { } pixels ? (pixels.GetPixels(), pixels.RowBytes) : (0, 0);
        }

        return canvasPixels is not null;
    }

    /// <summary>Whether a device area meets a part of the canvas that this pass paints over; any does in a whole pass.</summary>
    bool InParts(SKRect device)
    {
        if (parts.Count == 0)
            return true;

        // Counted through, since walking a list as an interface costs an allocation.
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (device.IntersectsWith(new SKRect(part.Left, part.Top, part.Right, part.Bottom)))
                return true;
        }

        return false;
    }

    /// <param name="isSoft">Whether the clip's edge is smoothed, and so moves with every fraction of a pixel.</param>
    /// <param name="reach">How far beyond the clip, in device pixels, what is about to come into sight lies.</param>
    void Narrow(SKRect device, bool isSoft = false, Vector2 reach = default)
    {
        clips.Push((visible, near, isSoft));
        softClips += isSoft ? 1 : 0;
        visible = SKRect.Intersect(visible, device);
        near = SKRect.Intersect(near, device);
        if (reach != Vector2.Zero && !near.IsEmpty)
            near = SKRect.Inflate(near, reach.X, reach.Y);
        if (Paints)
            canvas.Save();
    }

    /// <summary>Notes where a picture will land, as <see cref="Place"/> puts it, if it is copied.</summary>
    void NotePlacement(in Pen pen, Sprite sprite, SKRect box)
    {
        var matrix = pen.Matrix;
        var scale = BakeCache.ScaleFor(box.Size, pen.BakeScale);
        if (softClips > 0 || matrix is not { SkewX: 0, SkewY: 0 } || !Near(matrix.ScaleX, scale) || !Near(matrix.ScaleY, scale))
        {
            placements = placements.Inexact();
            return;
        }

        var corner = matrix.MapPoint(box.Left, box.Top);
        var (width, height) = ((int)MathF.Ceiling(box.Width * scale), (int)MathF.Ceiling(box.Height * scale));
        placements = placements.With(
            sprite, (int)MathF.Round(corner.X), (int)MathF.Round(corner.Y), width, height, AlphaOf(pen.Opacity), visible);
    }

    /// <summary>Adds what is seen of a device area to the node's, with a pixel to spare for rounding.</summary>
    void Note(SKRect device)
    {
        if (!Notes)
            return;

        var seen = SKRect.Intersect(SKRect.Inflate(device, 1, 1), visible);
        if (!seen.IsEmpty)
            noted = noted.IsEmpty ? seen : SKRect.Union(noted, seen);
    }
}
