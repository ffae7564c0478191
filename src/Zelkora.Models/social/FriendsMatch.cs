namespace Zelkora.Models;

/// <summary>The lobby's owner starts the game.</summary>
public sealed class PWF_StartGameArgs : Message, IRequest<PWF_StartGameRes>;

public sealed class PWF_StartGameRes : ResponseMessage
{
    public bool Result { get; set; }
}

/// <summary>Push: the lobby's game is starting.</summary>
public sealed class PWF_GameStartedMessageRes : Message
{
    public int LobbyID { get; set; }
    public int BingoCount { get; set; }
}

/// <summary>The owner asks for the match room once the game is starting.</summary>
public sealed class PWF_CreateGameRoomArgs : Message, IRequest<PWF_CreateGameRoomRes>;

public sealed class PWF_CreateGameRoomRes : ResponseMessage
{
    public bool Result { get; set; }
}

/// <summary>Asks for the rewards of a match among friends.</summary>
public sealed class PWF_GetEndMatchRewardsArgs : Message, IRequest<PWF_GetEndMatchRewardsRes>
{
    /// <summary>The places that the player's bingos took, from 1.</summary>
    public List<int>? MatchRanks { get; set; }
}

public sealed class PWF_GetEndMatchRewardsRes : ResponseMessage
{
    public bool Result { get; set; }
    public EndMatchFinalReward? TotalFinalRewards { get; set; }
}
