/*
 * Carries the requests that found, edit, hand over and dissolve a team or remove its members, each
 * tied to its response type through IRequest. Only the founding response declares a team id; the
 * other messages name at most a member, so the team has to follow from who sends them. Where a
 * response declares a Result, its enum starts with OK, so a Result that is never set reads as
 * success.
 */
namespace Zelkora.Models;

/// <summary>Founds a team with the player as its admin.</summary>
public sealed class CreateTeamRequest : Message, IRequest<CreateTeamResponse>
{
    public string? TeamName { get; set; }
    public string? Description { get; set; }
    public int IconIndex { get; set; }
    public int MinRank { get; set; }
}

public sealed class CreateTeamResponse : ResponseMessage
{
    public CreateTeamResponseResult Result { get; set; }
    /// <summary>
    /// An int cannot be null, so a refusal also carries a number here, 0 if nothing sets it; check
    /// Result first.
    /// </summary>
    public int TeamID { get; set; }
}

public enum CreateTeamResponseResult
{
    OK,
    TeamNameHasBadWord,
    DescriptionHasBadWord,
    TeamNameIsRepetitive,
}

/// <summary>Changes the team's settings.</summary>
public sealed class EditTeamInfoRequest : Message, IRequest<EditTeamInfoResponse>
{
    public string? TeamName { get; set; }
    public string? Description { get; set; }
    public int IconIndex { get; set; }
    /// <summary>
    /// Left unset this is 0, the same as a chosen 0, so the request cannot say "unchanged".
    /// </summary>
    public int MinRank { get; set; }
}

public sealed class EditTeamInfoResponse : ResponseMessage
{
    public EditTeamInfoResponseResult Result { get; set; }
}

public enum EditTeamInfoResponseResult
{
    OK,
    TeamNameHasBadWord,
    DescriptionHasBadWord,
    TeamNameIsRepetitive,
}

/// <summary>Dissolves a team that only its admin is left in.</summary>
public sealed class DeleteTeamRequest : Message, IRequest<DeleteTeamResponse>;

public sealed class DeleteTeamResponse : ResponseMessage
{
    public DeleteTeamResponseResult Result { get; set; }
}

public enum DeleteTeamResponseResult
{
    OK,
    RemoveAllMembers,
}

/// <summary>Hands the team to another member.</summary>
public sealed class ChangeTeamAdminRequest : Message, IRequest<ChangeTeamAdminResponse>
{
    public int NewAdminID { get; set; }
}

/// <summary>
/// Declares no Result, so a refusal can show only through what ResponseMessage carries.
/// </summary>
public sealed class ChangeTeamAdminResponse : ResponseMessage;

/// <summary>Removes a member, who may join again.</summary>
public sealed class RemoveTeamMemberRequest : Message, IRequest<RemoveTeamMemberResponse>
{
    public int MemberID { get; set; }
}

public sealed class RemoveTeamMemberResponse : ResponseMessage
{
    public RemoveTeamMemberResponseResult Result { get; set; }
}

public enum RemoveTeamMemberResponseResult
{
    OK,
    Error,
}

/// <summary>Removes a member for good.</summary>
public sealed class BanTeamMemberRequest : Message, IRequest<BanTeamMemberResponse>
{
    public int MemberID { get; set; }
}

public sealed class BanTeamMemberResponse : ResponseMessage
{
    public BanTeamMemberResponseResult Result { get; set; }
}

public enum BanTeamMemberResponseResult
{
    OK,
    /// <summary>
    /// Takes the value 1, which is Error in RemoveTeamMemberResponseResult; Error is 2 here, so
    /// never cast between the two enums.
    /// </summary>
    NoMoreBan,
    Error,
}
