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
