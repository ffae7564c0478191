namespace Zelkora.Models;

/// <summary>Asks whether the link and its session are alive.</summary>
public sealed class PingRequest : Message, IRequest<PingResponse>;

public sealed class PingResponse : ResponseMessage
{
    /// <summary>The server regards this client's connection as alive.</summary>
    public bool HasConnection { get; set; }
}

/// <summary>Binds a new connection to the device's session.</summary>
public sealed class ReconnectRequest : Message, IRequest<ReconnectResponse>
{
    public string? DeviceID { get; set; }
}

public sealed class ReconnectResponse : ResponseMessage
{
    public ReconnectResponseResult Result { get; set; }

    /// <summary>The server still holds the player in a running match.</summary>
    public bool IsInMatch { get; set; }
}

public enum ReconnectResponseResult
{
    OK,
    Error,
}
