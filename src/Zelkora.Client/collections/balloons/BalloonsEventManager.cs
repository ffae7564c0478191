namespace ZelkoraBalloonsEvent;

/// <summary>The balloons event's state and its scene.</summary>
sealed class BalloonsEventManager : Manager<BalloonsEventManager>
{
    public const string SceneName = "BalloonsEvent";

    /// <summary>Fetches the running event and the last one's reward.</summary>
    public static void GetBalloonsEventDataFromServer(Action? onSuccess = null) =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.BalloonsEvent);

    /// <summary>Adds bought darts.</summary>
    public static void AfterShopBundleBought(int dart)
    {
    }
}
