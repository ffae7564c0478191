/*
 * Seats up to three steps on a painted stage. The constructor looks up each place in a best-first
 * list and fills the places beyond its end with open seats. The nested Scene paints the backdrop
 * in layers, from the gradient up to the curtains, so the order of its calls decides what covers
 * what.
 */
namespace Zelkora.Client.Menu;

/// <summary>The first three of a board on a lit stage, the winner in the middle.</summary>
sealed class Podium : Node
{
    public const int Places = 3;

    static readonly int[] OrderOnStage = [2, 1, 3];

    /// <param name="steps">Best first; a place that nobody holds has an open seat.</param>
    /// <param name="ofTeams">Whether the seats are for teams rather than players.</param>
    public Podium(IReadOnlyList<PodiumStep> steps, bool ofTeams = false)
    {
        (Height, Align, Background) = (640, Align.FillWidth, new Scene());
        var row = new Row(gap: 8) { Align = Align.Bottom, Margin = new Insets(Bottom: 26) };
        // Places count from 1 and the list from 0. With two steps, the row holds steps[1],
        // steps[0] and an open seat for place 3.
        row.Add(OrderOnStage.Select(place => steps.ElementAtOrDefault(place - 1) ?? new PodiumStep(place, ofTeams)));
        Add(row);
    }

    sealed record Scene : Sprite
    {
        const int Flags = 13;
        const int Scraps = 46;

        static readonly Hue[] Colours = [Hue.Gold, Hue.Pink, Hue.Green, Hue.Blue];

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (width, height) = (size.Width, size.Height);
            using var frame = new SKRoundRect(SKRect.Create(size), 30);
            canvas.ClipRoundRect(frame, antialias: true);
            canvas.FillRect(frame.Rect, new Brush(Hue.Night.Bottom, Hue.Violet.Top));
            canvas.DrawSprite(new Rays(Hue.Gold.Top), width / 2, height * 0.3f, width * 0.9f);
            // The constant seed gives the same scatter at each repaint; otherwise the scraps would
            // jump about. At a height of 640 they start above 512, clear of the floor at 570.
            var scatter = new Random(Scraps);
            for (var i = 0; i < Scraps; i++)
            {
                var (x, y) = (scatter.NextSingle() * width, scatter.NextSingle() * height * 0.8f);
                canvas.StrokePath($"M{x},{y} l{scatter.Next(-10, 10)},{scatter.Next(4, 10)}", Colours[i % Colours.Length].Top, 7);
            }

            canvas.FillRect(frame.Rect with { Top = height - 70 }, new Brush(Hue.Pink.Lip, Hue.Pink.Bottom));
            PaintBunting(canvas, width);
            PaintCurtain(canvas, height);
            // Mirrors the canvas about its vertical middle, so the same curtain lands on the
            // right. Anything painted after this would be mirrored too.
            canvas.Scale(-1, 1, width / 2, 0);
            PaintCurtain(canvas, height);
        }

        static void PaintBunting(SKCanvas canvas, float width)
        {
            // Each flag is a triangle one span wide whose tip hangs 44 below its middle; together
            // they fill the width.
            var span = width / Flags;
            for (var i = 0; i < Flags; i++)
                canvas.FillPath($"M{i * span},0 h{span} l{-span / 2},44Z", Colours[i % Colours.Length].Gradient);
        }

        static void PaintCurtain(SKCanvas canvas, float height)
        {
            // The height at which the curtain is gathered: its edge swings in from x 130 at the
            // top to 26 here, then out to 56 near the floor.
            var tie = height * 0.5f;
            var drape = $"M-10,-10 H130 Q120,{tie * 0.7f} 26,{tie} Q66,{height * 0.75f} 56,{height - 40} H-10Z";
            canvas.StrokePath(drape, Palette.Ink, 9);
            canvas.FillPath(drape, Hue.Red.Gradient);
            canvas.StrokePath($"M86,0 Q82,{tie * 0.6f} 14,{tie} M42,0 Q42,{tie * 0.6f} 4,{tie}", Hue.Red.Lip.Faded(0.45f), 7);
            canvas.StrokePath($"M0,{tie + 6} L30,{tie - 2}", Hue.Gold.Gradient, 18);
        }
    }
}
