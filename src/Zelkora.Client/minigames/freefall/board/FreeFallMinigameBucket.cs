/*
 * Shows the bucket and the points that it pays, and leaves the catching itself to PegBoard. The
 * game manager sets the points before each ball and calls Catch when the physics reports that the
 * ball fell in. The nested Pail paints the picture at the size that PegBoard gives the bucket.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>The pail of chocolate that rides to and fro over the spikes, with its points on its side.</summary>
sealed class FreeFallMinigameBucket : Node
{
    readonly Label scoreText = new(Styles.On(Hue.Gold, 66)) { Margin = new Insets(Top: 34) };

    public FreeFallMinigameBucket()
    {
        (Width, Height, Background) = (PegBoard.BucketSize.X, PegBoard.BucketSize.Y, new Pail());
        Add(scoreText);
    }

    public void Initialize(int score) => scoreText.Text = score.ToString();

    public void Catch()
    {
        this.Shake(10, 0.6f);
        scoreText.Punch(0.9f, 0.8f);
        Effects.Sparkle(CanvasCenter, 20);
    }

    sealed record Pail : Sprite
    {
        /// <summary>
        /// The picture leaves its box by 14 at the sides, 29 at the top and 29 below the wheels, so
        /// the bleed has to stay above 29.
        /// </summary>
        public override float Bleed => 44;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (w, h) = (size.Width, size.Height);
            // The sides slant in by a tenth of the width, as the bucket's collider lines in
            // PegBoard do; change both together.
            var body = $"M0,0 H{w} L{w * 0.9f},{h - 14} Q{w / 2},{h + 12} {w * 0.1f},{h - 14} Z";
            canvas.StrokePath(body, Palette.Ink, 12);
            canvas.FillPath(body, Hue.Gold.Gradient);
            canvas.StrokePath($"M26,44 L38,{h - 34}", Palette.White.Faded(0.55f), 10);
            canvas.FillOval(w / 2, 2, (w / 2) + 14, 31, Palette.Ink);
            canvas.FillOval(w / 2, 2, (w / 2) + 8, 25, Hue.Cream.Gradient);
            canvas.FillOval(w / 2, 1, (w / 2) - 8, 15, CandyFactory.Cocoa.Gradient);
            foreach (var x in (float[])[w * 0.26f, w * 0.74f])
            {
                canvas.FillCircle(x, h + 6, 23, Palette.Ink);
                canvas.FillCircle(x, h + 6, 17, Hue.Red.Gradient);
                canvas.FillCircle(x, h + 6, 6, Palette.White);
            }
        }
    }
}
