namespace Zelkora.Client.Match;

/// <summary>
/// The match's link to its room on the server: it starts the match, claims bingos and applies the room's pushes.
/// </summary>
sealed class GameEvents : Manager<GameEvents>
{
    const float LeaveDelay = 2;

    static readonly (int Least, int Most) GuessedCardsPerPlayer = (4, 6);

    readonly MatchView view;

    /// <summary>The position of the last bingo that a push or a catch-up brought.</summary>
    int lastShownBingoIndex = -1;
    bool isReady;

    public GameEvents(MatchView view) => this.view = view;

    public static bool IsCalledRoomHandler { get; set; }

    public static int RoomID { get; set; }

    public static MatchProperties? MatchProperties { get; set; }

    /// <summary>The room's people; its bots are not among them.</summary>
    public static List<ZelkoraPlayerInfo> Players { get; private set; } = [];

    static int RequiredBingos => MatchProperties?.RequiredBingoToFinishMatch ?? 0;

    static GameManager Game => GameManager.Instance;

    static List<ZelkoraPlayerInfo> Winners => InGameLeaderBoard.Instance.Winners;

    /// <summary>Sends a phrase, which the room shows to its sender too.</summary>
    public static void SendMessageToOtherPlayers(int inGameChatMessageIndex, Action onSuccess) => ServerManager.Connection.Send(
        new SendInGameChatMessageRequest { InGameChatMessageIndex = inGameChatMessageIndex },
        _ =>
        {
            DialogPopUpSystem.Current?.DisableLoadingUI();
            onSuccess();
        });

    public static void LeaveCurrentGame() =>
        ServerManager.Connection.Send(new LeaveMatchRequest(), _ => InGameSceneManager.Current?.LoadMenuScene(false));

    /// <summary>
    /// Takes the server's answer to putting the player back into the running match: after a reconnect the room's pushes are
    /// listened to again, and a match that this scene has not begun yet is begun from the answer.
    /// </summary>
    public static void OnReconnectedToMatch(ReconnectToMatchResponse reply, bool isAfterReconnect)
    {
        if (Current is not { } events)
            return;

        if (reply.RequestValidityState == RequestValidityState.Invalid)
        {
            DialogPopUpSystem.Current?.ShowEndMatchDialogPopup();
            return;
        }

        Debugger.Log("ReconnectToMatch succeded.");
        if (isAfterReconnect)
        {
            IsCalledRoomHandler = false;
            events.RoomHandler();
            if (!GameManager.PlayerIsInGame)
            {
                MatchMakingManager.IsMatchFound = true;
                RoomID = reply.MatchID;
                MatchProperties = reply.MatchProperties;
                events.SetMatchInfo(reply.MatchDetails);
                events.StartAGameMatch();
            }
        }

        AnnounceNumber.Current?.UpdateUiAfterReconnect();
        events.ApplyBingoedPlayersAfterReconnect(reply.BingoedPlayers);
    }

    /// <summary>Leaves without a word to the server, for when a request has failed.</summary>
    public void LeaveCurrentGameButton()
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        AnnounceNumber.Instance.StopRoutines();
        Delay(LeaveDelay, () => InGameSceneManager.Instance.LoadMenuScene(false));
    }

    /// <summary>Subscribes to the room's pushes, once for each link. The handlers outlive this scene.</summary>
    public void RoomHandler()
    {
        if (IsCalledRoomHandler)
            return;

        IsCalledRoomHandler = true;
        Debugger.Log("Room Messages Handler called.");
        ServerManager.Connection.Subscribe<BingoEvent>(static push => Current?.OnBingo(push));
        ServerManager.Connection.Subscribe<InGameChatMessageEvent>(static push => Current?.OnChatMessage(push));
    }

    /// <summary>Takes over the ball order, players and bots. A scene whose match has begun takes no other.</summary>
    public void SetMatchInfo(MatchDetails? matchDetails)
    {
        if (Game.HasStarted)
            return;

        if (matchDetails is not { NumbersPoolBag: { } bag, Players: { } players } || MatchProperties is null)
        {
            Debugger.LogError($"Match {RoomID} lacks its numbers, players or rules.");
            MatchMakingManager.ShowConnectionError();
            return;
        }

        var balls = new Queue<int>(bag.Where(number => number is >= 1 and <= BingoRules.Balls));
        if (balls.Count < bag.Count)
            Debugger.LogError($"Match {RoomID} has numbers that are on no ball.");

        AnnounceNumber.Instance.Bag = balls;
        Game.MaxBallLimit = Math.Min(BingoRules.Balls, balls.Count);
        Players = [.. players.OfType<ZelkoraPlayerInfo>()];
        GameManager.Bots = [.. (matchDetails.Bots ?? []).OfType<Bot>().OrderBy(bot => bot.BingoTurn)];
        var heads = Players.Count + GameManager.Bots.Count;
        view.ShowRoom(heads, heads * App.Random.Next(GuessedCardsPerPlayer.Least, GuessedCardsPerPlayer.Most + 1));
        SetBingosLeft(RequiredBingos);
        PowerUpSystem.PowerUp_NumberOfSplits = MatchProperties.InGamePowerupConfigs?.RequiredDaubToChargePowerup ?? 1;
        BotSaySomethingInGame.BotChatMessages = [.. (matchDetails.BotChatMessages ?? []).OfType<BotChatMessage>()];
        MakeBingoCard.BingoCardsFromServer = matchDetails.BingoCards;
        isReady = true;
    }

    /// <summary>Starts play on the match screen, once.</summary>
    public void StartAGameMatch()
    {
        if (!isReady || Game.HasStarted)
            return;

        Game.GameStart();
        GameManager.PlayerIsInGame = view.Visible = true;
        view.Eggs.Visible = GameManager.IsClassic;
        InGameSceneManager.Instance.ShowMenuButton(true);
        if (GameManager.IsClassic)
            StartClassic();
        else
            StartAmongFriends();

        AnnounceNumber.Instance.StartGame();
        PowerUpSystem.Instance.PowerUpReset();
    }

    /// <summary>Claims a bingo. The card counts only when the room pushes it back.</summary>
    public void SendBingoEvent()
    {
        if (AnnounceNumber.Instance.BallCount <= 0)
            return;

        if (AnnounceNumber.Instance.PayToContinueMode)
        {
            BingoLogic.IsBingoEventSuccessful();
            ShowTheBingoedPlayer(OwnPlayer.Id);
            return;
        }

        ServerManager.Connection.Send(
            new BingoRequest { BingoIndex = RequiredBingos - Game.BingoNumberCountDown },
            _ => DialogPopUpSystem.Current?.DisableLoadingUI(),
            MatchMakingManager.ShowConnectionError);
    }

    /// <summary>Catches up with the bingos called while the connection was down. The bots' were played here all along.</summary>
    public void ApplyBingoedPlayersAfterReconnect(int[]? bingoedPlayers)
    {
        var ids = bingoedPlayers ?? [];
        for (var i = lastShownBingoIndex + 1; i < Math.Min(RequiredBingos, ids.Length); i++)
        {
            // A client that lagged may have counted a bingo at an earlier position than the server did.
            var id = ids[i];
            if (FindPlayer(id) is not { } player
                || Winners.Count(winner => winner.PlayerID == id) >= ids[..(i + 1)].Count(id.Equals))
                continue;

            if (id == OwnPlayer.Id)
                Game.BingoedCardsAmount++;

            Winners.Insert(Math.Min(i, Winners.Count), player);
            DecreaseRemainedBingos();
        }
    }

    protected override void OnStart() => App.Stage.PauseChanged += OnPauseChanged;

    protected override void OnDestroy() => App.Stage.PauseChanged -= OnPauseChanged;

    static void OnPauseChanged(bool isPaused)
    {
        if (!isPaused && GameManager.PlayerIsInGame)
            ServerManager.Instance.ReconnectToMatch(false);
    }

    static ZelkoraPlayerInfo? FindPlayer(int id) => id == 0 ? null : Players.Find(player => player.PlayerID == id);

    static void StartClassic()
    {
        MatchMakingManager.Instance.DisableMatchMakingPopup();
        AnalyticsManager.Instance.StartedAGame(GameManager.NumberOfCards);
        BotSaySomethingInGame.Instance.BotsSayHiManager();
        BotSaySomethingInGame.Instance.BotsSayRandomThings();
        Stored.Matches.Value++;
    }

    void StartAmongFriends()
    {
        var (members, cards) = (PlayWithFriendsManager.RoomPlayersCount, PlayWithFriendsManager.EqualCardAmount);
        PlayWithFriendsManager.Instance.StopTimeOutRoutine();
        view.ShowRoom(members, members * cards);
        SetBingosLeft(PlayWithFriendsManager.RoomBingoesCount);
        Game.SelectingCardsFinished(cards);
        DialogPopUpSystem.Instance.DisableLoadingUI();
        var analytics = AnalyticsManager.Instance;
        analytics.StartedPlayWithFriendsGame(cards);
        if (!PlayWithFriendsManager.IsJoining)
            analytics.NumberOfPlayersInPlayWithFriendsMatch(members);

        analytics.TicketCurrencyAnalytics(
            false, PlayWithFriendsManager.PayingTicketsToStart, "PlayWithFriends", "StartPlayWithFriends");
    }

    void OnBingo(BingoEvent push)
    {
        Debugger.Log("RoomMessage >>> BingoEvent received");
        if (!isReady)
            return;

        if (push.PlayerID == OwnPlayer.Id)
            BingoLogic.IsBingoEventSuccessful();

        ShowTheBingoedPlayer(push.PlayerID);
    }

    void OnChatMessage(InGameChatMessageEvent push)
    {
        Debugger.Log("RoomMessage >>> InGameChatMessageEvent received");
        if (isReady && FindPlayer(push.PlayerID) is { } sender)
            InGameChatBubblesManager.Instance.ShowChatMessage(sender, push.InGameChatMessageIndex);
    }

    void ShowTheBingoedPlayer(int playerID)
    {
        if (FindPlayer(playerID) is not { } player)
            return;

        SoundManager.Instance.PlayerBingoSoundPlay();
        Winners.Add(player);
        SoundManager.Instance.FirstPlayerIsBingo(Winners.Count);
        view.Winner.Show(player, player.Username?.ToLowerInvariant(), Winners.Count);
        DecreaseRemainedBingos();
    }

    void DecreaseRemainedBingos()
    {
        lastShownBingoIndex = RequiredBingos - Game.BingoNumberCountDown;
        SetBingosLeft(Math.Max(0, Game.BingoNumberCountDown - 1));
        if (Game.BingoNumberCountDown == 0)
            Game.GameEnded();
    }

    void SetBingosLeft(int count)
    {
        Game.BingoNumberCountDown = count;
        view.ShowBingosLeft(count);
    }
}
