namespace Zelkora.Client.Events;

/// <summary>The event in which collecting reaches milestones.</summary>
sealed class LimitedTimeEventManager : Manager<LimitedTimeEventManager>
{
    /// <summary>Fetches the running event.</summary>
    public void GetLimitedTimeEventData() =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.LimitedTimeEvent);
}
