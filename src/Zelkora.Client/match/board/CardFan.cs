/*
 * Draws Count overlapping cards, spread and tilted around the middle. Paint places each card and
 * PaintCard draws it around the origin, with marks that depend only on its index, so that
 * repainting gives the same picture.
 */
namespace Zelkora.Client.Match;

/// <summary>A hand of small bingo cards.</summary>
sealed record CardFan(int Count) : Sprite
{
    const float CardShare = 0.74f;

    public override float? Aspect => Count == 1 ? 0.92f : 1.9f;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var height = size.Height * (Count == 1 ? 0.94f : CardShare);
        // Cards lie half a height apart unless the width is too small. At 190 by 100 the height is
        // 74: three cards get 37, six only 19.5. Math.Max avoids dividing by zero for a single
        // card.
        var spread = Math.Min(height * 0.5f, (size.Width - (height * 1.25f)) / Math.Max(1, Count - 1));
        // Up to three cards tilt by 12 degrees a step; more share 40, so that eight get 5.
        var tilt = Math.Min(12, 40f / Count);
        for (var card = 0; card < Count; card++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Centres the hand on zero: three cards give -1, 0 and 1, four give -1.5 to 1.5. Outer
            // cards sit lower.
            var offset = card - ((Count - 1) / 2f);
            canvas.Translate(
                (size.Width / 2) + (offset * spread), (size.Height / 2) + (Math.Abs(offset) * tilt * height * 0.004f));
            canvas.RotateDegrees(offset * tilt);
            PaintCard(canvas, height, card);
        }
    }

    static void PaintCard(SKCanvas canvas, float height, int seed)
    {
        var step = height / 6.9f;
        var box = SKRect.Create(-step * 2.95f, -height / 2, step * 5.9f, height);
        var line = Math.Max(3, height * 0.025f);
        canvas.FillRect(SKRect.Inflate(box, line, line), Palette.Ink, (step * 0.6f) + line);
        canvas.FillRect(box, new Brush(Hue.Cream.Bottom, Palette.Well), step * 0.6f);
        var scatter = new Random(seed + 3);
        // The extra row at the top is the header in the column colours. Below it the diagonal is
        // always marked, and about one in seven of the other cells.
        for (var place = 0; place < BingoRules.Cells + BingoRules.Side; place++)
        {
            var (row, column) = Math.DivRem(place, BingoRules.Side);
            var cell =
                SKRect.Create(box.Left + ((column + 0.52f) * step), box.Top + ((row + 0.52f) * step), step * 0.86f, step * 0.86f);
            canvas.FillRect(cell, row == 0 ? Columns.HueOf(column).Gradient : Palette.White, step * 0.2f);
            if (row > 0 && (row - 1 == column || scatter.Next(7) == 0))
                canvas.FillCircle(cell.MidX, cell.MidY, step * 0.36f, Hue.Pink.Gradient);
        }
    }
}
