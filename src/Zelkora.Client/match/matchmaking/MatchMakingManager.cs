/*
 * Asks the server for a match and shows the wait until one starts. StartMatchMaking clears the
 * flags and sends the request; once it is accepted, OnAccepted starts the local joins and
 * subscribes to the pushes, and OnMatchStart hands the room over to GameEvents. The static flags
 * tell other classes how far the search has come, while isCanceledByPlayer belongs to this
 * instance and makes it ignore later replies and pushes. Cancelling is a request as well: the
 * scene is left only when the server confirms it.
 */
namespace Zelkora.Client.Match;

/// <summary>Finds the player a match. Its flags outlive the scene, until the next wait begins.</summary>
sealed class MatchMakingManager : Manager<MatchMakingManager>
{
    const float TwoXMusicSpeed = 1.2f;
    const float OverdueSeconds = 60;

    static readonly (int Least, int Most) CosmeticJoins = (10, 14);
    static readonly (float Least, float Most) CosmeticJoinSeconds = (0.1f, 1.5f);

    readonly MatchMakingView view = new();
    /// <summary>
    /// Starts at 1 for the player himself, as does the label in the view.
    /// </summary>
    int numOfPlayersInMatch = 1;
    bool isCanceledByPlayer;

    public MatchMakingManager()
    {
        view.Cancel.Clicked += OnCancelMatchMakingButtonClick;
        Add(view);
    }

    /// <summary>Whether the pushes have been subscribed since the link was last made.</summary>
    public static bool IsCalledMatchMakingProcess { get; set; }

    public static bool IsMatchFound { get; set; }

    /// <summary>Whether the server has accepted the request.</summary>
    public static bool IsMatchMakingStarted { get; private set; }

    /// <summary>
    /// True from the server's acceptance to the match start, not while the request is still under
    /// way.
    /// </summary>
    public bool IsMatchMaking => IsMatchMakingStarted && !IsMatchFound;

    bool IsListening => !IsDestroyed && !isCanceledByPlayer;

    public static void CancelMatchMaking()
    {
        Debugger.Log("Canceling matchmaking...");
        // The reply may come when the scene is already gone, hence Current with a null check
        // rather than Instance.
        ServerManager.Connection.Send(
            new CancelMatchMakingRequest(), _ => InGameSceneManager.Current?.LoadMenuScene(false), ShowConnectionError);
    }

    public static void ShowConnectionError()
    {
        if (App.IsIn(SceneNames.InGame))
            DialogPopUpSystem.Instance.ShowMessageWithReturnToMenuButton("dialog_popup_server_error_3");
    }

    public void StartMatchMaking()
    {
        SoundManager.Instance.PlayerJoinAudioSource.Pitch = 1;
        // Without a connection the page stays hidden and the player is put back before the choice
        // of cards, with no flag changed.
        view.Visible = InternetConnectionManager.HasInternetConnection;
        if (!view.Visible)
        {
            InGameSceneManager.OpenCardSelection();
            ReconnectUIManager.Instance.ShowInternetNotReachable();
            return;
        }

        // The flags are cleared before the request goes out: a leftover IsCalledMatchMakingProcess
        // would keep OnAccepted from subscribing, and a leftover IsMatchFound would make
        // OnMatchStart drop the push.
        IsCalledMatchMakingProcess = IsMatchFound = IsMatchMakingStarted = false;
        StopRoutines();
        if (!GameManager.PlayerIsInGame)
            RequestMatch();
    }

    /// <summary>Subscribes to the match-making pushes, once for each link.</summary>
    public void ListenToMatchMakingEvents()
    {
        if (IsCalledMatchMakingProcess)
            return;

        IsCalledMatchMakingProcess = true;
        ServerManager.Connection.Subscribe<MatchMakingUpdateEvent>(push => ShowJoinedPlayer(push.JoinedPlayerInfo));
        ServerManager.Connection.Subscribe<MatchStartEvent>(OnMatchStart);
    }

    public void DisableCancelButton() => view.Cancel.Visible = false;

    public void DisableMatchMakingPopup()
    {
        view.Visible = false;
        StopRoutines();
    }

    /// <summary>
    /// OnDestroy takes the same handler off again, so that a manager leaves no OnQuit behind on the
    /// stage.
    /// </summary>
    protected override void OnStart() => App.Stage.Quitting += OnQuit;

    protected override void OnDestroy() => App.Stage.Quitting -= OnQuit;

    static void OnQuit()
    {
        // Withdraws a search that the server has accepted; once play has begun there is none left
        // to cancel.
        if (IsMatchMakingStarted && !GameManager.PlayerIsInGame)
            CancelMatchMaking();
    }

    void RequestMatch()
    {
        var request = new MatchMakingRequest
        {
            MatchType = TwoXEventManager.SelectedMatchType,
            AreaIndex = ProgressionSystemManager.PlayingAreaIndex,
            RoomIndex = ProgressionSystemManager.PlayingRoomIndex,
            CardPackIndex = CardSelectionManager.Instance.SelectedCardPackIndex,
            HasHint = GameManager.IsGuideEnabled,
        };
        ServerManager.Connection.Send(request, _ => OnAccepted(), OnRefused);
    }

    void OnAccepted()
    {
        // Set even if the player has cancelled meanwhile, since it records what the server did;
        // only the steps after the check depend on someone still waiting.
        IsMatchMakingStarted = true;
        if (!IsListening)
            return;

        Run(JoinCosmetically());

        // A first match has no cancel button, but a wait that the server has forgotten must not hold the player for good.
        After(OverdueSeconds, () => view.Cancel.Visible = true);
        ListenToMatchMakingEvents();
        DialogPopUpSystem.Instance.DisableLoadingUI();
    }

    void OnRefused()
    {
        // Shown even in a first match, where DisableCancelButton had hidden it, so that a refusal
        // leaves a way out.
        view.Cancel.Visible = true;
        ShowConnectionError();
    }

    IEnumerable<Wait> JoinCosmetically()
    {
        // Next excludes its upper bound, so the + 1 makes 14 possible. These joins are counted
        // locally, without a push or a bubble: 10 to 14 of them, 0.1 to 1.5 seconds apart, bring
        // the count from 1 to between 11 and 15 on their own.
        for (var joins = App.Random.Next(CosmeticJoins.Least, CosmeticJoins.Most + 1); joins > 0; joins--)
        {
            AfterPlayerJoined();
            yield return Wait.Seconds(float.Lerp(CosmeticJoinSeconds.Least, CosmeticJoinSeconds.Most, App.Random.NextSingle()));
        }
    }

    void ShowJoinedPlayer(ZelkoraPlayerInfo? participant)
    {
        // The player is in the count from the start, so a push that names him must not count him
        // twice.
        if (!IsListening || participant is null || participant.Username == OwnPlayer.Username)
            return;

        Debugger.Log($"MatchMaking >>> Match Updated: A participent joined: {participant.Username}");
        view.GetNextBubble().Initialize(participant);
        AfterPlayerJoined();
    }

    void AfterPlayerJoined()
    {
        view.ShowCount(++numOfPlayersInMatch);
        SoundManager.Instance.PlayerJoinSoundPlay();
    }

    void OnMatchStart(MatchStartEvent push)
    {
        if (!IsListening || IsMatchFound)
            return;

        Debugger.Log($"MatchMaking >>> Match Found, RoomID: {push.MatchID}");
        if (TwoXEventManager.SelectedMatchType == MatchType.TwoX)
            MusicController.Instance.ChangeSpeed(TwoXMusicSpeed);

        // From here a repeated push fails the check above, and IsMatchMaking turns false, so that
        // leaving goes through GameEvents and no longer through a cancel request.
        IsMatchFound = true;
        (GameEvents.RoomID, GameEvents.MatchProperties) = (push.MatchID, push.MatchProperties);
        GameEvents.Instance.SetMatchInfo(push.MatchDetails);
        GameEvents.Instance.RoomHandler();
        GameEvents.Instance.StartAGameMatch();
        CardSelectionManager.Instance.SendTicketSinkAnalytics();
        StopRoutines();
    }

    void OnCancelMatchMakingButtonClick()
    {
        // Set before the request, so that a match start arriving ahead of the reply is ignored.
        // Nothing sets it back in this instance.
        isCanceledByPlayer = true;
        DialogPopUpSystem.Instance.EnableLoadingUI();
        CancelMatchMaking();
    }
}
