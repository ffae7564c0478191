namespace Zelkora.Models;

/// <summary>Claims the coins for following one of the game's pages.</summary>
public sealed class GetFollowSocialMediaRewardRequest : Message, IRequest<GetFollowSocialMediaRewardResponse>
{
    public SocialMedia SocialMedia { get; set; }
}

public sealed class GetFollowSocialMediaRewardResponse : ResponseMessage;

/// <summary>The game's pages.</summary>
public enum SocialMedia
{
    Instagram,
    Telegram,
}

/// <summary>The follow offers of both pages.</summary>
public sealed class SocialMediaConfigs
{
    public SocialMediaConfig? Instagram { get; set; }
    public SocialMediaConfig? Telegram { get; set; }
}

/// <summary>The follow offer of one page.</summary>
public sealed class SocialMediaConfig
{
    public bool IsRewardForFollowingActive { get; set; }
    public int FollowRewardCoin { get; set; }
}
