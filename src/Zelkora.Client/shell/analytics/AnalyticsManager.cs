namespace Zelkora.Client.Shell;

/// <summary>Reports what the player does, earns and spends. Dashboards rely on the event ids, misspellings included.</summary>
sealed partial class AnalyticsManager : Manager<AnalyticsManager>
{
    const long BusinessAmountFactor = 1000;
    const int TopLeagueRanks = 10;

    static readonly Dictionary<PowerupType, string> RefillNames = new()
    {
        [PowerupType.Lightning] = "Ligtning",
        [PowerupType.DaubPlacer] = "TokenPlacer",
        [PowerupType.EggPlacer] = "ChestEgg",
    };

    static readonly Dictionary<string, AdjustEventEnum> PurchaseEvents = new()
    {
        ["CoinPack1_G2"] = AdjustEventEnum.PurchaseCoinPack1,
        ["CoinPack2_G2"] = AdjustEventEnum.PurchaseCoinPack2,
        ["HintPack1_B_2022"] = AdjustEventEnum.PurchaseHintPack1,
        ["PermaBundle2_1402_A"] = AdjustEventEnum.PurchasePermaBundle2,
        ["StarterPack_1402_A"] = AdjustEventEnum.PurchaseStarterPack,
    };

    readonly IGameAnalytics service = App.Platform.GameAnalytics;

    public AnalyticsManager() => service.Initialize();

    /// <summary>Any currency was gained or spent. The events and the minigames report their own through this.</summary>
    public static void Resource(string currency, bool isSource, int amount, string itemType, string itemId) =>
        App.Platform.GameAnalytics.Resource(
            isSource ? ResourceFlow.Source : ResourceFlow.Sink, currency, amount, itemType, itemId);

    /// <summary>Coins were gained or spent.</summary>
    public void CoinCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        Resource("Coin", isSource, amount, itemType, itemId);

    /// <summary>Tickets were gained or spent.</summary>
    public void TicketCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        Resource("Ticket", isSource, amount, itemType, itemId);

    /// <summary>Power-ups were gained or spent.</summary>
    public void PowerUpCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        Resource("PowerUp", isSource, amount, itemType, itemId);

    /// <summary>Trophies were gained or lost.</summary>
    public void TrophyCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        Resource("Trophy", isSource, amount, itemType, itemId);

    /// <summary>Puzzle pieces were gained or spent.</summary>
    public void PuzzlePieceCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        Resource("PuzzlePiece", isSource, amount, itemType, itemId);

    /// <summary>A step of the launch was reached.</summary>
    public void LaunchGameAnalytics(string stepName) => service.Design($"LaunchGame:Step{stepName}");

    /// <summary>A step of the tutorial was reached.</summary>
    public void TutorialAnalytics(string stepName) => service.Design($"Tutorial:Step{stepName}");

    /// <summary>A step of the menu guide was reached.</summary>
    public void InMainMenuTutorialAnalytics(string stepName) => service.Design($"InMainMenuTutorial:Step{stepName}");

    /// <summary>A step of the menu's loading was reached.</summary>
    public void MainMenuLoadingAnalytics(string stepName) => service.Design($"MainMenuLoading:Step{stepName}");

    /// <summary>A match began.</summary>
    public void StartedAGame(int cardAmount) => service.Design("Match Data:Started a Game With Card Amount", cardAmount);

    /// <summary>A match ended.</summary>
    public void EndedAGame() => service.Design("Match Data:Ended a Game");

    /// <summary>A power-up was used.</summary>
    public void UsedPowerUp() => service.Design("Match Data:Used A Power Up");

    /// <summary>The power-up bar filled.</summary>
    public void PowerUpRefill(PowerupType powerupType)
    {
        if (RefillNames.TryGetValue(powerupType, out var name))
            service.Design($"Match Data:Power Up Refilled with {name}");
    }

    /// <summary>A match ended without a bingo for the player.</summary>
    public void PlayerNotBingoed() => service.Design("Match Data:Player Could not Bingo in Game");

    /// <summary>The player paid to fill the power-up bar.</summary>
    public void BoughtInstantPowerUpRefill() => service.Design("Match Data:Bought Instant PowerUp Refill");

    /// <summary>The player left a running match.</summary>
    public void LeftInBetweenTheGame() => service.Design("Match Data:Left In Between The Game");

    /// <summary>The player changed avatar.</summary>
    public void ChangedIcon() => service.Design("Menu Data:Changed Icon");

    /// <summary>The news was opened.</summary>
    public void OpenedNews() => service.Design("Menu Data:Opened News");

    /// <summary>The request for a rating was answered.</summary>
    public void AnsweredRateUs(bool rated) => service.Design(rated ? "RateUs:Rated Zelkora" : "RateUs:Dont Want to Rate Zelkora");

    /// <summary>A daub token was bought.</summary>
    public void BoughtDaubIcon() => service.Design("Menu Data:Daub:Bought Daub Icon");

    /// <summary>A friends' match began.</summary>
    public void StartedPlayWithFriendsGame(int numberOfCards) =>
        service.Design("Play With Friends:Started Play With Friends Game With Card Amount", numberOfCards);

    /// <summary>How many play in a friends' match.</summary>
    public void NumberOfPlayersInPlayWithFriendsMatch(int numberOfPlayer) =>
        service.Design("Play With Friends:Started Play With Friends Game With Number Of Players", numberOfPlayer);

    /// <summary>A friends' match ended without a bingo for the player.</summary>
    public void PlayerNotBingoedInPlayWithFriends() => service.Design("Play With Friends:Player Could not Bingo in PWF");

    /// <summary>An offer to play on was answered.</summary>
    public void CustomPayToContinueAnalytics(int step, string canPayToContinue, string isPayedToContinue) =>
        service.Design($"PayToContinue:Step_{step}:{canPayToContinue}:{isPayedToContinue}");

    /// <summary>A milestone of the limited-time event was reached.</summary>
    public void ReachedLimitedTimeEventMilestone(int milestone) => service.Design($"Limited Time Event:Milestone {milestone}");

    /// <summary>A hint pack was bought.</summary>
    public void BoughtHintpack(int index) => service.Design($"Menu Data:Hint Pack:Bought Hint Pack {index}");

    /// <summary>A special pack was bought.</summary>
    public void BoughtSpecialPack(string productId) => service.Design($"Menu Data:Special Pack:{productId}");

    /// <summary>A group of sounds was switched.</summary>
    public void DisabledOrEnableSound(SoundType type, bool onOrOff) =>
        service.Design($"Sound Data:{(onOrOff ? "Enablesd" : "Disabled")} {type} Sound");

    /// <summary>Something happened to a hint request in the team chat.</summary>
    public void HintRequest(string action) => service.Design($"Team Data:Hint Request:{action}");

    /// <summary>Something happened to a lobby invitation in the team chat.</summary>
    public void PlayWithFriendsFromTeamChat(string action) => service.Design($"Team Data:Play With Friends:{action}");

    /// <summary>An ad reached a state.</summary>
    public void CustomAdAnalytics(string action, string adProviderName, string adPlacement, string state) =>
        service.Design($"Ad:{action}:{adProviderName}:{adPlacement}:{state}");

    /// <summary>A match was played in a room of the map.</summary>
    public void PlayedAMatchInRoom(int areaIndex, int roomIndex, int minipuzzleIndex, int collectedChestEgg)
    {
        service.Design($"Progress:Area_{areaIndex}:Room_{roomIndex}:minipuzzle_{minipuzzleIndex}", collectedChestEgg);
        service.Design("Game Data:CollectedChestEggs", collectedChestEgg);
    }

    /// <summary>A rewarded video was requested, shown, failed or paid out.</summary>
    public void RewardedAdAnalytics(string action, string adProviderName, string adPlacement)
    {
        if (action is "Request" or "Show" or "FailedShow" or "RewardReceived")
            service.Ad(Enum.Parse<AdEventAction>(action), AdEventType.RewardedVideo, adProviderName, adPlacement);
    }

    /// <summary>An interstitial was requested, shown or failed.</summary>
    public void InterstitialAdAnalytics(string action, string adProviderName, string adPlacement)
    {
        if (action is "Request" or "Show" or "FailedShow")
            service.Ad(Enum.Parse<AdEventAction>(action), AdEventType.Interstitial, adProviderName, adPlacement);
    }

    /// <summary>Tells the app-analytics service about an ad.</summary>
    public void CustomFirebaseAdAnalytics(string action, string adSource, string adPlacement) =>
        LogAppEvent(nameof(CustomFirebaseAdAnalytics), action, ("adplace", adPlacement), ("ad_source", adSource));

    /// <summary>A real-money purchase went through.</summary>
    public void SpentMoney(int price, string itemId, string sku)
    {
        AdTraceManager.Instance.TrackEvent(AdTraceEventEnum.Purchase, price);
        if (PurchaseEvents.TryGetValue(sku, out var purchase))
            AdjustManager.Instance.TrackEvent(purchase);

        service.Business("IRR", price * BusinessAmountFactor, "CoinPack", itemId, "Shop");
        LogAppEvent(nameof(SpentMoney), "purchase", ("currency", "USD"), ("value", price), ("item_id", sku));
    }

    /// <summary>The search for a match was given up, by the player or by the game.</summary>
    public void CanceledMatchMaking(bool canceledByPlayer) =>
        service.Design($"Match Data:Canceled match making by {(canceledByPlayer ? "PLAYER" : "GAME")}");

    /// <summary>The wheel was spun, for free or paid, and stopped on an item.</summary>
    public void SpinedWheeleOfFotuneAndGet(int itemId, bool isPaid) => service.Design(
        $"Wheel Of Fortune:{(isPaid ? "Paid And Spined And Got Item" : "Spined Free And Got Item")} {itemId}");

    /// <summary>The score of a place in the league's top ten; lower places are not reported.</summary>
    public void LeagueRankScore(int rank, int score)
    {
        if (rank <= TopLeagueRanks)
            service.Design($"League:{rank} rank score", score);
    }

    /// <summary>A puzzle of a room was completed.</summary>
    public void CompletedProgressMinipuzzle(int areaIndex, int roomIndex, int minipuzzleIndex, int minipuzzlePuzzlePieces) =>
        Minipuzzle(ProgressionStatus.Complete, "Completed", areaIndex, roomIndex, minipuzzleIndex, minipuzzlePuzzlePieces);

    /// <summary>Pieces were put into a puzzle of a room.</summary>
    public void UpdateProgressMinipuzzle(int areaIndex, int roomIndex, int minipuzzleIndex, int minipuzzlePuzzlePieces) =>
        service.Progression(
            ProgressionStatus.Undefined, $"Area_{areaIndex}", $"Room_{roomIndex}", $"minipuzzle_{minipuzzleIndex}",
            minipuzzlePuzzlePieces);

    void Minipuzzle(ProgressionStatus status, string verb, int areaIndex, int roomIndex, int minipuzzleIndex, int pieces)
    {
        service.Progression(status, $"Area_{areaIndex}", $"Room_{roomIndex}", $"minipuzzle_{minipuzzleIndex}", pieces);
        service.Design($"MapProgression:{verb} Area{areaIndex}_Room{roomIndex}_Minipuzzle_{minipuzzleIndex}");
    }

    static void LogAppEvent(string operation, string name, params (string, object?)[] parameters)
    {
        try
        {
            App.Platform.AppAnalytics.LogEvent(name, parameters);
        }
        catch (Exception exception)
        {
            Debugger.LogError($"FirebaseAnalytics. Exception in {operation}. {exception}");
        }
    }
}
