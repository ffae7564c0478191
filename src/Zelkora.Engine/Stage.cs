namespace Zelkora.Engine;

/// <summary>The running game: the tree of nodes on its portrait canvas, stepped thirty times a second on one thread.</summary>
public sealed class Stage : IDisposable
{
    public const int StepsPerSecond = 30;
    public const float StepSeconds = 1f / StepsPerSecond;
    public const float Width = 1080;
    public const float MinHeight = 1920;
    public const float MaxHeight = 2400;

    readonly Queue<Node> unstarted = new();
    readonly List<Node> updating = [];
    readonly List<Routine> routines = [];
    readonly List<Node> layered = [];
    readonly Painter painter;

    public Stage(TimeProvider clock, Random random, AppLog log, Dispatcher dispatcher)
    {
        Clock = clock;
        Random = random;
        Log = log;
        Dispatcher = dispatcher;
        painter = new Painter(log);
        Input = new Input(this);
        Scenes = new SceneManager(this);
        Audio = new AudioMixer { Log = log };
        Root.Attach(this);
    }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>Raised at the end of every step.</summary>
    public event Action? Stepped;

    public TimeProvider Clock { get; }
    public Random Random { get; }
    public AppLog Log { get; }
    public Dispatcher Dispatcher { get; }
    public Input Input { get; }
    public SceneManager Scenes { get; }
    public AudioMixer Audio { get; }
    public Node Root { get; } = new() { Name = "Root" };

    /// <summary>The shown nodes that have a layer, from the lowest to the topmost.</summary>
    public IReadOnlyList<Node> Layered => layered;

    /// <summary>The number of steps taken so far.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of play, counted in steps.</summary>
    public double Time => (double)Frame / StepsPerSecond;

    /// <summary>Whether the picture has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; private set; } = true;

    /// <summary>The canvas's height, which the window chooses between the two limits.</summary>
    public float Height
    {
        get;
        set
        {
            field = Math.Clamp(MathF.Round(value), MinHeight, MaxHeight);
            Root.InvalidateLayout();
        }
    } = MinHeight;

    /// <summary>Whether layouts start at the right.</summary>
    public bool RightToLeft
    {
        get;
        set
        {
            field = value;
            Root.InvalidateTree();
        }
    }

    public void Step()
    {
        // Counted first, so that work which this frame begins ends in a later one, however fast its thread is.
        var posted = Dispatcher.Waiting;
        Frame++;
        Scenes.ApplyRequests();
        StartNewNodes();
        Dispatcher.Drain(posted);
        Input.Dispatch();
        StartNewNodes();
        UpdateNodes();
        ResumeRoutines();
        StartNewNodes();
        Audio.Advance(StepSeconds);
        Log.Guard(Stepped);
    }

    /// <summary>Draws the canvas with its top left corner at the origin, <paramref name="scale"/> pixels to the unit.</summary>
    public void Draw(SKCanvas canvas, float scale) => Draw(canvas, scale, isExact: false);

    /// <summary>The canvas as it stands, as a PNG.</summary>
    public byte[] Capture(float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale)));
        Draw(surface.Canvas, scale, isExact: true);
        NeedsDraw = true;
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    /// <summary>Brings every node's place up to date. Drawing, pointing and asking for a place do so by themselves.</summary>
    public void Layout() => Root.ArrangeAsRoot(new Vector2(Width, Height));

    /// <summary>The topmost node at a canvas point that blocks input.</summary>
    public Node? HitTest(Vector2 point)
    {
        Layout();
        for (var i = layered.Count - 1; i >= 0; i--)
        {
            if (layered[i].HitTest(layered[i].Parent!.ToLocal(point)) is { } hit)
                return hit;
        }

        return Root.HitTest(point);
    }

    /// <summary>
    /// Draws another sprite wherever a node shows <paramref name="original"/>, also in nodes that are made later.
    /// </summary>
    public void Substitute(Sprite original, Sprite replacement)
    {
        painter.Substitutes[original] = replacement;
        Invalidate();
    }

    public void ClearSubstitutes()
    {
        painter.Substitutes.Clear();
        Invalidate();
    }

    public void SetPaused(bool paused)
    {
        Audio.Paused = paused;
        Input.Cancel();
        Log.Guard(() => PauseChanged?.Invoke(paused));
    }

    /// <summary>Tells the game that it is closing and takes the tree down.</summary>
    public void Dispose()
    {
        if (Root.IsDestroyed)
            return;

        Log.Guard(Quitting);
        Root.Destroy();
        painter.Dispose();
    }

    internal void Invalidate() => NeedsDraw = true;

    internal void Enlist(Node node) => unstarted.Enqueue(node);

    internal void Enlist(Routine routine) => routines.Add(routine);

    /// <summary>Within a layer, what was shown last lies on top.</summary>
    internal void ShowLayered(Node node) => layered.Insert(layered.FindLastIndex(other => other.Layer <= node.Layer) + 1, node);

    internal void HideLayered(Node node) => layered.Remove(node);

    void Draw(SKCanvas canvas, float scale, bool isExact)
    {
        Layout();
        NeedsDraw = false;
        painter.Begin(canvas, scale, new SKRect(0, 0, Width, Height), isExact);
        var floor = layered.FindLastIndex(static node => node.HidesAllBelow);
        try
        {
            if (floor < 0)
            {
                canvas.Clear(SKColors.Black);
                Root.DrawTree(painter, painter.Origin);
            }

            for (var i = Math.Max(floor, 0); i < layered.Count; i++)
                layered[i].DrawTree(painter, layered[i].Parent!.PenForChildren(painter.Origin));
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        NeedsDraw |= painter.IsProvisional;
        painter.End();
    }

    void StartNewNodes()
    {
        while (unstarted.TryDequeue(out var node))
        {
            if (node.Start())
                updating.Add(node);
        }
    }

    void UpdateNodes()
    {
        foreach (var node in updating)
            node.Update();

        updating.RemoveAll(static node => !node.WantsUpdates);
    }

    void ResumeRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume();

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
