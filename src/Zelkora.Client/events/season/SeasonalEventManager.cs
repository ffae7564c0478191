namespace ZelkoraSeasonalEvent;

/// <summary>The season's state and its scene.</summary>
sealed class SeasonalEventManager : Manager<SeasonalEventManager>
{
    public static SeasonalEvent? SeasonalEventData { get; set; }
    public static bool IsSeasonalEventSceneLoaded { get; set; }
    public static int LastAcquiredProgressiveShopItemIndex { get; set; } = -1;

    /// <summary>Fetches the running season.</summary>
    public static void GetSeasonalEventDataFromServer(Action? onSuccess = null) =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.SeasonalEvent);

    /// <summary>Changes the season's two balances.</summary>
    public static void UpdateResourcesAmount(int smcChangeAmount, int gemChangeAmount)
    {
    }

    /// <summary>Forgets the album's unlocked pages.</summary>
    public static void ResetDataOnLogout()
    {
    }
}
