namespace ZelkoraMinigame.Memory;

/// <summary>The table of the chocolate shop, on which memory is played.</summary>
sealed class MemoryMinigameScene() : EventScene(MemoryMinigameManager.SceneName, new ChocolateShop())
{
    protected override void Build() => Add(new MemoryMinigameSoundManager(), new MemoryMinigameManager(), new NewRewardPopup());
}
