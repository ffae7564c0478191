using System.Text.Json.Serialization;

namespace Zelkora.Models;

/// <summary>Fetches the free-fall minigame and the outcome of the last one.</summary>
public sealed class GetFreeFallMinigameDataRequest : Message, IRequest<GetFreeFallMinigameDataResponse>;

public sealed class GetFreeFallMinigameDataResponse : ResponseMessage
{
    public FreeFallMinigame? FreeFallMinigame { get; set; }
    public int RemainedChocolates { get; set; }
    public FreeFallMinigameRewards LastMinigameLeaderboardReward { get; set; }
    public int LastMinigameLeaderboardRank { get; set; }
    public Medal LastMinigameMedal { get; set; }
    public int RemainedKeys { get; set; }

    /// <summary>Chest ids; the id after the last chest marks the claimed map completion.</summary>
    public List<int>? UnlockedTreasureMapChests { get; set; }

    /// <summary>-1 before the first step is taken.</summary>
    public int LastAcquiredProgressiveShopItemIndex { get; set; }

    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>Buys the balls of a round.</summary>
public sealed class StartFreeFallMinigameRequest : Message, IRequest<StartFreeFallMinigameResponse>
{
    public int ChocolateToBallPackId { get; set; }
}

public sealed class StartFreeFallMinigameResponse : ResponseMessage;

/// <summary>Reports a finished round.</summary>
public sealed class FinishFreeFallMinigameRoundRequest : Message, IRequest<FinishFreeFallMinigameRoundResponse>
{
    /// <summary>One for each ball played, extra balls included.</summary>
    public List<int>? Scores { get; set; }

    public int ExtraBallCount { get; set; }
}

public sealed class FinishFreeFallMinigameRoundResponse : ResponseMessage
{
    public FreeFallMinigameRewards MilestoneRewards { get; set; }
}

/// <summary>Fetches the minigame's board.</summary>
public sealed class GetFreeFallMinigameLeaderboardRequest : Message, IRequest<GetFreeFallMinigameLeaderboardResponse>;

public sealed class GetFreeFallMinigameLeaderboardResponse : ResponseMessage
{
    public List<FreeFallMinigameLeaderboardPlayer>? Players { get; set; }
    public int SelfRank { get; set; }
    public int SelfTotalPlayedBalls { get; set; }
    public int SelfTotalScore { get; set; }
}

/// <summary>A row of the board; ranks count from 1.</summary>
public struct FreeFallMinigameLeaderboardPlayer
{
    public int Rank { get; set; }
    public ZelkoraPlayerInfo? PlayerInfo { get; set; }
    public int TotalPlayedBalls { get; set; }
    public int TotalScore { get; set; }
}

/// <summary>A reward of the minigame; hints count in minutes.</summary>
public struct FreeFallMinigameRewards
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int Hint { get; set; }
    public int SMC { get; set; }
    public int Gem { get; set; }
    public int Key { get; set; }

    [JsonIgnore]
    public readonly bool IsNull => this is { Coin: 0, Ticket: 0, Powerup: 0, Hint: 0, SMC: 0, Gem: 0, Key: 0 };
}
