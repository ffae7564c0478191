namespace Zelkora.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// How many times in a row a sprite is drawn at one place before what it looks like there is kept: for a quarter of
    /// a second, so that a view that pauses briefly, as between the notches of a zoom, is not kept only to be let go.
    /// </summary>
    const int DrawsToHold = 8;

    /// <summary>A picture that covers fewer pixels is scaled on one thread, since sharing it out costs more.</summary>
    const int LeastSharedPixels = 250_000;

    const int MostHelpers = 4;

    /// <summary>
    /// How many pictures are kept for the next move of nodes that have stopped scaling, and how many pixels they hold at
    /// most: a popup's as it opens and as it closes, and another's.
    /// </summary>
    const int MostRestingPictures = 3;

    const long MostRestingPixels = 4 << 20;

    /// <summary>The pictures kept for nodes that have stopped scaling, from the one that rested longest.</summary>
    readonly List<(Node Owner, TreePicture Picture)> resting = [];
    Scaler[] helpers = [];
    Tile? sharedTile;

    /// <summary>Where the calls of the pass that draws a picture are written down, if they are.</summary>
    List<PaintCall>? calls;

    /// <summary>A large picture that is being scaled into the shared tile ahead of the pass that places it.</summary>
    (Baked Baked, SKMatrix Placed, SKRectI Area, Task Scaling)? ahead;

    /// <summary>
    /// Draws a sprite as <see cref="Draw"/> does, and once it has been drawn at one place a few times, keeps what it looks
    /// like there in <paramref name="held"/>, to copy for as long as it stays. For a large scaled picture that is mostly
    /// at rest, such as a zoomed map under a popup.
    /// </summary>
    public void DrawHeld(in Pen pen, Sprite sprite, SKRect box, HeldPicture held)
    {
        // What it paints is the sprite, or the one drawn in its place, however it gets there.
        var outer = calls;
        outer?.Add(new PaintCall(PaintCall.Kinds.DrawHeld, pen, box, Substitutes.GetValueOrDefault(sprite, sprite)));
        calls = null;
        try
        {
            DrawOrHold(pen, sprite, box, held);
        }
        finally
        {
            calls = outer;
        }
    }

    /// <summary>
    /// Writes down the calls that <paramref name="draw"/> makes, as <see cref="Capture"/> would with the same area and
    /// scale, without painting anything.
    /// </summary>
    internal List<PaintCall> Rehearse(SKRect area, float scale, Action<Pen> draw)
    {
        List<PaintCall> rehearsed = [];

        // Also from a pass that notes, whose notes it leaves as they were.
        var (outerVisible, outerNear, outerCalls, outerNoted, outerPlacements) = (visible, near, calls, noted, placements);
        var (paints, notes, isPartial, outerParts) = (Paints, Notes, IsPartial, parts);
        (visible, calls) = (SKRect.Create(PictureSize(area, scale)), rehearsed);
        near = visible;
        (Paints, Notes, IsPartial, parts) = (false, false, false, []);
        try
        {
            draw(PictureOrigin(area, scale));
        }
        finally
        {
            (visible, near, calls, noted, placements) = (outerVisible, outerNear, outerCalls, outerNoted, outerPlacements);
            (Paints, Notes, IsPartial, parts) = (paints, notes, isPartial, outerParts);
        }

        return rehearsed;
    }

    /// <summary>
    /// Keeps the picture of a node that has stopped scaling for one of its next moves, which may find it still current,
    /// and lets go of those that rested longest once they are too many.
    /// </summary>
    internal void Rest(Node owner, TreePicture picture)
    {
        resting.Add((owner, picture));
        var pixels = resting.Sum(kept => kept.Picture.Pixels);
        while (resting.Count > MostRestingPictures || pixels > MostRestingPixels)
        {
            pixels -= resting[0].Picture.Pixels;
            resting[0].Picture.Dispose();
            resting.RemoveAt(0);
        }
    }

    internal bool HasResting(Node owner) => resting.Exists(kept => kept.Owner == owner);

    /// <summary>Takes back a node's resting picture that shows what it would draw now, if one does.</summary>
    internal TreePicture? Reclaim(Node owner, SKRect area, float scale, List<PaintCall> drawn)
    {
        var found = resting.FindIndex(kept => kept.Owner == owner && kept.Picture.Shows(area, scale, drawn));
        if (found < 0)
            return null;

        var picture = resting[found].Picture;
        resting.RemoveAt(found);
        return picture;
    }

    /// <summary>Lets go of a node's resting pictures.</summary>
    internal void Forget(Node owner)
    {
        foreach (var (_, picture) in resting.Where(kept => kept.Owner == owner))
            picture.Dispose();

        resting.RemoveAll(kept => kept.Owner == owner);
    }

    void DrawOrHold(in Pen pen, Sprite sprite, SKRect box, HeldPicture held)
    {
        if (!Paints)
        {
            // A held picture is copied where it was taken, which need not be where the sprite itself would land.
            Draw(pen, sprite, box, isLarge: true);
            placements = placements.Inexact();
            return;
        }

        var matrix = pen.Matrix;
        held.Count((sprite, box, matrix, pen.BakeScale));
        var wanted = SKRectI.Intersect(VisiblePixels, SKRectI.Ceiling(matrix.MapRect(box), outwards: true));
        if (held.Picture is { } picture && held.Pixels.Contains(wanted))
        {
            Note(matrix.MapRect(SKRect.Inflate(box, sprite.Bleed, sprite.Bleed)));
            Place(pen, picture, held.Area);
            return;
        }

        var isUpright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0 } && matrix.ScaleX == matrix.ScaleY;
        if (held.Draws < DrawsToHold || !isUpright || wanted.IsEmpty || Substitutes.ContainsKey(sprite)
            || !cache.Has(sprite, box.Size, pen.BakeScale) || !matrix.TryInvert(out var inverse))
        {
            // While it moves, it is scaled in every frame, on several threads.
            Draw(pen, sprite, box, isLarge: true);
            return;
        }

        // Whole pixels of the canvas, so that copying the picture puts every pixel where scaling would.
        var area = inverse.MapRect(wanted);
        var bakeScale = pen.BakeScale;
        var taken = Capture(area, matrix.ScaleX, inner => Draw(inner with { BakeScale = bakeScale }, sprite, box));
        held.Hold(taken, area, wanted);
        Place(pen, taken, area);
    }

    /// <summary>
    /// Draws into a picture of its own the part of some units that <paramref name="area"/> covers, at
    /// <paramref name="scale"/> pixels to the unit, and gives it as baked for that area. Every picture in it is baked
    /// for that scale, none lent, so that it holds as sharp as the canvas would.
    /// </summary>
    /// <param name="draw">Draws with the pen that it is given.</param>
    /// <param name="drawn">Where to write down the calls that drew it, if anywhere.</param>
    internal Baked Capture(SKRect area, float scale, Action<Pen> draw, List<PaintCall>? drawn = null)
    {
        var size = PictureSize(area, scale);
        var info = new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var (outerCanvas, outerVisible, outerNear, mayLend, outerCalls) = (canvas, visible, near, cache.MayLend, calls);
        var (paints, notes, isPartial, outerParts) = (Paints, Notes, IsPartial, parts);

        // The picture is painted whole, and what is painted into it is not a part of the canvas to note.
        (canvas, visible, near, cache.MayLend, calls) = (surface.Canvas, SKRect.Create(size), SKRect.Create(size), false, drawn);
        (Paints, Notes, IsPartial, parts) = (true, false, false, []);
        try
        {
            draw(PictureOrigin(area, scale));
        }
        finally
        {
            (canvas, visible, near, cache.MayLend, calls) = (outerCanvas, outerVisible, outerNear, mayLend, outerCalls);
            (Paints, Notes, IsPartial, parts) = (paints, notes, isPartial, outerParts);
        }

        return new Baked(surface.Snapshot(), area.Size, scale, 0);
    }

    static SKSizeI PictureSize(SKRect area, float scale) =>
        new(Math.Max(1, (int)MathF.Ceiling(area.Width * scale)), Math.Max(1, (int)MathF.Ceiling(area.Height * scale)));

    static Pen PictureOrigin(SKRect area, float scale) =>
        new(SKMatrix.CreateScaleTranslation(scale, scale, -area.Left * scale, -area.Top * scale), 1, scale);

    /// <summary>As <see cref="Place"/> does, but a large upright picture is scaled on several threads at once.</summary>
    /// <param name="sprite">The sprite that was baked, if the picture is one.</param>
    internal void PlaceLarge(in Pen pen, Baked baked, SKRect box, Sprite? sprite = null)
    {
        Note(pen.Matrix.MapRect(box));
        if (!IsLarge(pen, baked, box, out var placed, out var area))
        {
            Place(pen, baked, box, sprite);
            return;
        }

        // Scaled ahead for a part of the canvas that holds this one, or else scaled now.
        var scaled = ahead is { } early && early.Baked == baked && early.Placed == placed && early.Area.Contains(area)
            ? early.Area
            : SKRectI.Empty;
        if (!FinishAhead() || scaled.IsEmpty)
        {
            scaled = area;
            Scale(baked, placed, area).Wait();
        }

        paint.Color = SKColors.White.WithAlpha(AlphaOf(pen.Opacity));
        sharedTile!.Draw(canvas, new SKPointI(area.Left - scaled.Left, area.Top - scaled.Top), area, paint);
    }

    /// <summary>
    /// From a pass that notes, starts to scale on other threads a large picture that the pass that paints will place
    /// with <see cref="PlaceLarge"/>, so that it is ready once what lies below it has been painted.
    /// </summary>
    internal void ScaleAhead(in Pen pen, Baked baked, SKRect box)
    {
        if (Notes && ahead is null && IsLarge(pen, baked, box, out var placed, out var area))
            ahead = (baked, placed, area, Scale(baked, placed, area, early: true));
    }

    /// <summary>Waits for the picture being scaled ahead, if there is one, lets go of it and tells whether all went well.</summary>
    bool FinishAhead()
    {
        var scaling = ahead?.Scaling;
        ahead = null;
        try
        {
            scaling?.Wait();
            return true;
        }
        catch (AggregateException exception)
        {
            log.Fault(exception);
            return false;
        }
    }

    /// <summary>Whether a picture is placed by scaling it on several threads: from its pixels to those of the canvas.</summary>
    bool IsLarge(in Pen pen, Baked baked, SKRect box, out SKMatrix placed, out SKRectI area)
    {
        var matrix = pen.Matrix;
        var (step, margin) = (1 / baked.Scale, baked.Margin / baked.Scale);
        placed = matrix.PreConcat(SKMatrix.CreateScaleTranslation(step, step, box.Left - margin, box.Top - margin));
        area = SKRectI.Intersect(SKRectI.Round(placed.MapRect(SKRect.Create(baked.Width, baked.Height))), VisiblePixels);
        var isCopied = Near(matrix.ScaleX, baked.Scale) && Near(matrix.ScaleY, baked.Scale);
        return matrix is { SkewX: 0, SkewY: 0 } && !isCopied && area.Width * area.Height >= LeastSharedPixels;
    }

    /// <summary>Scales a picture into the shared tile, whose top left pixel stands for that of the area.</summary>
    /// <param name="early">Whether all of it is left to other threads, as for a picture scaled ahead.</param>
    Task Scale(Baked baked, SKMatrix placed, SKRectI area, bool early = false)
    {
        if (sharedTile is null || sharedTile.Width < area.Width || sharedTile.Height < area.Height)
        {
            var (width, height) = (Math.Max(area.Width, sharedTile?.Width ?? 0), Math.Max(area.Height, sharedTile?.Height ?? 0));
            sharedTile?.Dispose();
            sharedTile = new Tile(width, height);
        }

        var bands = Math.Min(MostHelpers, Environment.ProcessorCount);
        if (helpers.Length < bands)
            helpers = [.. helpers, .. Enumerable.Range(0, bands - helpers.Length).Select(_ => new Scaler())];

        // Its pixels are looked up once here, and not by each thread.
        _ = baked.Pixels.Length;
        var (tile, scalers, corner) = (sharedTile, helpers, new SKPointI(area.Left, area.Top));
        void ScaleAll() => Parallel.For(0, bands, band =>
        {
            var part = area with
            {
                Top = area.Top + (area.Height * band / bands),
                Bottom = area.Top + (area.Height * (band + 1) / bands),
            };
            scalers[band].Fill(baked, placed, part, tile.Pixels, tile.Width, corner);
        });

        if (early)
            return Task.Run(ScaleAll);

        ScaleAll();
        return Task.CompletedTask;
    }
}
