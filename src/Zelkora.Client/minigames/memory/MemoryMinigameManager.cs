namespace ZelkoraMinigame.Memory;

/// <summary>The memory minigame's state and its scene.</summary>
sealed class MemoryMinigameManager : Manager<MemoryMinigameManager>
{
    public static MemoryMinigameRequestsManager MinigameRequestsManager { get; } = new();

    /// <summary>Adds bought chocolates.</summary>
    public static void AfterMinigameSpecialPackBought(int chocolate)
    {
    }
}
