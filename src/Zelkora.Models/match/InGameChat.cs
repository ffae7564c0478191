namespace Zelkora.Models;

/// <summary>Says a phrase to the room.</summary>
public sealed class SendInGameChatMessageRequest : Message, IRequest<SendInGameChatMessageResponse>
{
    public int InGameChatMessageIndex { get; set; }
}

public sealed class SendInGameChatMessageResponse : ResponseMessage;

/// <summary>Push: a player of the room said a phrase.</summary>
public sealed class InGameChatMessageEvent : Message
{
    public int PlayerID { get; set; }
    public int InGameChatMessageIndex { get; set; }
}

/// <summary>A quick-chat phrase, known everywhere by its position in the configured list.</summary>
public sealed class InGameChatMessage
{
    public string? Farsi { get; set; }
    public string? English { get; set; }
}
