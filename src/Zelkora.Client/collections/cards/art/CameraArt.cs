/*
 * Draws a square instant camera out of flat rectangles and circles on a sheet 128 units wide,
 * scaled to the width of the box. Paint goes from back to front, so the order of the calls decides
 * what covers what. The local Part gives a piece its ink outline, while details painted straight
 * on the canvas have none.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>An instant camera, with the slot for its prints along the top.</summary>
sealed record CameraArt(Hue Hue) : Sprite
{
    const float Sheet = 128;

    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.Width / Sheet);
        Part(new SKRect(16, 17, 36, 34), Hue.Red.Gradient, 4);
        Part(new SKRect(46, 12, 82, 34), Hue.Gradient, 7);
        Part(new SKRect(5, 26, 123, 114), Hue.Lip, 18);
        canvas.FillRect(new SKRect(5, 26, 123, 108), Hue.Gradient, 18);
        canvas.FillRect(new SKRect(5, 56, 123, 88), Hue.Cream.Gradient);
        canvas.FillRect(new SKRect(14, 31, 60, 38), Palette.White.Faded(0.45f), 4);
        // Four stripes of 4 units each lie side by side, from x 12 to x 28.
        foreach (var (i, stripe) in new[] { Hue.Red, Hue.Gold, Hue.Green, Hue.Blue }.Index())
            canvas.FillRect(SKRect.Create(12 + (i * 4), 56, 4, 32), stripe.Bottom);

        Part(new SKRect(55, 18, 73, 24), Hue.Blue.Lighter(0.5f).Gradient, 2);
        Part(new SKRect(97, 35, 114, 47), new Brush(Palette.White, Hue.Gold.Top), 3);
        Part(new SKRect(35, 43, 93, 101), Hue.Silver.Gradient, 29);
        canvas.FillCircle(64, 72, 23, Palette.Ink);
        canvas.FillCircle(64, 72, 17, Hue.Blue.Gradient);
        canvas.FillCircle(64, 72, 9, Palette.Ink);
        canvas.FillCircle(57, 64, 5, Palette.White.Faded(0.9f));
        canvas.FillCircle(72, 80, 2.5f, Palette.White.Faded(0.6f));

        void Part(SKRect box, Brush brush, float radius)
        {
            // The same box grown by 2.5 units lies underneath and shows as a rim; the radius grows
            // by as much, which keeps the rim even round the corners.
            canvas.FillRect(SKRect.Inflate(box, 2.5f, 2.5f), Palette.Ink, radius + 2.5f);
            canvas.FillRect(box, brush, radius);
        }
    }
}
