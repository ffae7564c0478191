namespace Zelkora.Client.Shop;

/// <summary>Plays rewarded videos, trying one network after another.</summary>
sealed class RewardedAdManager : Manager<RewardedAdManager>
{
    /// <summary>Preloads a placement's videos.</summary>
    public void RequestRewardedAd(AdPlacement adPlacement)
    {
    }

    /// <summary>Plays a video; the reward action is told when the next may be watched.</summary>
    public void ShowRewardedAd(AdPlacement adPlacement, Action<DateTime> onReward, Action? onClose = null)
    {
    }
}
