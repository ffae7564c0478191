namespace Zelkora.Models;

/// <summary>Opens a play-with-friends lobby.</summary>
public sealed class PWF_InitialTheLobbyArgs : Message, IRequest<PWF_InitialTheLobbyRes>
{
    public int CardsCount { get; set; }
    public bool IsFromTeamChat { get; set; }
}

public sealed class PWF_InitialTheLobbyRes : ResponseMessage
{
    /// <summary>0 when no lobby was created.</summary>
    public int LobbyID { get; set; }
}

/// <summary>Changes how many cards everybody plays with.</summary>
public sealed class PWF_ChangeCardsCountArgs : Message, IRequest<PWF_ChangeCardsCountRes>
{
    public int CardsCount { get; set; }
}

public sealed class PWF_ChangeCardsCountRes : ResponseMessage;

/// <summary>Fetches a lobby's players, its owner included.</summary>
public sealed class PWF_GetLobbyMembersArgs : Message, IRequest<PWF_GetLobbyMembersRes>
{
    public int LobbyID { get; set; }
}

public sealed class PWF_GetLobbyMembersRes : ResponseMessage
{
    public bool Result { get; set; }
    public List<ZelkoraFriendInfo>? LobbyMembers { get; set; }
}

/// <summary>The owner removes a member.</summary>
public sealed class PWF_RemovePlayerFromLobbyArgs : Message, IRequest<PWF_RemovePlayerFromLobbyRes>
{
    public int RemovingPlayerID { get; set; }
}

public sealed class PWF_RemovePlayerFromLobbyRes : ResponseMessage
{
    public bool Result { get; set; }
}

/// <summary>A member leaves.</summary>
public sealed class PWF_LeaveTheLobbyArgs : Message, IRequest<PWF_LeaveTheLobbyRes>
{
    public int LobbyID { get; set; }
}

public sealed class PWF_LeaveTheLobbyRes : ResponseMessage;

/// <summary>The owner closes the lobby.</summary>
public sealed class PWF_OwnerLeftLobbyArgs : Message, IRequest<PWF_OwnerLeftLobbyRes>;

public sealed class PWF_OwnerLeftLobbyRes : ResponseMessage;

/// <summary>Push: somebody joined the lobby.</summary>
public sealed class PWF_JoinedLobbyMessageRes : Message
{
    public int LobbyID { get; set; }
    public ZelkoraFriendInfo? JoinedPlayer { get; set; }
}

/// <summary>Push: a member left or was removed.</summary>
public sealed class PWF_RemovedOrLeftLobbyMessageRes : Message
{
    public int LobbyID { get; set; }
    public int RemovedPlayerID { get; set; }
}

/// <summary>Push: the owner changed the number of cards.</summary>
public sealed class PWF_LobbyCardsChangedMessageRes : Message
{
    public int LobbyID { get; set; }
    public int CardsCount { get; set; }
}

/// <summary>Push: the lobby no longer exists.</summary>
public sealed class PWF_LobbyDroppedMessageRes : Message
{
    public int LobbyID { get; set; }
}

/// <summary>A player as the lobby and the friend search show them.</summary>
public sealed class ZelkoraFriendInfo : ZelkoraPlayerInfo
{
    public int Trophy { get; set; }
    public string? Status { get; set; }
    public int Level { get; set; }
    public bool IsOnline { get; set; }
}

/// <summary>The size, fee and rewards of a match among friends.</summary>
public sealed class PlayWithFriendsConfig
{
    public bool IsActive { get; set; }
    public int MaxPlayerCount { get; set; }
    public int RequiredTicket { get; set; }

    /// <summary>Tickets by place, first place first.</summary>
    public List<int>? TopRanksRewardTicket { get; set; }
}
