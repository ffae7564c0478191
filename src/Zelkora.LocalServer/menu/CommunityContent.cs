namespace Zelkora.LocalServer;

/// <summary>The rewards for bringing friends and for following the game.</summary>
static class CommunityContent
{
    public static InviteCodeConfig InviteCodes => new()
    {
        InvitePlayerLimitPerDay = 5,
        MaxLevelToUseReferralCode = 5,
        InstantCoinRewardAmount = 150,
        LateCoinRewardAmount = 350,
        LateRewardRequiredLevel = 6,
    };

    public static SocialMediaConfigs SocialMedia => new()
    {
        Instagram = new() { IsRewardForFollowingActive = true, FollowRewardCoin = 150 },
        Telegram = new() { IsRewardForFollowingActive = true, FollowRewardCoin = 150 },
    };
}
