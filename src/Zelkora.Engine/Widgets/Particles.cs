namespace Zelkora.Engine;

/// <summary>Sprites thrown from random points of the node's box, in bursts or steadily: confetti, sparks, snow.</summary>
public sealed class Particles(params Sprite[] sprites) : Node
{
    const float FadingShare = 0.3f;

    readonly List<Particle> alive = [];

    // Decoration keeps its own chance, so that it never changes the course of a seeded game.
    readonly Random random = new(sprites.Length);
    float owed;

    /// <summary>Particles a second while shown; 0 for bursts only.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; } = (200, 500);

    /// <summary>Degrees clockwise from straight up.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public (float Min, float Max) Side { get; init; } = (24, 48);
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side as it goes.</summary>
    public float Sway { get; init; }

    /// <summary>Seconds that count as having passed when the node is shown, so that snow is already falling.</summary>
    public float HeadStart { get; init; }

    /// <summary>Areas of the canvas, in canvas units, where no particle is drawn, so that they seem to pass behind them.</summary>
    public IReadOnlyList<SKRect> KeptClear { get; set; } = [];

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
            Emit();
    }

    protected override void OnHidden() => alive.Clear();

    protected override void OnShown()
    {
        for (var step = 0; step < HeadStart * Stage.StepsPerSecond; step++)
            OnUpdate();
    }

    protected override void OnUpdate()
    {
        for (owed += Rate * Stage.StepSeconds; owed >= 1; owed--)
            Emit();

        if (alive.Count == 0)
            return;

        var kept = MathF.Pow(1 - Drag, Stage.StepSeconds);
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += Stage.StepSeconds;
            particle.Velocity = (particle.Velocity * kept) + new Vector2(0, Gravity * Stage.StepSeconds);
            particle.Travel += particle.Velocity * Stage.StepSeconds;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        Invalidate();
    }

    protected override void OnDraw(Painter painter, in Pen pen)
    {
        var half = Side.Max / 2;
        var clear = KeptClear;
        if (clear.Count > 0)
            painter.PushClipOut(clear);

        foreach (var particle in alive)
        {
            var sway = new Vector2(Sway * MathF.Sin((2 * particle.Age) + (particle.Source.X * 40)), 0);
            var opacity = Math.Min(1, (1 - (particle.Age / particle.Life)) / FadingShare);
            var at = pen.At(
                (particle.Source * Box) + particle.Travel + sway,
                particle.Spin * particle.Age,
                particle.Side / Side.Max,
                opacity);
            painter.Draw(at, particle.Sprite, particle.Sprite.FitInto(new SKRect(-half, -half, half, half)));
        }

        if (clear.Count > 0)
            painter.PopClip();
    }

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Heading)));
        alive.Add(new Particle
        {
            Sprite = sprites[random.Next(sprites.Length)],
            Source = new Vector2(random.NextSingle(), random.NextSingle()),
            Velocity = new Vector2(sin, -cos) * Pick(Speed),
            Life = Pick(Life),
            Spin = Pick(Spin),
            Side = Pick(Side),
        });
    }

    float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    struct Particle
    {
        public Sprite Sprite;
        public Vector2 Source;
        public Vector2 Travel;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Spin;
        public float Side;
    }
}
