using Microsoft.Extensions.Time.Testing;
using Zelkora.LocalServer;
using Zelkora.Models;

namespace Zelkora.Tests.Server;

/// <summary>The local server without sockets or files, on a fake clock. A fault in it fails the test.</summary>
sealed class TestServer : IDisposable
{
    static readonly ServerAddress Address = new(ServerOptions.DefaultGamePort, ServerOptions.DefaultWebPort);

    readonly Database database = new(folder: null, flushToDisk: false);
    readonly List<TestPlayer> clients = [];
    readonly List<string> faults = [];
    readonly ServerOptions options;
    readonly Type[] extraFeatures;
    World world;

    public TestServer(params Type[] extraFeatures)
    {
        this.extraFeatures = extraFeatures;
        options = new ServerOptions { Time = Clock, Seed = 1, PasswordIterations = 1, Log = Log };
        world = OpenWorld();
    }

    /// <summary>Starts at noon, hours away from the end of any event's round.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero));

    public DateTime Now => Clock.GetUtcNow().UtcDateTime;

    public ServerSettings Settings => options.Settings;

    /// <summary>Why the latest refused request was refused.</summary>
    public string? LastWarning { get; private set; }

    /// <summary>A client that has connected and not yet logged in.</summary>
    public TestPlayer Connect(string? deviceId = null)
    {
        clients.Add(new TestPlayer(this, deviceId ?? $"device-{clients.Count + 1}"));
        return clients[^1];
    }

    /// <summary>A client with a newly registered account.</summary>
    public TestPlayer NewPlayer(Action<Player>? setUp = null)
    {
        var client = Connect();
        client.Register();
        client.Edit(player => setUp?.Invoke(player));
        return client;
    }

    public void Edit(Action<World> edit) => world.Transact(() => edit(world));

    public T Read<T>(Func<World, T> read) => world.Transact(() => read(world));

    /// <summary>Jumps ahead, with one tick at the end.</summary>
    public void Advance(TimeSpan time)
    {
        Clock.Advance(time);
        ThrowIfFaulted();
    }

    /// <summary>Lets time pass tick by tick, for what happens in steps.</summary>
    public void Run(TimeSpan time)
    {
        for (var end = Now + time; Now < end;)
            Advance(World.TickInterval);
    }

    public WebReply Web(HttpMethod method, string path, string body = "", Dictionary<string, string>? query = null)
    {
        var reply = world.Serve(new WebRequest(method.Method, path, query ?? [], body));
        ThrowIfFaulted();
        return reply;
    }

    /// <summary>Forgets all that is not stored, after storing those rows as an older server may have. The clients have to
    /// reconnect.</summary>
    public void Restart(params DocumentRow[] stored)
    {
        clients.ForEach(client => client.Disconnect());
        world.Dispose();
        database.Write(stored);
        world = OpenWorld();
    }

    /// <summary>Hands over the faults that a test provoked on purpose.</summary>
    public List<string> TakeFaults()
    {
        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        world.Dispose();
        database.Dispose();
        ThrowIfFaulted();
    }

    internal void Deliver(Link link, IRequest request) =>
        world.Receive(link, request, reply => link.Send(Frame.Encode(-1, reply)));

    internal void Disconnect(Link link) => world.Disconnect(link);

    internal void ThrowIfFaulted()
    {
        if (TakeFaults() is [var first, ..])
            Assert.Fail(first);
    }

    World OpenWorld() => new(options, database, Address, extraFeatures);

    void Log(ServerLogLevel level, string text)
    {
        if (level == ServerLogLevel.Fault)
            faults.Add(text);
        else if (level == ServerLogLevel.Warning)
            LastWarning = text;
    }
}
