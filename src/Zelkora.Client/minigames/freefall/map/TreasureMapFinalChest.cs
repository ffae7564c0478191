/*
 * Handles the last chest of the map, which costs no keys. Initialize works out its state from the
 * number of unlocked chests, the button asks the server for the completion reward, and the reply
 * opens the chest. The reward then goes to the medal popup or to the popup that the other chests
 * use.
 */
using static ZelkoraMinigame.FreeFall.FreeFallMinigameManager;

namespace ZelkoraMinigame.FreeFall;

/// <summary>The treasure itself, which is free to claim once every other chest is open.</summary>
sealed class TreasureMapFinalChest : TreasureMapSite
{
    readonly TreasureMapChestRewardPopup rewardPopup;

    public TreasureMapFinalChest(TreasureMapChestRewardPopup rewardPopup)
        : base(FinalChestType, side: 230)
    {
        this.rewardPopup = rewardPopup;
        Bubble.Add(Skin.SmallButton("claim_button", Hue.Green, OnClaimButtonClick).Named("Open"));
    }

    public void Initialize()
    {
        // The claimed final chest counts as one more than the map's own. With 8 chests, 7 opened
        // leaves the X, 8 shows a closed chest and 9 an open one.
        var (opened, all) = (UnlockedTreasureMapChests.Count, TreasureMapManager.Chests.Count);
        Build(isReachable: opened >= all, isUnlocked: opened > all);
    }

    void OnClaimButtonClick() => ServerManager.Connection.Send(
        new ClaimTreasureMapCompletionRewardRequest(), reply => GiveRewards(reply.MapCompletionReward, reply.WonMedal));

    void GiveRewards(FreeFallMinigameRewards reward, Medal medal)
    {
        if (!IsDestroyed)
            Unlock();

        // Without a medal the reward is shown as for any other chest. Both popups get the same
        // follow-up action.
        if (medal == Medal.None)
        {
            rewardPopup.Initialize(reward, FinalChestType, AfterTreasureMapFinalChestUnlocked);
        }
        else
        {
            MedalWinPopup.Current?.Initialize(
                medal, reward.Coin, reward.Ticket, reward.Powerup, reward.Hint, reward.SMC, reward.Gem,
                "treasure_map_chest_reward_description", AfterTreasureMapFinalChestUnlocked,
                LocalizationManager.GetLocalizedValue(NameKey(FinalChestType)));
        }

        MinigameAnalyticsManager.RewardAnalytics(
            reward.Amounts, MinigameAnalyticsManager.FreeFallItem, "TreasureMapCompletionReward");
    }
}
