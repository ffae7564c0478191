namespace Zelkora.Client;

/// <summary>
/// Something that springs up over a veil and holds the player's attention. <see cref="Popup"/> gives it the usual frame.
/// Only the topmost one is in sight: one that another covers fades away, its veil giving way to the dim above, until it is
/// on top again, so that its title and close button never peek out beside the other's.
/// </summary>
class Modal : Node, Veil.IDims
{
    const float OpeningSeconds = 0.25f;
    const float ClosingSeconds = 0.14f;
    const float EdgeGap = 30;
    const float CoveringSeconds = OpeningSeconds / 2;

    readonly Veil veil = new();
    readonly Node fitter = new() { Floating = true };
    readonly Node backstage = Sheet();
    bool isCovered;

    public Modal()
    {
        Align = Align.Fill;
        Floating = true;
        Layer = Layers.Popup;
        KeepsBelow = true;
        Visible = false;
        Add(veil, backstage, fitter.With(Panel));
    }

    /// <summary>The closing animation has ended. Hiding the popup outright does not raise this.</summary>
    public event Action? Closed;

    /// <summary>The shown popup that lies on top, of those that the back key may close.</summary>
    public static Modal? Topmost => App.Stage.Layered.OfType<Modal>().LastOrDefault(modal => modal.ClosesOnBack);

    /// <summary>The popup on top, which is in sight, unless none is open or the top one is closing.</summary>
    public static Modal? InSight
    {
        get
        {
            var top = App.Stage.Layered.LastOrDefault(node => node is Modal { veil.Visible: true }) as Modal;
            return top is { IsClosing: false } ? top : null;
        }
    }

    /// <summary>
    /// Where confetti goes while the popup is on top: under its texts and pictures, so that it never covers them. Here it
    /// is between the veil and the panel.
    /// </summary>
    public virtual Node Backstage => backstage;

    /// <summary>What springs in. It is scaled down if it is taller than the canvas.</summary>
    public Node Panel { get; } = new() { ScalesAsOnePicture = true };

    public bool ClosesOnBack { get; set; } = true;

    /// <summary>Holds the popup open through something that must not be cut short. It still swallows the back key.</summary>
    public bool IsLocked { get; protected set; }

    public bool IsClosing => Panel.IgnoresInput;

    float Veil.IDims.DimShown => veil.Visible ? Opacity : 0;

    bool Veil.IDims.Covers => veil.Visible && !IsClosing;

    /// <summary>Whether the popup is still springing in.</summary>
    public bool IsOpening => IsShown && !IsClosing && Panel.IsPlaying(Tweens.Scaling);

    /// <summary>Whether another popup lies over this one, which is then out of sight.</summary>
    public bool IsCovered
    {
        get => isCovered;
        private set
        {
            if (value == isCovered)
                return;

            // The veil gives way by itself to the dim of the popup above.
            isCovered = value;
            foreach (var part in (ReadOnlySpan<Node>)[backstage, fitter])
                part.FadeTo(value ? 0 : 1, CoveringSeconds);
        }
    }

    /// <summary>Shows the popup on top of its layer, also one that is still closing.</summary>
    public void Open()
    {
        if (IsClosing)
            Visible = false;

        Visible = true;
    }

    /// <summary>Shrinks the popup away, hides it and raises <see cref="Closed"/>.</summary>
    public void Close()
    {
        if (!IsShown || IsClosing || IsLocked)
            return;

        Panel.IgnoresInput = true;
        Restack();
        Sound(Sfx.PopupClose);
        PlayClosing().Then(() =>
        {
            Visible = false;
            Closed?.Invoke();
        });
    }

    /// <summary>A sheet over the whole of its parent, for confetti: it lays nothing out and takes no pointer.</summary>
    protected static Node Sheet() => new() { Align = Align.Fill, Floating = true, LeftToRight = true, IgnoresInput = true };

    /// <summary>Makes it a part of its screen: nothing is veiled, and the back key passes it by.</summary>
    protected void RemoveVeil() => (veil.Visible, Layer, ClosesOnBack, KeepsBelow) = (false, 0, false, false);

    /// <summary>Starts the closing animation, and gives the part of it that ends last.</summary>
    protected virtual Routine PlayClosing()
    {
        this.FadeTo(0, ClosingSeconds);
        return Panel.ScaleTo(0.8f, ClosingSeconds, Ease.InQuad);
    }

    protected override void OnShown()
    {
        Opacity = 0;
        this.FadeTo(1, OpeningSeconds / 2);
        Panel.PopIn(OpeningSeconds, from: 0.7f);
        Sound(Sfx.PopupOpen);
        if (veil.Visible)
            Debugger.Log($"Popup shown: {GetType().Name}");

        Restack();
    }

    protected override void OnHidden()
    {
        Panel.IgnoresInput = false;
        isCovered = false;
        (veil.Opacity, backstage.Opacity, fitter.Opacity) = (1, 1, 1);
        if (veil.Visible)
            Debugger.Log($"Popup hidden: {GetType().Name}");

        Restack();
    }

    protected override void OnDestroy() => Restack();

    /// <summary>
    /// Puts out of sight every veiled popup that lies under another or under a device's sheet, one that is closing excepted,
    /// and brings back the one that is on top. A popup inside another's panel does not cover it, since it would go out of
    /// sight with it. Whatever else covers popups calls it as it comes and goes.
    /// </summary>
    public static void Restack()
    {
        List<Node> above = [];
        var layered = App.Stage.Layered;
        for (var i = layered.Count - 1; i >= 0; i--)
        {
            if (layered[i] is Modal { veil.Visible: true } modal)
                modal.IsCovered = above.Exists(upper => !upper.IsWithin(modal.fitter));

            if (layered[i] is Veil.IDims { Covers: true })
                above.Add(layered[i]);
        }
    }

    protected override void ArrangeContent(SKRect area)
    {
        base.ArrangeContent(area);
        fitter.Scale = Math.Min(1, (area.Height - (2 * EdgeGap)) / Math.Max(1, fitter.Measure(Stage.Width).Y));
    }

    // One without a veil is a part of its screen, and comes and goes in silence.
    void Sound(AudioClip clip)
    {
        if (veil.Visible)
            SoundManager.Current?.PlayEffect(clip);
    }
}
