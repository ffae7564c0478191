namespace Zelkora.LocalServer;

/// <summary>A stored message of a team's chat.</summary>
sealed class ChatLine
{
    public int Id { get; init; }
    public ChatMessageType Type { get; init; }
    public int SenderId { get; init; }
    public DateTime SentAt { get; init; }
    public string Text { get; set; } = "";
}
