/*
 * Measuring sums child heights and gaps under the widest child; arranging repeats that gap count
 * to find the spare height, then stacks full-width strips downwards.
 */
namespace Zelkora.Engine;

/// <summary>Lays its children one under another. Children that grow share the height left over.</summary>
public class Column(float gap = 0) : Node
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Where the children gather when none grows: at the top, the centre or the bottom.</summary>
    public Align Gather { get; set => SetLayout(ref field, value); } = Align.Top;

    protected override bool CullsChildren => true;

    protected override Vector2 MeasureContent(float width)
    {
        // Starting one gap short cancels the gap added before the first child; with no children
        // the result is clamped to zero.
        var size = new Vector2(0, -Gap);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;

            var wanted = Children[i].Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(SKRect area)
    {
        // With height 100, gap 10, a fixed child of 30 and one that grows, spare is 110 - 40 - 10
        // = 60.
        var (spare, shares) = (area.Height + Gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;

            shares += Children[i].Grow;
            spare -= Gap + (Children[i].Grow > 0 ? 0 : Children[i].Measure(area.Width).Y);
        }

        // Spare turns negative when fixed children overflow, so gathering at the centre or bottom
        // then starts above the area.
        var y = area.Top + (shares > 0 || Gather == Align.Top ? 0 : Gather == Align.Bottom ? spare : spare / 2);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.TakesRoom)
                continue;

            var height = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : child.Measure(area.Width).Y;
            Place(child, new SKRect(area.Left, y, area.Right, y + height), Align.FillHeight);
            y += height + Gap;
        }
    }
}
