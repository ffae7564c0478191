namespace Zelkora.Models;

/// <summary>Helps a teammate who asked for hint time.</summary>
public sealed class HelpInHintRequestRequest : Message, IRequest<HelpInHintRequestResponse>
{
    public int HintRequesterPlayerID { get; set; }
}

public sealed class HelpInHintRequestResponse : ResponseMessage;

/// <summary>Push: somebody helped with a hint request.</summary>
public sealed class HelpInHintRequestEvent : Message
{
    public int HintRequesterPlayerID { get; set; }

    /// <summary>The request's new text: a comma and a player id for each helper.</summary>
    public string? ChatMessage { get; set; }
}

/// <summary>Claims the hint time of the player's completed request.</summary>
public sealed class ClaimHintRequestRequest : Message, IRequest<ClaimHintRequestResponse>;

public sealed class ClaimHintRequestResponse : ResponseMessage;

/// <summary>The rules of hint requests.</summary>
public sealed class HintRequestConfig
{
    public bool IsActive { get; set; }
    public int MinTeamMemberCount { get; set; }
    public int RequiredHelp { get; set; }
    public int HintMinutes { get; set; }
    public int HelpRewardCoinAmount { get; set; }
    public int RequestCoolDownMinutes { get; set; }
}
