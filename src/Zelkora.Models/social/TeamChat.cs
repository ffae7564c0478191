namespace Zelkora.Models;

/// <summary>Fetches the chat's history.</summary>
public sealed class GetTeamChatMessagesRequest : Message, IRequest<GetTeamChatMessagesResponse>;

public sealed class GetTeamChatMessagesResponse : ResponseMessage
{
    /// <summary>Oldest first.</summary>
    public List<TeamChatMessage>? TeamChatMessages { get; set; }

    public BanState BanState { get; set; }
    public string? BanEndDateTimeString { get; set; }
    public string? HintRequestCoolDownEndDateTimeString { get; set; }
}

/// <summary>Posts to the team's chat.</summary>
public sealed class SendTeamChatMessageRequest : Message, IRequest<SendTeamChatMessageResponse>
{
    public ChatMessageType ChatMessageType { get; set; }
    public string? Message { get; set; }
}

public sealed class SendTeamChatMessageResponse : ResponseMessage;

/// <summary>Push: a new message in the team's chat.</summary>
public sealed class TeamChatMessageEvent : Message
{
    public TeamChatMessage? TeamChatMessage { get; set; }
}

/// <summary>One message of the team's chat.</summary>
public sealed class TeamChatMessage
{
    public int ID { get; set; }
    public ChatMessageType ChatMessageType { get; set; }

    /// <summary>A text, or a payload whose form depends on the type.</summary>
    public string? Message { get; set; }

    public ZelkoraPlayerInfo? SenderInfo { get; set; }
    public string? DateTimeString { get; set; }
}

/// <summary>What a chat message holds.</summary>
public enum ChatMessageType
{
    Text,
    Sticker,
    HintRequest,
    PlayWithFriends,
    TeamSpecialPack,
}

/// <summary>The state of a lobby invitation. It travels only by name, inside the invitation's text.</summary>
public enum PWFChatMessageState
{
    Active,
    Canceled,
    Done,
}
