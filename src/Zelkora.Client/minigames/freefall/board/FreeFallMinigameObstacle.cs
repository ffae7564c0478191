/*
 * Shows one peg. Its index, in the order of PegBoard.Pegs, fixes the colour, and the game manager
 * calls Hit with the points that the bounce earned. The label and the candy are animated apart, so
 * the points rise while the peg jumps in place.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>A peppermint peg, which jumps and shows its points when it is hit.</summary>
sealed class FreeFallMinigameObstacle : Node
{
    /// <summary>
    /// 2 * 4 + 1 = 9, a row of five pegs and the row of four below it. Peg 20 gives 20 / 9 = 2,
    /// which is green.
    /// </summary>
    const int PegsPerColour = (2 * PegBoard.BagsPerRow) + 1;

    static readonly Hue[] Flavours = [Hue.Red, Hue.Blue, Hue.Green, Hue.Pink, Hue.Gold, Hue.Violet];

    readonly Image candy;
    readonly Label scoreText = new(Styles.Outlined(44)) { Floating = true, Opacity = 0 };

    public FreeFallMinigameObstacle(int index)
    {
        Square = 2 * PegBoard.PegRadius;
        candy = new Image(new Peppermint(Flavours[index / PegsPerColour % Flavours.Length])) { Align = Align.Fill };
        Add(candy, scoreText);
    }

    public void Hit(int score)
    {
        // The score is 0 when the drawn set has no entry for pegs; the peg then jumps without a
        // number.
        scoreText.Text = score > 0 ? score.ToString() : "";
        scoreText.Tween(
            0.7f, t => (scoreText.Position, scoreText.Opacity) = (new(0, -50 - (60 * t)), 1 - (t * t * t)), name: nameof(Hit));
        candy.Punch(0.35f);
    }

    sealed record Peppermint(Hue Hue) : Sprite
    {
        const int Stripes = 5;

        public override float Bleed => 16;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var r = size.Width / 2;
            canvas.FillCircle(r + 3, r + 10, r + 3, Palette.Shadow);
            canvas.FillCircle(r, r, r + 4, Palette.Ink);
            canvas.FillCircle(r, r, r, Palette.White);
            var stripe = $"M{r},{r} Q{r * 0.55f},{r * 0.5f} {r},0 A{r},{r} 0 0 1 {r * 1.64f},{r * 0.23f} Q{r},{r * 0.4f} {r},{r}";
            // Five turns of 72 degrees bring the canvas back to where it began, so the highlight
            // afterwards lands upright without a restore.
            for (var i = 0; i < Stripes; i++)
            {
                canvas.FillPath(stripe, Hue.Bottom);
                canvas.RotateDegrees(360f / Stripes, r, r);
            }

            canvas.FillOval(r * 0.72f, r * 0.52f, r * 0.36f, r * 0.2f, Palette.White.Faded(0.6f));
        }
    }
}
