namespace Zelkora.Client.Social;

/// <summary>The menu's teams, chat and friends, in start order.</summary>
sealed class SocialFeature : Node
{
    public SocialFeature()
    {
        Align = Align.Fill;
        Add(new TeamManager(), new TeamChatManager(), new TeamChatHintRequestManager(), new TeamChatStickerManager());
        MenuLayout.Instance.TeamPage.Add(new TeamTabManager());
        Add(new TeamChestManager(), new TeamBattleManager(), new TeamSpecialPackManager());
        Add(new PlayWithFriendsManager(MenuLayout.Instance.HomeBottom));
    }
}
