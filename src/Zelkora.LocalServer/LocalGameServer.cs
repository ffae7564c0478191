namespace Zelkora.LocalServer;

/// <summary>The game's server on this machine: one world behind a TCP port and an HTTP port, both on loopback.</summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    readonly ServerOptions options;
    readonly WebHost web;
    readonly GameListener listener;
    readonly WebPortNote? webPortNote;
    readonly TaskCompletionSource opening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Database? database;
    volatile World? world;
    bool disposed;

    LocalGameServer(ServerOptions options)
    {
        this.options = options;
        web = new WebHost(
            request => world?.Serve(request) ?? WebReply.Unavailable,
            opening.Task,
            options.MaxConnections,
            options.WebIdleTimeout);
        listener = new GameListener(() => World, Interceptor, options);
        webPortNote = WebPortNote.Of(options);
    }

    public int GamePort => listener.Port;

    public int WebPort => web.Port;

    /// <summary>The address that pictures, pages and the payment gateway are under, without a closing slash.</summary>
    public string WebUrl => Address.WebUrl;

    public string DiscoveryUrl => WebUrl + DiscoveryFeature.DiscoveryPath;

    /// <summary>The geolocation lookup. A "country" query overrides the country of the settings.</summary>
    public string GeolocationUrl => WebUrl + DiscoveryFeature.GeolocationPath;

    public ServerSettings Settings => options.Settings;

    internal Interceptor Interceptor { get; } = new();

    ServerAddress Address => new(GamePort, WebPort);

    World World => world ?? throw new InvalidOperationException("The server has not started.");

    /// <summary>
    /// Ends once the world is open behind the ports, or with the reason why it could not be opened, such as an
    /// <see cref="IOException"/> when another server has the database.
    /// </summary>
    public Task Opened => opening.Task;

    /// <exception cref="IOException">A port or the data folder is in use.</exception>
    public static async Task<LocalGameServer> StartAsync(ServerOptions options)
    {
        var server = await ListenAsync(options).ConfigureAwait(false);
        try
        {
            await server.Opened.ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>
    /// Takes the ports, and opens the world behind them on another thread, which takes several times as long, so that the
    /// caller can get ready meanwhile, knowing where the server is. What comes in waits for the world; see
    /// <see cref="Opened"/>.
    /// </summary>
    /// <exception cref="IOException">A port is in use.</exception>
    public static async Task<LocalGameServer> ListenAsync(ServerOptions options)
    {
        var server = new LocalGameServer(options);
        try
        {
            await server.BindAsync().ConfigureAwait(false);
        }
        catch
        {
            server.opening.SetCanceled();
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        _ = Task.Run(server.Open);
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, true))
            return;

        listener.Dispose();
        await web.DisposeAsync().ConfigureAwait(false);
        await Opened.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        world?.Dispose();
        database?.Dispose();
    }

    /// <summary>Changes the world from outside, in a transaction of its own.</summary>
    internal void Edit(Action<World> edit) => World.Transact(() => edit(World));

    internal T Edit<T>(Func<World, T> edit) => World.Transact(() => edit(World));

    /// <summary>Makes an account that a client can log in to, with no welcome-back gift due yet, and gives its id.</summary>
    internal int CreateAccount(string name, string password, Action<Player>? setUp = null)
    {
        var hashed = World.HashPassword(password, key: null);
        return Edit(world =>
        {
            var player = world.Get<AccountFeature>().CreateAccount(name, hashed);
            world.Get<PlayerDataFeature>().PostponeWelcomeGift(player);
            setUp?.Invoke(player);
            return player.Id;
        });
    }

    /// <summary>Closes every connection. Sessions stay, so the clients can reconnect.</summary>
    internal void DropLinks() => listener.DropLinks();

    /// <summary>Has new connections refused, keeping the port, until <see cref="ResumeAccepting"/>.</summary>
    internal void PauseAccepting() => listener.Pause();

    internal void ResumeAccepting() => listener.Resume();

    /// <summary>Drops every link and forgets all that is not in the database, keeping the ports.</summary>
    internal void Restart()
    {
        listener.Pause();
        listener.DropLinks();
        World.Dispose();
        OpenWorld();
    }

    /// <summary>The counters of the connection from that port of the client's, or null until it is accepted.</summary>
    internal LinkTraffic? Traffic(int clientPort) => listener.Traffic(clientPort);

    async Task BindAsync()
    {
        listener.Bind(options.GamePort, options.FallBackToFreePorts);
        int[] noted = webPortNote?.Port is { } port ? [port] : [];
        await web.StartAsync(options.WebPort, noted, options.FallBackToFreePorts).ConfigureAwait(false);
    }

    void Open()
    {
        try
        {
            database = new Database(options.DataFolder, options.FlushToDisk);
            OpenWorld();
            NoteWebPort();
            options.Log(ServerLogLevel.Info, $"Serving the game on {Address.GameEndPoint} and discovery on {DiscoveryUrl}");
            opening.SetResult();
        }
        catch (Exception exception)
        {
            opening.SetException(exception);
        }
    }

    /// <summary>Has the next start try the web port taken in place of the one asked for; the server runs without the note.</summary>
    void NoteWebPort()
    {
        try
        {
            webPortNote?.Keep(WebPort);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            options.Log(ServerLogLevel.Info, $"Cannot note the web port {WebPort}: {exception.Message}");
        }
    }

    void OpenWorld()
    {
        world = new World(options, database!, Address);
        world.Prepare();
        listener.Resume();
    }
}
