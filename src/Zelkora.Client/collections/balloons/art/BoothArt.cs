/*
 * Paints the whole backdrop from back to front: night and rays, both sides, the awning, then the
 * counter. The right side is the left one mirrored, with the other three prizes. Awning and
 * curtains are measured from the top and the counter from the bottom, so a change of height moves
 * the counter and spreads the shelves between them.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>A fairground booth at night: a striped awning, curtains, shelves of prizes and a painted counter.</summary>
sealed record BoothArt : Sprite
{
    public const float CounterHeight = 230;

    const float AwningEnd = 290;
    const float Stripe = 108;

    static readonly Hue Wood = Hue.Of(0xF0B46A, 0xC27A38, 0x7A4018);
    static readonly string[] Prizes = ["teddy-bear", "lollipop", "popcorn", "unicorn", "wrapped-gift", "drum"];

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (width, counter) = (size.Width, size.Height - CounterHeight);
        // The fill overshoots by one unit on each side, so the edge pixels are covered too, as
        // IsOpaque promises.
        canvas.FillRect(SKRect.Inflate(SKRect.Create(size), 1, 1), Hue.Night.Gradient);
        canvas.DrawSprite(new Rays(Hue.Pink.Top.Faded(0.6f)), width / 2, size.Height * 0.55f, size.Height);
        PaintSide(canvas, counter);
        canvas.Save();
        // Flips x about the middle, so what is drawn at 62 lands at width − 62. Save and Restore
        // keep the flip from reaching the awning and the counter.
        canvas.Scale(-1, 1, width / 2, 0);
        PaintSide(canvas, counter, firstPrize: 3);
        canvas.Restore();
        PaintAwning(canvas, width);
        PaintCounter(canvas, width, counter);
    }

    static void PaintSide(SKCanvas canvas, float counter, int firstPrize = 0)
    {
        const string Curtain = "M0,200 H170 Q150,560 44,720 Q84,800 70,900 H0 Z";
        canvas.FillRect(new SKRect(0, 0, 26, counter), Wood.Gradient);
        canvas.StrokePath(Curtain, Palette.Ink, 10);
        canvas.FillPath(Curtain, Hue.Red.Gradient);
        canvas.StrokePath("M50,260 Q50,560 16,710 M110,260 Q100,560 30,715 M24,750 L30,890", Hue.Red.Lip.Faded(0.5f), 8);
        canvas.FillRect(new SKRect(-10, 708, 58, 738), Hue.Gold.Gradient, 14);
        for (var i = 0; i < 3; i++)
        {
            // Shelves share the room between 1090 and the counter. With the counter at 1690 they
            // stand at 1090, 1290 and 1490.
            var shelf = 1090 + (i * (counter - 1090) / 3);
            canvas.FillRect(new SKRect(-10, shelf - 9, 128, shelf + 21), Palette.Ink, 12);
            canvas.FillRect(new SKRect(-10, shelf - 4, 123, shelf + 16), Wood.Gradient, 8);
            // The two sides start at 0 and 3 and take three prizes each, so Prizes needs at least
            // six entries.
            canvas.DrawProp(Art.Icon(Prizes[firstPrize + i]), 62, shelf, 104);
        }
    }

    static void PaintAwning(SKCanvas canvas, float width)
    {
        // The shadow goes first, so that the flaps cover its upper part.
        canvas.FillRect(
            new SKRect(0, AwningEnd, width, AwningEnd + 110), new Brush(Palette.Ink.Faded(0.7f), Palette.Ink.Faded(0)));
        for (var i = 0; i * Stripe < width; i++)
        {
            // Each flap runs straight down to 274 and ends in a half ellipse 46 deep, so its
            // lowest point is at 320.
            var flap = $"M{i * Stripe},100 V{AwningEnd - 16} a{Stripe / 2},46 0 0 0 {Stripe},0 V100 Z";
            canvas.StrokePath(flap, Palette.Ink, 9);
            canvas.FillPath(flap, (i % 2 == 0 ? Hue.Red : Hue.Cream).Gradient);
        }

        canvas.FillRect(new SKRect(0, AwningEnd - 40, width, AwningEnd - 28), Hue.Gold.Gradient);
    }

    static void PaintCounter(SKCanvas canvas, float width, float top)
    {
        // Each stripe is one unit wider than its step, and the next one paints over the excess,
        // which leaves no gap between them.
        for (var i = 0; i * Stripe < width; i++)
            canvas.FillRect(
                SKRect.Create(i * Stripe, top, Stripe + 1, CounterHeight + 1), (i % 2 == 0 ? Hue.Blue : Hue.Cream).Gradient);

        canvas.FillRect(new SKRect(0, top, width, top + 120), new Brush(Palette.Ink.Faded(0.6f), Palette.Ink.Faded(0)));
        // The ink reaches 6 units above and below the wood painted over it, which leaves an
        // outline.
        canvas.FillRect(new SKRect(0, top - 6, width, top + 52), Palette.Ink);
        canvas.FillRect(new SKRect(0, top, width, top + 46), Wood.Gradient);
        for (var x = Stripe / 2; x < width; x += Stripe)
            BoardArt.PaintBulb(canvas, x, top + 23);
    }
}
