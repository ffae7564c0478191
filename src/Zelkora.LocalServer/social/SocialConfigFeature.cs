/*
 * Copies the team and friends' match settings from SocialContent into the configs sent to the
 * client, keeping no state of its own.
 */
namespace Zelkora.LocalServer;

/// <summary>Tells the client the terms of teams and friends' matches.</summary>
sealed class SocialConfigFeature(World world) : Feature(world)
{
    public override void FillGeneralConfigs(GeneralConfigs configs) => configs.TeamMaxMemberCount = SocialContent.TeamMaxMembers;

    public override void FillSplitGroup(SplitGroup group)
    {
        group.CreateTeamRequiredCoin = SocialContent.CreateTeamCoins;
        group.HintRequestConfig = SocialContent.HintRequests;
        group.PlayWithFriendsConfig = SocialContent.FriendsMatches;
        // Taken from the same config as the line above, so that the two switches cannot disagree.
        group.IsPlayWithFriendsFromChatActive = SocialContent.FriendsMatches.IsActive;
    }
}
