namespace Zelkora.Client.Match;

/// <summary>The ready-made phrases players send during a match.</summary>
sealed class InGameChatMessagesManager : Manager<InGameChatMessagesManager>
{
    public static List<InGameChatMessage> InGameChatMessages { get; set; } = [];
}
