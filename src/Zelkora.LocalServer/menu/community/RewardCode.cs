namespace Zelkora.LocalServer;

/// <summary>A code that each player can redeem once, in any case of letters, until it expires.</summary>
sealed record RewardCode(string Text, Rewards Reward, DateTime Expiry);
