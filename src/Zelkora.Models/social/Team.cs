namespace Zelkora.Models;

/// <summary>A team without its members.</summary>
public sealed class TeamInfo
{
    public int TeamID { get; set; }
    public string? TeamName { get; set; }
    public string? Description { get; set; }
    public int IconIndex { get; set; }

    /// <summary>The lowest trophy rank that may join, from 0.</summary>
    public int MinRank { get; set; }

    public int AdminID { get; set; }
    public int MemberCount { get; set; }
    public int TeamScore { get; set; }
    public string? CreatedDateString { get; set; }
    public int TeamChestMedalCount { get; set; }
    public int TeamBattleMedalCount { get; set; }
}

/// <summary>A member of a team.</summary>
[ArrayRecord]
public sealed class TeamMemberInfo : ZelkoraPlayerInfo
{
    public int Trophy { get; set; }
    public int Level { get; set; }
}

/// <summary>A team with its members.</summary>
public sealed class TeamAndMembersInfo
{
    public TeamInfo? TeamInfo { get; set; }
    public List<TeamMemberInfo>? TeamMembers { get; set; }
}

/// <summary>Fetches any team.</summary>
public sealed class GetTeamProfileRequest : Message, IRequest<GetTeamProfileResponse>
{
    public int TeamID { get; set; }
}

public sealed class GetTeamProfileResponse : ResponseMessage
{
    public TeamAndMembersInfo? TeamAndMembersInfo { get; set; }
}

/// <summary>Finds teams by name.</summary>
public sealed class SearchTeamRequest : Message, IRequest<SearchTeamResponse>
{
    public string? SearchedString { get; set; }
}

public sealed class SearchTeamResponse : ResponseMessage
{
    public List<TeamInfo>? Teams { get; set; }
}

/// <summary>Fetches some teams to suggest.</summary>
public sealed class GetRandomTeamsRequest : Message, IRequest<GetRandomTeamsResponse>;

public sealed class GetRandomTeamsResponse : ResponseMessage
{
    public List<TeamInfo>? Teams { get; set; }
}

/// <summary>Joins a team.</summary>
public sealed class JoinTeamRequest : Message, IRequest<JoinTeamResponse>
{
    public int TeamID { get; set; }
}

public sealed class JoinTeamResponse : ResponseMessage
{
    public JoinTeamResponseResult Result { get; set; }
    public List<TeamMemberInfo>? TeamMembers { get; set; }
}

public enum JoinTeamResponseResult
{
    OK,
    TeamIsFull,
    IsBanned,
}

/// <summary>Leaves the player's team.</summary>
public sealed class LeaveTeamRequest : Message, IRequest<LeaveTeamResponse>;

public sealed class LeaveTeamResponse : ResponseMessage
{
    public LeaveTeamResponseResult Result { get; set; }
}

public enum LeaveTeamResponseResult
{
    OK,
    ChooseAnotherAdmin,
    Error,
}

/// <summary>Push: the membership of the player's team changed.</summary>
public sealed class TeamMemberActionEvent : Message
{
    public TeamMemberInfo? TeamMemberInfo { get; set; }
    public TeamMemberAction Action { get; set; }
}

/// <summary>What happened to a member.</summary>
public enum TeamMemberAction
{
    Joined,
    Left,
    Removed,
    Banned,
    BecameAdmin,
}
