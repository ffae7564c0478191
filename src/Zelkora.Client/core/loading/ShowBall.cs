/*
 * Paints a ball from stacked shapes, back to front, each placed and sized as a share of half the
 * width.
 */
namespace Zelkora.Client.Core;

/// <summary>A glossy numbered ball, for decoration.</summary>
sealed record ShowBall(Hue Hue, int Number) : Sprite
{
    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var radius = size.Width / 2;
        canvas.FillCircle(radius, radius, radius, Hue.Lip);
        // At width 100 this oval ends at 94 and the circle beneath at 100, so a lip shows below.
        canvas.FillOval(radius, radius * 0.94f, radius * 0.97f, radius * 0.94f, Hue.Gradient);
        canvas.FillOval(radius * 0.62f, radius * 0.3f, radius * 0.2f, radius * 0.11f, Palette.White.Faded(0.7f));
        canvas.FillCircle(radius, radius * 0.98f, radius * 0.6f, new Brush(Palette.White, Rgb(0xECEAF1)));
        canvas.DrawText($"{Number}", Styles.Ink(radius * 0.74f), radius, radius * 0.98f);
    }
}
