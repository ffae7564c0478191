namespace ZelkoraMinigame;

/// <summary>Reads the server's record of a minigame reward.</summary>
static class MinigameRewards
{
    extension(FreeFallMinigameRewards reward)
    {
        public Rewards Amounts =>
            new(reward.Coin, reward.Ticket, reward.Powerup, reward.Hint, reward.SMC, reward.Gem, Key: reward.Key);
    }
}
