/*
 * Offers chocolate for a video and passes the reward to MemoryMinigameManager, which keeps the
 * count and the next date. Build it when the config for free chocolate exists, as the constructor
 * reads its amount.
 */
using static ZelkoraMinigame.Memory.MemoryMinigameManager;

namespace ZelkoraMinigame.Memory;

/// <summary>The mini shop's offer of chocolate for a watched video.</summary>
sealed class MemoryMinigameFreeChocolateFromAdManager() : VideoOfferRow(
    AdPlacement.MemoryMinigame, Art.Chocolate, Config.FreeChocolateFromAdConfig!.RewardAmount, "memory_minigame_free_chocolate")
{
    /// <summary>
    /// A missing config counts as switched off, and so does a next date of Never.
    /// </summary>
    public static bool IsEnabled =>
        Config.FreeChocolateFromAdConfig is { IsEnabled: true } && NextAvailableFreeChocolateFromAdDateTime < ServerDate.Never;

    public static bool IsAdAvailable => IsEnabled && NextAvailableFreeChocolateFromAdDateTime <= App.Now;

    protected override void OnStart() => Initialize(NextAvailableFreeChocolateFromAdDateTime);

    protected override void OnReward(DateTime nextAdAvailableDateTime)
    {
        GiveFreeChocolateFromAdRewardToPlayer(nextAdAvailableDateTime);
        RewardedAdManager.TrackReward(AdTraceEventEnum.MemoryMinigameFreeChocolateVideoAd);
    }
}
