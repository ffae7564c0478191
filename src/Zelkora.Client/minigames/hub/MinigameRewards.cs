namespace ZelkoraMinigame;

/// <summary>The ways in which both minigames hand out what the server has paid.</summary>
static class MinigameRewards
{
    extension(FreeFallMinigameRewards reward)
    {
        public Rewards Amounts =>
            new(reward.Coin, reward.Ticket, reward.Powerup, reward.Hint, reward.SMC, reward.Gem, Key: reward.Key);
    }

    /// <summary>Offers a reward in the scene's popup, or pays it at once if the scene has closed meanwhile.</summary>
    public static void Offer(Rewards reward, string descriptionKey, Action? afterClaimed = null)
    {
        if (NewRewardPopup.Current is { } popup)
        {
            popup.Initialize(
                reward.Coin, reward.Ticket, reward.Powerup, reward.Hint, reward.SMC, reward.Gem, reward.Chocolate, reward.Key,
                descriptionTextKey: descriptionKey, afterClaimedFunction: afterClaimed);
            return;
        }

        Pay(reward);
        afterClaimed?.Invoke();
    }

    /// <summary>Pays the wallet's part of a reward with nothing shown.</summary>
    public static void Pay(Rewards reward)
    {
        if (reward.Hint > 0)
            HintManager.Current?.UseBoughtHint(reward.Hint);

        DataSync.Current?.ApplyChangesToCurrencies(reward.Coin, reward.Ticket, reward.Powerup);
    }

    /// <summary>Queues the prize of a finished leaderboard among the menu's popups.</summary>
    public static void QueuePrize(
        PopupNames name, Rewards prize, Medal medal, string descriptionKey, params string[] replaceStrings)
    {
        if (MenuPopupsManager.Current is not { } popups)
            return;

        popups.AddToPopupList(name, medal == Medal.None ? ShowReward : ShowMedal);

        void ShowReward() => MenuRewardPopupManager.Instance.ActiveRewardPopup(
            prize.Coin, prize.Ticket, prize.Powerup, prize.Hint, descriptionKey, popups.OpenNextPopup,
            localizationReplaceStrings: replaceStrings);

        void ShowMedal() => MedalWinPopup.Instance.Initialize(
            medal, prize.Coin, prize.Ticket, prize.Powerup, prize.Hint, smc: 0, gem: 0, descriptionKey,
            popups.OpenNextPopupWithDelay, replaceStrings);
    }
}
