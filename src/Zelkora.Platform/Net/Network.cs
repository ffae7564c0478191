using System.Collections.Concurrent;
using System.Diagnostics;
using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>TCP links and pings. Their time-outs run on real time, whatever clock the game is on.</summary>
public sealed class Network(Dispatcher dispatcher, AppLog log) : IDisposable
{
    internal const string UnreachableText = "The network is unreachable";

    readonly ConcurrentDictionary<TcpLink, bool> links = new();
    volatile bool reachable = true;

    /// <summary>
    /// A desktop can always reach itself, so this is true until it is cleared. Clearing it pulls the cable: open links
    /// break, and links, pings and web requests fail until it is set again.
    /// </summary>
    public bool IsReachable
    {
        get => reachable;
        set
        {
            reachable = value;
            if (value)
                return;
            foreach (var link in links.Keys)
                link.Cut();
        }
    }

    /// <summary>The connected links, from any thread. A link stays listed until its handler has heard of its end.</summary>
    public IReadOnlyList<LinkSnapshot> Links => [.. links.Keys.Select(link => link.Snapshot).OfType<LinkSnapshot>()];

    /// <summary>Starts connecting. The dispatcher is busy until the handler has heard how that went.</summary>
    public ITcpLink Connect(string host, int port, TimeSpan timeout, ITcpLinkHandler handler)
    {
        var link = new TcpLink(handler, log, gone => links.TryRemove(gone, out _));
        links[link] = true;
        dispatcher.Run(
            async () =>
            {
                await link.ConnectAsync(cancel => DialAsync(host, port, timeout, cancel));
                return link;
            },
            _ => { });
        return link;
    }

    /// <summary>
    /// Stands in for an ICMP echo, which loopback would always answer, by knocking at the game server's port. The action
    /// gets the reply time in milliseconds, at least 1, or null for no answer.
    /// </summary>
    public void Ping(string host, int port, TimeSpan timeout, Action<int?> onFinished) => dispatcher.Run(
        async () =>
        {
            var start = Stopwatch.GetTimestamp();
            using var socket = (await DialAsync(host, port, timeout, CancellationToken.None)).Socket;
            return socket is null ? null : (int?)Math.Max(1, (int)Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        },
        onFinished);

    public void Dispose()
    {
        foreach (var link in links.Keys)
            link.Close();
    }

    Task<Dialed> DialAsync(string host, int port, TimeSpan timeout, CancellationToken cancel) => reachable
        ? Dialed.DialAsync(host, port, timeout, cancel)
        : Task.FromResult(new Dialed(null, port, ConnectFailure.Unreachable, UnreachableText));
}
