using System.Collections.Concurrent;

namespace Zelkora.Networking;

/// <summary>Brings whatever a peer hears over to the main thread, where its owner drains it once a frame.</summary>
class ServerProxy
{
    const int ConnectTimeoutMilliseconds = 5000;

    /// <summary>
    /// The push handlers of each type. The table outlives each connection object, so that a push that comes on a new link,
    /// even on the heels of the reconnect's reply, finds the handlers that were there before.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Subscription> Subscriptions = new();

    readonly Lock gate = new();
    readonly Queue<(long Frame, long Arrived, Action Step)> mainThreadCallbacks = new();
    readonly IPeer peer = new TcpPeer(App.Platform.Network, App.Log);
    readonly ServerAddress address;

    public ServerProxy(ServerAddress address)
    {
        this.address = address;
        peer.OnConnect += () => Post(() => OnConnected?.Invoke());
        peer.OnConnectFailed += () => Post(() => OnConnectionFailed?.Invoke());
        peer.OnDisconnect += () => Post(() => OnDisconnected?.Invoke());
        foreach (var subscription in Subscriptions.Values)
            subscription.Listen(this);
    }

    public event Action? OnConnected;
    public event Action? OnConnectionFailed;
    public event Action? OnDisconnected;

    /// <summary>
    /// When what is being handled now reached the device, as a timestamp of the stage's clock. The frame that handles it
    /// may come much later, after the device has slept.
    /// </summary>
    public long ArrivedAt { get; private set; }

    public void Connect() => peer.Connect(address.Host, address.Port, ConnectTimeoutMilliseconds);

    public void Disconnect() => peer.Disconnect();

    /// <summary>Runs what arrived before this frame, in order, so that no reply comes in the frame of its request.</summary>
    public void Update()
    {
        lock (gate)
        {
            while (mainThreadCallbacks.TryPeek(out var next) && next.Frame < App.Stage.Frame)
            {
                ArrivedAt = mainThreadCallbacks.Dequeue().Arrived;
                App.Log.Guard(next.Step);
            }
        }
    }

    /// <summary>
    /// Adds a handler for one kind of push, unless it is there already, on this link and on every later one. The table
    /// outlives the scenes that subscribe, so the handlers of destroyed nodes are let go, or every closed scene would stay
    /// in memory.
    /// </summary>
    public void Subscribe<T>(Action<T> handler)
        where T : Message
    {
        var earlier = Subscriptions.GetValueOrDefault(typeof(T));
        var living = (earlier?.Handlers ?? []).Where(old => old.Target is not Node { IsDestroyed: true });
        Subscriptions[typeof(T)] = new([.. living.Union([handler])], proxy => proxy.peer.Subscribe<T>(proxy.Deliver));
        if (earlier is null)
            peer.Subscribe<T>(Deliver);
    }

    /// <summary>
    /// Sends a request. One that must not be lost, as in a match, waits until a ping has proved the link, unless it is sent
    /// again after a reconnect: the reconnect has just proved the link, and the server takes the first ping after it for the
    /// end of the replays (see <see cref="MarkEndOfReplays"/>). <paramref name="onLeft"/> runs once the request is on an
    /// open link, which is not to say that it arrives.
    /// </summary>
    protected void Request<TReply>(
        Message args, Action<TReply?> onSucceeded, Action<ErrorMessage> onFailed, bool isReplay, Action onLeft)
        where TReply : Message
    {
        if (!isReplay && args is not ReconnectRequest
            && (App.IsIn(SceneNames.InGame) || args is FinishFreeFallMinigameRoundRequest))
            PingThen(Send);
        else
            Send();

        void Send()
        {
            if (SendRequest(args, onSucceeded, onFailed))
                onLeft();
        }
    }

    /// <summary>
    /// Tells the server that the requests sent again after a reconnect are all out. Until then it answers one that is the
    /// same as the last it answered from memory; after it, the same purchase is a new one. The reply says nothing more.
    /// </summary>
    protected void MarkEndOfReplays() => SendRequest<PingResponse>(new PingRequest(), _ => { }, _ => { });

    void Deliver<T>(T push)
    {
        foreach (var handler in Subscriptions[typeof(T)].Handlers.Cast<Action<T>>())
            Post(() => handler(push));
    }

    void PingThen(Action send) => SendRequest<PingResponse>(
        new PingRequest(),
        reply =>
        {
            var hasConnection = reply is { HasConnection: true };
            Debugger.Log($"Ping request succeeded result: {hasConnection}");
            if (hasConnection)
                send();
            else
                ServerManager.Instance.ConnectionLost();
        },
        _ =>
        {
            Debugger.Log("Ping request failed");
            ServerManager.Instance.ConnectionLost();
        });

    bool SendRequest<TReply>(Message args, Action<TReply?> onSucceeded, Action<ErrorMessage> onFailed)
        where TReply : Message =>
        peer.Request<TReply>(args, (error, reply) => Post(error is null ? () => onSucceeded(reply) : () => onFailed(error)));

    void Post(Action step)
    {
        lock (gate)
            mainThreadCallbacks.Enqueue((App.Stage.Frame, App.Stage.Clock.GetTimestamp(), step));
    }

    /// <param name="Listen">Has a new connection's peer hand this type of push to the table.</param>
    sealed record Subscription(Delegate[] Handlers, Action<ServerProxy> Listen);
}
