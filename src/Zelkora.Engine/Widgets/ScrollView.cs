namespace Zelkora.Engine;

[Flags]
public enum Scroll
{
    Vertical = 1,
    Horizontal = 2,
    Both = Vertical | Horizontal,
}

/// <summary>A window onto larger content, moved by dragging, by its own momentum and by the wheel, which can also zoom.</summary>
public class ScrollView : Node
{
    const float Friction = 0.9f;
    const float RestingSpeed = 20;
    const float WheelSpeed = 620;
    const float ZoomPerNotch = 1.15f;
    const string Gliding = nameof(Gliding);

    /// <summary>How far ahead of the view, along the axes that scroll, the pictures of the content are baked.</summary>
    const float Foresight = 480;

    readonly Node sheet = new() { Pivot = Vector2.Zero };
    readonly Scroll axes;
    Vector2 offset;
    Vector2 velocity;

    /// <summary>Give the view a size, or let it grow or fill: it asks for no room along the axes that scroll.</summary>
    public ScrollView(Node content, Scroll axes = Scroll.Vertical)
    {
        this.axes = axes;
        Content = content;
        Clip = BlocksInput = true;
        content.Align =
            axes == Scroll.Vertical ? Align.TopBar : axes == Scroll.Horizontal ? Align.Start | Align.FillHeight : Align.Center;
        sheet.Add(content);
        Add(sheet);
    }

    /// <summary>The view moved or zoomed, by hand or by code.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>Whether the player can move the view.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>With a range of zoom, the wheel zooms instead of scrolling.</summary>
    public (float Min, float Max) ZoomRange { get; set; } = (1, 1);

    public float Zoom
    {
        get => sheet.Scale;
        set => ZoomAbout(Size / 2, value);
    }

    /// <summary>How far the view has moved from the content's top and start.</summary>
    public Vector2 Offset
    {
        get
        {
            Stage?.Layout();
            return offset;
        }

        set
        {
            Halt();
            Stage?.Layout();
            Shift(value);
        }
    }

    public Vector2 MaxOffset
    {
        get
        {
            Stage?.Layout();
            return Limit;
        }
    }

    Vector2 Limit => Vector2.Max(Vector2.Zero, (sheet.Box * sheet.Scale) - Box);

    Vector2 Reading => new(IsMirrored ? -1 : 1, 1);

    private protected override Vector2 LookAhead =>
        new(axes.HasFlag(Scroll.Horizontal) ? Foresight : 0, axes.HasFlag(Scroll.Vertical) ? Foresight : 0);

    /// <summary>Glides to an offset, or jumps there when no time is given.</summary>
    public void ScrollTo(Vector2 target, float seconds = 0)
    {
        var from = Offset;
        Halt();
        Tween(seconds, t => Shift(Vector2.Lerp(from, target, t)), Ease.InOut, Gliding);
    }

    public void ScrollToEnd(float seconds = 0) => ScrollTo(MaxOffset, seconds);

    /// <summary>Brings the top of a node in the content to <paramref name="distance"/> below the top of the view.</summary>
    public void ScrollToTopOf(Node node, float distance = 0, float seconds = 0) =>
        ScrollTo(Offset + new Vector2(0, ToLocal(node.ToCanvas(Vector2.Zero)).Y - distance), seconds);

    public void CenterOn(Node node, float seconds = 0) =>
        ScrollTo(Offset + ((ToLocal(node.CanvasCenter) - (Size / 2)) * Reading), seconds);

    protected override Vector2 MeasureContent(float width) => axes switch
    {
        Scroll.Vertical => Vector2.Zero,
        Scroll.Horizontal => sheet.Measure(float.PositiveInfinity) with { X = 0 },
        _ => Vector2.Zero,
    };

    protected override void ArrangeContent(SKRect area)
    {
        var wanted = sheet.Measure(axes.HasFlag(Scroll.Horizontal) ? float.PositiveInfinity : Box.X);
        var width = axes.HasFlag(Scroll.Horizontal) ? wanted.X : Box.X;
        var height = axes.HasFlag(Scroll.Vertical) ? wanted.Y : Box.Y;
        Place(sheet, SKRect.Create(width, height), Align.Fill);
        Hold(offset);
    }

    protected override void OnUpdate()
    {
        if (velocity == Vector2.Zero)
            return;

        var before = offset;
        Shift(offset + (velocity * Stage.StepSeconds));
        velocity = offset == before || velocity.Length() < RestingSpeed ? Vector2.Zero : velocity * Friction;
    }

    protected override void OnHidden() => velocity = Vector2.Zero;

    protected internal override void OnPress(Vector2 canvasPoint) => velocity = Vector2.Zero;

    protected internal override bool ClaimsDrag(Vector2 moved) =>
        Enabled && axes.HasFlag(Math.Abs(moved.X) > Math.Abs(moved.Y) ? Scroll.Horizontal : Scroll.Vertical);

    protected internal override void OnDrag(Vector2 delta)
    {
        Halt();
        Shift(offset - (delta * Reading));
    }

    protected internal override void OnDragEnd(Vector2 velocity) => this.velocity = -velocity * Reading;

    protected internal override bool OnWheel(float notches, Vector2 canvasPoint)
    {
        if (!Enabled)
            return false;

        Stop(Gliding);
        if (ZoomRange.Max > ZoomRange.Min)
            ZoomAbout(ToLocal(canvasPoint), Zoom * MathF.Pow(ZoomPerNotch, notches));
        else
            velocity -= (axes.HasFlag(Scroll.Vertical) ? Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;

        return true;
    }

    void ZoomAbout(Vector2 point, float zoom)
    {
        zoom = Math.Clamp(zoom, ZoomRange.Min, ZoomRange.Max);
        point.X = IsMirrored ? Box.X - point.X : point.X;
        var target = ((offset + point) * zoom / sheet.Scale) - point;
        sheet.Scale = zoom;
        Shift(target);
    }

    void Halt()
    {
        velocity = Vector2.Zero;
        Stop(Gliding);
    }

    void Shift(Vector2 target)
    {
        Hold(target);
        Scrolled?.Invoke();
    }

    /// <summary>
    /// Keeps the offset within the content. Content that has been zoomed smaller than the view stands in its middle.
    /// </summary>
    void Hold(Vector2 target)
    {
        offset = Vector2.Clamp(target, Vector2.Zero, Limit);
        var slack = axes == Scroll.Both ? Vector2.Max(Vector2.Zero, Box - (sheet.Box * sheet.Scale)) / 2 : Vector2.Zero;
        sheet.Pivot = new Vector2(IsMirrored ? 1 : 0, 0);
        sheet.Position = slack - offset;
    }
}
