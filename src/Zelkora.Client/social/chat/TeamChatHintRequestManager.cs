namespace Zelkora.Client.Social;

/// <summary>Asking teammates for hint time, and helping them.</summary>
sealed class TeamChatHintRequestManager : Manager<TeamChatHintRequestManager>
{
    public static HintRequestConfig HintRequestConfig { get; set; } = new();
    public static bool IsPlayWithFriendsFromChatActive { get; set; }
}
