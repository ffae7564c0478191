/*
 * Hides a phase of the map behind clouds until it is in play. The bank starts invisible, and
 * SetLocked either shows it at once or fades out one that is showing.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>A bank of clouds with a padlock, over a part of the map that is not in play yet.</summary>
sealed class PhaseLock : Node
{
    const float BankWidth = 760;
    const float BankHeight = 280;
    const float ClearingSeconds = 0.9f;

    public PhaseLock(Vector2 middle)
    {
        (Width, Height, Background, Visible) = (BankWidth, BankHeight, new Clouds(), false);
        this.At(Align.TopStart, middle.X - (BankWidth / 2), middle.Y - (BankHeight / 2)).With(new Image(Art.Lock, 130));
    }

    public void SetLocked(bool isLocked)
    {
        // A fade still running would go on thinning out a bank that has just been locked again.
        Stop(Tweens.Fading);
        if (isLocked)
            (Opacity, Visible) = (1, true);
        else if (Visible)
            this.FadeTo(0, ClearingSeconds).Then(() => Visible = false);
    }

    sealed record Clouds : Sprite
    {
        static readonly (float X, float Y, float Width)[] Puffs = [(150, 130, 290), (610, 120, 290), (380, 160, 470)];

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The violet copy lies 16 lower and shows as shade.
            foreach (var (x, y, width) in Puffs)
            {
                canvas.DrawCloud(x, y + 16, width, Rgb(0xBFB2EC));
                canvas.DrawCloud(x, y, width, Rgb(0xFBF9FF));
            }
        }
    }
}
