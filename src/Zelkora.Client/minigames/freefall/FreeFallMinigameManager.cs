namespace ZelkoraMinigame.FreeFall;

/// <summary>The free-fall minigame's state and its scene.</summary>
sealed class FreeFallMinigameManager : Manager<FreeFallMinigameManager>
{
    public static int LastAcquiredProgressiveShopItemIndex { get; set; } = -1;

    /// <summary>Fetches the running minigame and the last one's reward.</summary>
    public static void GetFreeFallMinigameDataFromServer(Action? onSuccess = null) =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.FreeFallMinigame);

    /// <summary>Adds bought chocolates and keys.</summary>
    public static void AfterMinigameSpecialPackBought(int chocolate, int key)
    {
    }
}
