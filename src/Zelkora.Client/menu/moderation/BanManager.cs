namespace Zelkora.Client.Menu;

/// <summary>Knows whether the player is banned from chatting, and says so.</summary>
sealed class BanManager : Manager<BanManager>
{
    readonly BanPopup popup = new();
    BanState banState;
    DateTime banEndTime;

    public BanManager()
    {
        Add(popup);

        // Before any node starts, since the menu's very first request may be followed by a push.
        CallListeners();
    }

    public bool IsPlayerBanned => banEndTime > App.Now;

    /// <summary>Subscribes to warnings and bans.</summary>
    public void CallListeners()
    {
        Debugger.Log("Called listening to Ban.");
        ServerManager.Connection.Subscribe<PlayerReportedEvent>(OnPlayerReported);
    }

    /// <summary>Keeps the ban's kind and end. An end that cannot be read bans nobody.</summary>
    public void SyncBanEndTimeWithServerTime(string? banEndDateTimeString, BanState banState) =>
        (this.banState, banEndTime) = (banState, ServerTimeManager.SyncTimeOrNull(banEndDateTimeString) ?? DateTime.MinValue);

    /// <summary>Tells the player how long the ban lasts.</summary>
    public void ShowBanMessage()
    {
        if (banState == BanState.BannedPermanently)
            popup.ShowPermanentBan();
        else
            popup.ShowTemporaryBan(banEndTime);
    }

    void OnPlayerReported(PlayerReportedEvent push)
    {
        // A subscription outlives the menu.
        if (IsDestroyed)
            return;

        Debugger.Log("GetPlayerReported Message >>> Player reported.");
        if (push.BanState == BanState.Reported)
        {
            popup.ShowReport();
            return;
        }

        SyncBanEndTimeWithServerTime(push.BanEndDateTimeString, push.BanState);
        if (IsPlayerBanned)
            ShowBanMessage();
    }
}
