namespace Zelkora.Platform;

/// <summary>One TCP connection, carrying raw bytes. Safe to use from any thread.</summary>
public interface ITcpLink
{
    /// <summary>Connected, and not closed by either side.</summary>
    bool IsOpen { get; }

    /// <summary>Queues bytes, which the caller must then leave alone, behind those sent before. False when not open.</summary>
    bool Send(ReadOnlyMemory<byte> bytes);

    /// <summary>Gives up connecting, or closes once the queued bytes are out. The handler is not told.</summary>
    void Close();
}

/// <summary>Hears what happens to a link, on pool threads, one call at a time.</summary>
public interface ITcpLinkHandler
{
    void OnConnected();

    void OnConnectFailed(ConnectFailure failure, string error);

    /// <summary>The next bytes of the stream. An exception thrown here closes the link as a read error.</summary>
    void OnData(ReadOnlySpan<byte> bytes);

    /// <summary>Called once, and only for a link that was connected and that the game did not close itself.</summary>
    void OnClosed(LinkEnd end, Exception? error);
}

public enum ConnectFailure
{
    /// <summary>The name or port cannot be used, or there is no network.</summary>
    Unreachable,
    TimedOut,
    Refused,
}

public enum LinkEnd
{
    ClosedByPeer,
    ReadError,
    WriteError,
}

/// <summary>A link's traffic so far: bytes handed to <see cref="ITcpLink.Send"/>, and bytes its handler is done with.</summary>
public readonly record struct LinkSnapshot(int LocalPort, int RemotePort, long BytesSent, long BytesReceived);
