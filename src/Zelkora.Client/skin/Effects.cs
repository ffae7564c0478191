namespace Zelkora.Client;

/// <summary>Celebrations that any screen can throw. They clear themselves away.</summary>
static class Effects
{
    static readonly Sprite[] Paper =
        [.. new[] { Hue.Pink, Hue.Gold, Hue.Green, Hue.Blue, Hue.Red, Hue.Violet }.Select(hue => new Scrap(hue))];

    /// <summary>
    /// Confetti from the middle of the canvas, or from a point. It never covers a text: while a popup is in sight, it flies
    /// under the popup's title, texts and pictures (<see cref="Modal.Backstage"/>), and over a whole screen it passes behind
    /// the letters of its texts (<see cref="Airborne.PassBehindTexts"/>).
    /// </summary>
    public static void Confetti(Vector2? from = null, int count = 90) => Throw(
        new Particles(Paper)
        {
            Life = (1.5f, 2.4f),
            Speed = (700, 2300),
            Heading = (-60, 60),
            Spin = (-500, 500),
            Side = (26, 44),
            Gravity = 1500,
            Drag = 0.85f,
        },
        from ?? new Vector2(Stage.Width / 2, App.Stage.Height * 0.45f),
        count,
        Modal.InSight);

    /// <summary>A small burst at a canvas point: stars, unless other pictures are given. It passes behind texts, as confetti.</summary>
    public static void Sparkle(Vector2 at, int count = 12, params Sprite[] sprites) => Throw(
        new Particles(sprites.Length > 0 ? sprites : [Art.Svg("ui/star")])
        {
            Life = (0.35f, 0.7f),
            Speed = (250, 700),
            Spin = (-300, 300),
            Side = (24, 52),
            Gravity = 700,
            Drag = 0.9f,
        },
        at,
        count);

    static void Throw(Particles particles, Vector2 at, int count, Modal? behind = null)
    {
        var (sheet, holder) = behind is null
            ? (new Airborne(), App.Scenes.Active)
            : (new Node { Align = Align.Fill, Floating = true, LeftToRight = true, IgnoresInput = true }, behind.Backstage);
        if (holder is null)
            return;

        var from = holder.ToLocal(at);
        holder.Add(sheet.With(particles.At(Align.TopStart, from.X, from.Y)));
        (sheet as Airborne)?.PassBehindTexts(particles);
        particles.Burst(count);
        sheet.Delay(particles.Life.Max, sheet.Destroy);
    }

    sealed record Scrap(Hue Hue) : Sprite
    {
        public override float? Aspect => 0.55f;

        public override void Paint(SKCanvas canvas, SKSize size) => canvas.FillRect(SKRect.Create(size), Hue.Gradient, 4);
    }
}
