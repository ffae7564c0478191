namespace Zelkora.Engine;

public sealed partial class Painter
{
    /// <summary>A smaller scaled copy costs less to make where it is drawn than to hand to another thread.</summary>
    const int LeastScaledAheadPixels = 64 * 64;

    /// <summary>At most as many pixels are scaled ahead in one frame as two screens hold.</summary>
    const long MostScaledAheadPixels = 2L * 1080 * 2400;

    /// <summary>After this many frames with nothing scaled ahead, the pixels kept for it are let go.</summary>
    const int FramesToKeepScaled = 30;

    /// <summary>The scaled copies that the pass that notes found, in the order in which they are drawn.</summary>
    readonly List<ScaledCopy> scaledCopies = [];

    /// <summary>Those copies from the tallest, as they are laid out in the shared pixels.</summary>
    readonly List<ScaledCopy> byHeight = [];

    /// <summary>Copies that were noted and not yet handed out, kept for the next frames.</summary>
    readonly Stack<ScaledCopy> spareCopies = new();

    readonly Dictionary<(Baked Baked, SKMatrix Placed), ScaledCopy> scaledAt = [];
    readonly CountdownEvent scaling = new(0);
    ScalingHelper[] scalingHelpers = [];

    /// <summary>The pixels into which the copies are scaled ahead, each in a part of its own.</summary>
    Tile? scaledPixels;

    int nextScaled;
    bool isScaling;
    int framesWithoutScaling;
    Exception? scalingFault;

    /// <summary>
    /// From a pass that notes, writes down a picture that the pass that paints will scale, so that it can be scaled on
    /// other threads while what lies below it is painted.
    /// </summary>
    /// <param name="baked">The picture that the pass that paints will get for the sprite.</param>
    void NoteScaled(in Pen pen, Sprite sprite, SKRect box, Baked baked)
    {
        var matrix = pen.Matrix;
        if (matrix is not { SkewX: 0, SkewY: 0 } || (Near(matrix.ScaleX, baked.Scale) && Near(matrix.ScaleY, baked.Scale))
            || sprite.EvenPart(box) is { Width: > LeastEvenSide, Height: > LeastEvenSide })
            return;

        var placed = PlacedMatrix(matrix, baked, box);
        var area = ScaledArea(baked, placed);
        if ((long)area.Width * area.Height < LeastScaledAheadPixels || scaledAt.ContainsKey((baked, placed)))
            return;

        var copy = spareCopies.TryPop(out var spare) ? spare : new ScaledCopy();
        (copy.Baked, copy.Placed, copy.Area, copy.State) = (baked, placed, area, ScaledCopy.Waiting);
        scaledAt[(baked, placed)] = copy;
        scaledCopies.Add(copy);
    }

    /// <summary>
    /// Starts to scale, on other threads, the copies that were noted and meet the parts of the canvas that the pass that
    /// paints will paint over.
    /// </summary>
    void ScaleAhead(IReadOnlyList<SKRectI> areas)
    {
        if (isScaling)
            return;

        var (pixels, width) = (0L, (int)MathF.Ceiling(Origin.Matrix.ScaleX * Stage.Width));
        for (var i = 0; i < scaledCopies.Count; i++)
        {
            var copy = scaledCopies[i];
            var area = new SKRect(copy.Area.Left, copy.Area.Top, copy.Area.Right, copy.Area.Bottom);
            pixels += Meets(area, areas) ? (long)copy.Area.Width * copy.Area.Height : 0;
            if (!Meets(area, areas) || pixels > MostScaledAheadPixels)
            {
                scaledAt.Remove((copy.Baked!, copy.Placed));
                spareCopies.Push(copy);
                scaledCopies.RemoveAt(i--);
                continue;
            }

            width = Math.Max(width, copy.Area.Width);
        }

        if (scaledCopies.Count == 0)
            return;

        // Shelves of parts, from the tallest, in pixels as wide as the canvas.
        byHeight.AddRange(scaledCopies);
        byHeight.Sort(static (a, b) => b.Area.Height.CompareTo(a.Area.Height));
        var (x, y, shelf) = (0, 0, 0);
        foreach (var copy in byHeight)
        {
            if (x + copy.Area.Width > width)
                (x, y, shelf) = (0, y + shelf, 0);

            copy.Corner = new SKPointI(x, y);
            (x, shelf) = (x + copy.Area.Width, Math.Max(shelf, copy.Area.Height));
        }

        byHeight.Clear();
        var height = y + shelf;
        if (scaledPixels is null || scaledPixels.Width < width || scaledPixels.Height < height)
        {
            var (wide, high) = (Math.Max(width, scaledPixels?.Width ?? 0), Math.Max(height, scaledPixels?.Height ?? 0));
            scaledPixels?.Dispose();
            scaledPixels = new Tile(wide, high);
        }

        // Their pixels are looked up here, once, and not by each thread.
        foreach (var copy in scaledCopies)
            _ = copy.Baked!.Pixels.Length;

        var count = Math.Min(Math.Clamp(Environment.ProcessorCount - 1, 1, MostHelpers), scaledCopies.Count);
        if (scalingHelpers.Length < count)
        {
            var added = Enumerable.Range(0, count - scalingHelpers.Length).Select(_ => new ScalingHelper(this));
            scalingHelpers = [.. scalingHelpers, .. added];
        }

        isScaling = true;
        scaling.Reset(count);
        for (var i = 0; i < count; i++)
            ThreadPool.UnsafeQueueUserWorkItem(scalingHelpers[i], preferLocal: false);
    }

    /// <summary>
    /// Places a copy that was scaled ahead for a part of the canvas that holds the part wanted now, and tells whether
    /// there was one. A copy that no other thread has begun is scaled here.
    /// </summary>
    bool PlaceScaled(Baked baked, in SKMatrix placed)
    {
        if (!scaledAt.TryGetValue((baked, placed), out var copy) || copy.Corner.X < 0)
            return false;

        var wanted = ScaledArea(baked, placed);
        if (!copy.Area.Contains(wanted) || !ScaleCopy(copy, scaler))
            return false;

        var from = new SKPointI(copy.Corner.X + wanted.Left - copy.Area.Left, copy.Corner.Y + wanted.Top - copy.Area.Top);
        if (!wanted.IsEmpty)
            scaledPixels!.Draw(canvas, from, wanted, paint);

        return true;
    }

    /// <summary>Waits for the copies being scaled ahead, and lets go of their pixels once they have long been unused.</summary>
    void FinishScaling()
    {
        if (scaling.CurrentCount > 0)
            scaling.Wait();

        if (Interlocked.Exchange(ref scalingFault, null) is { } fault)
            log.Fault(fault);

        framesWithoutScaling = isScaling ? 0 : framesWithoutScaling + 1;
        (nextScaled, isScaling) = (0, false);
        foreach (var copy in scaledCopies)
        {
            (copy.Baked, copy.Corner) = (null, new SKPointI(-1, -1));
            spareCopies.Push(copy);
        }

        scaledCopies.Clear();
        scaledAt.Clear();
        if (framesWithoutScaling > FramesToKeepScaled && scaledPixels is not null)
        {
            scaledPixels.Dispose();
            scaledPixels = null;
        }
    }

    void DisposeScaling()
    {
        FinishScaling();
        scaledPixels?.Dispose();
        Array.ForEach(scalingHelpers, helper => helper.Scaler.Dispose());
        scaling.Dispose();
    }

    /// <summary>Scales a copy unless another thread has begun it, and waits for it; tells whether it was scaled.</summary>
    bool ScaleCopy(ScaledCopy copy, Scaler with)
    {
        if (Interlocked.CompareExchange(ref copy.State, ScaledCopy.Scaling, ScaledCopy.Waiting) == ScaledCopy.Waiting)
        {
            var state = ScaledCopy.Failed;
            try
            {
                var tile = scaledPixels!;
                var into = tile.Pixels[((copy.Corner.Y * tile.Width) + copy.Corner.X)..];
                with.Fill(copy.Baked!, copy.Placed, copy.Area, into, tile.Width, new SKPointI(copy.Area.Left, copy.Area.Top));
                state = ScaledCopy.Scaled;
            }
            catch (Exception exception)
            {
                scalingFault = exception;
            }
            finally
            {
                Volatile.Write(ref copy.State, state);
            }
        }

        var spinner = default(SpinWait);
        while (Volatile.Read(ref copy.State) == ScaledCopy.Scaling)
            spinner.SpinOnce();

        return copy.State == ScaledCopy.Scaled;
    }

    /// <summary>From the pixels of a picture baked for a box to those of the device, where the pen puts the box.</summary>
    static SKMatrix PlacedMatrix(in SKMatrix matrix, Baked baked, SKRect box)
    {
        var (step, margin) = (1 / baked.Scale, baked.Margin / baked.Scale);
        return matrix.PreConcat(SKMatrix.CreateScaleTranslation(step, step, box.Left - margin, box.Top - margin));
    }

    /// <summary>The pixels of the device that a scaled copy covers within what the pass sees, as the scaler finds them.</summary>
    SKRectI ScaledArea(Baked baked, in SKMatrix placed) =>
        SKRectI.Intersect(SKRectI.Round(placed.MapRect(SKRect.Create(baked.Width, baked.Height))), VisiblePixels);

    /// <summary>A picture that the pass that paints will scale, and where in the shared pixels it is scaled.</summary>
    sealed class ScaledCopy
    {
        public const int Waiting = 0;
        public const int Scaling = 1;
        public const int Scaled = 2;
        public const int Failed = 3;

        public int State;

        public Baked? Baked { get; set; }

        public SKMatrix Placed { get; set; }

        public SKRectI Area { get; set; }

        /// <summary>Where its pixels begin in the shared ones; none until it is handed out.</summary>
        public SKPointI Corner { get; set; } = new(-1, -1);
    }

    /// <summary>A thread that scales the copies noted for a frame, the next that none has begun, until none is left.</summary>
    sealed class ScalingHelper(Painter painter) : IThreadPoolWorkItem
    {
        public Scaler Scaler { get; } = new();

        public void Execute()
        {
            try
            {
                var copies = painter.scaledCopies;
                for (var next = Interlocked.Increment(ref painter.nextScaled) - 1; next < copies.Count;
                     next = Interlocked.Increment(ref painter.nextScaled) - 1)
                    painter.ScaleCopy(copies[next], Scaler);
            }
            finally
            {
                painter.scaling.Signal();
            }
        }
    }
}
