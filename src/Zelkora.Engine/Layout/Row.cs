namespace Zelkora.Engine;

/// <summary>Lays its children side by side from start to end. Children that grow share the width left over.</summary>
public class Row(float gap = 0) : Node
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Where the children gather when none grows: at the start, the centre or the end.</summary>
    public Align Gather { get; set => SetLayout(ref field, value); }

    protected override bool CullsChildren => true;

    protected override Vector2 MeasureContent(float width)
    {
        var (spare, shares) = Spare(width);
        var size = new Vector2(-Gap, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;

            var wanted = Children[i].Measure(Room(Children[i], width, spare, shares));
            size = new Vector2(size.X + Gap + wanted.X, Math.Max(size.Y, wanted.Y));
        }

        return size with { X = shares > 0 && float.IsFinite(width) ? width : Math.Max(size.X, 0) };
    }

    protected override void ArrangeContent(SKRect area)
    {
        var (spare, shares) = Spare(area.Width);
        var squeeze = Squeeze(area.Width, spare);
        var slack = shares > 0 || squeeze < 1 ? 0 : spare;
        var x = area.Left + (Gather == Align.Start ? 0 : Gather == Align.End ? slack : slack / 2);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.TakesRoom)
                continue;

            var room = Room(child, area.Width, spare, shares);
            var width = child.Grow > 0 ? room : child.Measure(area.Width).X * (child.Width is null ? squeeze : 1);
            Place(child, new SKRect(x, area.Top, x + width, area.Bottom), Align.FillWidth);
            x += width + Gap;
        }
    }

    static float Room(Node child, float width, float spare, float shares) =>
        child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : width;

    /// <summary>The width that the gaps and the children that do not grow leave, and the sum of the others' shares.</summary>
    (float Spare, float Shares) Spare(float width)
    {
        var (spare, shares) = (width + Gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;

            shares += Children[i].Grow;
            spare -= Gap + (Children[i].Grow > 0 ? 0 : Children[i].Measure(width).X);
        }

        return (spare, shares);
    }

    /// <summary>In a row that is too narrow, the children without a fixed width give way in proportion.</summary>
    float Squeeze(float width, float spare)
    {
        if (spare > -0.5f)
            return 1;

        var soft =
            Children.Where(child => child is { TakesRoom: true, Grow: 0, Width: null }).Sum(child => child.Measure(width).X);
        return soft > -spare ? (soft + spare) / soft : 1;
    }
}
