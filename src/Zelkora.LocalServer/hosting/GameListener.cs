using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Zelkora.LocalServer;

/// <summary>The TCP port of the game protocol and the connections accepted on it, up to a number.</summary>
sealed class GameListener(Func<World> world, Interceptor interceptor, ServerOptions options) : IDisposable
{
    static readonly TimeSpan FirstBackOff = TimeSpan.FromMilliseconds(10);
    static readonly TimeSpan LastBackOff = TimeSpan.FromSeconds(1);
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ClosingPoll = TimeSpan.FromMilliseconds(5);

    readonly Lock gate = new();
    readonly List<TcpLink> links = [];
    readonly ConcurrentDictionary<int, TrafficMeter> meters = new();
    readonly CancellationTokenSource stopping = new();
    ByteBudget? budget;
    Socket? socket;
    bool accepting;
    bool full;

    public int Port { get; private set; }

    /// <summary>Takes the port. Connections wait until <see cref="Resume"/>.</summary>
    public void Bind(int port, bool fallBackToFreePort)
    {
        // Until a socket listens, another can still bind its port, as a game that is started in the same moment does.
        socket = TryBind(port, listen: true) ?? (fallBackToFreePort ? TryBind(0, listen: true) : null) ?? throw Taken(port);
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    public void Resume()
    {
        lock (gate)
        {
            if (accepting || socket is not { } listening)
                return;

            listening.Listen();
            accepting = true;
            _ = Task.Run(() => AcceptAllAsync(
                listening.AcceptAsync, () => IsCurrent(listening), client => _ = ServeAsync(listening, client), Warn));
        }
    }

    public void Pause()
    {
        lock (gate)
        {
            if (!accepting)
                return;

            // A socket cannot stop listening, but one that is only bound both refuses connections and keeps the port. The
            // old one lets the port go only once its waiting accept has been called off, which may take a moment on a busy
            // machine.
            accepting = false;
            socket?.Dispose();
            var giveUp = DateTime.UtcNow + ClosingTime;
            while ((socket = TryBind(Port, listen: false)) is null && DateTime.UtcNow < giveUp)
                Thread.Sleep(ClosingPoll);

            if (socket is null)
                throw Taken(Port);
        }
    }

    public void DropLinks()
    {
        TcpLink[] open;
        lock (gate)
            open = [.. links];

        foreach (var link in open)
            link.Drop();
    }

    public LinkTraffic? Traffic(int clientPort) => meters.GetValueOrDefault(clientPort)?.Read();

    public void Dispose()
    {
        lock (gate)
        {
            accepting = false;
            socket?.Dispose();
            socket = null;
        }

        DropLinks();
        stopping.Cancel();
    }

    static IOException Taken(int port) => new($"Port {port} is in use or reserved.");

    static Socket? TryBind(int port, bool listen)
    {
        var bound = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            bound.Bind(new IPEndPoint(IPAddress.Loopback, port));
            if (listen)
                bound.Listen();

            return bound;
        }
        catch (SocketException)
        {
            bound.Dispose();
            return null;
        }
    }

    /// <summary>
    /// Accepts until the port is no longer current. When the process is out of descriptors or buffers, it waits longer
    /// each time before it tries again, since the next try would fail as well until a connection has closed.
    /// </summary>
    internal static async Task AcceptAllAsync(
        Func<Task<Socket>> accept, Func<bool> isCurrent, Action<Socket> serve, Action<string> warn)
    {
        var backOff = TimeSpan.Zero;
        while (isCurrent())
        {
            try
            {
                serve(await accept());
                backOff = TimeSpan.Zero;
            }
            catch (SocketException exception) when (IsOutOfResources(exception.SocketErrorCode))
            {
                backOff = backOff == TimeSpan.Zero ? FirstBackOff : TimeSpan.FromTicks(Math.Min(backOff.Ticks * 2, LastBackOff.Ticks));
                warn($"Cannot accept a connection ({exception.Message}); trying again in {backOff.TotalMilliseconds} ms");
                await Task.Delay(backOff);
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                // Either the caller gave up before it was accepted, or the port was closed, which ends the loop.
            }
        }
    }

    static bool IsOutOfResources(SocketError error) =>
        error is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable;

    void Warn(string text) => options.Log(ServerLogLevel.Warning, text);

    /// <summary>
    /// Whether another connection may be served, under the listener's lock. At the limit, the oldest that has not sent a
    /// whole frame yet makes way, so that connections which say nothing cannot keep new players out; only when every one has
    /// spoken is the newest refused. It says so, once the lock is let go, when it first refuses and again once there is room.
    /// </summary>
    (bool HasRoom, Action? Tell) MakeRoom()
    {
        var open = links.FindAll(link => !link.IsEvicted);
        if (open.Count >= options.MaxConnections && open.Find(link => !link.HasSentAFrame) is { } silent)
            silent.Evict();

        var wasFull = full;
        full = open.Count >= options.MaxConnections && !open.Exists(link => link.IsEvicted);
        Action? tell = (full, wasFull) switch
        {
            (true, false) => () => Warn($"Refusing connections beyond {options.MaxConnections}, until one closes"),
            (false, true) => () => options.Log(ServerLogLevel.Info, "Accepting connections again"),
            _ => null,
        };
        return (!full, tell);
    }

    TcpLink[] OpenLinks()
    {
        lock (gate)
            return [.. links];
    }

    bool IsCurrent(Socket listening)
    {
        lock (gate)
            return listening == socket;
    }

    async Task ServeAsync(Socket listening, Socket client)
    {
        using (client)
        {
            var meter = new TrafficMeter();
            TcpLink? link = null;
            Action? tell = null;
            lock (gate)
            {
                meters[((IPEndPoint)client.RemoteEndPoint!).Port] = meter;
                if (listening == socket)
                {
                    (var hasRoom, tell) = MakeRoom();
                    if (hasRoom)
                    {
                        budget ??= new ByteBudget(options.MaxHeldBytes, OpenLinks);
                        link = new TcpLink(client, meter, world(), interceptor, options, budget);
                        links.Add(link);
                    }
                }
            }

            tell?.Invoke();
            if (link is null)
            {
                meter.Close();
                return;
            }

            // Counted against the limit only while it runs, however it ends.
            try
            {
                await Task.Run(() => link.RunAsync(stopping.Token));
            }
            finally
            {
                lock (gate)
                    links.Remove(link);
            }
        }
    }
}
