/*
 * One node stands for its place throughout and is refilled from ball to ball. The game manager
 * hides it, then calls Initialize if the draw hangs a bag here, and Collect gives up the kind
 * once. The node's visibility says that a bag was hung for this ball, the picture's that it has
 * not been taken yet.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>A place on the board where a bag of points may hang. The more it is worth, the larger it is.</summary>
sealed class FreeFallMinigameScoreBag : Node
{
    readonly Image picture = new Image { Floating = true }.Bobbing(6);
    readonly Label scoreText = new(Styles.Outlined(40)) { Floating = true };
    readonly Particles sweets =
        new(Art.Icon("candy"), Art.Star) { Square = 0, Life = (0.4f, 0.7f), Gravity = 900, Side = (30, 52) };
    FreeFallMinigameScoreSource? scoreBagType;

    public FreeFallMinigameScoreBag()
    {
        (Square, Visible) = (140, false);
        Add(picture, sweets, scoreText);
    }

    public void Initialize(FreeFallMinigameScoreSource source, int score)
    {
        // Any source but the small and medium bags gets the gold look and the largest size.
        var (hue, side) = source switch
        {
            FreeFallMinigameScoreSource.SmallBag => (Hue.Blue, 104),
            FreeFallMinigameScoreSource.MediumBag => (Hue.Green, 124),
            _ => (Hue.Gold, 148),
        };
        // Collect leaves the label moved up, doubled in size and transparent, so all three are set
        // back together with the text.
        scoreBagType = source;
        (picture.Sprite, picture.Square) = (Art.Inked(new Sack(hue)), side);
        (scoreText.Text, scoreText.Position, scoreText.Scale, scoreText.Opacity) = ($"{score}", new(0, side * 0.17f), 1, 1);
        Visible = picture.Visible = true;
    }

    /// <summary>Bursts the bag and tells its kind; none if no bag hangs here any more.</summary>
    public FreeFallMinigameScoreSource? Collect()
    {
        if (!Visible || !picture.Visible)
            return null;

        // The node itself has to stay visible, or the sweets and the rising points would vanish
        // with the bag.
        picture.Visible = false;
        sweets.Burst(9);
        scoreText.Tween(
            0.9f, t => (scoreText.Position, scoreText.Scale, scoreText.Opacity) = (new(0, -110 * t), 1 + t, 1 - (t * t * t)));
        return scoreBagType;
    }

    sealed record Sack(Hue Hue) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // The paths are drawn on a grid of 100 units, so a side of 124 scales them by 1.24.
            // The restore above undoes this when the method ends.
            canvas.Scale(size.Width / 100);
            canvas.FillPath("M38,30 L26,8 Q34,2 42,9 Q50,0 58,9 Q66,2 74,8 L62,30 Z", Hue.Lighter().Gradient);
            canvas.FillPath("M38,28 Q6,48 6,76 Q6,98 34,98 H66 Q94,98 94,76 Q94,48 62,28 Z", Hue.Gradient);
            canvas.StrokePath("M31,45 Q19,56 17,70", Palette.White.Faded(0.6f), 6);
            canvas.FillRect(new SKRect(32, 23, 68, 35), Hue.Pink.Gradient, 6);
        }
    }
}
