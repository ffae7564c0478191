namespace Zelkora.Client.Core;

sealed partial class ServerManager
{
    /// <summary>The name that all reconnect routines play under, so that only one runs at a time.</summary>
    const string Reconnecting = nameof(Reconnecting);

    int inMatchTryToReconnectTime = 100;
    int mainMenuTryToReconnectTime = 10;
    int mainMenuReconnectAttemptsLimit = 2;
    int currentReconnectAttemptsCount;

    public void InitielizeReconnectData(ReconnectAttemptsConfig? reconnectAttemptsConfig)
    {
        if (reconnectAttemptsConfig is null)
            return;

        inMatchTryToReconnectTime = reconnectAttemptsConfig.InMatchTryToReconnectTime;
        mainMenuTryToReconnectTime = reconnectAttemptsConfig.MainMenuTryToReconnectTime;
        mainMenuReconnectAttemptsLimit = reconnectAttemptsConfig.MainMenuReconnectAttemptsLimit;
    }

    /// <summary>Counts down again, or gives up past the attempt limit.</summary>
    public void OnReconnectButtonClick()
    {
        if (currentReconnectAttemptsCount <= mainMenuReconnectAttemptsLimit)
            Play(Reconnecting, CountDown(mainMenuTryToReconnectTime, OfferRetry));
        else
            GiveUp();
    }

    /// <summary>Asks the server to put the player back into the running match.</summary>
    public void ReconnectToMatch(bool isAfterReconnect)
    {
        if (!InternetConnectionManager.HasInternetConnection)
            return;

        Connection.Send(
            new ReconnectToMatchRequest(),
            reply => GameEvents.OnReconnectedToMatch(reply, isAfterReconnect),
            ShowConnectionErrorDialogPopup);
    }

    // Nothing works until the game is loaded again, so the dialog comes back when another message has taken its place.
    static IEnumerable<Wait> KeepOfferingReload(Action showDialog)
    {
        while (true)
        {
            yield return Wait.Until(() => DialogPopUpSystem.Current is { IsDialogOpen: false });

            // If it was the dialog's own button, the scene load ends this routine in the meantime.
            yield return Wait.Frame;
            showDialog();
        }
    }

    public static void ShowConnectionErrorDialogPopup()
    {
        DialogPopUpSystem.Current?.ShowMessageWithLoadGameAgainButton("dialog_popup_connection_error");
        ReconnectUIManager.Current?.HideInternetNotReachable();
    }

    static void ShowGameUnavailable() => DialogPopUpSystem.Current?.ShowMaintenanceError();

    void StartReconnectProcess()
    {
        IsReconnecting = true;
        if (App.IsIn(SceneNames.Loading))
            Play(Reconnecting, WaitForInternet());
        else if (GameManager.PlayerIsInGame)
            Play(Reconnecting, CountDown(inMatchTryToReconnectTime, GiveUp));
        else
            Play(Reconnecting, CountDown(mainMenuTryToReconnectTime, OfferRetry));
    }

    IEnumerable<Wait> WaitForInternet()
    {
        ReconnectUIManager.Current?.ShowInternetNotReachable();
        yield return Wait.Until(() => InternetConnectionManager.HasInternetConnection);
        ConnectToServer();
    }

    IEnumerable<Wait> CountDown(int seconds, Action onRanOut)
    {
        for (var left = seconds; left > 0; left--)
        {
            ReconnectUIManager.Current?.ShowCountdown(left);
            if (InternetConnectionManager.HasInternetConnection)
            {
                ConnectToServer();
                yield break;
            }

            yield return Wait.Seconds(1);
        }

        onRanOut();
    }

    void GiveUp()
    {
        HasGivenUp = true;
        ServerConnection.ClearUnfinishedRequests();
        ShowConnectionErrorDialogPopup();
        GameManager.PlayerIsInGame = false;
        Play(Reconnecting, KeepOfferingReload(ShowConnectionErrorDialogPopup));
    }

    void OfferRetry()
    {
        currentReconnectAttemptsCount++;
        ReconnectUIManager.Current?.ShowRetryButton();
    }

    void Reconnect()
    {
        IsReconnecting = true;
        Connection.Send(new ReconnectRequest { DeviceID = App.Platform.Device.Id }, OnReconnected, () =>
        {
            EndReconnecting();
            Debugger.Log("Reconnect Error! >>> Failed");
            GiveUp();
        });
    }

    void EndReconnecting()
    {
        ReconnectUIManager.Current?.HideInternetNotReachable();
        IsReconnecting = false;
        currentReconnectAttemptsCount = 0;
    }

    void OnReconnected(ReconnectResponse reply)
    {
        EndReconnecting();
        if (reply.Result == ReconnectResponseResult.Error)
        {
            Debugger.Log("Reconnect Error!");
            GiveUp();
            return;
        }

        // Only the menu and the match go on from where they were; elsewhere what had no reply is given up.
        if (App.Scenes.Active is not IResumable scene)
        {
            ServerConnection.ClearUnfinishedRequests();
            return;
        }

        Connection.ExecuteUnFinishedRequestsAfterReconnect();
        scene.Resume(reply);
    }
}
