namespace Zelkora.LocalServer;

/// <summary>A stored message of a team's chat.</summary>
sealed class ChatLine
{
    public int Id { get; init; }
    public ChatMessageType Type { get; init; }
    public int SenderId { get; init; }
    public DateTime SentAt { get; init; }
    public string Text { get; set; } = "";

    /// <summary>What a bot's text is in Farsi. Each member reads a bot in his own language.</summary>
    public string? FarsiText { get; init; }
}
