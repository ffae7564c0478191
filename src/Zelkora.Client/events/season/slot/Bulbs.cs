/*
 * Draws lamps that blink in alternation: OnUpdate turns the stage's frame count into a beat, and
 * OnDraw lights the lamps whose index plus beat is even. With IsOn false they are all dark. Round
 * leaves out the last corner of each side, because the next side starts there, so 9 across and 3
 * down give 24 points with none doubled.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>Lamps at the given points, of which every other one is lit in turn.</summary>
sealed class Bulbs : Node
{
    const float Side = 26;

    static readonly Sprite Dark = new Rounded(Hue.Gold.Lip, Slab.Round, Hue.Gold.Lip.Mixed(Palette.Ink, 0.4f), 3);
    static readonly Sprite Lit = new Rounded(Brush.Radial(Palette.White, Hue.Cream.Top), Slab.Round, Hue.Gold.Lip, 2);
    static readonly Sprite Halo = new Glow(Palette.White);

    readonly Vector2[] points;
    long beat;

    public Bulbs(Vector2[] points) => (this.points, Align, Floating) = (points, Align.Fill, true);

    public bool IsRacing { get; set; }

    public bool IsOn { get; set => SetLook(ref field, value); } = true;

    /// <summary>Points round a frame, with so many gaps across and down.</summary>
    public static IEnumerable<Vector2> Round(SKRect frame, int across, int down) =>
    [
        .. Enumerable.Range(0, across).Select(i => new Vector2(frame.Left + (frame.Width * i / across), frame.Top)),
        .. Enumerable.Range(0, down).Select(i => new Vector2(frame.Right, frame.Top + (frame.Height * i / down))),
        .. Enumerable.Range(0, across).Select(i => new Vector2(frame.Right - (frame.Width * i / across), frame.Bottom)),
        .. Enumerable.Range(0, down).Select(i => new Vector2(frame.Left, frame.Bottom - (frame.Height * i / down))),
    ];

    /// <summary>
    /// Whole division holds a beat for 4 frames when racing and for 15 otherwise, so frame 60 is
    /// beat 15 or beat 4.
    /// </summary>
    protected override void OnUpdate() => SetLook(ref beat, App.Stage.Frame / (IsRacing ? 4 : 15));

    protected override void OnDraw(Painter painter, in Pen pen)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var box = SKRect.Create(points[i].X - (Side / 2), points[i].Y - (Side / 2), Side, Side);
            var isLit = IsOn && (i + beat) % 2 == 0;
            // The halo reaches 20.8 beyond the lamp on each side, and is painted first so that the
            // lamp lies on top of it.
            if (isLit)
                painter.Draw(pen, Halo, SKRect.Inflate(box, Side * 0.8f, Side * 0.8f));
            painter.Draw(pen, isLit ? Lit : Dark, box);
        }
    }
}
