/*
 * Draws the claw and switches it between holding and open. StartMovement gives it a face and
 * closes the fingers; ReleaseTheBall opens them, hides the face and returns it, so that the
 * falling ball can carry on with the same one. Nothing here moves the claw along the rail: its
 * place comes from outside.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>The claw that carries the next ball along the rail. Its box is the ball's; the claw reaches up from it.</summary>
sealed class FreeFallMinigameHandleManager : Node
{
    /// <summary>A face leaves a little of its picture empty.</summary>
    public const float BallSide = 2.25f * PegBoard.BallRadius;

    const float OpenDegrees = 38;
    const float CarriageHeight = 170;

    readonly Image ball = new(null, BallSide);
    readonly Image left = Finger(new Prong(), -1);
    readonly Image right = Finger(new Prong().Flipped(), 1);

    public FreeFallMinigameHandleManager()
    {
        Square = BallSide;
        Add(ball, left, right, new Image(new Carriage()).Sized(150, CarriageHeight).Pinned(Align.Top, y: -CarriageHeight));
    }

    public bool IsHolding => ball.Visible;

    public void StartMovement(Sprite ballSprite)
    {
        (ball.Sprite, ball.Visible) = (ballSprite, true);
        Spread(0);
    }

    /// <summary>Opens the claw, and gives the face of the ball that it held.</summary>
    public Sprite? ReleaseTheBall()
    {
        ball.Visible = false;
        Spread(OpenDegrees);
        // Hiding the image leaves its sprite set, so the face can still be read here. It is null
        // until the first StartMovement.
        return ball.Sprite;
    }

    /// <summary>
    /// The side is -1 for the left finger and 1 for the right. The pivot's x is (1 - side) / 2, so
    /// 1 for the left and 0 for the right, and each turns about its inner top corner.
    /// </summary>
    static Image Finger(Sprite prong, int side) =>
        new Image(Art.Inked(prong)) { Pivot = new Vector2((1 - side) / 2f, 0) }.Sized(62, 96).Pinned(Align.Top, side * 31, -20);

    void Spread(float degrees)
    {
        // The fingers mirror each other, so opposite angles swing them apart.
        left.RotateTo(degrees, 0.2f, Ease.OutBack);
        right.RotateTo(-degrees, 0.2f, Ease.OutBack);
    }

    sealed record Prong : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size) =>
            canvas.StrokePath($"M{size.Width - 8},8 Q-14,30 18,{size.Height - 9}", Hue.Grey.Lighter(0.4f).Gradient, 14);
    }

    sealed record Carriage : Sprite
    {
        public override float Bleed => 26;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var (middle, bottom) = (size.Width / 2, size.Height);
            canvas.StrokePath($"M{middle},50 V{bottom - 24}", Palette.Ink, 26);
            canvas.StrokePath($"M{middle},50 V{bottom - 24}", Hue.Grey.Top, 15);
            canvas.DrawSprite(
                new Slab(Hue.Red, Slab.Round) { Gloss = true, Lip = 6 }, SKRect.Create(middle - 34, bottom - 46, 68, 42));
            // Painted after the rod, whose upper end at 50 disappears behind this 76 high head.
            canvas.DrawSprite(new Slab(Hue.Gold, 24) { Gloss = true }, SKRect.Create(size.Width, 76));
            foreach (var x in (float[])[middle - 40, middle, middle + 40])
                canvas.FillCircle(x, 36, 10, Hue.Red.Gradient);
        }
    }
}
