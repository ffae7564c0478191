namespace Zelkora.Client.Social;

/// <summary>
/// Posts a lobby's invitation in team chat. It does so from the match scene, where the chat itself is not open.
/// </summary>
static class TeamChatPWFManager
{
    public static void SendPlayWithFriendsChatMessage(int lobbyId, int cardsCount) =>
        TeamChatManager.Send(ChatMessageType.PlayWithFriends, $"{lobbyId}|{cardsCount}", () =>
        {
            AnalyticsManager.Current?.PlayWithFriendsFromTeamChat("Started");
            SocialDialogs.Tell("dialog_popup_team_PWF");
        });
}
