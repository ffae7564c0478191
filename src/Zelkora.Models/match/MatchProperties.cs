namespace Zelkora.Models;

/// <summary>The rules and rewards of a match.</summary>
public sealed class MatchProperties
{
    public PayToContinueProperties PayToContinueProperties { get; set; }
    public InGamePowerupConfigs? InGamePowerupConfigs { get; set; }
    public float BallsInterAnnouncingTimeInSeconds { get; set; }
    public int RequiredBingoToFinishMatch { get; set; }
    public BingoRewardsProperties BingoRewards { get; set; }
    public int InitialChestEggPerCardMinCount { get; set; }

    /// <summary>An exclusive bound.</summary>
    public int InitialChestEggPerCardMaxCount { get; set; }
}

/// <summary>The rewards by place, before the room's multipliers.</summary>
public struct BingoRewardsProperties
{
    public BingoReward FirstBingo { get; set; }
    public BingoReward SecondBingo { get; set; }
    public BingoReward ThirdBingo { get; set; }
    public BingoReward EachBingo { get; set; }
    public BingoReward NoBingo { get; set; }
}

/// <summary>The reward of one place.</summary>
public struct BingoReward
{
    public int Trophy { get; set; }
    public int Coin { get; set; }
}
