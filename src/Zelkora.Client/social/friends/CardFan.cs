/*
 * Paints the fan in units of a square 170 wide, scaled to the width asked for. The cards turn
 * about a point near the bottom edge, and the count lies upright on a disc above them. Between one
 * and eight cards are drawn, while the disc shows Count itself.
 */
namespace Zelkora.Client.Social;

/// <summary>A hand of bingo cards with their count on a disc.</summary>
sealed record CardFan(int Count) : Sprite
{
    const float Side = 170;
    const int MostDrawn = 8;

    static readonly Hue[] Headers = [Hue.Pink, Hue.Blue, Hue.Green, Hue.Gold, Hue.Violet];

    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.Width / Side);
        var drawn = Math.Clamp(Count, 1, MostDrawn);
        // Cards stand at most 22 degrees apart and close up as they grow in number: two take 22
        // degrees, eight take 7.
        var step = Math.Min(22f, 56f / drawn);
        canvas.RotateDegrees(-step * (drawn - 1) / 2, Side / 2, 140);
        for (var i = 0; i < drawn; i++)
        {
            PaintCard(canvas, Headers[i % Headers.Length]);
            canvas.RotateDegrees(step, Side / 2, 140);
        }

        // The loop turns once more after the last card, so the canvas now stands (drawn + 1) / 2
        // steps past upright. For three cards that is -1 + 3 = 2 steps, undone here.
        canvas.RotateDegrees(-step * (drawn + 1) / 2, Side / 2, 140);
        canvas.FillCircle(Side / 2, 134, 33, Palette.Ink);
        canvas.FillCircle(Side / 2, 134, 29, Hue.Gold.Gradient);
        canvas.DrawText($"{Count}", Styles.On(Hue.Gold, 44), Side / 2, 134);
    }

    static void PaintCard(SKCanvas canvas, Hue header)
    {
        const int Cells = 3;
        var card = SKRect.Create(47, 26, 76, 100);
        canvas.FillRect(SKRect.Inflate(card, 4, 4), Palette.Ink, 14);
        canvas.FillRect(card, Hue.Cream.Gradient, 10);
        canvas.FillRect(SKRect.Create(53, 32, 64, 20), header.Gradient, 6);
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var (row, column) = Math.DivRem(cell, Cells);
            canvas.FillCircle(63 + (22 * column), 66 + (22 * row), 8, row == column ? Hue.Pink.Bottom : Palette.Well);
        }
    }
}
