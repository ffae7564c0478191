using static ZelkoraMinigame.MinigameAnalyticsManager;

namespace ZelkoraMinigame.FreeFall;

/// <summary>Free fall's scene: the way between its map, ball packs and game, and back out.</summary>
sealed partial class FreeFallMinigameManager : Manager<FreeFallMinigameManager>
{
    public const string SceneName = "FreeFallMinigame";

    readonly TreasureMapManager treasureMapManager;
    readonly FreeFallMinigameChocolateToBallPacksManager packsManager = new();
    readonly FreeFallMinigameGameManager gameManager = new();
    readonly FreeFallMinigameHeaderManager headerManager;
    readonly FreeFallMinigameLeaderboardManager leaderboard = new();
    readonly FreeFallMinigameMiniShop miniShop = new();
    readonly GoToGamePopup goToGamePopup;
    int extraBallSpentCoin;

    public FreeFallMinigameManager()
    {
        headerManager = new FreeFallMinigameHeaderManager(OnMenuButtonClick, OpenMiniShop);
        treasureMapManager = new TreasureMapManager(ShowBallPacks, leaderboard.GetLeaderabordFromServer, miniShop.OpenButton);
        goToGamePopup = new GoToGamePopup(ShowBallPacks);
        Add(treasureMapManager, packsManager, gameManager, headerManager, leaderboard, miniShop, goToGamePopup);
    }

    /// <summary>The round has gone to the server, which charges for its extra balls.</summary>
    public bool IsRoundReported { get; set; }

    /// <summary>
    /// The menu button and the back key step back: out of a round, from the packs to the map, out of the scene.
    /// </summary>
    public void OnMenuButtonClick()
    {
        if (gameManager.IsInGame)
            DialogPopUpSystem.Instance.ShowMessageWithOkNoButtons("dialog_popup_exit_freefall_minigame", UnloadScene);
        else if (treasureMapManager.IsActive)
            UnloadScene();
        else
            InitializeScene();
    }

    /// <summary>Leaves for the menu. A round that was never reported gives back the coins of its extra balls.</summary>
    public void UnloadScene()
    {
        ReturnSpentCoinForExtraBall();
        treasureMapManager.RewardPopup.ClaimIfOpen();
        MinigameSceneLoader.Instance.UnloadMinigameScene(SceneName);
    }

    public void OpenMiniShop() => miniShop.OpenMiniShop();

    public void AfterBallReleased() => headerManager.SetHeaderTexts();

    public void DecreaseCoinForExtraBall(int coin)
    {
        DataSync.Instance.ApplyChangesToCurrencies(-coin);
        extraBallSpentCoin += coin;
        headerManager.SetHeaderTexts();
    }

    /// <summary>The server has not taken the report, so the extra balls are unpaid again.</summary>
    public void AfterRoundReportFailed()
    {
        IsRoundReported = false;
        if (IsDestroyed)
            ReturnSpentCoinForExtraBall();
    }

    public void AfterClaimedInGameRewards(int keyReward)
    {
        ChangeBalances(0, keyReward);
        CoinCurrencyAnalytics(isSource: false, extraBallSpentCoin, FreeFallItem, "InGame");
        if (!IsDestroyed)
            InitializeScene();
    }

    protected override void OnStart()
    {
        packsManager.Initialize();
        miniShop.Initialize();
        InitializeScene();
        headerManager.TimeLeft.Initialize(MinigameData!.EndDateTime, () =>
        {
            GetFreeFallMinigameDataFromServer();
            UnloadScene();
        });
    }

    void InitializeScene()
    {
        packsManager.Visible = false;
        treasureMapManager.Initialize();
        gameManager.DisableGameCanvas();
        headerManager.SetUIForTreasureMap();
        headerManager.SetHeaderTexts();
        (extraBallSpentCoin, IsRoundReported) = (0, false);
    }

    void ShowBallPacks() => (treasureMapManager.IsActive, packsManager.Visible) = (false, true);

    void StartRound(int balls)
    {
        treasureMapManager.IsActive = packsManager.Visible = false;
        gameManager.StartTheGame(balls);
        headerManager.SetUIForInGame();
        headerManager.SetHeaderTexts();
    }

    void ReturnSpentCoinForExtraBall()
    {
        if (IsRoundReported)
            return;

        DataSync.Current?.ApplyChangesToCurrencies(extraBallSpentCoin);
        extraBallSpentCoin = 0;
    }
}
