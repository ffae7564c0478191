namespace ZelkoraMinigame.FreeFall;

/// <summary>The treasure island and the candy factory. Each of its views paints the whole canvas.</summary>
sealed class FreeFallMinigameScene() : EventScene(FreeFallMinigameManager.SceneName, new Solid(Palette.Ink))
{
    protected override void Build() =>
        Add(new FreeFallMinigameSoundManager(), new FreeFallMinigameManager(), new NewRewardPopup());
}
