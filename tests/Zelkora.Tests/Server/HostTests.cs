/*
 * Runs a LocalGameServer on loopback ports and tests it through real sockets and HTTP: discovery,
 * bad frames, connection limits, timeouts, restarts, file modes, port fallback and the
 * interceptor. InitializeAsync starts a shared server over a temporary folder; DisposeAsync stops
 * it, deletes the folder and requires that no fault was logged. Tests that need other limits start
 * a further server from Options with no data folder, because the shared one holds the folder. A
 * test that replaces the shared server must assign the new one to the field, so that DisposeAsync
 * stops it. States that the server reaches in its own time are polled for up to 30 seconds.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Codec;
using Zelkora.Tests.Match;

namespace Zelkora.Tests.Server;

public sealed class HostTests : IAsyncLifetime
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelkora-server-");
    /// <summary>
    /// Filled by the Log callback, which may run on the server's threads, hence the concurrent
    /// queue. A test that provokes a fault must clear it, or DisposeAsync fails.
    /// </summary>
    readonly ConcurrentQueue<string> faults = [];
    LocalGameServer server = null!;

    /// <summary>
    /// Built anew at each use, with a new clock but the same folder, so a server started from it
    /// after the first is disposed opens the same world. Port 0 lets the system choose a free port,
    /// so GamePort and WebPort must be read from the server again after a new start.
    /// </summary>
    ServerOptions Options => new()
    {
        DataFolder = folder.FullName,
        GamePort = 0,
        WebPort = 0,
        Time = new FakeTimeProvider(),
        FlushToDisk = false,
        PasswordIterations = 1,
        Log = (level, text) =>
        {
            if (level == ServerLogLevel.Fault)
                faults.Enqueue(text);
        },
    };

    string NotePath => Path.Combine(folder.FullName, "web-port");

    public async Task InitializeAsync() => server = await LocalGameServer.StartAsync(Options);

    public async Task DisposeAsync()
    {
        // The server has to let go of its files before the folder is deleted, and it may still log
        // a fault while stopping. The assertion comes last so that a failure does not leave the
        // folder behind.
        await server.DisposeAsync();
        folder.Delete(recursive: true);
        Assert.Empty(faults);
    }

    [Fact]
    public async Task HttpServesDiscoveryGeolocationAndPictures()
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var painted = 0;
        server.Settings.UnderMaintenance = true;
        // The painter returns its own call count as the picture's single byte. The count is still
        // 0 after the URL is made, and two downloads both yield 1, which shows that painting waits
        // for the first download and happens once.
        server.Edit(world => world.Pictures.Add("dot", () => [(byte)++painted]));
        var picture = server.Edit(world => world.Pictures.UrlOf("dot"));

        var state = JsonNode.Parse(await http.GetStringAsync(server.DiscoveryUrl + "?version=1.0.0&lang=Farsi"))!;
        var place = JsonNode.Parse(await http.GetStringAsync(server.GeolocationUrl + "?country=de"))!;

        Assert.Equal($"127.0.0.1:{server.GamePort}", (string?)state["NewIP"]![0]);
        Assert.True((bool)state["UnderMaintenance"]!);
        Assert.Equal(("Germany", "DE"), ((string?)place["country"], (string?)place["countryCode"]));
        Assert.Equal(0, painted);
        Assert.Equal(1, Assert.Single(await http.GetByteArrayAsync(picture)));
        Assert.Equal(1, Assert.Single(await http.GetByteArrayAsync(picture)));
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(server.WebUrl + "/pictures/v1/none.png")).StatusCode);
    }

    [Fact]
    public async Task AServerThatOnlyListensYetAnswersOnceItsWorldIsOpen()
    {
        await server.DisposeAsync();
        server = await LocalGameServer.ListenAsync(Options);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Not awaited yet, so that the request can reach the server before its world is open; the
        // ping below may do the same. Both must be answered late rather than refused.
        var discovery = http.GetStringAsync(server.DiscoveryUrl);
        using var client = new WireClient(server.GamePort);

        Assert.IsType<PingResponse>(client.Send(new PingRequest()));
        Assert.Equal($"127.0.0.1:{server.GamePort}", (string?)JsonNode.Parse(await discovery)!["NewIP"]![0]);
        Assert.True(server.Opened.IsCompletedSuccessfully);
    }

    [Fact]
    public async Task AWorldThatCannotOpenIsReportedAndItsPortsAnswerUnavailable()
    {
        // Uses the folder that the shared server has open, so opening the world fails. ListenAsync
        // itself succeeds, the failure surfaces through Opened, and the web port goes on answering
        // with 503.
        await using var second = await LocalGameServer.ListenAsync(Options);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        await Assert.ThrowsAsync<IOException>(() => second.Opened);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await http.GetAsync(second.DiscoveryUrl)).StatusCode);
    }

    [Theory]
    [InlineData("FFFFFFFF")]
    [InlineData("0100A000")]
    [InlineData("05000000 01000000 C1")]
    [InlineData("0B000000 01000000 92D2000000FF80")]
    [InlineData("0B000000 01000000 92D20000000D80")]
    [InlineData("0B000000 FFFFFFFF 92D20000000C80")]
    public void AMalformedFrameClosesOnlyItsConnection(string hex)
    {
        using var bystander = new WireClient(server.GamePort);
        using var offender = new WireClient(server.GamePort);
        // A good ping goes first, so the offender must read one reply before the null that marks
        // the hang-up. That ties the closing to the bad bytes and not to the connection as such.
        offender.Post(new PingRequest());

        offender.Write(Convert.FromHexString(hex.Replace(" ", "")));

        Assert.NotNull(offender.Read());
        Assert.Null(offender.Read());
        Assert.False(bystander.Send(new PingRequest()).HasConnection);
    }

    [Theory, MemberData(nameof(HostileBytes.Kinds), MemberType = typeof(HostileBytes))]
    public void HostileBytesCloseTheirConnectionAndLeaveTheBooksAlone(HostileKind kind)
    {
        // The coins and the name are the books to be checked. The hostile bytes are made from a
        // request to rename to mallory, so if one of them were carried out, alice's name would
        // show it.
        var id = server.CreateAccount("alice", "open-sesame", player => player.Coins = 7);
        var bystanderId = server.CreateAccount("bob", "open-sesame");
        using var bystander = new WireClient(server.GamePort);
        bystander.Send(new LoginRequest { Username = "bob", Password = "open-sesame", DeviceID = "tablet" });
        foreach (var bytes in HostileBytes.Of(kind, id: 1, new ChangeUsernameRequest { NewUsername = "mallory" }))
        {
            // Each byte sequence gets a fresh, logged-in connection, because the one before it has
            // been closed by the server.
            using var offender = new WireClient(server.GamePort);
            offender.Send(new LoginRequest { Username = "alice", Password = "open-sesame", DeviceID = "phone" });
            offender.Write(bytes);
            // This kind also ends the client's stream, so that the server meets an end and not
            // merely a silent, open connection.
            if (kind == HostileKind.CutOff)
                offender.StopWriting();

            Assert.Null(offender.Read());
        }

        var renamed = bystander.Send(new ChangeUsernameRequest { NewUsername = "robert" });
        // The bystander's rename is answered before the restart, and the names and coins are read
        // after it, so the checks cover the world as it was reopened and not only what was in
        // memory.
        server.Restart();
        Assert.Equal(RequestValidityState.Valid, renamed.RequestValidityState);
        Assert.Equal(("alice", 7), server.Edit(world => (world.Players.Get(id).Name, world.Players.Get(id).Coins)));
        Assert.Equal("robert", server.Edit(world => world.Players.Get(bystanderId).Name));
    }

    [Fact]
    public async Task ConnectionsBeyondTheLimitAreClosedWhileTheOthersAreServed()
    {
        await using var small = await LocalGameServer.StartAsync(Options with { DataFolder = null, MaxConnections = 2 });
        using var first = new WireClient(small.GamePort);
        var second = new WireClient(small.GamePort);
        Assert.False(first.Send(new PingRequest()).HasConnection);
        Assert.False(second.Send(new PingRequest()).HasConnection);

        using (var third = new WireClient(small.GamePort))
            Assert.Null(third.Read());

        Assert.False(first.Send(new PingRequest()).HasConnection);
        second.Dispose();
        // The server notices the closed connection in its own time, so a newcomer may still be
        // turned away at first. Each attempt makes its own connection and passes once a ping is
        // answered; atMost: 1 stops it from waiting for a second frame that would not come.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                using var next = new WireClient(small.GamePort);
                next.Post(new PingRequest());
                return ReadUntilClosed(next, atMost: 1).Count == 1;
            },
            TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task AConnectionWhoseRequestFailsIsClosedAndMakesRoom()
    {
        await using var small = await LocalGameServer.StartAsync(Options with { DataFolder = null, MaxConnections = 1 });
        // The condition throws instead of returning, which makes the handling of the ping fail
        // with a fault. Leaving the block removes the rule, so the pings below are handled
        // normally.
        using (small.Interceptor.Refuse<PingRequest>(when: () => throw new InvalidOperationException("a fault")))
        {
            using var failing = new WireClient(small.GamePort);
            failing.Post(new PingRequest());
            Assert.Empty(ReadUntilClosed(failing));
        }

        // With room for one connection only, an answered ping proves that the failed one has given
        // up its place.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                using var next = new WireClient(small.GamePort);
                next.Post(new PingRequest());
                return ReadUntilClosed(next, atMost: 1).Count == 1;
            },
            TimeSpan.FromSeconds(30)));
        Assert.Contains(faults, fault => fault.Contains("a fault", StringComparison.Ordinal));
        // This fault was expected. Left in the queue, it would fail the check in DisposeAsync.
        faults.Clear();
    }

    [Fact]
    public async Task TheWebPortHoldsNoMoreConnectionsThanTheLimit()
    {
        await using var small = await LocalGameServer.StartAsync(Options with { DataFolder = null, MaxConnections = 1 });
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Without this the client would keep its connection open for reuse and so occupy the only
        // place itself.
        http.DefaultRequestHeaders.ConnectionClose = true;
        // ContinueWith turns a failed request into false instead of an exception. A reply with an
        // error status still counts as answered, since GetAsync throws only when no response
        // arrives. Result blocks because SpinUntil takes a synchronous condition.
        bool Answered() => http.GetAsync(small.DiscoveryUrl).ContinueWith(asked => asked.IsCompletedSuccessfully).Result;

        // The port may take the request's connection before the idle one and close the idle one instead, so the idle one
        // is made again until it holds the only place.
        Socket? idle = null;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // A socket that is readable but has no bytes available has been closed by the
                // other side, so it has lost its place and is replaced.
                if (idle is null || (idle.Poll(0, SelectMode.SelectRead) && idle.Available == 0))
                {
                    idle?.Dispose();
                    idle = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    idle.Connect(IPAddress.Loopback, small.WebPort);
                }

                return !Answered();
            },
            TimeSpan.FromSeconds(30)));
        idle!.Dispose();

        // Answers return once the idle socket is gone, which shows that it was the limit that held
        // them back.
        Assert.True(SpinWait.SpinUntil(Answered, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task IdleWebConnectionsAtTheLimitMakeWayOnceTheirTimeIsUp()
    {
        var limits = Options with { DataFolder = null, MaxConnections = 2, WebIdleTimeout = TimeSpan.FromSeconds(1) };
        await using var small = await LocalGameServer.StartAsync(limits);
        using var silent = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        using var halfway = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        silent.Connect(IPAddress.Loopback, small.WebPort);
        halfway.Connect(IPAddress.Loopback, small.WebPort);
        // The blank line that ends the headers is missing, so the server keeps waiting for the
        // rest of this request. Together with the silent socket it fills both places.
        halfway.Send(Encoding.ASCII.GetBytes("GET / HTTP/1.1\r\nHost: 127.0.0.1\r\n"));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // Without the limit they would hold both places for minutes.
        var asked = Stopwatch.StartNew();
        string? discovery = null;
        // A refused or dropped request gives null and is tried again; a reply gives an empty
        // string and ends the loop. After 30 seconds the null remains and the assertion below
        // fails.
        while (discovery is null && asked.Elapsed < TimeSpan.FromSeconds(30))
            discovery = await http.GetAsync(small.DiscoveryUrl).ContinueWith(reply => reply.IsCompletedSuccessfully ? "" : null);

        Assert.NotNull(discovery);
        // Makes a blocked Receive throw after 30 seconds, so a server that never closes these
        // sockets fails the test instead of hanging it.
        silent.ReceiveTimeout = halfway.ReceiveTimeout = 30_000;
        Assert.Equal("", ReadToEnd(silent));
        // The unfinished request may get a 408 before the close or nothing at all; both are
        // accepted.
        Assert.Matches("^(HTTP/1.1 408|$)", ReadToEnd(halfway));
    }

    [Fact]
    public async Task AtTheLimitAConnectionThatHasSaidNothingMakesWayForANewOne()
    {
        await using var small = await LocalGameServer.StartAsync(Options with { DataFolder = null, MaxConnections = 1 });
        using var silent = new WireClient(small.GamePort);
        using var player = new WireClient(small.GamePort);

        // The player connects while the silent client holds the only place, and is served at its
        // expense. Having spoken, the player keeps that place, so it is the late client that gets
        // closed, and the last ping still works.
        Assert.False(player.Send(new PingRequest()).HasConnection);
        Assert.Empty(ReadUntilClosed(silent));
        using var late = new WireClient(small.GamePort);
        Assert.Empty(ReadUntilClosed(late));
        Assert.False(player.Send(new PingRequest()).HasConnection);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("0b000000 01000000 92", 0)]
    [InlineData("0b000000 01000000 92d20000000c80 0b000000 02", 1)]
    public async Task AConnectionIsClosedWhenAFrameIsNotWholeInTime(string hex, int replies)
    {
        // The inputs stall before the first byte, inside the first frame, and inside the second.
        // The third begins with a whole 15-byte frame, a length of 11 and the 11 bytes it counts,
        // so one reply is read before the close.
        var limits = Options with { DataFolder = null, FirstFrameTimeout = Quick, FrameTimeout = Quick };
        await using var strict = await LocalGameServer.StartAsync(limits);
        using var bystander = new WireClient(strict.GamePort);
        // The bystander has sent a whole frame and then stays quiet for longer than the slow
        // client may. It must still be served at the end: the limits apply to unfinished frames,
        // not to idle time between them.
        Assert.False(bystander.Send(new PingRequest()).HasConnection);
        using var slow = new WireClient(strict.GamePort);

        slow.Write(Wire.Bytes(hex));

        Assert.Equal(replies, ReadUntilClosed(slow).Count);
        Assert.False(bystander.Send(new PingRequest()).HasConnection);
    }

    [Fact]
    public async Task PastTheServersBudgetTheConnectionThatHoldsTheMostIsClosed()
    {
        // The frame timeout is set to ten minutes so that it cannot be what closes the hoarder;
        // that leaves the budget of 100,000 bytes.
        var limits = Options with { DataFolder = null, MaxHeldBytes = 100_000, FrameTimeout = TimeSpan.FromMinutes(10) };
        await using var small = await LocalGameServer.StartAsync(limits);
        using var bystander = new WireClient(small.GamePort);
        var ping = Frame.Encode(1, new PingRequest());
        // The bystander also has an unfinished frame held by the server, all but its last byte. It
        // holds far less than the hoarder, so it must be spared.
        bystander.Write(ping[..^1]);
        using var hoarder = new WireClient(small.GamePort);

        // A length that claims the most a frame may have, followed by more than the whole budget, a chunk at a time.
        hoarder.Write(BitConverter.GetBytes(Frame.MaxLength));
        try
        {
            // Twenty chunks of 10,000 bytes make 200,000, twice the budget. The server may hang up
            // midway, in which case a write throws and the loop ends early.
            for (var sent = 0; sent < 200_000; sent += 10_000)
                hoarder.Write(new byte[10_000]);
        }
        catch (SocketException)
        {
            // The server has hung up.
        }

        Assert.Empty(ReadUntilClosed(hoarder));
        // The last byte completes the ping. A reply shows that the bytes held so far were neither
        // dropped nor mixed with the hoarder's.
        bystander.Write(ping[^1..]);
        Assert.Equal(-1, bystander.Read()?.Id);
    }

    [Fact]
    public async Task AConnectionPastItsBurstIsNotReadWhileANewcomerIsServed()
    {
        // The request clock is a fake that is never advanced, so the allowance of 5 is not
        // refilled at 10 a second however long the test takes.
        var limits = Options with { DataFolder = null, RequestsPerSecond = 10, RequestBurst = 5, RequestClock = new FakeTimeProvider() };
        await using var small = await LocalGameServer.StartAsync(limits);
        var answered = 0;
        // The event is raised while the server handles requests, outside the test's own flow,
        // hence the interlocked count and the volatile read.
        small.Interceptor.Answered += _ => Interlocked.Increment(ref answered);
        using var flooder = new WireClient(small.GamePort);
        for (var sent = 0; sent < 50; sent++)
            flooder.Post(new PingRequest());

        for (var read = 0; read < 5; read++)
            Assert.NotNull(flooder.Read());

        // The burst is spent and the budget's clock stands still, yet a newcomer is served at once.
        using var player = new WireClient(small.GamePort);
        Assert.False(player.Send(new PingRequest()).HasConnection);
        // Five pings of the flooder's burst and one of the newcomer's make 6; the other 45 have
        // not been handled.
        Assert.Equal(6, Volatile.Read(ref answered));
    }

    [Fact]
    public void AClientThatReadsNothingIsClosedOnceItsRepliesPileUp()
    {
        using var client = new WireClient(server.GamePort);
        // Counts the posts that went through, and is declared outside the try so that it survives
        // the exception. The bound of 100,000 ends the loop even if the server does not hang up.
        var sent = 0;
        try
        {
            for (; sent < 100_000; sent++)
                client.Post(new AuthenticateRequest());
        }
        catch (SocketException)
        {
            // The server has hung up.
        }

        // At least one reply must be missing: the server closed the connection instead of keeping
        // replies for it without end.
        Assert.InRange(ReadUntilClosed(client).Count, 0, sent - 1);
        Assert.True(SpinWait.SpinUntil(() => server.Traffic(client.LocalPort)!.Value.Closed, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void TheRequestsOfAClientThatHasVanishedAreNotHandled()
    {
        var id = server.CreateAccount("alice", "open-sesame");
        var client = new WireClient(server.GamePort);
        var port = client.LocalPort;
        client.Send(new LoginRequest { Username = "alice", Password = "open-sesame", DeviceID = "phone" });

        // Requests wait while Edit runs its callback, so both renames are still unhandled when the
        // client resets the connection. The wait for HungUp must stay inside the callback, or the
        // first rename could be handled before the server has noticed the reset.
        server.Edit(_ =>
        {
            client.Post(new ChangeUsernameRequest { NewUsername = "mallory" });
            client.Post(new ChangeUsernameRequest { NewUsername = "eve" });
            client.Reset();
            Assert.True(SpinWait.SpinUntil(() => server.Traffic(port)!.Value.HungUp, TimeSpan.FromSeconds(30)));
        });

        Assert.True(SpinWait.SpinUntil(() => server.Traffic(port)!.Value.Closed, TimeSpan.FromSeconds(30)));
        // Neither mallory nor eve: both waiting requests were dropped with the connection.
        Assert.Equal("alice", server.Edit(world => world.Players.Get(id).Name));
    }

    [Fact]
    public void ACancelSentJustBeforeAnOrderlyCloseIsStillHandled()
    {
        var id = server.CreateAccount("alice", "open-sesame");
        var client = new WireClient(server.GamePort);
        var port = client.LocalPort;
        client.Send(new LoginRequest { Username = "alice", Password = "open-sesame", DeviceID = "phone" });
        client.Send(MatchPlay.Request());
        var handled = new ConcurrentQueue<IRequest>();
        // Attached after the login and the match request have been answered, so that the list is
        // meant to hold only the two requests posted below.
        server.Interceptor.Answered += exchange => handled.Enqueue(exchange.Request);

        // The cancel waits behind another request, and the client has closed before either is handled.
        server.Edit(_ =>
        {
            client.Post(new ChangeUsernameRequest { NewUsername = "mallory" });
            client.Post(new CancelMatchMakingRequest());
            // Ends the stream in an orderly way, unlike the Reset in the test above. The server
            // reports this as Ended, and the requests received before the end are still carried
            // out, in the order they were sent.
            client.StopWriting();
            client.Dispose();
            Assert.True(SpinWait.SpinUntil(() => server.Traffic(port)!.Value.Ended, TimeSpan.FromSeconds(30)));
        });

        Assert.True(SpinWait.SpinUntil(() => server.Traffic(port)!.Value.Closed, TimeSpan.FromSeconds(30)));
        Assert.Equal([typeof(ChangeUsernameRequest), typeof(CancelMatchMakingRequest)], handled.Select(each => each.GetType()));
        Assert.Equal("mallory", server.Edit(world => world.Players.Get(id).Name));
    }

    [Fact]
    public async Task AcceptingWaitsLongerEachTimeThatThereAreNoDescriptors()
    {
        var failures = 0;
        var waits = new ConcurrentQueue<string>();
        var gaveUp = new TaskCompletionSource<Socket>();

        // The first four calls to accept throw for want of descriptors, and the fifth returns a
        // task that stays open. The loop therefore warns four times and then rests until the test
        // ends it.
        var loop = GameListener.AcceptAllAsync(
            () => ++failures <= 4 ? throw new SocketException((int)SocketError.TooManyOpenSockets) : gaveUp.Task,
            isCurrent: () => !gaveUp.Task.IsCompleted,
            serve: _ => { },
            warn: waits.Enqueue);
        Assert.True(SpinWait.SpinUntil(() => failures > 4, TimeSpan.FromSeconds(30)));
        // Completing the task also makes isCurrent false, so the loop takes the exception as the
        // end of its port and finishes; awaiting it must not throw.
        gaveUp.SetException(new ObjectDisposedException("port"));
        await loop;

        // The wait is the last word but one of each warning. It doubles from 10, giving 10, 20, 40
        // and 80 for the four failures.
        Assert.Equal(["10", "20", "40", "80"], waits.Select(text => text.Split(' ')[^2]));
    }

    /// <summary>
    /// Used as a limit on unfinished frames. It runs out although the fake clock in Options is not
    /// advanced, so the tests with it take real time.
    /// </summary>
    static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(200);

    static string ReadToEnd(Socket socket)
    {
        var read = new List<byte>();
        var chunk = new byte[1024];
        // Receive gives 0 once the other side has closed in an orderly way. A reset or an elapsed
        // ReceiveTimeout throws instead and fails the calling test.
        for (int count; (count = socket.Receive(chunk)) > 0;)
            read.AddRange(chunk.AsSpan(0, count));
        return Encoding.ASCII.GetString([.. read]);
    }

    /// <summary>The frames that a client receives until the server hangs up.</summary>
    static List<Frame> ReadUntilClosed(WireClient client, int atMost = int.MaxValue)
    {
        var frames = new List<Frame>();
        try
        {
            // The count is checked before reading, so with atMost at 1 there is no second Read,
            // which would block on a connection that stays open. A null read means the server has
            // hung up.
            while (frames.Count < atMost && client.Read() is { } frame)
                frames.Add(frame);
        }
        catch (SocketException exception) when (exception.SocketErrorCode == SocketError.ConnectionReset)
        {
            // A server that hangs up on unread bytes resets the connection.
        }

        return frames;
    }

    [Fact]
    public void BeforeALoginOnlyTheWaysInAreAnswered()
    {
        using var client = new WireClient(server.GamePort);
        // Registering is left out because it would log the connection in, and the requests after
        // it would no longer be tested as coming from a stranger.
        var requests = MessageKeys.Types.Values
            .Where(type => type.IsAssignableTo(typeof(IRequest)) && type != typeof(RegisterRequest))
            .Select(type => (Message)Activator.CreateInstance(type)!);

        // Nothing is sent here: the filter runs when ToList enumerates it below. It must be
        // enumerated only once, as a second pass would post the requests again.
        var answered = requests.Where(request =>
        {
            client.Post(request);
            return client.Read()!.Value.Decode() is ResponseMessage { RequestValidityState: RequestValidityState.Valid };
        });

        Assert.Equal(
            ["AuthenticateRequest", "LoginRequest", "LoginWithGoogleInLoadingRequest", "PingRequest", "ReconnectRequest"],
            answered.Select(request => request.GetType().Name).ToList().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ACutLinkRefusesConnectionsAndThenReconnects()
    {
        using var before = new WireClient(server.GamePort);
        var id = before.Send(new RegisterRequest { DeviceID = "phone" }).PlayerData!.PlayerID;

        // Accepting is paused before the links are dropped, so that no client can slip back in
        // between the two calls.
        server.PauseAccepting();
        server.DropLinks();
        Assert.True(server.Traffic(before.LocalPort)!.Value.Closed);
        Assert.Null(before.Read());
        Assert.Throws<SocketException>(() => new WireClient(server.GamePort));
        server.ResumeAccepting();

        using var after = new WireClient(server.GamePort);
        Assert.Equal(ReconnectResponseResult.OK, after.Send(new ReconnectRequest { DeviceID = "phone" }).Result);
        // A pushed event must reach the new connection, which shows that the reconnect tied it to
        // the same player and not just that it returned OK.
        server.Edit(world => world.Players.Get(id).Push(new BingoEvent()));
        Assert.IsType<BingoEvent>(after.Read()!.Value.Decode());
        // The server may update its counts slightly after the client has read the event, so the
        // comparison is repeated until the two sides agree on the bytes.
        Assert.True(SpinWait.SpinUntil(
            () => server.Traffic(after.LocalPort) == new LinkTraffic(after.BytesSent, after.BytesReceived, Closed: false),
            TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ASessionSurvivesARestart(bool inPlace)
    {
        using var before = new WireClient(server.GamePort);
        server.CreateAccount("alice", "open-sesame", player => player.Coins = 7);
        before.Send(new LoginRequest { Username = "alice", Password = "open-sesame", DeviceID = "phone" });

        if (inPlace)
        {
            server.Restart();
        }
        else
        {
            // Disposing first releases the folder, and leaves exactly one file in it, as Single
            // requires. Latin-1 maps any byte to a character, so the plain password would be found
            // even inside binary data.
            await server.DisposeAsync();
            Assert.DoesNotContain("open-sesame", File.ReadAllText(Assert.Single(folder.GetFiles()).FullName, Encoding.Latin1));
            server = await LocalGameServer.StartAsync(Options);
        }

        using var after = new WireClient(server.GamePort);
        Assert.Equal(ReconnectResponseResult.OK, after.Send(new ReconnectRequest { DeviceID = "phone" }).Result);
        Assert.Equal(7, after.Send(new GetPlayerDataRequest()).PlayerData!.Coin);
    }

    [Fact]
    public async Task TheWorldIsStoredForItsOwnerAlone()
    {
        // Unix file modes can be read only on such systems; elsewhere the test passes without
        // checking anything.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        await server.DisposeAsync();
        // This folder does not exist yet, unlike the one made for the test, so its mode is the
        // result of the server creating it.
        var inside = Path.Combine(folder.FullName, "server");
        server = await LocalGameServer.StartAsync(Options with { DataFolder = inside });
        server.CreateAccount("alice", "open-sesame");

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(inside));
        Assert.NotEmpty(Directory.GetFiles(inside));
        foreach (var file in Directory.GetFiles(inside))
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
    }

    [Fact]
    public async Task AWorldThatAnEarlierVersionLeftOpenToOthersIsMadePrivateWhenOpened()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        server.CreateAccount("alice", "open-sesame");
        // The server is stopped first, so the modes set below are in place before the world is
        // opened again.
        await server.DisposeAsync();
        var open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var files = Directory.GetFiles(folder.FullName, "world.db*");
        foreach (var file in files)
            File.SetUnixFileMode(file, open);

        server = await LocalGameServer.StartAsync(Options);

        // Makes sure that the main file was among those opened up; otherwise the loop could pass
        // over an empty list. Companion files may disappear when the world is opened, hence the
        // File.Exists filter.
        Assert.Contains(files, file => file.EndsWith("world.db", StringComparison.Ordinal));
        foreach (var file in files.Where(File.Exists))
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
    }

    [Fact]
    public async Task ASecondServerNeedsPortsAndAFolderOfItsOwn()
    {
        // Has no data folder, so that a failure with it can come only from the ports. The plain
        // Options fail for the other reason: free ports, but a folder already in use.
        var samePorts = Options with { DataFolder = null, GamePort = server.GamePort, WebPort = server.WebPort };

        await Assert.ThrowsAsync<IOException>(() => LocalGameServer.StartAsync(Options));
        await Assert.ThrowsAsync<IOException>(() => LocalGameServer.StartAsync(samePorts));
        await using var second = await LocalGameServer.StartAsync(samePorts with { FallBackToFreePorts = true });

        Assert.NotEqual(server.GamePort, second.GamePort);
        Assert.NotEqual(server.WebPort, second.WebPort);

        // The game port is held from the first moment, so whoever asks for it next is the one to give way.
        var port = second.GamePort;
        await second.DisposeAsync();
        // Asks for the same number for both ports. They cannot share it, so at least one has to
        // fall back.
        await using var third = await LocalGameServer.StartAsync(
            samePorts with { GamePort = port, WebPort = port, FallBackToFreePorts = true });
        Assert.NotEqual(third.GamePort, third.WebPort);
    }

    [Fact]
    public async Task AServerThatFellBackFromItsWebPortTakesTheSameOneAgain()
    {
        await server.DisposeAsync();
        // Keeps the wanted web port busy for the whole test, so each start has to fall back.
        // Getting the same port again then shows that the choice was remembered in the folder.
        using var asked = Hold(0);
        var options = Options with { WebPort = PortOf(asked), FallBackToFreePorts = true };

        server = await LocalGameServer.StartAsync(options);
        var taken = server.WebPort;
        Assert.NotEqual(PortOf(asked), taken);
        await server.DisposeAsync();
        server = await LocalGameServer.StartAsync(options);
        Assert.Equal(taken, server.WebPort);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(NotePath));

        // Once that one is taken as well, the server falls back to a free one, and keeps that instead.
        await server.DisposeAsync();
        using (Hold(taken))
            server = await LocalGameServer.StartAsync(options);
        var other = server.WebPort;
        Assert.NotEqual(taken, other);
        await server.DisposeAsync();
        server = await LocalGameServer.StartAsync(options);
        Assert.Equal(other, server.WebPort);
    }

    [Theory]
    [InlineData("")]
    [InlineData("next to 2024")]
    [InlineData("0")]
    [InlineData("65536")]
    [InlineData("99999999999")]
    [InlineData(null)] // a folder in its place, which can be neither read nor written
    public async Task ANoteOfTheWebPortThatNamesNoPortIsPassedOver(string? note)
    {
        // The note is planted while no server is running, so that it is found at the next start.
        // The cases range from empty text and text around a number to 65536, one above the highest
        // port, and a number too large for an int.
        await server.DisposeAsync();
        if (note is null)
            Directory.CreateDirectory(NotePath);
        else
            File.WriteAllText(NotePath, note);
        using var asked = Hold(0);

        server = await LocalGameServer.StartAsync(Options with { WebPort = PortOf(asked), FallBackToFreePorts = true });

        Assert.NotEqual(PortOf(asked), server.WebPort);
        // The unusable note has been replaced by the port actually taken. With a folder in its
        // place nothing can be written, and it is enough that the server starts.
        if (note is not null)
            Assert.Equal(server.WebPort.ToString(CultureInfo.InvariantCulture), File.ReadAllText(NotePath));
    }

    [Fact]
    public void TheInterceptorRefusesHoldsLosesAndRewrites()
    {
        using var client = new WireClient(server.GamePort);
        // A rule lasts until its result is disposed, so the using blocks mark exactly which
        // requests it affects.
        using (server.Interceptor.Refuse<RegisterRequest>())
            Assert.Equal(RequestValidityState.Invalid, client.Send(new RegisterRequest()).RequestValidityState);

        using (server.Interceptor.Hold<RegisterRequest>())
        {
            client.Post(new RegisterRequest());
            // Answered while the registration is held back. That one is handled only when the
            // block ends, so its response is read afterwards.
            Assert.False(client.Send(new PingRequest()).HasConnection);
        }

        Assert.IsType<RegisterResponse>(client.Read()!.Value.Decode());

        // A held reply lets the next request's reply pass it.
        using (server.Interceptor.HoldReply<RegisterRequest>())
        {
            client.Post(new RegisterRequest());
            client.Send(new PingRequest());
        }

        Assert.IsType<RegisterResponse>(client.Read()!.Value.Decode());
        using (server.Interceptor.Rewrite<GetPlayerDataResponse>(reply => reply.PlayerData = null))
            Assert.Null(client.Send(new GetPlayerDataRequest()).PlayerData);

        // The next reply to arrive is the ping's, so the logout's was dropped. HasConnection is
        // false, as for the clients above that never logged in, which shows that the logout itself
        // was carried out.
        using var losing = server.Interceptor.LoseReply<LogoutRequest>();
        client.Post(new LogoutRequest());
        Assert.False(client.Send(new PingRequest()).HasConnection);
    }

    /// <summary>Keeps a loopback port in use, as another program would; 0 takes any free one.</summary>
    static TcpListener Hold(int port)
    {
        var holder = new TcpListener(IPAddress.Loopback, port);
        holder.Start();
        return holder;
    }

    /// <summary>
    /// The listener must have been started: with port 0 the real number is known only once it is
    /// bound.
    /// </summary>
    static int PortOf(TcpListener holder) => ((IPEndPoint)holder.LocalEndpoint).Port;
}
