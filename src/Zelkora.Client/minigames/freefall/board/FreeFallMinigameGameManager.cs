/*
 * Runs a round as a loop driven by physics events. OfferBall draws the scores and sends the camera
 * up, OnScreenClick drops the ball, the handlers add points, and GameOver closes the ball and then
 * offers the next or opens the popup. The click button shows just from the camera's arrival until
 * the press, which keeps one ball in play at a time. The list of scores holds a total per ball,
 * while roundTotalScore feeds the slider across the round, extra balls included.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>A round: ball after ball is offered, dropped and scored, until none is left.</summary>
sealed class FreeFallMinigameGameManager : Manager<FreeFallMinigameGameManager>
{
    const float BucketSeconds = 1;

    readonly PegBoard physics = new();
    /// <summary>
    /// The sets are read once, here, so the config has to be loaded before this manager is built.
    /// </summary>
    readonly FreeFallMinigameScoreBagsCreator scoreBagsCreator = new(FreeFallMinigameManager.Config.NewScores!, App.Random);
    readonly Node gameCanvas = new() { Align = Align.Fill, Visible = false };
    readonly SliderWithChestMilestones slider = new();
    readonly Button clickToRelease;
    readonly PegBoardView board;
    readonly FreeFallMinigameGameOverPopup gameOverPopup = new();
    FreeFallMinigameCameraManager camera;
    List<int> scores = [];
    int remainedBalls;
    int currentBallScore;
    int roundTotalScore;
    DateTime ballStartTime;

    public FreeFallMinigameGameManager()
    {
        board = new PegBoardView(physics);
        camera = new FreeFallMinigameCameraManager(board);
        clickToRelease = new Button(OnScreenClick) { Align = Align.Fill, Bounce = 0, FiresOnPress = true, Visible = false };
        var prompt = new Row(gap: 14) { Background = Skin.DarkPill, Padding = (44, 16), Margin = new Insets(Bottom: 60) };
        prompt.Add(new Image(Art.Hand, 76), new Localize("freefall_minigame_tap_to_drop", Styles.White(48)));
        var meter = new Node { Background = new Slab(Hue.Violet, 40), Padding = new Insets(24, 4, 24, 12), Margin = (66, 0) };
        meter.At(Align.TopBar, y: FreeFallMinigameHeaderManager.TwoLineHeight + 10).With(slider);
        Add(gameCanvas.With(board, meter, clickToRelease.With(prompt.At(Align.Bottom).Pulsing())), gameOverPopup);

        physics.HitPeg += OnHitPeg;
        physics.EnteredBagPlace += OnEnteredBagPlace;
        physics.HitSpikes += OnHitSpikes;
        physics.FellInBucket += AfterBallFellInBucket;
    }

    public static int RemainedBalls => Current?.remainedBalls ?? 0;

    public bool IsInGame => gameCanvas.Visible;

    static FreeFallMinigameSoundManager Sounds => FreeFallMinigameSoundManager.Instance;

    public void StartTheGame(int balls)
    {
        (remainedBalls, scores, roundTotalScore) = (balls, [], 0);
        gameCanvas.Visible = true;
        slider.Initialize(0, FreeFallMinigameManager.MilestoneScores);
        // A new camera reports that it has reached the bottom, so OfferBall does not wait on a
        // move left over from an earlier round.
        camera = new FreeFallMinigameCameraManager(board);
        gameOverPopup.ResetExtraBallData();
        gameCanvas.Run(OfferBall());
    }

    public void RestartWithExtraBall()
    {
        // The scores and roundTotalScore are kept, so the extra ball adds to the same round.
        remainedBalls = 1;
        gameCanvas.Run(OfferBall());
    }

    public void DisableGameCanvas() => gameCanvas.Visible = gameOverPopup.Visible = false;

    IEnumerable<Wait> OfferBall()
    {
        // The ball can end before the camera has caught up with it. The move up starts from the
        // lowest point, so going on early would make the view jump.
        while (!camera.IsCameraReachedMinY)
            yield return Wait.Frame;

        clickToRelease.Visible = false;
        currentBallScore = 0;
        board.Handle.StartMovement(FreeFallMinigameStaticData.GetRandomBallEmojiSprite());
        foreach (var bag in board.Bags)
            bag.Visible = false;

        // InitializeScoreBags draws the new set, so it has to run before any ScoreOf here, the
        // bucket's included. It fills at most three of the four places in a row, which is why all
        // bags are hidden first.
        foreach (var (place, source) in scoreBagsCreator.InitializeScoreBags())
            board.Bags[place].Initialize(source, scoreBagsCreator.ScoreOf(source) ?? 0);

        board.Bucket.Initialize(scoreBagsCreator.ScoreOf(FreeFallMinigameScoreSource.Bucket) ?? 0);
        gameCanvas.Run(camera.StartCameraMovementBeforeGameStart(() => clickToRelease.Visible = true));
    }

    void OnScreenClick()
    {
        clickToRelease.Visible = false;
        board.Ball.Sprite = board.Handle.ReleaseTheBall();
        Sounds.PlayHandleReleaseSound();
        // Release puts the ball back at the handle. If the camera followed first, it would steer
        // by the place where the last ball ended.
        physics.Release();
        gameCanvas.Run(camera.FollowTheBall(physics.Ball));
        remainedBalls--;
        FreeFallMinigameManager.Instance.AfterBallReleased();
        ballStartTime = App.Now;
    }

    int IncreaseScore(FreeFallMinigameScoreSource scoreSource)
    {
        if (scoreBagsCreator.ScoreOf(scoreSource) is not { } score)
            return 0;

        // Both run from the old total to the new, so they come before roundTotalScore grows: at
        // 30, a score of 10 runs from 30 to 40.
        slider.LerpSliderValue(roundTotalScore, roundTotalScore + score);
        slider.LerpSliderText(roundTotalScore, roundTotalScore + score);
        currentBallScore += score;
        roundTotalScore += score;
        MinigameAnalyticsManager.AfterScoreIncreased(scoreSource, score);
        return score;
    }

    void OnHitPeg(int peg)
    {
        board.Obstacles[peg].Hit(IncreaseScore(FreeFallMinigameScoreSource.Obstacle));
        Sounds.PlayCollideWithObstacleSound();
        board.Ball.Sprite = FreeFallMinigameStaticData.GetRandomBallEmojiSprite();
        board.SplashOnObstacle();
    }

    void OnEnteredBagPlace(int place)
    {
        if (board.Bags[place].Collect() is not { } source)
            return;

        IncreaseScore(source);
        Sounds.PlayGetScoreBagSound();
    }

    void OnHitSpikes()
    {
        GameOver();
        Sounds.PlayHitSpikesSound();
        board.SplashOnSpikes();
    }

    void AfterBallFellInBucket()
    {
        IncreaseScore(FreeFallMinigameScoreSource.Bucket);
        // The points count at once, but the ball is closed a second later, which leaves time for
        // the effects below. Its score lasts until then, since OfferBall is what resets it.
        gameCanvas.After(BucketSeconds, GameOver);
        board.Bucket.Catch();
        Sounds.PlayFallInBucketSound();
        board.SplashInBucket();
    }

    void GameOver()
    {
        // The popup keeps this very list, so an extra ball's total joins the others before the
        // popup opens again.
        scores.Add(currentBallScore);
        MinigameAnalyticsManager.ScoreCurrencyAnalytics(isSource: true, currentBallScore, "InGame");
        MinigameAnalyticsManager.BallFallTime((float)(App.Now - ballStartTime).TotalSeconds);
        if (remainedBalls < 1)
            gameOverPopup.Initialize(scores);
        else
            gameCanvas.Run(OfferBall());
    }
}
