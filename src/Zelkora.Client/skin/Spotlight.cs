namespace Zelkora.Client;

/// <summary>
/// A tutorial's overlay: it veils the screen but for one node, points a hand at it and lets the tutor speak.
/// A tap on the lit node, or anywhere when none is lit, is all that gets through. It starts hidden.
/// </summary>
sealed class Spotlight : Node
{
    const float Slack = 18;
    const float HandSide = 150;
    const float HeadRoom = 100;

    readonly Button prompt = new() { Name = "Prompt", Bounce = 0, Align = Align.TopStart, Floating = true };
    readonly Image hand = new(Art.Hand, HandSide) { Align = Align.TopStart, Floating = true };
    readonly Image tutor = TutorPaper.Tutor();
    readonly Localize speech =
        new(Styles.Ink(TutorPaper.TextSize)) { Wrap = true, TextAlign = Align.Start, Align = Align.FillWidth };
    readonly TutorPaper balloon;
    readonly Node talk;
    Node? target;
    Action? onTap;
    SKRect lit;

    public Spotlight()
    {
        (Align, Layer, Floating, Visible, BlocksInput) = (Align.Fill, Layers.Tutorial, true, false, true);
        balloon = new TutorPaper(speech);
        talk = new Node { Margin = (26, 0), Padding = new Insets(Top: HeadRoom), Floating = true }.With(balloon, tutor);
        prompt.Clicked += () => onTap?.Invoke();
        Add(talk, new Node { Align = Align.Fill, LeftToRight = true }.With(prompt, hand));
    }

    /// <summary>Whether the screen is veiled. Without the veil the overlay still takes every other tap.</summary>
    public bool Dims { get; set => SetLook(ref field, value); } = true;

    /// <summary>Whether the veil is drawn now, over all the canvas but <see cref="Lit"/>.</summary>
    public bool IsVeiling => Dims && (!lit.IsEmpty || talk.Visible);

    /// <summary>The part of the canvas that is left clear, round the lit node; empty when none is lit.</summary>
    public SKRect Lit => lit;

    /// <summary>Whether the steps shown from now on have the hand.</summary>
    public bool Points { get; set; } = true;

    /// <summary>Whether the tutor keeps to the top of the screen, clear of a popup that he speaks of.</summary>
    public bool StandsAside { get; set; }

    /// <summary>The tutor's pose: wave, point, think or cheer.</summary>
    public string Pose
    {
        set => tutor.Sprite = Art.Sticker($"tutor/{value}");
    }

    /// <summary>Shows one step. Without a key the tutor stays away; without an action the step only blocks.</summary>
    public void Show(Node? target, string? key, Action? onTap, params string[] replaceStrings)
    {
        (this.target, this.onTap, Visible) = (target, onTap, true);
        talk.Visible = key is not null;
        hand.Visible = Points && target is not null && onTap is not null;
        Pose = target is null ? "wave" : "point";
        if (key is not null)
        {
            speech.SetKey(key, replaceStrings);
            balloon.PopIn(from: 0.7f);

            // New words come to the front, and what flies passes beneath them.
            Layer = Layers.Tutorial;
        }

        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var canvas = SKRect.Create(Stage.Width, App.Stage.Height);
        SetLook(ref lit, target is { IsShown: true } ? SKRect.Inflate(target.CanvasBounds, Slack, Slack) : SKRect.Empty);
        var area = lit.IsEmpty ? canvas : lit;
        prompt.Sized(area.Width, area.Height).Position = area.Location;
        var nudge = 14 * Ease.Wave((float)(App.Stage.Time % 1));
        var fromAbove = lit.MidY > canvas.Height - (1.5f * HandSide);
        hand.Rotation = fromAbove ? 180 : 0;
        var handY = fromAbove ? lit.MidY - HandSide - 30 : lit.MidY + Math.Min(30, lit.Height / 4);
        hand.Position = new Vector2(lit.MidX - (HandSide / 2), nudge + handY);
        var high = !lit.IsEmpty && lit.MidY > canvas.MidY;
        var beside = high ? Math.Max(140, lit.Top - 620) : Math.Min(lit.Bottom + 170, canvas.Height - 460);
        talk.At(Align.TopBar, y: StandsAside ? Slack : lit.IsEmpty ? canvas.MidY - 100 : beside);
    }

    protected override void OnDraw(Painter painter, in Pen pen)
    {
        if (!IsVeiling)
            return;

        // The hole lies on whole pixels, so that the four panels meet it without a seam.
        var (dim, unit) = (Palette.Dim.Faded(0.8f), 1 / pen.BakeScale);
        var hole = new SKRect(Snap(lit.Left), Snap(lit.Top), Snap(lit.Right), Snap(lit.Bottom));
        painter.Fill(pen, new SKRect(0, 0, Box.X, hole.Top), dim);
        painter.Fill(pen, new SKRect(0, hole.Bottom, Box.X, Box.Y), dim);
        painter.Fill(pen, hole with { Left = 0, Right = hole.Left }, dim);
        painter.Fill(pen, hole with { Left = hole.Right, Right = Box.X }, dim);
        painter.Draw(pen, new Rim(dim), hole);

        float Snap(float value) => MathF.Round(value / unit) * unit;
    }

    /// <summary>Rounds the corners of the hole and draws a golden line round it.</summary>
    sealed record Rim(SKColor Dim) : Sprite
    {
        const float Radius = 40;

        public override float Bleed => 6;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var box = SKRect.Create(size);
            using var hole = new SKRoundRect(box, Radius);
            canvas.Save();
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
            canvas.FillRect(box, Dim);
            canvas.Restore();
            canvas.StrokeRect(box, Hue.Gold.Top, 8, Radius);
        }
    }
}
