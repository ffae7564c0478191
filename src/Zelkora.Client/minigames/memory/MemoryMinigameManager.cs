/*
 * Runs one memory game from the play button to the reward. Each paid or scored step goes to the
 * server first, and the local balance, win count and board change only in the reply. The manager
 * builds the views and hands them its own methods as callbacks: the progress popup starts a game,
 * the in-game UI reports a win or a loss, and the game-ended popup leads back to the progress
 * popup. A reply may arrive after the scene is destroyed, so several callbacks check IsDestroyed
 * between the bookkeeping and the visuals.
 */
using static ZelkoraMinigame.MinigameAnalyticsManager;

namespace ZelkoraMinigame.Memory;

/// <summary>The memory minigame's scene: a game started, played, lost or won, and its milestone reward.</summary>
sealed partial class MemoryMinigameManager : Manager<MemoryMinigameManager>
{
    public const string SceneName = "MemoryMinigame";

    const string EventItem = "Event";

    readonly MemoryMinigameHeaderManager headerManager;
    readonly MemoryMinigameInGameUIManager inGame;
    readonly MemoryMinigameProgressPopupManager progressPopup;
    readonly MamoryMinigameGameEndedPopupManager gameEndedPopup;
    readonly MemoryMinigameLeaderboardManager leaderboard = new();
    readonly MemoryMinigameMiniShop miniShop = new();
    /// <summary>
    /// Index into OneMoreMoveRequiredCoin for the next extra move; it goes back to 0 with each
    /// started game.
    /// </summary>
    int moreMoveStep;

    public MemoryMinigameManager()
    {
        // The callbacks may point at miniShop and leaderboard because field initializers run
        // before this body.
        headerManager = new MemoryMinigameHeaderManager(OnMenuButtonClick, miniShop.Open);
        inGame = new MemoryMinigameInGameUIManager(OnUsePowerupButtonClick, WinMinigame, LoseMinigame);
        progressPopup = new MemoryMinigameProgressPopupManager(OnStartMinigameButtonClick, leaderboard.OnLeaderboardButtonClick);
        gameEndedPopup = new MamoryMinigameGameEndedPopupManager(AfterGame, OnGetOneMoreMoveButtonClick);
        Add(inGame, progressPopup, headerManager, gameEndedPopup, leaderboard, miniShop);
        SetCurrentTier();
    }

    /// <summary>The milestone reward of the game just won, until the progress popup shows it.</summary>
    public Action? GiveRewardsFunction { get; private set; }

    int OneMoreMovePrice => Config.OneMoreMoveRequiredCoin![moreMoveStep];

    /// <summary>Leaves for the menu, taking along a tier's reward that has not been shown yet.</summary>
    public static void OnMenuButtonClick()
    {
        // GiveRewardsToPlayer clears the function, so leaving after the popup has already paid
        // gives nothing twice.
        Current?.GiveRewardsFunction?.Invoke();
        MinigameSceneLoader.Instance.UnloadMinigameScene(SceneName);
    }

    static void RefreshHeader() => Current?.headerManager.SetHeaderTexts();

    /// <summary>
    /// Takes a positive price: the balance gets it negated, while analytics gets it as it is,
    /// marked as a sink.
    /// </summary>
    static void SpendCoins(int price, string itemId)
    {
        DataSync.Current?.ApplyChangesToCurrencies(-price);
        CoinCurrencyAnalytics(isSource: false, price, EventItem, itemId);
    }

    void OnStartMinigameButtonClick()
    {
        // Until the popup's coroutine has ended, a won milestone may still be unpaid and the tier
        // not yet moved on.
        if (!progressPopup.IsPopupInitializeOver)
            return;

        if (RemainedChocolates < Config.RequiredChocolate)
        {
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_minigame_not_enough_chocolate", ShopSnapTarget.Null, miniShop.Open);
        }
        else if (HasTiersLeft || IsInfiniteMode)
        {
            MinigameRequestsManager.SendStartMinigameRequestToServer(OnStartMinigameSuccessfull);
        }
        else
        {
            DialogPopUpSystem.Instance.ShowMessageWithCloseButton("dialog_popup_minigame_completed_minigame");
        }
    }

    void OnStartMinigameSuccessfull(List<MemoryMinigameInfiniteModeResourceType> infiniteModeResources)
    {
        ChangeChocolates(-Config.RequiredChocolate);
        RefreshHeader();
        ChocolateCurrencyAnalytics(isSource: false, Config.RequiredChocolate, EventItem, "MinigameStartMinigame");
        // The chocolate is spent and reported by now, since the server has accepted the start;
        // only the board needs a living scene.
        if (IsDestroyed)
            return;

        var (tier, infinite) = (CurrentTier, Config.InfiniteModeConfig!);
        // Remaining tiers take precedence; the infinite mode's numbers apply only once none is
        // left.
        var (pairs, moves, hintCards, hintSeconds) = HasTiersLeft
            ? (tier.CardPairCount, tier.MoveCount, tier.PregameHintCardCount, tier.PregameHintSeconds)
            : (infinite.CardPairCount, infinite.MoveCount, infinite.PregameHintCardCount, infinite.PregameHintSeconds);
        moreMoveStep = 0;
        progressPopup.Visible = false;
        inGame.StartMinigame(Config.PowerupRequiredCoin);
        inGame.Board.StartMinigame(pairs, moves, infiniteModeResources);
        inGame.Board.TurnRandomCards(hintCards, hintSeconds, isPregameHint: true);
    }

    void OnUsePowerupButtonClick()
    {
        if (!inGame.Board.CanUsePowerup || inGame.Board.IsWon || !DataSync.HasCoinsFor(Config.PowerupRequiredCoin))
            return;

        MinigameRequestsManager.SendUsePowerupRequestToServer(() =>
        {
            // Coins are charged even if the scene has gone, because the server has already granted
            // the power-up.
            SpendCoins(Config.PowerupRequiredCoin, "MinigameUsePowerup");
            if (!IsDestroyed)
                inGame.Board.TurnRandomCards(Config.PowerupHintCardCount, Config.PowerupHintSeconds, isPregameHint: false);
        });
    }

    void LoseMinigame() => gameEndedPopup.SetOneMoreMoveUI(OneMoreMovePrice);

    void OnGetOneMoreMoveButtonClick()
    {
        if (!DataSync.HasCoinsFor(OneMoreMovePrice))
            return;

        MinigameRequestsManager.SendGetOneMoreMoveRequestToServer(moreMoveStep, () =>
        {
            // Charge before the step advances, as OneMoreMovePrice reads moreMoveStep and would
            // otherwise give the next price.
            SpendCoins(OneMoreMovePrice, "MinigameOneMoreMove");
            // The last price repeats. With three prices the steps run 0, 1, 2, 2.
            moreMoveStep = Math.Min(moreMoveStep + 1, Config.OneMoreMoveRequiredCoin!.Length - 1);
            inGame.Board.OnGetOneMoreMove();
        });
    }

    void WinMinigame() => MinigameRequestsManager.SendWinMinigameRequestToServer(rewards =>
    {
        WinCount++;

        // The win that ends the last tier also ends the badge's call to play.
        MemoryMinigameBadge.Current?.UpdateHasEnoughChocolatesToPlayNotification();
        // WinCount is already raised here, and the match must be exact: with a requirement of 5,
        // the fourth win leaves null and the fifth sets the reward.
        GiveRewardsFunction = CurrentTier.RequiredTotalWinsForRewards == WinCount ? GiveRewardsToPlayer : null;
        // Without a scene no popup will come to pay the milestone, so it is paid at once.
        if (IsDestroyed)
            GiveRewardsFunction?.Invoke();
        else
            inGame.Run(inGame.ShowWinMinigameUI()).Then(gameEndedPopup.WinMinigame);

        GiveInfiniteModeRewardsToPlayer(rewards);
    });

    void AfterGame(bool hasWon)
    {
        inGame.DisableInGameUI();
        Run(progressPopup.ShowMinigameProgressPopup(hasWon, isAfterGame: true));
    }

    void GiveRewardsToPlayer()
    {
        // Read the rewards before SetCurrentTier below, because MilestoneRewards is worked out
        // from CurrentTier at each read.
        var rewards = MemoryMinigameProgressPopupManager.MilestoneRewards;
        EventPrizes.Offer(rewards, "MainMenu_reward_popup_minigame");
        RewardAnalytics(rewards, EventItem, "MinigameMilestone");
        GiveRewardsFunction = null;
        SetCurrentTier();
    }
}
