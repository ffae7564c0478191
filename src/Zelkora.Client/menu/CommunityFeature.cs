/*
 * Fills the menu with its social managers, added in the constructor, and hands the split group's
 * invite and social media settings to two of them through static properties.
 */
namespace Zelkora.Client.Menu;

/// <summary>The menu's leaderboards, league, news, codes and moderation, in start order.</summary>
sealed class CommunityFeature : Node, IFeature
{
    public CommunityFeature()
    {
        Align = Align.Fill;
        Add(new GameLeaderboardManager());
        Add(new LeagueManager());
        Add(new PlayerProfilePopup());
        Add(new NewsManager());
        Add(new FriendCodeRewardSystem());
        Add(new RewardCodeManager());
        Add(new FollowSocialMediaManager());
        Add(new RateUsPopUp());
        Add(new ShareScreenShot());
        Add(new ReportManager());
        Add(new BanManager());
    }

    public static void ReadSplitGroup(SplitGroup group)
    {
        // FriendCodeRewardSystem's constructor reads these amounts, so they must be set before it
        // is built for its popup to show them.
        FriendCodeRewardSystem.InviteCodeConfig = group.InviteCodeConfig ?? new();
        FollowSocialMediaManager.SocialMediaConfigs = group.SocialMediaConfigs ?? new();
    }
}
