namespace ZelkoraMinigame.FreeFall;

/// <summary>A picture that swells and fades where the ball has struck. It is free for reuse once it is hidden.</summary>
sealed class FreeFallMinigameBallSplash : Image
{
    readonly float seconds;

    public FreeFallMinigameBallSplash(Sprite sprite, float side, float seconds)
        : base(sprite, side) => (this.seconds, Visible) = (seconds, false);

    public void Burst()
    {
        Visible = true;
        Tween(
            seconds, t => (Scale, Opacity) = (0.4f + (0.6f * Ease.OutCubic(t)), 1 - Ease.InQuad(t)), Ease.Linear, nameof(Burst))
            .Then(() => Visible = false);
    }
}
