using System.Text.Json.Serialization;

namespace Zelkora.Models;

/// <summary>Fetches the memory minigame and the outcome of the last one.</summary>
public sealed class GetMemoryMinigameDataRequest : Message, IRequest<GetMemoryMinigameDataResponse>;

public sealed class GetMemoryMinigameDataResponse : ResponseMessage
{
    public MemoryMinigame? MemoryMinigame { get; set; }
    public int LastInfiniteModeWonCoinReward { get; set; }
    public Medal LastInfiniteModeWonMedal { get; set; }
    public int RemainedChocolates { get; set; }
    public int WinCount { get; set; }
    public string? NextAvailableAdDateTimeString { get; set; }
    public List<PlayerShopBundle>? PlayerShopBundles { get; set; }
}

/// <summary>Pays for a game.</summary>
public sealed class StartMemoryMinigameRequest : Message, IRequest<StartMemoryMinigameResponse>;

public sealed class StartMemoryMinigameResponse : ResponseMessage
{
    /// <summary>What the board's resource pairs show, in pair order.</summary>
    public List<MemoryMinigameInfiniteModeResourceType>? InfiniteModeResources { get; set; }
}

/// <summary>Reports that every pair was matched.</summary>
public sealed class WinMemoryMinigameRequest : Message, IRequest<WinMemoryMinigameResponse>;

public sealed class WinMemoryMinigameResponse : ResponseMessage
{
    public InfiniteModeWinLevelRewards? InfiniteModeWinLevelRewards { get; set; }
}

/// <summary>Buys a look at some cards.</summary>
public sealed class UsePowerupMemoryMinigameRequest : Message, IRequest<UsePowerupMemoryMinigameResponse>;

public sealed class UsePowerupMemoryMinigameResponse : ResponseMessage;

/// <summary>Buys an extra move.</summary>
public sealed class GetOneMoreMoveMemoryMinigameRequest : Message, IRequest<GetOneMoreMoveMemoryMinigameResponse>
{
    /// <summary>The position of the move's price in the configured list.</summary>
    public int Step { get; set; }
}

public sealed class GetOneMoreMoveMemoryMinigameResponse : ResponseMessage;

/// <summary>Fetches the board of the infinite mode.</summary>
public sealed class GetMemoryMinigameLeaderboardRequest : Message, IRequest<GetMemoryMinigameLeaderboardResponse>;

public sealed class GetMemoryMinigameLeaderboardResponse : ResponseMessage
{
    public PlayersLeaderboard? Leaderboard { get; set; }
}

/// <summary>What a game won in the infinite mode pays.</summary>
public sealed class InfiniteModeWinLevelRewards
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int HintMinutes { get; set; }
    public int SMC { get; set; }
    public int Gem { get; set; }
    public int Chocolate { get; set; }

    [JsonIgnore]
    public bool IsEmpty => this is { Coin: 0, Ticket: 0, Powerup: 0, HintMinutes: 0, SMC: 0, Gem: 0, Chocolate: 0 };
}

/// <summary>What a resource pair shows.</summary>
public enum MemoryMinigameInfiniteModeResourceType
{
    Coin,
    Ticket,
    Powerup,
    Hint,
    SMC,
    Gem,
    Chocolate,
}
