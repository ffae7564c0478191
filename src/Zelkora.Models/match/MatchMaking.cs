namespace Zelkora.Models;

/// <summary>Asks for a place in a match.</summary>
public sealed class MatchMakingRequest : Message, IRequest<MatchMakingResponse>
{
    public MatchType MatchType { get; set; }
    public int AreaIndex { get; set; }
    public int RoomIndex { get; set; }
    public int CardPackIndex { get; set; }
    public bool HasHint { get; set; }
}

public sealed class MatchMakingResponse : ResponseMessage;

/// <summary>Gives up the place before the match starts.</summary>
public sealed class CancelMatchMakingRequest : Message, IRequest<CancelMatchMakingResponse>;

public sealed class CancelMatchMakingResponse : ResponseMessage;

/// <summary>Push: a player joined the match that is being formed.</summary>
public sealed class MatchMakingUpdateEvent : Message
{
    public ZelkoraPlayerInfo? JoinedPlayerInfo { get; set; }
}

/// <summary>Push: the match is formed: everything the client needs to play it.</summary>
public sealed class MatchStartEvent : Message
{
    public int MatchID { get; set; }
    public MatchDetails? MatchDetails { get; set; }
    public MatchProperties? MatchProperties { get; set; }
}

/// <summary>A normal match, or one with the rewards of the 2x event.</summary>
public enum MatchType
{
    Normal,
    TwoX,
}

/// <summary>What is offered before a match.</summary>
public sealed class MatchMakingConfig
{
    public List<CardPack>? CardPacks { get; set; }
}

/// <summary>A number of cards to play with.</summary>
public sealed class CardPack
{
    public int CardCount { get; set; }

    /// <summary>The price before the room's entry multiplier.</summary>
    public int RequiredTicket { get; set; }

    public int RequiredLevel { get; set; }
}
