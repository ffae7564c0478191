/*
 * Runs TCP links, pings and web requests against a real listener on the loopback address. The
 * class is itself the handler of the links and notes each callback as a short text in heard, which
 * the tests compare. Connect opens a link, takes its "connected" note away and returns both ends.
 * Data and closing are then heard without the test draining the dispatcher, so the tests wait with
 * Take or WaitUntil instead of Settle.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Zelkora.Platform;

namespace Zelkora.Tests.Platform;

public sealed class NetworkTests : ITcpLinkHandler, IDisposable
{
    const string Host = GameSettings.Loopback;

    readonly PlatformRig rig = new();
    /// <summary>
    /// Port 0 lets the system pick a free one; Port reads it back once the listener has started.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly BlockingCollection<string> heard = [];

    public NetworkTests() => server.Start();

    int Port => ((IPEndPoint)server.LocalEndpoint).Port;
    Network Network => rig.Services.Network;

    public void Dispose()
    {
        rig.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Bytes_go_out_in_order_even_when_the_link_is_closed_behind_them()
    {
        var (link, peer) = Connect();
        using var stream = new NetworkStream(peer, ownsSocket: true);
        // Each chunk repeats its own number, 200,000 bytes in all, so a lost or swapped chunk
        // shows in the comparison.
        var expected = Enumerable.Range(0, 200).Select(n => Enumerable.Repeat((byte)n, 1000).ToArray()).ToList();
        expected.ForEach(chunk => link.Send(chunk));
        link.Close();
        using var arrived = new MemoryStream();
        // CopyTo returns only when the stream ends, so the close must arrive after the queued
        // bytes.
        stream.CopyTo(arrived);
        WaitUntil(() => Network.Links.Count == 0);

        Assert.Equal(expected.SelectMany(chunk => chunk), arrived.ToArray());
        Assert.False(link.Send(new byte[1]));
        // Closing a link from this side is not reported to its handler.
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData("peer closes", LinkEnd.ClosedByPeer)]
    [InlineData("handler throws", LinkEnd.ReadError)]
    [InlineData("cable pulled", null)]
    public void A_link_counts_its_traffic_and_reports_its_end_once(string cause, LinkEnd? end)
    {
        var (link, peer) = Connect();
        using var owned = peer;
        link.Send(new byte[2]);
        // Without a timeout a missing byte would block the test for good.
        peer.ReceiveTimeout = (int)PlatformRig.Patience.TotalMilliseconds;
        peer.Receive(new byte[2]);
        peer.Send([7]);
        // The peer's remote end is the link's own local end, so the first port is the link's and
        // the second the server's.
        var snapshot = new LinkSnapshot(((IPEndPoint)peer.RemoteEndPoint!).Port, Port, BytesSent: 2, BytesReceived: 1);
        WaitUntil(() => Network.Links.SequenceEqual([snapshot]));
        Assert.Equal("07", heard.Take());

        // A zero byte makes OnData throw. For the pulled cable the expected end is null, which
        // formats as nothing, so any reason passes.
        if (cause == "peer closes")
            peer.Shutdown(SocketShutdown.Both);
        else if (cause == "handler throws")
            peer.Send([0]);
        else
            Network.IsReachable = false;
        WaitUntil(() => Network.Links.Count == 0);

        Assert.StartsWith($"closed {end}", Assert.Single(heard));
        Assert.False(link.IsOpen);
    }

    [Fact]
    public void Pings_and_connects_fail_once_the_server_is_gone()
    {
        // Read while the listener runs, because a stopped one no longer reports the port it was
        // given.
        var port = Port;
        List<int?> replies = [];
        Network.Ping(Host, port, PlatformRig.Patience, replies.Add);
        // The first ping must finish before the server stops, or both could fail.
        rig.Settle();
        server.Stop();
        Network.Ping(Host, port, PlatformRig.Patience, replies.Add);
        Network.Connect(Host, port, PlatformRig.Patience, this);
        // Ports end at 65,535, so this one cannot exist; it must be reported to the handler, not
        // thrown.
        Network.Connect(Host, 70_000, PlatformRig.Patience, this);
        rig.Settle();

        // A null reply compares as false, so the second ping must not have produced a time of 1 or
        // more.
        Assert.Equal([true, false], replies.Select(time => time >= 1));
        Assert.Equal(["failed Refused", "failed Unreachable"], heard.Order());
        Assert.Empty(Network.Links);
    }

    [Fact]
    public void A_web_request_that_cannot_be_answered_still_ends()
    {
        List<HttpResult> results = [];
        // The listener lets the connection in but nobody answers, so only the 50 ms limit ends the
        // request.
        rig.Services.Http.Get($"http://{Host}:{Port}/silent", results.Add, TimeSpan.FromMilliseconds(50));
        rig.Services.Http.Get("file:///etc/passwd", results.Add);
        rig.Settle();

        Assert.Equal([true, true], results.Select(result => result is { IsOk: false, IsNetworkError: true }));
    }

    void ITcpLinkHandler.OnConnected() => heard.Add("connected");

    void ITcpLinkHandler.OnConnectFailed(ConnectFailure failure, string error) => heard.Add($"failed {failure}");

    void ITcpLinkHandler.OnData(ReadOnlySpan<byte> bytes) =>
        heard.Add(bytes[0] == 0 ? throw new InvalidDataException() : Convert.ToHexString(bytes));

    void ITcpLinkHandler.OnClosed(LinkEnd end, Exception? error) => heard.Add($"closed {end}");

    static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, PlatformRig.Patience));

    (ITcpLink Link, Socket Peer) Connect()
    {
        var link = Network.Connect(Host, Port, PlatformRig.Patience, this);
        rig.Settle();
        // TryTake does not wait, so Settle must already have delivered the callback.
        Assert.True(heard.TryTake(out var first));
        Assert.Equal("connected", first);
        return (link, server.AcceptSocket());
    }
}
