using System.Collections.Concurrent;
using System.Globalization;

namespace Zelkora.Journeys;

/// <summary>
/// One installation of the real client, with no window. This file starts and stops it; the others play and look.
/// </summary>
sealed partial class Game(TestServer server, string dataDir, Language language, GameSettings settings) : IDisposable
{
    readonly ConcurrentQueue<string> log = new();
    ClientCopy? client;
    NodeFinder finder = null!;
    Action<PlatformServices>? beforeStart;

    public Stage Stage { get; private set; } = null!;

    public PlatformServices Platform { get; private set; } = null!;

    public TestHost Host { get; } = new();

    /// <summary>The settings of the next start.</summary>
    public GameSettings Settings { get; set; } = settings;

    public Preferences Prefs => Platform.Prefs;

    public bool IsRunning => client is not null;

    public string Scene => Stage.Scenes.ActiveName;

    public IReadOnlyCollection<string> Log => log;

    /// <summary>The names of the sounds that were started, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>For a journey that ends, on purpose, with the header behind the server's books.</summary>
    public bool LeavesRewardsUnclaimed { get; set; }

    /// <summary>What one frame is. A journey only steps; the benchmarks also draw, and time both.</summary>
    public Action<Stage> RunFrame { get; set; } = stage => stage.Step();

    /// <summary>Runs the client as compiled ahead, like the real program, and not a copy. Once in a process.</summary>
    public bool RunsOriginal { get; set; }

    /// <summary>
    /// Has the next start find the credentials of a new account with one match played, and no first-run questions.
    /// </summary>
    public Game WithAccount(Action<Player>? setUp = null) => SignedInAs(server.CreateAccount(setUp));

    public Game SignedInAs(string name) => Prepare(platform =>
    {
        platform.Prefs.SetString("Username", name);
        platform.Secrets.SetString("Password", TestServer.Password);
        platform.Prefs.SetString("Language", language.ToString());
        platform.Prefs.SetString("AcceptedGooglePlayPolicy", "True");
        platform.Prefs.SetInt("TutorialFinnished", 1);
    });

    /// <summary>Changes the device just before the next start.</summary>
    public Game Prepare(Action<PlatformServices> change)
    {
        beforeStart += change;
        return this;
    }

    public Game Start()
    {
        var appLog = new AppLog();
        appLog.Written += (level, text) =>
        {
            log.Enqueue(text);
            if (level == LogLevel.Fault)
                server.Fault(text);
        };
        var dispatcher = new Dispatcher(appLog);
        Stage = new Stage(server.Clock, new Random(1), appLog, dispatcher) { Height = CanvasHeight() };
        Stage.Audio.Played += (_, clip) => Sounds.Add(clip.Name);
        Platform = new PlatformServices(dataDir, Settings, server.Clock, appLog, dispatcher, Host);
        beforeStart?.Invoke(Platform);
        (beforeStart, finder, client) = (null, new NodeFinder(Stage), new ClientCopy(RunsOriginal));
        Host.HasQuit = false;
        client.Start(Stage, Platform);
        Step();
        return this;
    }

    /// <summary>Empties <see cref="Log"/> and <see cref="Sounds"/>.</summary>
    public void ForgetHistory()
    {
        log.Clear();
        Sounds.Clear();
        Sounds.TrimExcess();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        if (IsRunning)
            Stage.Dispose();

        Kill();
    }

    /// <summary>Ends the process with no goodbye: only what was saved by the end of the last frame survives.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;

        Platform.Dispose();
        client!.Release();
        client = null;
    }

    /// <summary>
    /// Quits, lets some time pass, and starts again on the same data folder. The game is left in its loading scene.
    /// </summary>
    public Game Restart(TimeSpan away = default)
    {
        Quit();
        server.Step();
        server.Skip(away);
        return Start();
    }

    /// <summary>Changes the player's account on the server, behind the client's back.</summary>
    public void Edit(Action<Player> edit) => server.Host.Edit(world => edit(PlayerIn(world)));

    /// <summary>Reads the server's books.</summary>
    public T Books<T>(Func<Player, T> read) => server.Host.Edit(world => read(PlayerIn(world)));

    public void Dispose()
    {
        if (IsRunning && !LeavesRewardsUnclaimed)
            CheckHeaderAgainstBooks();

        Quit();
    }

    /// <summary>Set ZELKORA_CANVAS_HEIGHT to play every journey on a taller canvas.</summary>
    static float CanvasHeight() =>
        float.TryParse(Environment.GetEnvironmentVariable("ZELKORA_CANVAS_HEIGHT"), out var height) ? height : Stage.MinHeight;

    /// <summary>
    /// The player by the name that the game logs in with. While a rename waits for its answer, the server may already hold
    /// the new name, or that of an earlier rename whose answer was lost: then by the id that the game logged in with, which
    /// no rename changes. Out of such a wait, a game that goes by a name the server does not hold has lost its account.
    /// </summary>
    Player PlayerIn(World world) =>
        world.Players.FindByName(Prefs.GetString("Username"))
        ?? (Prefs.GetString("UnconfirmedUsername") is { Length: > 0 } renamed
            ? world.Players.FindByName(renamed) ?? world.Players.Find(Prefs.GetInt("PlayerID", -1))
            : null)
        ?? throw Failure("The server does not know this player.");

    void CheckHeaderAgainstBooks()
    {
        const float GrantSeconds = 1.5f;
        if (!IsMenuAtRest)
            return;

        Wait(GrantSeconds);
        if (!IsMenuAtRest)
            return;

        var shown = (Number("Header/Coins"), Number("Header/Tickets"), Number("Header/Powerups"));
        var booked = Books(player => (player.Coins, player.Tickets, player.Powerups));
        if (shown != booked)
        {
            server.Fault(string.Create(
                CultureInfo.InvariantCulture,
                $"The header shows (coins, tickets, power-ups) {shown}, the server has {booked}."));
        }
    }
}
