using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Zelkora.Journeys;

/// <summary>A local server on a fake clock, and the games that play on it. They all step together.</summary>
sealed class TestServer : IAsyncDisposable
{
    public const string Password = "open-sesame";

    /// <summary>Only a hang gets this far: nothing waits for it to pass.</summary>
    static readonly TimeSpan WireTimeout = TimeSpan.FromSeconds(60);
    static readonly DateTimeOffset Dawn = new(2027, 2, 2, 9, 0, 0, TimeSpan.Zero);
    static readonly TimeSpan StepLength = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / Stage.StepsPerSecond) + 1);
    static readonly string[] Names = ["sara", "omid", "nika", "dara"];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelkora-journey-");
    readonly ConcurrentQueue<string> faults = new();
    readonly ConcurrentQueue<Exchange> exchanges = new();
    readonly List<Game> games = [];
    readonly HashSet<int> openPorts = [];

    /// <summary>
    /// The games' links to the server at the latest look. The wire is looked at thousands of times a second, so the list
    /// and the test of a port are kept rather than made anew each time.
    /// </summary>
    readonly List<LinkSnapshot> links = [];
    readonly Predicate<int> isGone;
    int devices;
    int accounts;

    // Every journey blocks a thread while the wire works on others.
    static TestServer() => ThreadPool.SetMinThreads(workerThreads: 64, completionPortThreads: 64);

    TestServer(DateTimeOffset start)
    {
        Clock = new FakeTimeProvider(start);
        isGone = IsGone;
    }

    public FakeTimeProvider Clock { get; }

    public string DataFolder => Path.Combine(folder.FullName, "server");

    public LocalGameServer Host { get; private set; } = null!;

    public Interceptor Interceptor => Host.Interceptor;

    public static async Task<TestServer> StartAsync(DateTimeOffset? start = null, int passwordIterations = 1)
    {
        var server = new TestServer(start ?? Dawn);
        server.Host = await LocalGameServer.StartAsync(new ServerOptions
        {
            DataFolder = Directory.CreateDirectory(server.DataFolder).FullName,
            GamePort = 0,
            WebPort = 0,
            Time = server.Clock,
            Seed = 1,
            FlushToDisk = false,
            PasswordIterations = passwordIterations,
            Log = (level, text) =>
            {
                if (level == ServerLogLevel.Fault)
                    server.Fault($"Server: {text}");
            },
        });
        server.Interceptor.Answered += server.exchanges.Enqueue;
        return server;
    }

    /// <summary>
    /// Starts the game as a player who has played one match, and brings it to the menu with its popups answered.
    /// </summary>
    public Game Launch(Language language = Language.English, Action<Player>? setUp = null) =>
        Install(language).WithAccount(setUp).Start().EnterMenu();

    /// <summary>A fresh data folder: the Google Play edition abroad for English, the Cafe Bazaar one in Iran for Farsi.</summary>
    public Game Install(Language language = Language.English, Func<GameSettings, GameSettings>? change = null)
    {
        var settings = new GameSettings
        {
            Market = language == Language.Farsi ? nameof(Market.CafeBazaar) : nameof(Market.GooglePlayStore),
            Country = language == Language.Farsi ? "IR" : "DE",
            DiscoveryLinks = [Host.DiscoveryUrl],
            DefaultServerPort = Host.GamePort,
            SavedGamesDir = Path.Combine(folder.FullName, "saved-games"),
            DurableSaves = false,
        };
        var game = new Game(
            this, folder.CreateSubdirectory($"device{++devices}").FullName, language, change?.Invoke(settings) ?? settings);
        games.Add(game);
        return game;
    }

    /// <summary>Makes an account that has played one match, and gives its name. The password is <see cref="Password"/>.</summary>
    public string CreateAccount(Action<Player>? setUp = null)
    {
        var name = Names.ElementAtOrDefault(accounts++) ?? $"player{accounts}";
        Host.CreateAccount(name, Password, player =>
        {
            player.Matches = 1;
            setUp?.Invoke(player);
        });
        return name;
    }

    /// <summary>The requests of a type that the server has answered, oldest first.</summary>
    public List<T> Requests<T>() => [.. exchanges.Select(exchange => exchange.Request).OfType<T>()];

    public List<T> Replies<T>() => [.. exchanges.Select(exchange => exchange.Reply).OfType<T>()];

    public void ForgetExchanges() => exchanges.Clear();

    /// <summary>Moves the clock on without stepping the games, as if they were closed or asleep.</summary>
    public void Skip(TimeSpan time) => Clock.Advance(time);

    /// <summary>Breaks every link and refuses new ones until <see cref="RestoreLink"/>.</summary>
    public void CutLink()
    {
        Host.PauseAccepting();
        Host.DropLinks();
    }

    public void RestoreLink() => Host.ResumeAccepting();

    /// <summary>One frame of every running game, after which whatever they sent has been answered.</summary>
    public void Step()
    {
        Clock.Advance(StepLength);
        AwaitQuiet();

        // One after the other, so that the server always hears their requests in the same order.
        foreach (var game in games.Where(game => game.IsRunning))
        {
            game.RunFrame(game.Stage);
            AwaitQuiet();
        }
    }

    public void Fault(string text) => faults.Enqueue(text);

    public async ValueTask DisposeAsync()
    {
        try
        {
            games.ForEach(game => game.Dispose());
        }
        finally
        {
            await Host.DisposeAsync();
            folder.Delete(recursive: true);
        }

        if (!faults.IsEmpty)
            Assert.Fail(string.Join("\n\n", faults.Distinct().Take(10)));
    }

    /// <summary>Waits until all that is on its way has arrived, with no frame and no time passing.</summary>
    public void AwaitQuiet()
    {
        var started = Stopwatch.GetTimestamp();
        var spinner = default(SpinWait);

        // Twice, since handling one game's request can queue a push for a game that was looked at before it.
        while (!IsQuiet() || !IsQuiet())
        {
            Assert.True(Stopwatch.GetElapsedTime(started) < WireTimeout, "The wire never fell quiet.");
            spinner.SpinOnce();
        }
    }

    bool IsQuiet()
    {
        foreach (var game in games)
        {
            if (game.IsRunning && game.Stage.Dispatcher.IsBusy)
                return false;
        }

        links.Clear();
        foreach (var game in games)
        {
            if (!game.IsRunning)
                continue;

            var own = game.Platform.Network.Links;
            for (var i = 0; i < own.Count; i++)
            {
                if (own[i].RemotePort == Host.GamePort)
                    links.Add(own[i]);
            }
        }

        foreach (var link in links)
            openPorts.Add(link.LocalPort);

        openPorts.RemoveWhere(isGone);
        if (openPorts.Count != links.Count)
            return false;

        foreach (var link in links)
        {
            if (Host.Traffic(link.LocalPort) != new LinkTraffic(link.BytesSent, link.BytesReceived, Closed: false))
                return false;
        }

        return true;
    }

    /// <summary>Whether a port that no game lists any more is one that the server has closed too, or never knew.</summary>
    bool IsGone(int port)
    {
        foreach (var link in links)
        {
            if (link.LocalPort == port)
                return false;
        }

        return Host.Traffic(port) is null or { Closed: true };
    }
}
