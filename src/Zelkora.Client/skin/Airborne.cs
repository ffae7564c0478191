namespace Zelkora.Client;

/// <summary>
/// A sheet over the canvas for confetti and flying rewards. What flies lies over everything that was shown as it took off,
/// and goes beneath whatever opens while it is in the air (a popup, also one still springing in as it takes off, a help
/// page, a tutor who speaks anew), so that it never covers the title or the text of what comes next.
/// </summary>
class Airborne : Node
{
    /// <summary>What is drawn fainter than this, as it fades in or out or lies under a dim, is not read.</summary>
    const float Faint = 0.5f;

    /// <summary>How much of a text's line height is air above and below its letters, on each side.</summary>
    const float Air = 0.18f;

    /// <summary>How far around a text's letters nothing is drawn, so that no edge of a particle falls on them.</summary>
    const float Clearance = 3;

    readonly List<SKRect> texts = [];
    Particles? passingBehind;

    public Airborne() => (Align, Layer, LeftToRight, IgnoresInput) = (Align.Fill, Layers.Particles, true, true);

    /// <summary>
    /// Lets the particles pass behind the letters of every text drawn beneath the sheet, as they do under a popup's, so that
    /// confetti thrown over a whole screen never covers its numbers and words.
    /// </summary>
    public void PassBehindTexts(Particles particles)
    {
        passingBehind = particles;
        particles.KeptClear = texts;
        FindTexts();
    }

    /// <summary>Lifts the sheet over everything that is shown now. Call it as something takes off.</summary>
    public void TakeOff() => Layer = Layers.Particles; // Set again, it goes on top of its layer.

    protected override void OnShown()
    {
        TakeOff();
        App.Stage.Stepped += OnStepped;
    }

    protected override void OnHidden() => App.Stage.Stepped -= OnStepped;

    protected override void OnDestroy() => App.Stage.Stepped -= OnStepped;

    void OnStepped()
    {
        GoBeneathNewcomers();
        if (passingBehind is not null)
            FindTexts();
    }

    /// <summary>Notes where the letters of the texts beneath the sheet lie, those under a dim aside.</summary>
    void FindTexts()
    {
        texts.Clear();
        var canvas = new SKRect(0, 0, Stage.Width, App.Stage.Height);
        FindTexts(App.Stage.Root, canvas, 1);
        var layered = App.Stage.Layered;
        for (var i = 0; i < layered.Count && layered[i] != this; i++)
        {
            var plane = layered[i];
            if (plane is Veil.IDims { DimShown: >= Faint })
                texts.Clear();

            FindTexts(plane, canvas, OpacityOf(plane.Parent));
        }
    }

    void FindTexts(Node node, SKRect clip, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.IsShown || opacity < Faint || clip.IsEmpty || node == this)
            return;

        if (node is Label { DrawnSize: > 0 } label && label.Text.Length > 0)
        {
            var area = label.TextArea;
            var air = Air * label.DrawnSize;

            // All four corners, since a tilted text, such as a banner's, reaches past the two that lie across from each other.
            var (top, bottom) = (area.Top + air, area.Bottom - air);
            var (a, b) = (label.ToCanvas(new(area.Left, top)), label.ToCanvas(new(area.Right, bottom)));
            var (c, d) = (label.ToCanvas(new(area.Right, top)), label.ToCanvas(new(area.Left, bottom)));
            var box = new SKRect(
                Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X)),
                Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y)),
                Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X)),
                Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)));
            box.Inflate(Clearance, Clearance);
            var letters = SKRect.Intersect(box, clip);
            if (!letters.IsEmpty)
                texts.Add(letters);
        }

        var inner = node.Clip ? SKRect.Intersect(clip, node.CanvasBounds) : clip;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Layer == 0)
                FindTexts(children[i], inner, opacity);
        }
    }

    static float OpacityOf(Node? node) => node is null ? 1 : node.Opacity * OpacityOf(node.Parent);

    // At the end of a step, so that not even a popup that a routine opens is drawn with what flies over it.
    void GoBeneathNewcomers()
    {
        // The layers run from the lowest, so the first newcomer is the one to go beneath. Indexed, so that no step allocates.
        var layered = App.Stage.Layered;
        for (var i = 0; i < layered.Count; i++)
        {
            var node = layered[i];
            if (node.Layer >= Layer)
                return;

            if (node.Layer >= Layers.Popup && (node.LayeredTurn > LayeredTurn || node is Modal { IsOpening: true })
                && node is not Airborne)
            {
                Layer = node.Layer - 1;
                return;
            }
        }
    }
}
