namespace Zelkora.Client.Match;

/// <summary>Runs a match from the choice of cards to its end.</summary>
sealed class GameManager : Manager<GameManager>
{
    const string GuideKey = "IsGuideEnabledValue";
    const float RewardDelay = 2;
    const float RewardDelayAfterWin = 1;
    const float BingoReplayDelay = 1;

    readonly MatchView view;
    readonly Node blocker = new() { Name = "MatchBlocker", Align = Align.Fill, BlocksInput = true, Visible = false };
    readonly MatchOverSign gameOver = new();
    bool isOver;

    public GameManager(MatchView view)
    {
        this.view = view;
        PlayerIsInGame = false;
        SelectedSprite = ProfileStaticData.GetTokenSpriteByIndex(App.IsIn(SceneNames.InGame) ? Stored.TokenID.Value : 0);
        view.CardChosen += card => SwitchCard(card);
        GainedGoldenEgg += view.Eggs.CelebrateGoldenEgg;
        Add(view, blocker.With(gameOver));
    }

    /// <summary>Raised with every sixth egg.</summary>
    public event Action GainedGoldenEgg;

    public static GameModeType CurrentGameModeType { get; set; }

    public static bool IsClassic => CurrentGameModeType == GameModeType.Classic;

    public static int NumberOfCards { get; private set; } = 1;

    /// <summary>The numbers called so far, and the 0 of the free cell.</summary>
    public static HashSet<int> PooledBalls { get; set; } = [0];

    public static int ActiveBingoCard { get; set; }

    /// <summary>In the order of their turns.</summary>
    public static List<Bot> Bots { get; set; } = [];

    public static int GainedChestEggs { get; private set; }

    public static bool PlayerIsInGame { get; set; }

    /// <summary>Whether play has stopped, if only for the offer of extra balls.</summary>
    public static bool IsGameEnded { get; private set; }

    /// <summary>Whether paid hint time is marking called numbers.</summary>
    public static bool IsGuideEnabled
    {
        get => App.Prefs.GetInt(GuideKey) != 0;
        set => App.Prefs.SetInt(GuideKey, value ? 1 : 0);
    }

    /// <summary>The mark of a daub.</summary>
    public Sprite SelectedSprite { get; }

    /// <summary>Whether this scene's one match has begun, or is over already.</summary>
    public bool HasStarted { get; private set; }

    public int MaxBallLimit { get; set; } = BingoRules.Balls;

    /// <summary>The bingos that the room still needs.</summary>
    public int BingoNumberCountDown { get; set; }

    public int AdRewardMultiplier { get; set; } = 1;

    /// <summary>The player's confirmed bingos. The last card's ends the match.</summary>
    public int BingoedCardsAmount
    {
        get;
        set
        {
            field = value;
            if (value == NumberOfCards && PlayerIsInGame)
                EndGame();
        }
    }

    public void SelectingCardsFinished(int cardAmount)
    {
        NumberOfCards = Math.Clamp(cardAmount, 1, BingoRules.MaxCards);
        view.ShowSelectors(NumberOfCards);
        if (IsClassic && !BeforeMatchAdManager.Instance.CheckToShowTwoXPopup(CurrentGameModeType))
            StartMatchMakingProcess();
    }

    /// <summary>Looks for a match with the chosen room and cards.</summary>
    public void StartMatchMakingProcess() => MatchMakingManager.Instance.StartMatchMaking();

    public void GameStart()
    {
        (HasStarted, IsGameEnded, GainedChestEggs, PooledBalls) = (true, false, 0, [0]);
        foreach (var card in view.Cards)
            card.OnGameStart();

        ActiveBingoCard = 0;
        view.ShowCard(0, direction: 0);
        if (IsClassic)
            PowerUpSystem.Instance.PowerUpReset();
    }

    /// <summary>The room has run out of bingos or balls. A classic match may yet go on with extra balls.</summary>
    public void GameEnded()
    {
        if (IsGameEnded || (AnnounceNumber.Instance.HasExtraBalls && BingoedCardsAmount < NumberOfCards))
            return;

        Debugger.Log("This game match Ended.");
        StopPlay();
        gameOver.Visible = true;
        BotSaySomethingInGame.Instance.StopAllRoutinesHere();
        BotChatRespondManager.Instance.StopAllRoutinesHere();
        if (IsClassic)
            PayToContinueManager.Instance.CheckConditionsForPayToContinue(BingoedCardsAmount, MaxBallLimit);
        else
            EndTheMatch();
    }

    /// <summary>Ends a match whose play has stopped.</summary>
    public void EndTheMatch() => Finish(RewardDelay);

    /// <summary>Ends the running match at once.</summary>
    public void EndGame()
    {
        if (isOver)
            return;

        PayToContinueManager.Instance.DropOffer();
        StopPlay();
        Finish(RewardDelayAfterWin);
    }

    /// <summary>Plays on alone, with bought balls.</summary>
    public void ContinueMatchInOfflineMode(int ballCount)
    {
        if (isOver)
            return;

        blocker.Visible = gameOver.Visible = IsGameEnded = false;
        InGameChatMessagesManager.Instance.DisableChatButton();
        AnnounceNumber.Instance.StartExtraBalls(ballCount);
        SwipeManager.Instance.StartSwipeDetection();
    }

    public void AddChestEgg()
    {
        view.Eggs.Show(++GainedChestEggs);
        if (GainedChestEggs % EggCounter.EggsPerGoldenEgg == 0)
            GainedGoldenEgg();
    }

    /// <param name="direction">The side from which the card slides in: -1 for the left, 1 for the right, 0 for none.</param>
    public void SwitchCard(int cardNumber, int direction = 0)
    {
        if (view.Cards[cardNumber].Visible)
            return;

        ActiveBingoCard = cardNumber;
        view.ShowCard(cardNumber, direction);
        var hasBingoed = BingoLogic.Instance.ActiveCard.HasBingoed;
        view.Bingo.Enabled = !hasBingoed;
        if (hasBingoed)
            view.Cards[cardNumber].ReplayBingo();
    }

    /// <summary>Marks the card on screen as bingoed.</summary>
    public void SetBingoIndicator(int cardNumber)
    {
        var card = BingoLogic.Instance.BingoCardsList[cardNumber];
        card.HasBingoed = true;
        view.Bingo.Enabled = false;
        view.Cards[cardNumber].Celebrate(card.DaubedLine);
        view.Selectors[cardNumber].MarkBingo();
        After(BingoReplayDelay, view.Cards[cardNumber].ReplayBingo);
    }

    void StopPlay()
    {
        blocker.Visible = IsGameEnded = true;
        SoundManager.Instance.GameEndedVoice();
        AnnounceNumber.Instance.StopRoutines();
        SwipeManager.Instance.StopSwipeDetectionProcess();
        InGameChatMessagesManager.Instance.ClosePhrases();
    }

    void Finish(float rewardDelay)
    {
        if (isOver)
            return;

        (isOver, HasStarted, PlayerIsInGame) = (true, true, false);
        AnalyticsManager.Instance.EndedAGame();
        Delay(rewardDelay, CalculateEndGameRewards);
    }

    void CalculateEndGameRewards()
    {
        view.Visible = blocker.Visible = false;
        DialogPopUpSystem.Instance.EnableLoadingUI();
        InGameLeaderBoard.Instance.ShowInGameLeaderBoard();
        var requests = InGameSceneRequestsManager.Instance;
        if (IsClassic)
            requests.GetEndMatchWonItems(
                BingoedCardsAmount, AdRewardMultiplier, GainedChestEggs, EndGameSummeryController.Instance.Open);
        else
            requests.PWF_GetEndMatchRewards(EndGameSummeryController.Instance.Open);
    }
}
