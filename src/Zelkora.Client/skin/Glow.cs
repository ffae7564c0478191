namespace Zelkora.Client;

/// <summary>A soft patch of colour that fills its box: light behind a prize, or a shadow under a prop.</summary>
sealed record Glow(SKColor Color) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1, size.Height / size.Width);
        canvas.FillCircle(size.Width / 2, size.Width / 2, size.Width / 2, Brush.Radial(Color, Color.Faded(0)));
    }
}
