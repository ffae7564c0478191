/*
 * Holds the event's data and the player's progress in static members, so that they last between
 * scenes. SetMinigameData fills them from the server's reply; purchases, videos and prizes then
 * change the chocolates through ChangeChocolates, which also updates the badge's dot. Config and
 * whatever reads it need a running event, so check MinigameData first where there may be none.
 */
using static ZelkoraMinigame.MinigameAnalyticsManager;

namespace ZelkoraMinigame.Memory;

// The state that outlives the scene, and the replies and purchases that change it.
sealed partial class MemoryMinigameManager
{
    public static MemoryMinigameRequestsManager MinigameRequestsManager { get; } = new();

    /// <summary>None when no event runs.</summary>
    public static MemoryMinigame? MinigameData { get; private set; }

    /// <summary>The running event's rules. Its lists and its infinite mode have been checked to be there.</summary>
    public static MemoryMinigameConfig Config => MinigameData!.MemoryMinigameConfig!;

    public static int WinCount { get; private set; }

    public static int RemainedChocolates { get; private set; }

    /// <summary>
    /// Worked out from WinCount by SetCurrentTier, so it is out of date after a change of wins
    /// until that has run.
    /// </summary>
    public static int CurrentTierIndex { get; private set; }

    public static MemoryMinigameTier CurrentTier => Config.Tiers![CurrentTierIndex];

    public static DateTime NextAvailableFreeChocolateFromAdDateTime { get; private set; }

    public static int LastRequirement => Config.Tiers![^1].RequiredTotalWinsForRewards;

    public static bool HasTiersLeft => WinCount < LastRequirement;

    /// <summary>
    /// Starts when the last tier's total is reached, and then just if the event has it switched on.
    /// </summary>
    public static bool IsInfiniteMode => !HasTiersLeft && Config.InfiniteModeConfig!.IsActive;

    public static List<int> TopPlayersCoinReward => Config.InfiniteModeConfig!.TopPlayersCoinReward ?? [];

    public static void SetMinigameData(GetMemoryMinigameDataResponse response)
    {
        // These checks are what let the rest of the class use the tiers and the infinite mode
        // without testing for null. The config for free chocolate is not among them, so its users
        // test it themselves.
        MinigameData = response.MemoryMinigame.IfUsable(minigame => minigame.MemoryMinigameConfig is
        {
            Tiers.Count: > 0, OneMoreMoveRequiredCoin.Length: > 0, InfiniteModeConfig: not null,
        });
        (WinCount, RemainedChocolates) = (response.WinCount, response.RemainedChocolates);
        if (MinigameData is not null)
        {
            NextAvailableFreeChocolateFromAdDateTime = ServerTimeManager.SyncTimeOrNever(response.NextAvailableAdDateTimeString);
            // The badge reads MinigameData, WinCount and RemainedChocolates, which must therefore
            // be set by now.
            MemoryMinigameBadge.Current?.SetBadgeInfo(MinigameData.EndDateTime);
            // Splits the bundles in two. A side without bundles gives an empty sequence, not an
            // error.
            var byIsChocolate = (response.PlayerShopBundles ?? [])
                .Where(bundle => bundle?.ShopBundle is not null)
                .ToLookup(bundle => bundle.ShopBundle!.BundleType == BundleType.ChocolatePack);
            ShopMinigameSpecialPackSectionManager.Current?.AddMinigameSpecialPacks(byIsChocolate[false]);
            MemoryMinigameMiniShop.MemoryMinigameShopBundle = byIsChocolate[false].FirstOrDefault();
            MemoryMinigameMiniShop.ChocolatePacks = [.. byIsChocolate[true]];
        }

        // Stands outside the check, so a prize already won is handed over even when no event is
        // running.
        GiveInfiniteModeLeaderboardRewardToPlayer(response.LastInfiniteModeWonCoinReward, response.LastInfiniteModeWonMedal);
    }

    /// <summary>Adds bought chocolates.</summary>
    public static void AfterMinigameSpecialPackBought(int chocolate)
    {
        ChangeChocolates(chocolate);
        RefreshHeader();
    }

    public static void GiveFreeChocolateFromAdRewardToPlayer(DateTime nextAvailableAdDateTime)
    {
        var amount = Config.FreeChocolateFromAdConfig!.RewardAmount;
        NextAvailableFreeChocolateFromAdDateTime = nextAvailableAdDateTime;
        // The chocolates count at once; the header is refreshed through the callback given to the
        // offer.
        ChangeChocolates(amount);
        EventPrizes.Offer(new Rewards(Chocolate: amount), "memory_minigame_ad_reward", RefreshHeader);
    }

    static void GiveInfiniteModeLeaderboardRewardToPlayer(int coinReward, Medal medal)
    {
        // No coins means no prize, whatever the medal says.
        if (coinReward == 0)
            return;

        CoinCurrencyAnalytics(isSource: true, coinReward, EventItem, "MemoryMinigameTopRank");
        EventPrizes.Queue(
            PopupNames.MemoryMinigameInfiniteModeWinner, new Rewards(coinReward), medal,
            "memory_minigame_infinite_mode_winner_reward");
    }

    static void GiveInfiniteModeRewardsToPlayer(InfiniteModeWinLevelRewards? won)
    {
        // Turns away both null and an empty set of rewards.
        if (won is not { IsEmpty: false })
            return;

        // The values go by position, so their order must match that of Rewards.
        var rewards = new Rewards(won.Coin, won.Ticket, won.Powerup, won.HintMinutes, won.SMC, won.Gem, won.Chocolate);
        EventPrizes.Offer(rewards, "memory_minigame_infinite_mode_level_reward", RefreshHeader);
        ChangeChocolates(won.Chocolate);
        RewardAnalytics(rewards, EventItem, "MinigameInfiniteModeLevel");
    }

    /// <summary>
    /// Leaves out the last tier, so the index cannot pass the end of the list. With totals 3, 7 and
    /// 12, 2 wins find nothing (-1) and give 0, 3 wins give 1, and 7 or more give 2.
    /// </summary>
    static void SetCurrentTier() =>
        CurrentTierIndex = Config.Tiers![..^1].FindLastIndex(tier => WinCount >= tier.RequiredTotalWinsForRewards) + 1;

    static void ChangeChocolates(int change)
    {
        RemainedChocolates += change;
        // There may be no badge at the moment; the count is kept all the same.
        MemoryMinigameBadge.Current?.UpdateHasEnoughChocolatesToPlayNotification();
    }
}
