namespace Zelkora.Client.Social;

/// <summary>One message of the team chat.</summary>
sealed class TeamChatMessageObject : Node
{
    public int SenderPlayerID { get; set; }
    public ChatMessageType ChatMessageType { get; set; }
    public string ChatMessageContent { get; set; } = "";
    public string? ChatMessageDate { get; set; }
}
