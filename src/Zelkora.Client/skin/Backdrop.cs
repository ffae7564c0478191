namespace Zelkora.Client;

/// <summary>The ground of a whole screen: a gradient with soft discs of light drifting in it.</summary>
sealed record Backdrop(Hue Hue) : Sprite
{
    const int Discs = 26;

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.FillRect(SKRect.Inflate(SKRect.Create(size), 1, 1), Hue.Gradient);
        var scatter = new Random(Discs);
        for (var i = 0; i < Discs; i++)
        {
            var (x, y) = (scatter.NextSingle() * size.Width, (i + scatter.NextSingle()) / Discs * size.Height);
            canvas.FillCircle(
                x, y, 30 + (scatter.NextSingle() * 110), Palette.White.Faded(0.03f + (scatter.NextSingle() * 0.04f)));
        }
    }
}
