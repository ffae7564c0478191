namespace Zelkora.Client.Match;

/// <summary>Calls the balls, and drives all that they pace: the bots' bingos, the hints and the end at the last ball.</summary>
sealed class AnnounceNumber(MatchView view) : Manager<AnnounceNumber>
{
    const float TutorialBallDelay = 0.1f;

    int botTurnCount;
    int remainedPayToContinueBallsCount;
    int announcedBallsWhenDisconnectedCount;

    /// <summary>The numbers still to be shown, in order.</summary>
    public Queue<int> Bag { get; set; } = [];

    /// <summary>The balls called so far, also those that wait for the connection to come back.</summary>
    public int BallCount { get; private set; }

    /// <summary>Whether the player is playing on alone, with bought balls.</summary>
    public bool PayToContinueMode { get; private set; }

    /// <summary>Whether a bought ball is still to come, or the last one can still be daubed.</summary>
    public bool HasExtraBalls => PayToContinueMode && remainedPayToContinueBallsCount >= 0;

    Bot? NextBot => GameManager.Bots.ElementAtOrDefault(botTurnCount);

    public void StartGame()
    {
        SoundManager.Instance.BaziShoorooShod();
        SwipeManager.Instance.StartSwipeDetection();
        Run(AnnounceNext(Wait.Seconds(BingoRules.FirstBallSeconds)));
    }

    public void StartExtraBalls(int count)
    {
        (PayToContinueMode, remainedPayToContinueBallsCount) = (true, count);
        view.ShowExtraBalls(count);
        Run(AnnounceNext(Wait.Frame));
    }

    /// <summary>Shows the balls called while the connection was down.</summary>
    public void UpdateUiAfterReconnect()
    {
        for (; announcedBallsWhenDisconnectedCount > 0; announcedBallsWhenDisconnectedCount--)
            UpdateBallsUI();

        if (GameManager.Instance.HasStarted)
            view.ShowBingosLeft(GameManager.Instance.BingoNumberCountDown);
    }

    /// <summary>Calls the bag's next number for the tutorial, and nothing more.</summary>
    public void TutorialPhase() => After(TutorialBallDelay, () => CallBall());

    IEnumerable<Wait> AnnounceNext(Wait beforeFirstBall)
    {
        var interval = Wait.Seconds(GameEvents.MatchProperties!.BallsInterAnnouncingTimeInSeconds);
        for (var wait = beforeFirstBall; ; wait = interval)
        {
            if (GameManager.IsClassic && !PayToContinueMode && NextBot is { } bot && BallCount >= bot.BingoTurn)
                After(bot.BingoDelaySeconds, BotBingo);

            if (BallCount >= GameManager.Instance.MaxBallLimit)
            {
                Debugger.Log("THE END OF THE MATCH, All numbers announced.");
                break;
            }

            yield return wait;
            if (PayToContinueMode && remainedPayToContinueBallsCount <= 0)
                break;

            Announce();
        }

        remainedPayToContinueBallsCount = -1;
        GameManager.Instance.GameEnded();
    }

    void Announce()
    {
        if (ServerManager.IsReconnecting)
        {
            announcedBallsWhenDisconnectedCount++;
            BotSaySomethingInGame.Instance.StopAllRoutinesHere();
            BotChatRespondManager.Instance.StopAllRoutinesHere();
        }
        else
        {
            UpdateBallsUI();
        }

        BallCount++;
        if (PayToContinueMode)
            view.ShowExtraBalls(--remainedPayToContinueBallsCount);
    }

    int CallBall()
    {
        var number = Bag.Dequeue();
        GameManager.PooledBalls.Add(number);
        view.Balls.Roll(number);
        SoundManager.Instance.PlayEffect(Sfx.BallRoll);
        SoundManager.Instance.PlayNumber(Voices.Number(number, LocalizationManager.IsFarsi));
        return number;
    }

    void UpdateBallsUI()
    {
        var number = CallBall();
        view.Board.Mark(number);
        if (!GameManager.IsClassic)
            return;

        if (GameManager.IsGuideEnabled)
            PointOut(number, tile => tile.Circle(), pulsing: false);

        if (NewPlayerHints.NumberDelay is { } delay)
            After(delay, () => PointOut(number, tile => tile.Beckon(), pulsing: true));
    }

    /// <summary>Marks the number, and the small card, wherever it is still to be daubed.</summary>
    void PointOut(int number, Action<CardTile> mark, bool pulsing)
    {
        foreach (var (index, card) in BingoLogic.Instance.CardsInPlay.Where(each => !each.Item.HasBingoed))
        {
            foreach (var cell in BingoCard.AllCells.Where(cell => card.Numbers[cell] == number && !card.IsDaubed(cell)))
            {
                view.Selectors[index].Outline(pulsing);
                mark(view.Cards[index].Tiles[cell]);
            }
        }
    }

    // This is whichever bot is next by now: a delay beyond the next ball makes a later bot call early.
    void BotBingo()
    {
        if (NextBot is not { } bot)
            return;

        Debugger.Log("Bot Bingoooooooo");
        var (game, winners) = (GameManager.Instance, InGameLeaderBoard.Instance.Winners);
        var player = bot.Info ?? new ZelkoraPlayerInfo();
        botTurnCount++;
        winners.Add(player);
        game.BingoNumberCountDown = Math.Max(0, game.BingoNumberCountDown - 1);
        if (ServerManager.IsReconnecting)
            return;

        SoundManager.Instance.FirstPlayerIsBingo(winners.Count);
        SoundManager.Instance.PlayerBingoSoundPlay();
        view.Winner.Show(player, player.Username, winners.Count);
        view.ShowBingosLeft(game.BingoNumberCountDown);
        if (game.BingoNumberCountDown == 0 && BallCount > 0)
            game.GameEnded();
    }
}
