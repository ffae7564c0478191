namespace Zelkora.Models;

/// <summary>Reports a team's description or a chat message.</summary>
public sealed class ReportMessageRequest : Message, IRequest<ReportMessageResponse>
{
    public int ReportedPlayerId { get; set; }
    public string? ReportedText { get; set; }
    public int ReportedTeamId { get; set; }
    public string? ReportedChatDateTimeString { get; set; }
    public ReportedMessageType ReportedMessageType { get; set; }
}

public sealed class ReportMessageResponse : ResponseMessage;

/// <summary>Where a reported text stood.</summary>
public enum ReportedMessageType
{
    TeamInfo,
    TeamChat,
}

/// <summary>Push: the player was warned or banned.</summary>
public sealed class PlayerReportedEvent : Message
{
    public BanState BanState { get; set; }
    public string? BanEndDateTimeString { get; set; }
}

/// <summary>What a report led to; being reported is only a warning.</summary>
public enum BanState
{
    Reported,
    BannedTemporarily,
    BannedPermanently,
}
