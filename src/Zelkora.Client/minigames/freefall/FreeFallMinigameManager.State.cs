using static ZelkoraMinigame.MinigameAnalyticsManager;

namespace ZelkoraMinigame.FreeFall;

// The state that outlives the scene, and the replies and purchases that change it.
sealed partial class FreeFallMinigameManager
{
    /// <summary>None when no event runs.</summary>
    public static FreeFallMinigame? MinigameData { get; private set; }

    /// <summary>The running event's rules, for its scene.</summary>
    public static FreeFallMinigameConfig Config => MinigameData!.FreeFallMinigameConfig!;

    public static List<int> MilestoneScores => Config.Milestones!.ConvertAll(milestone => milestone.RequiredScore);

    public static int RemainedChocolates { get; private set; }

    public static int RemainedKeys { get; private set; }

    public static List<int> UnlockedTreasureMapChests { get; private set; } = [];

    public static int LastAcquiredProgressiveShopItemIndex { get; set; } = -1;

    public static int? FirstPackPrice => MinigameData?.FreeFallMinigameConfig?.ChocolateToBallPacks?[0].RequiredChocolate;

    public static bool HasEnoughChocolateToPlay => RemainedChocolates >= FirstPackPrice;

    /// <summary>Fetches the running minigame and the last one's reward.</summary>
    public static void GetFreeFallMinigameDataFromServer() => ServerManager.Connection.Send(
        new GetFreeFallMinigameDataRequest(),
        SetMinigameData,
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.FreeFallMinigame));

    /// <summary>Adds bought chocolates and keys.</summary>
    public static void AfterMinigameSpecialPackBought(int chocolate, int key) => ChangeBalances(chocolate, key);

    public static void AfterBallPackBoughtSuccessfully(ChocolateToBallPack pack)
    {
        ChangeBalances(-pack.RequiredChocolate, 0);
        Current?.StartRound(pack.Balls);
        ChocolateCurrencyAnalytics(isSource: false, pack.RequiredChocolate, FreeFallItem, "OnStart");
        BallCurrencyAnalytics(isSource: true, pack.Balls, "OnStart");
        SelectedBallPack(pack.Balls);
    }

    public static void AfterTreasureMapChestUnlocked(int chestId, int spentKey)
    {
        UnlockedTreasureMapChests.Add(chestId);
        ChangeBalances(0, -spentKey);
        Current?.treasureMapManager.Refresh();
    }

    public static void AfterTreasureMapFinalChestUnlocked()
    {
        // The medal's popup belongs to the menu, and may be claimed after the next event has brought a fresh map.
        if (UnlockedTreasureMapChests.Count != TreasureMapManager.Chests.Count)
            return;

        UnlockedTreasureMapChests.Add(TreasureMapManager.Chests.Count + 1);
        Current?.headerManager.SetHeaderTexts();
        Current?.goToGamePopup.Show("dialog_popup_treasure_map_completion_description");
    }

    static void SetMinigameData(GetFreeFallMinigameDataResponse reply)
    {
        MinigameData = reply.FreeFallMinigame.IfUsable(minigame => minigame.FreeFallMinigameConfig is
        {
            ChocolateToBallPacks.Count: > 0, Milestones.Count: > 0, NewScores.Count: > 0,
        });
        (RemainedChocolates, RemainedKeys) = (reply.RemainedChocolates, reply.RemainedKeys);
        UnlockedTreasureMapChests = reply.UnlockedTreasureMapChests ?? [];
        LastAcquiredProgressiveShopItemIndex = reply.LastAcquiredProgressiveShopItemIndex;

        // An event that is already over would end its countdown at once, and be fetched again without end.
        if (MinigameData?.EndDateTime > App.Now)
        {
            FreeFallMinigameBadge.Current?.SetBadgeInfo(MinigameData.EndDateTime);
            ShopMinigameSpecialPackSectionManager.Current?.AddMinigameSpecialPacks(reply.PlayerShopBundles);
            FreeFallMinigameMiniShop.FreeFallMinigameShopBundles = reply.PlayerShopBundles ?? [];
        }

        GiveLastMinigameLeaderboardRewardToPlayer(
            reply.LastMinigameLeaderboardReward, reply.LastMinigameLeaderboardRank, reply.LastMinigameMedal);
        MainMenuStartupRequestsManager.Current?.OnRequestIsDone(RequestNames.FreeFallMinigame);
    }

    static void GiveLastMinigameLeaderboardRewardToPlayer(FreeFallMinigameRewards rewards, int rank, Medal medal)
    {
        if (rewards is { Coin: 0, Ticket: 0, Powerup: 0, Hint: 0 })
            return;

        // Keys of a map that has closed would open nothing, so the place's prize shows none.
        RewardAnalytics(rewards.Amounts, FreeFallItem, "Leaderboard");
        EventPrizes.Queue(
            PopupNames.FreeFallMinigameWinner, rewards.Amounts with { SMC = 0, Gem = 0, Key = 0 }, medal,
            "MainMenu_reward_popup_freefall_minigame", $"{rank}");
    }

    static void ChangeBalances(int chocolate, int key)
    {
        RemainedChocolates += chocolate;
        RemainedKeys += key;
        FreeFallMinigameBadge.Current?.UpdateHasEnoughChocolatesToPlayNotification();
        Current?.headerManager.SetHeaderTexts();
    }
}
