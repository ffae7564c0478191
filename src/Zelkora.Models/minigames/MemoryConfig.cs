namespace Zelkora.Models;

/// <summary>A minigame of matching pairs within a number of moves.</summary>
public sealed class MemoryMinigame : Event
{
    public MemoryMinigameConfig? MemoryMinigameConfig { get; set; }
}

/// <summary>The tiers and prices of the minigame.</summary>
public sealed class MemoryMinigameConfig
{
    /// <summary>The price of each further extra move of one game.</summary>
    public int[]? OneMoreMoveRequiredCoin { get; set; }

    public List<MemoryMinigameTier>? Tiers { get; set; }
    public MemoryMinigameInfiniteModeConfig? InfiniteModeConfig { get; set; }
    public int RequiredChocolate { get; set; }
    public int PowerupRequiredCoin { get; set; }
    public int PowerupHintCardCount { get; set; }
    public int PowerupHintSeconds { get; set; }
    public RewardedAdConfig? FreeChocolateFromAdConfig { get; set; }
}

/// <summary>One level of difficulty.</summary>
public struct MemoryMinigameTier
{
    public string? Title { get; set; }
    public int RequiredTotalWinsForRewards { get; set; }
    public int CardPairCount { get; set; }
    public int MoveCount { get; set; }
    public int PregameHintCardCount { get; set; }
    public int PregameHintSeconds { get; set; }
    public MemoryMinigameMilestoneRewards MilestoneRewards { get; set; }
}

/// <summary>What finishing a tier pays; hints count in minutes.</summary>
public struct MemoryMinigameMilestoneRewards
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int Hint { get; set; }
}

/// <summary>The games played after the last tier.</summary>
public sealed class MemoryMinigameInfiniteModeConfig
{
    public bool IsActive { get; set; }
    public int CardPairCount { get; set; }
    public int MoveCount { get; set; }
    public int PregameHintCardCount { get; set; }
    public int PregameHintSeconds { get; set; }

    /// <summary>Coins by final place, first place first.</summary>
    public List<int>? TopPlayersCoinReward { get; set; }
}
