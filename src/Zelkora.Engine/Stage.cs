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
    readonly List<SKRectI> damage = [];
    readonly List<SKRectI> changes = [];
    readonly List<SKRectI> belowChanges = [];
    readonly List<Node> keptNodes = [];
    readonly List<Node> presented = [];
    readonly Painter painter;
    KeptBelow? kept;
    bool wholeIsDue = true;
    bool changedBroadly;
    float redrawnScale;
    float expectedScale;
    Node? redrawnFloor;
    SKRectI lent;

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

    /// <summary>How many times a layered node has been shown, or had its layer changed; see <see cref="Node.LayeredTurn"/>.</summary>
    public long LayeredTurns { get; private set; }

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
            InvalidateAll();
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
            InvalidateAll();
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

    internal Painter Painter => painter;

    /// <summary>How many frames have been drawn with <see cref="Redraw"/>, which notes what each node painted.</summary>
    internal long Noted { get; private set; }

    /// <summary>Draws the canvas with its top left corner at the origin, <paramref name="scale"/> pixels to the unit.</summary>
    public void Draw(SKCanvas canvas, float scale) => Draw(canvas, scale, isExact: false);

    /// <summary>
    /// Draws only what changed since the last call, onto a canvas that still shows the frame that it drew then, and tells
    /// which pixels it painted over: none when nothing changed. The whole canvas is drawn when asked, on the first call, at
    /// a new scale and after a change that reaches everywhere. The list is only good until the next call.
    /// </summary>
    public IReadOnlyList<SKRectI> Redraw(SKCanvas canvas, float scale, bool whole = false)
    {
        Layout();
        NeedsDraw = false;
        var floor = layered.FindLastIndex(static node => node.HidesAllBelow);
        var floorNode = floor < 0 ? null : layered[floor];
        var split = layered.FindLastIndex(static node => node.KeepsBelow);
        if (split <= floor)
            split = -1;

        // Where most of the canvas changed, as in scrolling, it will likely do so again, and is better drawn in one pass.
        var isAnew = wholeIsDue || scale != redrawnScale;
        var isForced = whole || isAnew || floorNode != redrawnFloor;
        whole = isForced || changedBroadly;
        (wholeIsDue, redrawnScale, redrawnFloor) = (false, scale, floorNode);
        var all = new SKRect(0, 0, Width * scale, Height * scale);
        var pixels = SKRectI.Round(all);
        changes.Clear();
        Noted++;
        painter.Begin(canvas, scale, isExact: false);
        painter.MayCarry = !isForced;
        try
        {
            // The pass that notes finds the pictures that are not baked yet, which are then baked together.
            if (split >= 0)
                RedrawOverKept(canvas, floor, split, pixels, whole, isAnew, showsLast: !isForced);
            else if (whole)
            {
                changes.Add(pixels);
                painter.Open(all, paints: false, notes: true);
                Pass(floor, layered.Count);
                painter.BakeAhead(changes);
                painter.Open(all, paints: true, notes: false);
                Pass(floor, layered.Count);
            }
            else
            {
                Damage(lent);
                painter.Open(all, paints: false, notes: true);
                Pass(floor, layered.Count);
                Seen(damage, pixels, changes);
                if (changes.Count > 0)
                {
                    painter.BakeAhead(changes);
                    painter.Open(changes);
                    Pass(floor, layered.Count);
                }
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            wholeIsDue = true;
            split = -1;
        }

        if (split < 0 && kept is not null)
        {
            kept.Dispose();
            kept = null;
        }

        presented.Clear();
        if (!wholeIsDue)
            AddDrawn(presented, floor, layered.Count);

        changedBroadly = !isForced && IsBroad(damage, pixels);
        damage.Clear();
        lent = SKRectI.Ceiling(painter.Lent, outwards: true);
        NeedsDraw |= painter.IsProvisional;
        painter.End();
        return changes;
    }

    /// <summary>
    /// Bakes on another thread, at the scale of the last frame, a picture that a screen about to open paints in a box of
    /// <paramref name="size"/>, so that its first frame only copies it. The picture is the same as one baked there. Before
    /// the first frame it is baked at the scale that the host expects to draw at, if it told one.
    /// </summary>
    public void BakeSoon(Sprite sprite, SKSize size)
    {
        var scale = redrawnScale > 0 ? redrawnScale : expectedScale;
        if (scale > 0)
            painter.BakeSoon(sprite, size, scale);
    }

    /// <summary>
    /// Tells the scale, in pixels to the unit, at which the host will draw the first frame, so that the first screen can
    /// have its largest pictures baked while it is being built.
    /// </summary>
    public void ExpectScale(float scale) => expectedScale = scale;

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
        InvalidateAll();
    }

    public void ClearSubstitutes()
    {
        painter.Substitutes.Clear();
        InvalidateAll();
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
        kept?.Dispose();
    }

    internal void Invalidate() => NeedsDraw = true;

    /// <summary>Adds device pixels that the next <see cref="Redraw"/> paints over, joining areas that nearly meet.</summary>
    internal void Damage(SKRectI area)
    {
        const int MostAreas = 8;
        if (area.IsEmpty)
            return;

        for (var i = damage.Count - 1; i >= 0; i--)
        {
            if (Waste(damage[i], area) <= 0)
            {
                area = SKRectI.Union(damage[i], area);
                damage.RemoveAt(i);
                i = damage.Count;
            }
        }

        damage.Add(area);
        if (damage.Count <= MostAreas)
            return;

        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < damage.Count; i++)
        {
            for (var j = i + 1; j < damage.Count; j++)
            {
                if (Waste(damage[i], damage[j]) < least)
                    (first, second, least) = (i, j, Waste(damage[i], damage[j]));
            }
        }

        damage[first] = SKRectI.Union(damage[first], damage[second]);
        damage.RemoveAt(second);
    }

    /// <summary>Has the next <see cref="Redraw"/> draw the whole canvas.</summary>
    void InvalidateAll() => (NeedsDraw, wholeIsDue) = (true, true);

    internal void Enlist(Node node) => unstarted.Enqueue(node);

    internal void Enlist(Routine routine) => routines.Add(routine);

    /// <summary>Within a layer, what was shown last lies on top.</summary>
    internal void ShowLayered(Node node)
    {
        node.LayeredTurn = ++LayeredTurns;
        layered.Insert(layered.FindLastIndex(other => other.Layer <= node.Layer) + 1, node);
    }

    internal void HideLayered(Node node) => layered.Remove(node);

    /// <summary>
    /// Draws what changed while a layered node keeps what lies below it (see <see cref="Node.KeepsBelow"/>). The layers
    /// below are painted into the kept pixels only where they changed, and the canvas gets a copy of those with the layers
    /// from the node up over it, so that a veil fading in over the whole canvas, or a panel springing, repaints nothing of
    /// the screen beneath.
    /// </summary>
    /// <param name="isAnew">Whether all is to be painted afresh, as after a change that reaches everywhere.</param>
    /// <param name="showsLast">Whether the canvas still shows the frame drawn last, at the same scale.</param>
    void RedrawOverKept(SKCanvas canvas, int floor, int split, SKRectI pixels, bool whole, bool isAnew, bool showsLast)
    {
        var all = new SKRect(pixels.Left, pixels.Top, pixels.Right, pixels.Bottom);

        // What was to be painted over before the pass, such as a hidden node's pixels, may lie below or above.
        Damage(lent);
        painter.Open(all, paints: false, notes: true);
        Pass(floor, split);
        Seen(damage, pixels, belowChanges);
        painter.Open(all, paints: false, notes: true);
        Pass(split, layered.Count);
        if (whole)
            changes.Add(pixels);
        else
            Seen(damage, pixels, changes);

        keptNodes.Clear();
        AddDrawn(keptNodes, floor, split);

        // Pixels kept for other nodes below, or at another size, are painted afresh.
        if (kept is null || kept.Pixels != pixels || isAnew || !kept.Holds(keptNodes))
        {
            if (kept?.Pixels != pixels)
            {
                kept?.Dispose();
                kept = new KeptBelow(pixels);
            }

            kept.Nodes = [.. keptNodes];

            // Where the canvas showed just these nodes, as before a popup comes up, it holds their pixels, and only what
            // changed among them since is painted again.
            if (!showsLast || !PresentedJust(keptNodes) || !kept.TryCopy(canvas))
            {
                belowChanges.Clear();
                belowChanges.Add(pixels);
            }
        }

        if (belowChanges.Count + changes.Count == 0)
            return;

        painter.BakeAhead([.. belowChanges, .. changes]);
        if (belowChanges.Count > 0)
        {
            painter.Retarget(kept.Canvas);
            try
            {
                Open(belowChanges);
                Pass(floor, split);
            }
            finally
            {
                painter.Retarget(canvas);
            }
        }

        if (changes.Count > 0)
        {
            Open(changes);
            painter.Copy(kept.Image);
            Pass(split, layered.Count);
        }

        void Open(List<SKRectI> areas)
        {
            if (areas is [var only] && only == pixels)
                painter.Open(all, paints: true, notes: false);
            else
                painter.Open(areas);
        }
    }

    /// <summary>
    /// Whether the canvas, as it was drawn last, shows the pixels of just these nodes: it showed them in this order, and
    /// any other that it showed has stopped being drawn since, which marked what it painted to be painted over. So it is
    /// when a popup comes up in the frame in which a layer over the screen goes away, as the balls that wait for a reply do.
    /// </summary>
    bool PresentedJust(List<Node> nodes)
    {
        var found = 0;
        foreach (var node in presented)
        {
            if (found < nodes.Count && nodes[found] == node)
                found++;
            else if (node.IsShown)
                return false;
        }

        return found == nodes.Count;
    }

    /// <summary>The nodes that a pass from <paramref name="floor"/> up to <paramref name="to"/> draws, from the lowest.</summary>
    void AddDrawn(List<Node> nodes, int floor, int to)
    {
        nodes.Add(floor < 0 ? Root : layered[floor]);
        for (var i = floor + 1; i < to; i++)
            nodes.Add(layered[i]);
    }

    /// <summary>The parts of the canvas that areas cover, or the whole canvas where they cover most of it.</summary>
    static void Seen(List<SKRectI> areas, SKRectI canvas, List<SKRectI> seen)
    {
        seen.Clear();
        foreach (var area in areas)
        {
            if (SKRectI.Intersect(area, canvas) is { IsEmpty: false } part)
                seen.Add(part);
        }

        if (IsBroad(seen, canvas))
        {
            seen.Clear();
            seen.Add(canvas);
        }
    }

    /// <summary>Whether areas cover so much of the canvas that it costs less to paint it whole.</summary>
    static bool IsBroad(List<SKRectI> areas, SKRectI canvas)
    {
        const float BroadShare = 0.8f;
        var pixels = 0L;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;

        return pixels > BroadShare * canvas.Width * canvas.Height;
    }

    /// <summary>How many more pixels two areas cover together than apart, with a little to spare for each drawing pass.</summary>
    static long Waste(SKRectI a, SKRectI b)
    {
        const long PassPixels = 64 * 64;
        static long Pixels(SKRectI area) => (long)area.Width * area.Height;
        return Pixels(SKRectI.Union(a, b)) - Pixels(a) - Pixels(b) - PassPixels;
    }

    void Draw(SKCanvas canvas, float scale, bool isExact)
    {
        Layout();
        NeedsDraw = false;
        painter.Begin(canvas, scale, isExact);
        try
        {
            var floor = layered.FindLastIndex(static node => node.HidesAllBelow);
            painter.Open(new SKRect(0, 0, Width * scale, Height * scale), paints: true, notes: false);
            Pass(floor, layered.Count);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }

        NeedsDraw |= painter.IsProvisional;
        painter.End();
    }

    /// <summary>
    /// Goes once over the layers from <paramref name="from"/> up to <paramref name="to"/>, in the pass that the painter has
    /// opened; from -1, the tree comes first, under the lowest layer. A pass over all starts at the topmost layer that
    /// hides all below, or at the tree where none does.
    /// </summary>
    void Pass(int from, int to)
    {
        try
        {
            if (from < 0)
            {
                painter.Clear(SKColors.Black);
                Root.DrawTree(painter, painter.Origin);
            }

            for (var i = Math.Max(from, 0); i < to; i++)
                layered[i].DrawTree(painter, layered[i].Parent!.PenForChildren(painter.Origin));
        }
        finally
        {
            painter.Close();
        }
    }

    void StartNewNodes()
    {
        while (unstarted.TryDequeue(out var node))
        {
            if (node.Start() && node.HasOwnUpdate)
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

    /// <summary>The pixels of the layers below a node that keeps them, as they were last painted, and which nodes they show.</summary>
    sealed class KeptBelow : IDisposable
    {
        readonly SKBitmap bitmap;

        public KeptBelow(SKRectI pixels)
        {
            Pixels = pixels;
            bitmap = new SKBitmap(pixels.Width, pixels.Height);
            Canvas = new SKCanvas(bitmap);
            using var shared = bitmap.PeekPixels();
            Image = SKImage.FromPixels(shared);
        }

        public SKRectI Pixels { get; }

        public SKCanvas Canvas { get; }

        /// <summary>The pixels as an image, which shows whatever is painted on them.</summary>
        public SKImage Image { get; }

        /// <summary>The nodes whose pixels these are, from the lowest.</summary>
        public Node[] Nodes { get; set; } = [];

        public bool Holds(List<Node> below) => below.SequenceEqual(Nodes);

        /// <summary>Takes the pixels from a canvas that shows them where a stage draws, if its own can be read as they are.</summary>
        public bool TryCopy(SKCanvas canvas)
        {
            var matrix = canvas.TotalMatrix;
            if (matrix is not { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
                || matrix.TransX != MathF.Floor(matrix.TransX) || matrix.TransY != MathF.Floor(matrix.TransY))
                return false;

            using var shown = canvas.Surface?.PeekPixels();
            var from = SKRectI.Create(Pixels.Left + (int)matrix.TransX, Pixels.Top + (int)matrix.TransY, Pixels.Width, Pixels.Height);
            if (shown is null || shown.ColorType != bitmap.ColorType || shown.AlphaType != bitmap.AlphaType
                || !SKRectI.Create(shown.Width, shown.Height).Contains(from))
                return false;

            using var into = bitmap.PeekPixels();
            return shown.ReadPixels(into, from.Left, from.Top);
        }

        public void Dispose()
        {
            Image.Dispose();
            Canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
