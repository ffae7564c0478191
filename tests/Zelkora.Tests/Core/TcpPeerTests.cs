/*
 * Tests the client's TCP link against a real loopback socket whose server end the test writes by
 * hand. The constructor connects the two ends and consumes the "connected" event, so each test
 * starts with an empty queue. Handlers put what they hear into that queue as text, and Expect
 * takes it out in order. Requests are numbered from 1, and a reply carries the negative of its
 * request's number.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Zelkora.Engine;
using Zelkora.Models;
using Zelkora.Networking;
using Zelkora.Platform;
using Zelkora.Tests.Codec;
using Zelkora.Tests.Platform;

namespace Zelkora.Tests.Core;

public sealed class TcpPeerTests : IDisposable
{
    /// <summary>The pair [30000, {}], whose key no message has.</summary>
    static readonly byte[] UnknownMessage = [0x92, 0xcd, 0x75, 0x30, 0x80];

    readonly PlatformRig rig = new();
    /// <summary>
    /// The peer's callbacks may come from another thread. The queue keeps their order and lets the
    /// test wait for them.
    /// </summary>
    readonly BlockingCollection<string> heard = [];
    readonly TcpPeer peer;
    readonly NetworkStream server;

    public TcpPeerTests()
    {
        // Port 0 lets the system pick a free one, so tests can run side by side. Disposing the
        // listener leaves the accepted socket open.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The short timeout lets the test of a stalled frame finish quickly.
        peer = new TcpPeer(rig.Services.Network, new AppLog()) { FrameTimeout = TimeSpan.FromSeconds(1) };
        peer.OnConnect += () => heard.Add("connected");
        peer.OnDisconnect += () => heard.Add("disconnected");
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        peer.Connect(GameSettings.Loopback, port, (int)PlatformRig.Patience.TotalMilliseconds);
        server = new NetworkStream(listener.AcceptSocket(), ownsSocket: true);
        Expect("connected");
    }

    /// <summary>
    /// A reply of the wrong type for request 1, a frame without any content, and a length just over
    /// the limit.
    /// </summary>
    public static TheoryData<byte[]> BrokenFrames =>
    [
        Frame.Encode(-1, new LogoutResponse()),
        new Frame(-1, ReadOnlyMemory<byte>.Empty).ToBytes(),
        BitConverter.GetBytes(Frame.MaxLength + 1),
    ];

    public void Dispose()
    {
        rig.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Each_reply_finds_its_request_once_in_whatever_order_they_come()
    {
        string[] names = ["first", "second", "third"];
        Array.ForEach(names, Ping);
        byte[] expected = [.. Enumerable.Range(1, names.Length).SelectMany(id => Frame.Encode(id, new PingRequest()))];
        var written = new byte[expected.Length];
        server.ReadExactly(written);
        Assert.Equal(expected, written);

        // Request 2 is answered first. The second reply to it and the one to request 9, which was
        // never sent, must be dropped without closing the link.
        server.Write(Frame.Encode(-2, new PingResponse { HasConnection = true }));
        server.Write(Frame.Encode(-2, new PingResponse()));
        server.Write(Frame.Encode(-9, new PingResponse()));
        // The frame is sound but its message is unknown, so the third request hears null, which
        // shows as "third: " with nothing after it.
        server.Write(new Frame(-3, UnknownMessage).ToBytes());
        server.Write(Frame.Encode(-1, new PingResponse()));
        server.Close();

        Expect("second: True", "third: ", "first: False", "disconnected");
    }

    [Fact]
    public void A_push_reaches_the_handlers_of_its_exact_type_in_their_order()
    {
        peer.Subscribe<PingResponse>(_ => heard.Add("early"));
        peer.Subscribe<ResponseMessage>(_ => heard.Add("base type"));
        peer.Subscribe<PingResponse>(_ => heard.Add("late"));
        Ping("request");

        // Nobody subscribed to LogoutResponse, and a handler for its base type must not be called
        // in its place.
        server.Write(Frame.Encode(Frame.PushId, new LogoutResponse()));
        server.Write(new Frame(Frame.PushId, UnknownMessage).ToBytes());
        // A positive number marks a push, even when it equals that of a waiting request. Only -1
        // answers the request.
        server.Write(Frame.Encode(1, new PingResponse()));
        server.Write(Frame.Encode(-1, new PingResponse()));

        Expect("early", "late", "request: False");
    }

    [Theory, MemberData(nameof(BrokenFrames))]
    public void A_frame_that_breaks_the_protocol_closes_the_link(byte[] frame)
    {
        Assert.True(peer.Request<PingResponse>(new PingRequest(), (_, reply) => heard.Add($"request: {reply?.HasConnection}")));
        // A good reply follows in the same write. It must go unheard, because nothing after a
        // broken frame can be relied on.
        server.Write([.. frame, .. Frame.Encode(-1, new PingResponse())]);

        Expect("disconnected");

        // What is asked from here on has certainly not left, which is what decides its place after the reconnect.
        Assert.False(peer.Request<PingResponse>(new PingRequest(), (_, _) => heard.Add("too late")));
    }

    [Theory, MemberData(nameof(HostileBytes.Kinds), MemberType = typeof(HostileBytes))]
    public void Hostile_bytes_close_the_link_and_answer_nothing(HostileKind kind)
    {
        foreach (var bytes in HostileBytes.Of(kind, id: -1, new PingResponse { HasConnection = true }))
        {
            // Each sample ends its link, so each needs a new pair of sockets.
            using var fresh = new TcpPeerTests();
            fresh.Ping("request");
            fresh.server.Write(bytes);
            // Closing the sending side lets the peer see the stream end in the middle of a frame.
            if (kind == HostileKind.CutOff)
                fresh.server.Socket.Shutdown(SocketShutdown.Send);

            fresh.Expect("disconnected");
        }
    }

    [Fact]
    public void A_frame_that_stalls_closes_the_link()
    {
        Ping("first");
        Ping("second");
        server.Write(Frame.Encode(-1, new PingResponse()));
        Expect("first: False");

        // Only the first six bytes are sent and the socket stays open, so nothing but the frame
        // timeout can end the link.
        server.Write(Frame.Encode(-2, new PingResponse()).AsSpan(0, 6));

        Expect("disconnected");
    }

    void Ping(string name) =>
        peer.Request<PingResponse>(new PingRequest(), (_, reply) => heard.Add($"{name}: {reply?.HasConnection}"));

    /// <summary>
    /// Takes as many events as are named and waits for each in turn, with "nothing" standing for
    /// one that did not come in time. Events after the last named one are not looked at.
    /// </summary>
    void Expect(params string[] events) =>
        Assert.Equal(events, events.Select(_ => heard.TryTake(out var next, PlatformRig.Patience) ? next : "nothing").ToArray());
}
