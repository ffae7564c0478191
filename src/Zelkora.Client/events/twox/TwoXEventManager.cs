namespace Zelkora.Client.Events;

/// <summary>The event that offers matches with doubled stakes.</summary>
sealed class TwoXEventManager : Manager<TwoXEventManager>
{
    public static TwoXEvent? TwoXEventData { get; set; }
    public static MatchType SelectedMatchType { get; private set; }

    /// <summary>Chooses the kind of the next match.</summary>
    public static void SetSelectedMatchType(MatchType matchType) => SelectedMatchType = matchType;

    /// <summary>Fetches the running event.</summary>
    public void GetTwoXEventDataFromServer() => MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.TwoXEvent);
}
