namespace Zelkora.LocalServer;

/// <summary>The rewards for bringing friends, for following the game and for its codes, and what being reported costs.</summary>
static class CommunityContent
{
    /// <summary>The bans that follow the warning, one for each further report. After the last, the ban is for good.</summary>
    public static readonly IReadOnlyList<TimeSpan> Bans = [TimeSpan.FromHours(1), TimeSpan.FromDays(1), TimeSpan.FromDays(7)];

    public static readonly IReadOnlyList<RewardCode> RewardCodes =
    [
        new("ZELKORA", new Rewards(Coin: 200, Ticket: 10, Powerup: 5, Hint: 15), ServerDate.Never),
        new("JACKPOT", new Rewards(Coin: 100, SMC: 5, Gem: 10), ServerDate.Never),
        new("NOWRUZ1403", new Rewards(Coin: 500), new DateTime(2024, 4, 2)),
    ];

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
