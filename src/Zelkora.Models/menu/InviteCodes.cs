namespace Zelkora.Models;

/// <summary>Collects the coins earned by inviting players.</summary>
public sealed class GetInviteCodeRewardsRequest : Message, IRequest<GetInviteCodeRewardsResponse>;

public sealed class GetInviteCodeRewardsResponse : ResponseMessage
{
    public List<int>? InvitedPlayersCoinRewards { get; set; }
    public bool IsUsedInviteCode { get; set; }
}

/// <summary>Enters a friend's code.</summary>
public sealed class UseInviteCodeRequest : Message, IRequest<UseInviteCodeResponse>
{
    public string? Code { get; set; }
}

public sealed class UseInviteCodeResponse : ResponseMessage
{
    public UseInviteCodeResponseResult Result { get; set; }
}

public enum UseInviteCodeResponseResult
{
    OK,
    WrongCode,
    NotPossibleFromSameDeviceID,
    ReachedLimitForToday,
}

/// <summary>The limits and rewards of invite codes.</summary>
public sealed class InviteCodeConfig
{
    public int InvitePlayerLimitPerDay { get; set; }
    public int MaxLevelToUseReferralCode { get; set; }

    /// <summary>For both players, when the code is entered.</summary>
    public int InstantCoinRewardAmount { get; set; }

    /// <summary>For the inviter, when the invited player reaches the required level.</summary>
    public int LateCoinRewardAmount { get; set; }

    public int LateRewardRequiredLevel { get; set; }
}
