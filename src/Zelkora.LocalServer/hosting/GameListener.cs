using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Zelkora.LocalServer;

/// <summary>The TCP port of the game protocol and the connections accepted on it.</summary>
sealed class GameListener(Func<World> world, Interceptor interceptor) : IDisposable
{
    static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ClosingPoll = TimeSpan.FromMilliseconds(5);

    readonly Lock gate = new();
    readonly List<TcpLink> links = [];
    readonly ConcurrentDictionary<int, TrafficMeter> meters = new();
    readonly CancellationTokenSource stopping = new();
    Socket? socket;
    bool accepting;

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
            _ = Task.Run(() => AcceptAsync(listening));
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

    async Task AcceptAsync(Socket listening)
    {
        while (IsCurrent(listening))
        {
            try
            {
                _ = ServeAsync(listening, await listening.AcceptAsync());
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                // Either the caller gave up before it was accepted, or the port was closed, which ends the loop.
            }
        }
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
            TcpLink link;
            lock (gate)
            {
                meters[((IPEndPoint)client.RemoteEndPoint!).Port] = meter;
                if (listening != socket)
                {
                    meter.Close();
                    return;
                }

                link = new TcpLink(client, meter, world(), interceptor);
                links.Add(link);
            }

            await Task.Run(() => link.RunAsync(stopping.Token));
            lock (gate)
                links.Remove(link);
        }
    }
}
