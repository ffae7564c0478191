namespace Zelkora.Client.Minigames;

/// <summary>What the minigames add to the menu, in start order.</summary>
sealed class MinigamesFeature : Node
{
    public MinigamesFeature()
    {
        Align = Align.Fill;
        Add(new MinigameSceneLoader());
        Add(new ShopMinigameSpecialPackSectionManager());
        Add(new MemoryMinigameBadge());
        Add(new FreeFallMinigameBadge());
    }
}
