namespace ZelkoraCardCollectionEvent;

/// <summary>The card collection's state and its scene.</summary>
sealed class CardCollectionEventManager : Manager<CardCollectionEventManager>
{
    public static CardCollectionEvent? CardCollectionEventData { get; set; }
    public static bool IsCardCollectionEventSceneLoaded { get; set; }

    /// <summary>Fetches the running collection and received donations.</summary>
    public static void GetCardCollectionEventDataFromServer(Action? onSuccess = null) =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.CardCollectionEvent);

    /// <summary>Counts bought cards in and reveals them.</summary>
    public static void OnBuyCameraBundle(List<CameraBundleItem> cards)
    {
    }

    /// <summary>Changes the balance of negatives.</summary>
    public static void UpdateResourcesAmount(int negativeChangeAmount)
    {
    }
}
