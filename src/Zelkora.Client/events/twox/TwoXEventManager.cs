namespace ZelkoraTwoXEvent;

/// <summary>The event that offers matches with doubled stakes, and the player's choice between the two kinds of match.</summary>
sealed class TwoXEventManager : Manager<TwoXEventManager>
{
    public static TwoXEvent? TwoXEventData { get; private set; }

    public static MatchType SelectedMatchType { get; private set; }

    /// <summary>Chooses the kind of the next match.</summary>
    public static void SetSelectedMatchType(MatchType matchType) => SelectedMatchType = matchType;

    public void GetTwoXEventDataFromServer() => ServerManager.Connection.Send(
        new GetTwoXEventDataRequest(),
        OnData,
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.TwoXEvent));

    void OnData(GetTwoXEventDataResponse reply)
    {
        TwoXEventData = reply.TwoXEvent.IfUsable();
        if (IsDestroyed)
            return;

        if (TwoXEventData is { } running && running.EndDateTime < ServerDate.Never)
        {
            TwoXEventBadgeManager.Instance.SetBadgeInfo(running.EndDateTime);
            ShopSpecialPackSectionManager.Instance.AddSpecialPacks(reply.PlayerShopBundles);
        }

        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.TwoXEvent);
    }
}
