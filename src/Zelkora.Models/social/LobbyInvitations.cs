namespace Zelkora.Models;

/// <summary>Looks a player up by their lower-case name.</summary>
public sealed class FindPlayerArgs : Message, IRequest<FindPlayerRes>
{
    public string? Username { get; set; }
}

public sealed class FindPlayerRes : ResponseMessage
{
    /// <summary>"Found", "NotFound" or "Error".</summary>
    public string? Result { get; set; }

    public ZelkoraFriendInfo? FoundPlayer { get; set; }
}

/// <summary>Invites a player to the sender's lobby.</summary>
public sealed class PWF_SendPlayerInvitationArgs : Message, IRequest<PWF_SendPlayerInvitationRes>
{
    /// <summary>The player who is invited.</summary>
    public int InvitingPlayerID { get; set; }
}

public sealed class PWF_SendPlayerInvitationRes : ResponseMessage
{
    public bool Result { get; set; }
}

/// <summary>Asks whether an invitation waits for the player.</summary>
public sealed class PWF_GetPlayerPwfDataArgs : Message, IRequest<PWF_GetPlayerPwfDataRes>;

public sealed class PWF_GetPlayerPwfDataRes : ResponseMessage
{
    /// <summary>An invitation is pending.</summary>
    public bool Result { get; set; }

    public int LobbyID { get; set; }
    public int OwnerID { get; set; }
    public string? OwnerUsername { get; set; }
}

/// <summary>Accepts an invitation.</summary>
public sealed class PWF_AcceptInvitationAndJoinArgs : Message, IRequest<PWF_AcceptInvitationAndJoinRes>
{
    public int LobbyID { get; set; }
    public int OwnerID { get; set; }
}

public sealed class PWF_AcceptInvitationAndJoinRes : ResponseMessage
{
    /// <summary>"Joined", "NoLobby" or "MaxMembersReached".</summary>
    public string? Result { get; set; }

    public int CardsCount { get; set; }
    public int OwnerID { get; set; }
    public List<ZelkoraFriendInfo>? LobbyMembers { get; set; }
}

/// <summary>Declines an invitation.</summary>
public sealed class PWF_DeclineInvitationArgs : Message, IRequest<PWF_DeclineInvitationRes>
{
    public int LobbyID { get; set; }
}

public sealed class PWF_DeclineInvitationRes : ResponseMessage;

/// <summary>Push: the player is invited to a lobby.</summary>
public sealed class PWF_InviteMessageRes : Message
{
    public string? SendingTime { get; set; }
    public int LobbyID { get; set; }
    public int OwnerID { get; set; }
    public string? OwnerUsername { get; set; }
}

/// <summary>Push: an invited player declined.</summary>
public sealed class PWF_DeclinedInvitationMessageRes : Message
{
    public int LobbyID { get; set; }
    public string? PlayerUsername { get; set; }
}
