namespace Zelkora.Engine;

/// <summary>Lays its children in rows of equal cells. Given more room than it asks for, the cells share it.</summary>
public class Grid(int columns, float gap = 0) : Node
{
    public int Columns { get; set => SetLayout(ref field, Math.Max(1, value)); } = Math.Max(1, columns);

    public Vector2 Gap { get; set => SetLayout(ref field, value); } = new(gap);

    /// <summary>Whether a last row that is not full stands in the middle rather than at the start.</summary>
    public bool CenterLastRow { get; set => SetLayout(ref field, value); }

    protected override bool CullsChildren => true;

    protected override Vector2 MeasureContent(float width)
    {
        var (cell, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].TakesRoom)
                continue;

            cell = Vector2.Max(cell, Children[i].Measure(Share(width, Columns, Gap.X)));
            count++;
        }

        return count == 0 ? Vector2.Zero : ((cell + Gap) * new Vector2(Columns, RowsFor(count))) - Gap;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var cells = Children.Where(child => child.TakesRoom).ToList();
        var rows = RowsFor(cells.Count);
        var size = new Vector2(Share(area.Width, Columns, Gap.X), Share(area.Height, rows, Gap.Y));
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var indent = CenterLastRow && row == rows - 1 ? ((rows * Columns) - cells.Count) / 2f : 0;
            var corner = new Vector2(area.Left, area.Top) + (new Vector2(column + indent, row) * (size + Gap));
            Place(cells[i], SKRect.Create(corner.X, corner.Y, size.X, size.Y));
        }
    }

    static float Share(float length, int parts, float gap) => Math.Max(0, ((length + gap) / Math.Max(parts, 1)) - gap);

    int RowsFor(int count) => (count + Columns - 1) / Columns;
}
