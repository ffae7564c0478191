namespace Zelkora.Networking;

/// <summary>Frames on one TCP link: pairs each reply with its request, and hands pushes to their subscribers.</summary>
/// <remarks>A link may stay quiet for as long as it likes, but a frame that has begun must end within a time limit.</remarks>
sealed class TcpPeer(Network network, AppLog log) : IPeer, ITcpLinkHandler
{
    public static readonly TimeSpan DefaultFrameTimeout = TimeSpan.FromSeconds(30);

    readonly Lock gate = new();
    readonly Dictionary<int, Action<Message?>> pendingRequests = [];
    readonly Dictionary<Type, Action<Message>> eventHandlers = [];
    readonly FrameReader frames = new();
    ITcpLink? link;
    int nextRequestId = 1;
    ITimer? stall;
    int framesRead;
    int armedFor = -1;

    public event Action? OnConnect;
    public event Action? OnConnectFailed;
    public event Action? OnDisconnect;

    /// <summary>How long a frame may take from its first byte to its last, on the real clock.</summary>
    public TimeSpan FrameTimeout { get; init; } = DefaultFrameTimeout;

    public void Connect(string host, int port, int connectionTimeout)
    {
        log.Info($"Connecting to {host}:{port}...");
        link = network.Connect(host, port, TimeSpan.FromMilliseconds(connectionTimeout), this);
    }

    public void Disconnect()
    {
        log.Info("Disconnecting...");
        link?.Close();
        ReportClosed();
    }

    public bool Request<TReply>(Message args, Action<ErrorMessage?, TReply?> callback)
        where TReply : Message
    {
        int id;
        lock (gate)
        {
            id = nextRequestId++;
            pendingRequests[id] = Answer;
        }

        return link?.Send(Frame.Encode(id, args)) is true;

        // A reply of another type fails the cast, which closes the link as a read error.
        void Answer(Message? reply)
        {
            if (reply is ErrorMessage error)
                callback(error, null);
            else
                callback(null, (TReply?)reply);
        }
    }

    public void Subscribe<T>(Action<T> handler)
        where T : Message
    {
        lock (gate)
            eventHandlers[typeof(T)] = eventHandlers.GetValueOrDefault(typeof(T)) + (push => handler((T)push));
    }

    void ITcpLinkHandler.OnConnected()
    {
        log.Info("Connected");
        OnConnect?.Invoke();
    }

    void ITcpLinkHandler.OnConnectFailed(ConnectFailure failure, string error)
    {
        log.Info(failure switch
        {
            ConnectFailure.Unreachable => $"Cannot reach destination: {error}",
            ConnectFailure.TimedOut => "Connection Timout",
            _ => $"Connection failed : {error}",
        });
        OnConnectFailed?.Invoke();
    }

    void ITcpLinkHandler.OnData(ReadOnlySpan<byte> bytes)
    {
        foreach (var frame in frames.Read(bytes.ToArray()))
        {
            Volatile.Write(ref framesRead, framesRead + 1);
            var message = frame.Decode();
            if (frame.Id < Frame.PushId)
                HandleReply(-frame.Id, message);
            else if (message is not null)
                HandleEvent(message);
        }

        WatchForStall();
    }

    void ITcpLinkHandler.OnClosed(LinkEnd end, Exception? error)
    {
        var details = $"{error?.GetType()}: {error?.Message}\n{error?.InnerException}\n{error?.StackTrace}";
        log.Info(end switch
        {
            LinkEnd.ClosedByPeer => "No data to read. -> Disconnected",
            LinkEnd.ReadError => $"Exception on read. -> Disconnected. EX: {details}",
            _ => details,
        });
        ReportClosed();
    }

    void HandleReply(int requestId, Message? reply)
    {
        Action<Message?>? answer;
        lock (gate)
            pendingRequests.Remove(requestId, out answer);

        answer?.Invoke(reply);
    }

    void HandleEvent(Message push)
    {
        Action<Message>? handlers;
        lock (gate)
            handlers = eventHandlers.GetValueOrDefault(push.GetType());

        handlers?.Invoke(push);
    }

    // Called on the reading thread after each chunk. The timer is armed once for each frame that is left partway.
    void WatchForStall()
    {
        if (!frames.IsPartway)
        {
            armedFor = -1;
            stall?.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }
        else if (armedFor != framesRead)
        {
            armedFor = framesRead;
            stall ??= TimeProvider.System.CreateTimer(_ => Stalled(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            stall.Change(FrameTimeout, Timeout.InfiniteTimeSpan);
        }
    }

    void Stalled()
    {
        if (Volatile.Read(ref armedFor) != Volatile.Read(ref framesRead) || link is not { IsOpen: true } open)
            return;

        log.Info($"Exception on read. -> Disconnected. EX: {typeof(TimeoutException)}: A frame took longer than {FrameTimeout}");
        open.Close();
        ReportClosed();
    }

    void ReportClosed()
    {
        log.Info("On Disconnected");
        OnDisconnect?.Invoke();
    }
}
