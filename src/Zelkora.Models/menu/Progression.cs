namespace Zelkora.Models;

/// <summary>Fetches how far the player has come on the map.</summary>
public sealed class GetProgressionRequest : Message, IRequest<GetProgressionResponse>;

public sealed class GetProgressionResponse : ResponseMessage
{
    /// <summary>Rooms in map order, area after area; the list may be shorter than the map.</summary>
    public List<RoomState>? RoomStates { get; set; }

    public UnclaimedMiniPuzzle? UnclaimedMiniPuzzle { get; set; }
}

/// <summary>The player's progress in one room.</summary>
public sealed class RoomState
{
    /// <summary>Which mini-puzzles are completed. The lower-case name is the key on the wire.</summary>
    public List<bool>? isMiniPuzzleUnlocked { get; set; }

    public int CollectedPuzzlePieceCount { get; set; }
}

/// <summary>A completed mini-puzzle whose reward the client is to hand out.</summary>
public sealed class UnclaimedMiniPuzzle
{
    public int AreaIndex { get; set; }
    public int RoomIndex { get; set; }
    public int MiniPuzzleIndex { get; set; }
}

/// <summary>The map's areas in order.</summary>
public sealed class ProgressionMapConfig
{
    public List<Area>? Areas { get; set; }
}

/// <summary>One area of the map.</summary>
public sealed class Area
{
    public List<Room>? Rooms { get; set; }
}

/// <summary>The stakes of a room and the picture to complete in it.</summary>
public sealed class Room
{
    public int MatchTrophyRewardMultiplier { get; set; }
    public int EntryTicketMultiplier { get; set; }
    public int FinalRewardMultiplier { get; set; }
    public List<MiniPuzzle>? MiniPuzzles { get; set; }
}

/// <summary>One part of a room's picture.</summary>
public sealed class MiniPuzzle
{
    public int RequiredPuzzlePieces { get; set; }
    public ProgressionMiniPuzzleReward? CompeltionReward { get; set; }
}

/// <summary>The reward for completing a mini-puzzle.</summary>
public sealed class ProgressionMiniPuzzleReward
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
}
