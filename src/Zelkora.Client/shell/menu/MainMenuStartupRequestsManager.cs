/*
 * Drives the menu's start-up: OnStart builds a queue from AllMenuRequests plus a finishing entry,
 * and each fetch reports back through OnRequestIsDone or ShowErrorPopup. The first two fetches run
 * one after the other, and the rest run together, up to seven at a time. A success lets the queue
 * start whatever it now has room for, while a failure leaves its entry in place, to be run again
 * when the player asks. Finish waits until its own entry is the last one left, then
 * InMenuLoadingFinished ends the start-up.
 */
namespace Zelkora.Client.Shell;

/// <summary>Runs the features' fetches when the menu opens, and opens the queued popups once all have answered.</summary>
sealed class MainMenuStartupRequestsManager : Manager<MainMenuStartupRequestsManager>
{
    StartupQueue queue = new([]);

    public static bool IsStartupRequestsRunning { get; private set; }

    /// <summary>Reports a finished fetch; outside the start-up it only hides the loading overlay.</summary>
    public void OnRequestIsDone(RequestNames doneRequest)
    {
        if (!IsStartupRequestsRunning)
        {
            DialogPopUpSystem.Instance.DisableLoadingUI();
            return;
        }

        queue.MarkDone(doneRequest);
        var names = string.Concat(queue.RemainedRequests.Select(request => $"{request.RequestName}, "));
        Debugger.Log(
            $"Main menu last done request:{doneRequest} | Remained Requests Count:{queue.RemainedRequests.Count}"
            + $" | Remained Requests:{names}");
        // Runs on each report, since a finished fetch may open the gate or free one of the seven
        // places.
        queue.StartWaiting();
    }

    /// <summary>Reports a failed fetch for the player to try again; outside the start-up it only hides the overlay.</summary>
    public void ShowErrorPopup(RequestNames failedRequest)
    {
        if (!IsStartupRequestsRunning)
        {
            DialogPopUpSystem.Instance.DisableLoadingUI();
            return;
        }

        // The entry stays among those executing, so a failed sequential fetch still holds back all
        // that follow it, and any other keeps its place among the seven.
        queue.MarkFailed(failedRequest);
        OfferTryAgain();
    }

    public void ErrorPopupTryAgainbtn_onClick()
    {
        if (!IsStartupRequestsRunning)
            return;

        DialogPopUpSystem.Instance.EnableLoadingUI();
        // Clears the failures, so OnUpdate stops offering, and starts those entries again in queue
        // order as places allow.
        queue.RestartFailed();
    }

    protected override void OnStart()
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        IsStartupRequestsRunning = true;
        CheckInternet();
        // The popup list is static and may hold entries from an earlier menu. It must be emptied
        // before the first fetch starts, because a fetch's answer can queue popups, as
        // OnPlayerData does for medals.
        MenuPopupsManager.Instance.ResetPopupList();
        queue = new StartupQueue([.. AllMenuRequests(), new(RequestNames.Finish, Finish, RequestType.Sequential)]);
        Debugger.Log("---------------------> Started Main menu startup requests <---------------------");
        // No entry bears this name, so nothing is removed; the call only makes the queue start its
        // first fetch.
        OnRequestIsDone(RequestNames.Start);
    }

    // Another message may have replaced ours, and with it the only way to go on.
    protected override void OnUpdate()
    {
        if (queue.HasFailures && !DialogPopUpSystem.Instance.IsDialogOpen)
            OfferTryAgain();
    }

    static void OfferTryAgain() =>
        DialogPopUpSystem.Instance.ShowMessageWithTryAgainRequestsButton("dialog_popup_server_error_2");

    /// <summary>
    /// Being offline does not stop the start-up: OnStart still builds the queue and starts the
    /// first fetch.
    /// </summary>
    static void CheckInternet()
    {
        if (App.Platform.Network.IsReachable)
        {
            Debugger.Log("Internet is OK");
            ReconnectUIManager.Current?.HideInternetNotReachable();
            return;
        }

        Debugger.Log("No Internet");
        ServerManager.IsReconnecting = false;
        ServerManager.Instance.ConnectionLost();
    }

    /// <summary>
    /// Read out in full when OnStart builds the queue, so the conditions are judged before any of
    /// these fetches starts. The first two entries look up their manager at that moment, the
    /// lambdas only when they run. With no matches stored, the queue is GetPlayerData,
    /// ProgressionSystem and Finish.
    /// </summary>
    static IEnumerable<ServerRequest> AllMenuRequests()
    {
        yield return new(RequestNames.GetPlayerData, MainMenuManger.Instance.GetPlayerData, RequestType.Sequential);
        yield return new(
            RequestNames.ProgressionSystem, ProgressionSystemManager.Instance.GetProgressionFromServer, RequestType.Sequential);

        if (Stored.Matches.Value == 0)
            yield break;

        yield return new(RequestNames.PlayWithFriends, () => PlayWithFriendsManager.Instance.InitializePWF_InMainMenu());
        yield return new(RequestNames.News, () => NewsManager.Instance.GetNewsFromServer());
        yield return new(RequestNames.InviteCode, () => FriendCodeRewardSystem.Instance.GetInviteCodeRewards());
        if (!StoredRules.AreEventsOpen)
            yield break;

        yield return new(RequestNames.League, () => LeagueManager.Instance.GetLeagueData());
        yield return new(RequestNames.TeamChest, () => TeamChestManager.Instance.GetTeamChestData());
        yield return new(
            RequestNames.MemoryMinigame, () => MemoryMinigameManager.MinigameRequestsManager.GetMinigameDataFromServer());
        yield return new(RequestNames.PiggyBank, () => PiggyBankManager.Instance.GetPiggyBankData());
        yield return new(RequestNames.TeamBattle, () => TeamBattleManager.Instance.GetTeamBattleData());
        yield return new(RequestNames.LimitedTimeEvent, () => LimitedTimeEventManager.Instance.GetLimitedTimeEventData());
        yield return new(RequestNames.SeasonalEvent, () => SeasonalEventManager.GetSeasonalEventDataFromServer());
        yield return new(RequestNames.FreeFallMinigame, () => FreeFallMinigameManager.GetFreeFallMinigameDataFromServer());
        yield return new(RequestNames.TwoXEvent, () => TwoXEventManager.Instance.GetTwoXEventDataFromServer());
        yield return new(RequestNames.TeamSpecialPack, () => TeamSpecialPackManager.Instance.GetTeamSpecialPacksFromServer());
        yield return new(RequestNames.MiniLeague, () => MiniLeagueManager.Instance.GetMiniLeagueData());
        yield return new(RequestNames.BalloonsEvent, () => BalloonsEventManager.GetBalloonsEventDataFromServer());
        yield return new(
            RequestNames.CardCollectionEvent, () => CardCollectionEventManager.GetCardCollectionEventDataFromServer());
    }

    static void InMenuLoadingFinished()
    {
        Debugger.Log("---------------------> Finished Main menu startup requests <---------------------");
        IsStartupRequestsRunning = false;
        FooterDrawerHandler.Instance.CheckActivation();
        ShopMinigameSpecialPackSectionManager.Instance.InitializeMinigameSpecialPacks();
        ShopSpecialPackSectionManager.Instance.InitializeSpecialPacks();
        ShopPackBadgeManager.Instance.StartBadgeTimer();
        // A stored wish to open the shop takes the place of the popups, which are not started
        // here. It is deleted once used, so that it counts for one opening of the menu.
        if (Stored.OpenShop.Exists)
        {
            ShopManager.Instance.SnapShop(Stored.OpenShop.Value);
            Stored.OpenShop.Delete();
        }
        else
        {
            MenuPopupsManager.Instance.StartOpenPopUps();
        }

        DialogPopUpSystem.Instance.DisableLoadingUI();
        FirebaseManager.Current?.SendFirebasePushNotificationTokenToServer();
        InMenuNativeAdManager.Instance.Initialize();
    }

    /// <summary>
    /// Its own entry never reports done, so a count of 1 means that every fetch has. It may start
    /// while others still run, and a failed fetch keeps it waiting.
    /// </summary>
    void Finish() => Run([Wait.Until(() => queue.RemainedRequests.Count == 1)]).Then(InMenuLoadingFinished);
}
