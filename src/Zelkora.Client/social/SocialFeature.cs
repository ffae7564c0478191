/*
 * Builds the menu's social managers as children of one filling node, except the team tab, which
 * goes into the menu layout's team page, so MenuLayout.Instance must be ready first. The static
 * methods hand configs, connection and logout on to static members of those managers and need no
 * instance of this node.
 */
namespace Zelkora.Client.Social;

/// <summary>The menu's teams, chat and friends, in start order.</summary>
sealed class SocialFeature : Node, IFeature
{
    public SocialFeature()
    {
        Align = Align.Fill;
        Add(new TeamManager());
        Add(new TeamChatManager());
        Add(new TeamChatHintRequestManager());
        Add(new TeamChatStickerManager());
        MenuLayout.Instance.TeamPage.Add(new TeamTabManager());
        Add(new TeamChestManager());
        Add(new TeamBattleManager());
        Add(new TeamSpecialPackManager());
        Add(new PlayWithFriendsManager(MenuLayout.Instance.HomeBottom));
    }

    public static void ReadGeneralConfigs(GeneralConfigs configs) => TeamManager.TeamMaxMemberCount = configs.TeamMaxMemberCount;

    public static void ReadSplitGroup(SplitGroup group)
    {
        // A group without a hint config gets a default one, so an earlier group's config does not
        // linger.
        TeamChatHintRequestManager.HintRequestConfig = group.HintRequestConfig ?? new();
        TeamChatHintRequestManager.IsPlayWithFriendsFromChatActive = group.IsPlayWithFriendsFromChatActive;
    }

    public static void Connected() => PlayWithFriendsManager.CalledMessageHandler = false;

    public static void ResetDataOnLogout() => TeamManager.ResetTeamRelatedDataOnLogout();
}
