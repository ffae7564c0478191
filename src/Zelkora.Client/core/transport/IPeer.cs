namespace Zelkora.Networking;

/// <summary>One connection that carries messages. Its events and callbacks come on network threads.</summary>
interface IPeer
{
    event Action? OnConnect;
    event Action? OnConnectFailed;
    event Action? OnDisconnect;

    /// <summary>Starts connecting, and gives up after that many milliseconds.</summary>
    void Connect(string host, int port, int connectionTimeout);

    void Disconnect();

    /// <summary>
    /// Sends a request. The callback gets an error or the reply, or neither when the reply's key is unknown. False when the
    /// link was not open, so that the request has certainly not left.
    /// </summary>
    bool Request<TReply>(Message args, Action<ErrorMessage?, TReply?> callback)
        where TReply : Message;

    /// <summary>Adds a handler for the pushes of exactly this type.</summary>
    void Subscribe<T>(Action<T> handler)
        where T : Message;
}
