namespace Zelkora.Client.Shell;

/// <summary>
/// Pools of small icons that fly from a reward to its counter. Unless a scene says otherwise, they start in the middle of
/// the screen and make for the topmost shown <see cref="Counter"/> that bears their icon.
/// </summary>
sealed class RewardFlights : Airborne
{
    public const int PoolSize = 10;

    const float StaggerSeconds = 0.05f;
    const float FlightSeconds = 0.75f;
    const float IconSide = 84;

    static readonly Vector2 Half = new(IconSide / 2);

    readonly Dictionary<RewardKind, Image[]> pools = [];

    public RewardFlights(params ReadOnlySpan<RewardKind> kinds)
    {
        foreach (var kind in kinds)
        {
            pools[kind] = [.. Enumerable.Range(0, PoolSize).Select(_ => IdleIcon(kind))];
            Add(pools[kind]);
        }
    }

    public Dictionary<RewardKind, Node?> Starts { get; } = [];

    public Dictionary<RewardKind, Node?> Destinations { get; } = [];

    /// <summary>Flies a kind's whole pool, or fewer, one icon after another.</summary>
    public void Fly(RewardKind kind, Vector2? from = null, int count = PoolSize)
    {
        TakeOff();
        var destination = DestinationOf(kind);
        for (var i = 0; i < Math.Min(count, PoolSize); i++)
            Launch(kind, i, from, destination);
    }

    /// <summary>Flies the first icon of a kind that is not in the air.</summary>
    public void FlyOne(RewardKind kind)
    {
        if (Array.FindIndex(pools[kind], icon => !icon.Visible) is >= 0 and var index)
        {
            TakeOff();
            Launch(kind, index, null, DestinationOf(kind));
        }
    }

    static Image IdleIcon(RewardKind kind) => new Image(Rewards.IconOf(kind), IconSide).Pinned(Align.TopStart).Hidden();

    // A sunflower's spiral, so that the icons leave as a heap rather than in single file.
    static Vector2 Scatter(int index)
    {
        const float GoldenAngle = 2.4f;
        const float Spacing = 34;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new Vector2(cos, sin) * Spacing * MathF.Sqrt(index);
    }

    static Node? Alive(Node? node) => node is { IsDestroyed: false } ? node : null;

    Node? DestinationOf(RewardKind kind) =>
        Alive(Destinations.GetValueOrDefault(kind))
        ?? App.Stage.Layered.Prepend(App.Stage.Root)
            .SelectMany(layer => layer.Descendants().OfType<Counter>())
            .LastOrDefault(counter => counter.IsShown && counter.Icon.Sprite == Rewards.IconOf(kind))?.Icon;

    void Launch(RewardKind kind, int index, Vector2? from, Node? destination)
    {
        if (index == 0)
            TakeOff();
        else
            After(index * StaggerSeconds, TakeOff);

        void TakeOff()
        {
            var icon = pools[kind][index];
            var start = from ?? Alive(Starts.GetValueOrDefault(kind))?.CanvasCenter ?? CanvasCenter;
            var end = Alive(destination)?.CanvasCenter ?? new Vector2(Stage.Width / 2, IconSide);
            icon.Visible = true;
            icon.Position = start + Scatter(index) - Half;
            icon.MoveTo(end - Half, FlightSeconds, Ease.Linear).Then(() => icon.Visible = false);
            icon.Punch(0.35f, FlightSeconds);
        }
    }
}
