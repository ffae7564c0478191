namespace Zelkora.Models;

/// <summary>Claims a bingo.</summary>
public sealed class BingoRequest : Message, IRequest<BingoResponse>
{
    /// <summary>The position of this bingo among the room's bingos, from 0.</summary>
    public int BingoIndex { get; set; }
}

public sealed class BingoResponse : ResponseMessage;

/// <summary>Push: a player of the room made a bingo.</summary>
public sealed class BingoEvent : Message
{
    public int PlayerID { get; set; }
}

/// <summary>Fetches the running match after a lost link. The reply is invalid when there is none.</summary>
public sealed class ReconnectToMatchRequest : Message, IRequest<ReconnectToMatchResponse>;

public sealed class ReconnectToMatchResponse : ResponseMessage
{
    public int MatchID { get; set; }
    public MatchDetails? MatchDetails { get; set; }
    public MatchProperties? MatchProperties { get; set; }

    /// <summary>A player id for each bingo position of the match.</summary>
    public int[]? BingoedPlayers { get; set; }
}

/// <summary>Leaves the running match.</summary>
public sealed class LeaveMatchRequest : Message, IRequest<LeaveMatchResponse>;

public sealed class LeaveMatchResponse : ResponseMessage;
