namespace Zelkora.Client.Menu;

/// <summary>Cuts a room's poster into the interlocking parts that its mini-puzzles bring to life.</summary>
static class Jigsaw
{
    public const int Parts = 3;
    public const float Width = 832;
    public const float Height = 500;

    static readonly float[] Cuts = [0, 252, 580, Width];

    /// <summary>The middle of a part, from the middle of the poster.</summary>
    public static Vector2 PlaceOf(int part) => new((Cuts[part] + Cuts[part + 1] - Width) / 2, 0);

    /// <summary>A cut from top to bottom, with a knob to either side.</summary>
    static string Cut(int index) =>
        $"M{Cuts[index]},-20 V100 c0,26 22,14 34,10 c48,-16 48,86 0,70 c-12,-4 -34,-16 -34,10 " +
        $"V310 c0,26 -22,14 -34,10 c-48,-16 -48,86 0,70 c12,-4 34,-16 34,10 V{Height + 20}";

    static void Clip(SKCanvas canvas, int cut, SKClipOperation operation)
    {
        if (cut is 0 or Parts)
            return;

        using var beyond = SKPath.ParseSvgPathData($"{Cut(cut)} H{Width + 20} V-20 Z");
        canvas.ClipPath(beyond, operation, antialias: true);
    }

    static void ClipToFrame(SKCanvas canvas)
    {
        using var frame = new SKRoundRect(SKRect.Create(Width, Height), PosterArt.Radius);
        canvas.ClipRoundRect(frame, antialias: true);
    }

    /// <summary>The poster as a violet print, with the cuts showing: the board that the parts are laid on.</summary>
    public sealed record Board(Sprite Poster) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            Poster.Paint(canvas, size);
            ClipToFrame(canvas);
            canvas.DrawColor(Hue.Violet.Bottom.Faded(0.55f), SKBlendMode.Color);
            canvas.DrawColor(Hue.Violet.Lighter(0.3f).Top.Faded(0.5f), SKBlendMode.SrcOver);
            for (var cut = 1; cut < Parts; cut++)
            {
                canvas.StrokePath(Cut(cut), Palette.White.Faded(0.7f), 14);
                canvas.StrokePath(Cut(cut), Hue.Violet.Lip, 6);
            }

            canvas.StrokeRect(SKRect.Create(size), Palette.Ink, 10, PosterArt.Radius);
        }
    }

    /// <summary>
    /// The pieces of a part that have arrived, in full colour, over the cuts of all the pieces that it needs, in a box the
    /// size of the whole poster.
    /// </summary>
    public sealed record Pieces(Sprite Poster, int Index, int Count, int Arrived) : Sprite
    {
        // The pieces at either side reach past the straight cut into the knobs.
        const float KnobReach = 90;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            Clip(canvas, Index, SKClipOperation.Intersect);
            Clip(canvas, Index + 1, SKClipOperation.Difference);
            ClipToFrame(canvas);
            var cells = Cells().ToList();
            using (var builder = new SKPathBuilder())
            {
                foreach (var cell in cells.Take(Arrived))
                    builder.AddRect(cell);
                using var arrived = builder.Detach();
                canvas.Save();
                canvas.ClipPath(arrived, antialias: true);
                Poster.Paint(canvas, size);
                canvas.Restore();
            }

            var width = Math.Clamp(cells[0].Height / 24, 1.5f, 4);
            foreach (var cell in cells)
                canvas.StrokeRect(cell, Palette.White.Faded(0.6f), width);
        }

        /// <summary>Rows of nearly square pieces that fill the part, row by row from the top and from the left.</summary>
        IEnumerable<SKRect> Cells()
        {
            var (left, right) = (Cuts[Index], Cuts[Index + 1]);
            var count = Math.Max(1, Count);
            var columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count * (right - left) / Height)));
            var rows = (count + columns - 1) / columns;
            for (var row = 0; row < rows; row++)
            {
                var inRow = (count / rows) + (row < count % rows ? 1 : 0);
                var (top, bottom) = (Height * row / rows, Height * (row + 1) / rows);
                for (var column = 0; column < inRow; column++)
                {
                    var start = column == 0 ? left - KnobReach : float.Lerp(left, right, (float)column / inRow);
                    var end = column == inRow - 1 ? right + KnobReach : float.Lerp(left, right, (float)(column + 1) / inRow);
                    yield return new SKRect(start, top, end, bottom);
                }
            }
        }
    }

    /// <summary>One part in full colour, in its place in a box the size of the whole poster.</summary>
    public sealed record Part(Sprite Poster, int Index) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            Clip(canvas, Index, SKClipOperation.Intersect);
            Clip(canvas, Index + 1, SKClipOperation.Difference);
            Poster.Paint(canvas, size);
            ClipToFrame(canvas);
            for (var cut = Math.Max(1, Index); cut <= Math.Min(Parts - 1, Index + 1); cut++)
                canvas.StrokePath(Cut(cut), Palette.White.Faded(0.55f), 4);
        }
    }
}
