namespace Zelkora.Client.Social;

/// <summary>The menu's teams, chat and friends, in start order.</summary>
sealed class SocialFeature : Node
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
}
