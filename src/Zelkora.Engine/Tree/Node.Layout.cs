namespace Zelkora.Engine;

public partial class Node
{
    bool needsMeasure = true;
    bool needsArrange = true;
    bool arranging;
    float measuredFor;
    Vector2 measured;
    Vector2 corner;

    /// <summary>A fixed width; without one the node is as wide as its content, or as its parent if it stretches.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Sets the width and the height to the same value.</summary>
    public float Square { set => Width = Height = value; }

    /// <summary>Where the node sits in the room that its parent gives it; the centre unless set.</summary>
    public Align Align { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>The node's share of the room that is left over in a row or column.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// A floating node is aligned over its parent's whole box and takes no room in it: a backdrop, a corner dot.
    /// </summary>
    public bool Floating { get; set => SetLayout(ref field, value); }

    /// <summary>Keeps the start at the left inside this node in every language, for cards, maps and boards.</summary>
    public bool LeftToRight
    {
        get;
        set
        {
            field = value;
            InvalidateTree();
        }
    }

    /// <summary>Whether the start is at the right inside this node.</summary>
    public bool IsMirrored => !LeftToRight && (Parent?.IsMirrored ?? Stage?.RightToLeft ?? false);

    /// <summary>The size that the layout gave the node.</summary>
    public Vector2 Size
    {
        get
        {
            Stage?.Layout();
            return Box;
        }
    }

    /// <summary>The size as last laid out, for code that runs within a layout or a drawing.</summary>
    protected internal Vector2 Box { get; private set; }

    /// <summary>Lays the node out again, and draws it afresh.</summary>
    public void InvalidateLayout()
    {
        lookChanged = true;
        Relayout();
    }

    /// <summary>The room that the node asks for, margin included, when it may be <paramref name="width"/> wide.</summary>
    public Vector2 Measure(float width)
    {
        if (!needsMeasure && measuredFor == width)
            return measured;

        var room = Width ?? Math.Clamp(width - Margin.Horizontal, 0, MaxWidth);
        var content = Width is null || Height is null
            ? MeasureContent(Math.Max(0, room - Padding.Horizontal)) + Padding.Size
            : default;
        var size = new Vector2(Width ?? Math.Max(Math.Min(content.X, room), MinWidth), Height ?? Math.Max(content.Y, MinHeight));
        (needsMeasure, measuredFor, measured) = (false, width, size + Margin.Size);
        return measured;
    }

    /// <summary>The size of what lies inside the padding, given the width it may take.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesRoom)
                size = Vector2.Max(size, child.Measure(width));
        }

        return size;
    }

    /// <summary>Calls <see cref="Place"/> for every child that takes room. The area's left is its start.</summary>
    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in children)
        {
            if (child.TakesRoom)
                Place(child, area);
        }
    }

    /// <summary>Aligns a child in a slot that is given from the start side, and mirrors it where needed.</summary>
    protected void Place(Node child, SKRect slot, Align stretch = Align.Center)
    {
        var align = child.Align | stretch;
        var margin = child.Margin;
        var room = Vector2.Max(Vector2.Zero, new Vector2(slot.Width, slot.Height) - margin.Size);
        var size = child.Measure(child.Floating && !Stretches(align, Align.FillWidth) ? Stage.Width : slot.Width) - margin.Size;
        if (child.Width is null && Stretches(align, Align.FillWidth))
            size.X = Math.Min(room.X, child.MaxWidth);

        if (child.Height is null && (Stretches(align, Align.FillHeight) || (size.Y > room.Y && !child.Floating)))
            size.Y = room.Y;

        var x = slot.Left + margin.Start + ((room.X - size.X) * Share(align, Align.Start, Align.End));
        var y = slot.Top + margin.Top + ((room.Y - size.Y) * Share(align, Align.Top, Align.Bottom));
        child.Arrange(new Vector2(IsMirrored ? Box.X - x - size.X : x, y), size);
    }

    /// <summary>Whether the parent's layout makes room for this node.</summary>
    protected internal bool TakesRoom => Visible && !Floating;

    protected void SetLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        InvalidateLayout();
    }

    /// <summary>Lays the node out again, for a change in its children: what moves is found when it is drawn.</summary>
    internal void Relayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.needsMeasure = node.needsArrange = node.changedBelow = true;

        if (IsShown)
            Stage!.Invalidate();
    }

    internal void InvalidateTree()
    {
        MarkTree();
        InvalidateLayout();
    }

    internal void ArrangeAsRoot(Vector2 size)
    {
        if (arranging)
            return;

        arranging = true;
        try
        {
            Arrange(Vector2.Zero, size);
        }
        finally
        {
            arranging = false;
        }
    }

    static bool Stretches(Align align, Align axis) => (align & axis) == axis;

    static float Share(Align align, Align near, Align far) =>
        (align & (near | far)) == near ? 0 : (align & (near | far)) == far ? 1 : 0.5f;

    void MarkTree()
    {
        needsMeasure = needsArrange = true;
        foreach (var child in children)
            child.MarkTree();
    }

    void Arrange(Vector2 topLeft, Vector2 size)
    {
        if (corner != topLeft || size != Box)
            MarkChanged();

        corner = topLeft;
        if (!needsArrange && size == Box)
            return;

        lookChanged |= size != Box;
        (needsArrange, Box) = (false, size);
        ArrangeContent(new SKRect(Padding.Start, Padding.Top, size.X - Padding.End, size.Y - Padding.Bottom));
        foreach (var child in children)
        {
            if (child is { Visible: true, Floating: true })
                Place(child, new SKRect(0, 0, size.X, size.Y));
        }
    }
}
