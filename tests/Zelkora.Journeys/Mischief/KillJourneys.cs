using System.Diagnostics;
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zelkora.Journeys.Mischief;

/// <summary>
/// The real program killed again and again on one data folder, and started anew. Each kill has an aim: a random moment of the
/// run, or the instant that the program begins to write its preferences, its protected store or its stand-ins' files. Half
/// of the runs host their server, which dies with them; the others join a server that the tour runs apart, on the same
/// folder, and there a player clicks about. Before each start the server's books must be those that it held when the last
/// program died: what it had acknowledged by then it had committed, so a kill may lose none of it.
/// </summary>
/// <remarks>
/// After the last start the header in the program's window must show the books: its pixels are held against the game's own
/// drawing of them (see <see cref="HeaderOnScreen"/>). With no display to look at, only the totals that the game stored are
/// checked.
/// </remarks>
[Trait("Category", "Tour")]
public sealed class KillJourneys(ITestOutputHelper output)
{
    const double MostSecondsAlive = 8;
    const double SecondsBetweenClicks = 0.4;

    /// <summary>
    /// How long a kill waits for the write that it aims at; one that never comes is told in the failure. The kill ends the
    /// wait as the write begins, so the bound is generous for a machine that starts the program slowly under load.
    /// </summary>
    static readonly TimeSpan MostSecondsForWrite = TimeSpan.FromSeconds(30);

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>Each aim is taken once with the server inside the program and once with it apart, in an order of the seed's.</summary>
    static readonly Aim[] Aims = [Aim.Moment, Aim.Preferences, Aim.Secrets, Aim.StandIns];

    enum Aim
    {
        /// <summary>A random moment: while the game starts, or once its menu is up.</summary>
        Moment,

        /// <summary>The preferences, which hold the totals and the account's name.</summary>
        Preferences,

        /// <summary>The protected store, which holds the password.</summary>
        Secrets,

        /// <summary>The stand-ins' files: what the stores, ads and notifications remember.</summary>
        StandIns,
    }

    [Theory, Seeds(1, 2)]
    public async Task The_program_killed_at_any_moment_starts_with_all_that_it_had(int seed)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("zelkora-kills-");
        var story = new List<string>();
        try
        {
            var name = await PrepareAsync(folder.FullName);
            var acknowledged = await ReadBooksAsync(folder.FullName, name);
            var runs = Aims.SelectMany(aim => new[] { (aim, Apart: false), (aim, Apart: true) }).OrderBy(_ => random.Next());
            using var display = new VirtualDisplay();
            var clicks = 0;
            var landed = new HashSet<Aim> { Aim.Moment };
            var totalsOnTheWay = new HashSet<(int, int, int)> { acknowledged };
            foreach (var (aim, apart) in runs)
            {
                Assert.Equal(acknowledged, await ReadBooksAsync(folder.FullName, name));
                var stored = StoredTotals(folder.FullName);
                totalsOnTheWay.Add(stored);
                await using var server = apart ? await StartServerAsync(folder.FullName) : null;
                using var watch = new WriteWatch(folder.FullName, aim);
                using var program = new RunningProgram(folder.FullName, display, server?.DiscoveryUrl);
                watch.Arm(program.Process);

                var alive = Stopwatch.StartNew();
                var lifetime = aim == Aim.Moment ? TimeSpan.FromSeconds(random.NextDouble() * MostSecondsAlive) : MostSecondsForWrite;
                if (aim == Aim.Moment && random.Next(2) == 0)
                    await program.SecondsToMenu;
                while (alive.Elapsed < lifetime && !program.Process.HasExited)
                {
                    // Only a server apart can tell what the clicks bought before the kill.
                    if (server is not null)
                        clicks += display.Click(random.NextDouble(), random.NextDouble()) ? 1 : 0;
                    await Task.WhenAny(watch.Seen, Task.Delay(TimeSpan.FromSeconds(random.NextDouble() * SecondsBetweenClicks)));
                }

                var outcome = watch.Killed ? $"killed as it wrote {watch.Written}"
                    : program.Process.HasExited ? "closed by a click"
                    : aim == Aim.Moment ? $"killed after {alive.Elapsed.TotalSeconds:0.0} s"
                    : $"not killed at a write, after {watch.Writes} of them";
                story.Add($"{aim}, server {(apart ? "apart" : "inside")}: {outcome}");
                output.WriteLine(story[^1]);
                // A start may have nothing of the kind to write; the whole run must still have hit every kind.
                if (watch.Killed)
                    landed.Add(aim);

                // A click may have found the way out, which is no fault.
                if (program.Process.HasExited && !watch.Killed)
                    Assert.Equal(0, program.Close());
                else
                    program.Kill();

                Assert.Empty(program.Faults);
                AssertIntact(folder.FullName, name);

                // What the server had acknowledged when the program died it had committed, and what a server inside it had
                // committed must still be there. With no clicks, that server was asked to change nothing, and the game
                // kept the totals that it had or took the server's.
                // The server apart is stopped first, so that it has done with whatever the dead program had sent it.
                if (server is not null)
                {
                    await server.DisposeAsync();
                    acknowledged = await ReadBooksAsync(folder.FullName, name);
                    totalsOnTheWay.Add(acknowledged);
                }
                else
                    Assert.Contains(StoredTotals(folder.FullName), new[] { stored, acknowledged });
            }

            // The game draws the books' header for the window to be held against while the program starts.
            var drawing = display.CanClick ? Task.Run(() => HeaderOnScreen.StartAsync(acknowledged)) : null;
            try
            {
                await using var server = await StartServerAsync(folder.FullName);
                using var program = new RunningProgram(folder.FullName, display, server.DiscoveryUrl);
                await program.SecondsToMenu;
                if (drawing is not null)
                {
                    totalsOnTheWay.Add(StoredTotals(folder.FullName));
                    await (await drawing).AssertShownAsync(display, program, totalsOnTheWay, output.WriteLine);
                }

                await Task.Delay(Settling);
                Assert.Equal(0, program.Close());
                Assert.Empty(program.Faults);
                Assert.Equal(acknowledged, Books(server, name));
            }
            finally
            {
                if (drawing is not null)
                    await (await drawing).DisposeAsync();
            }

            AssertIntact(folder.FullName, name);
            Assert.Equal(acknowledged, StoredTotals(folder.FullName));
            Assert.True(clicks > 0 || !display.CanClick, "No click reached the game's window.");
            Assert.True(landed.Count == Aims.Length, $"No kill fell on a write of {string.Join(", ", Aims.Except(landed))}.");
        }
        catch (Exception fault) when (fault is not XunitException { InnerException: not null })
        {
            throw new XunitException($"{fault.Message}\nThe kills so far:\n  {string.Join("\n  ", story)}", fault);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Leaves a data folder that has played a match, with its server's world beside it, and gives the name.</summary>
    static async Task<string> PrepareAsync(string dataDir)
    {
        var realHashing = new ServerOptions { DataFolder = dataDir }.PasswordIterations;
        await using var server = await TestServer.StartAsync(DateTimeOffset.UtcNow.AddMinutes(-5), realHashing);
        var game = server.Install().WithAccount(player => (player.Coins, player.Tickets) = (5_000, 500)).Start().EnterMenu();
        game.Quit();
        Copy(game.Platform.DataDir, dataDir);
        Copy(server.DataFolder, Path.Combine(dataDir, "server"));
        return game.Username;
    }

    /// <summary>The server that the program hosts, run apart on the folder that it would use.</summary>
    static Task<LocalGameServer> StartServerAsync(string dataDir) => LocalGameServer.StartAsync(new ServerOptions
    {
        DataFolder = Path.Combine(dataDir, "server"),
        GamePort = 0,
        WebPort = 0,
    });

    static async Task<(int Coins, int Tickets, int Powerups)> ReadBooksAsync(string dataDir, string name)
    {
        await using var server = await StartServerAsync(dataDir);
        return Books(server, name);
    }

    static (int Coins, int Tickets, int Powerups) Books(LocalGameServer server, string name) =>
        server.Edit(world => world.Players.FindByName(name) is { } player
            ? (player.Coins, player.Tickets, player.Powerups)
            : throw new InvalidOperationException($"The server has forgotten {name}."));

    /// <summary>The player is still signed in, and no file was left half written or set aside as damaged.</summary>
    static void AssertIntact(string dataDir, string name)
    {
        var log = new AppLog();
        Assert.Equal(name, new Preferences(Path.Combine(dataDir, "preferences.json"), log).GetString("Username"));
        Assert.Equal(TestServer.Password, new ProtectedStore(Path.Combine(dataDir, "protected"), DesktopSystem.Current.KeyGuard, log).GetString("Password"));
        _ = new Preferences(Path.Combine(dataDir, "stand-ins.json"), log);
        Assert.Empty(Directory.GetFiles(dataDir, "*.damaged-*"));

        var journal = Path.Combine(dataDir, ServiceJournal.FileName);
        foreach (var line in File.Exists(journal) ? File.ReadAllLines(journal) : [])
            JsonDocument.Parse(line).Dispose();
    }

    /// <summary>The totals that the game kept, which its header shows.</summary>
    static (int Coins, int Tickets, int Powerups) StoredTotals(string dataDir)
    {
        var prefs = new Preferences(Path.Combine(dataDir, "preferences.json"), new AppLog());
        return (prefs.GetInt("Coin"), prefs.GetInt("Ticket"), prefs.GetInt("PowerUp"));
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// Kills the program the instant that it begins a write of the aimed kind: the file itself changes, or its draft appears
    /// and is not yet in place.
    /// </summary>
    sealed class WriteWatch : IDisposable
    {
        readonly FileSystemWatcher? watcher;
        readonly Func<string, bool> isAimed;
        readonly TaskCompletionSource seen = new(TaskCreationOptions.RunContinuationsAsynchronously);
        readonly Lock gate = new();
        Process? target;

        public WriteWatch(string dataDir, Aim aim)
        {
            // A file is written as a draft beside it, named after it, which then takes its place.
            isAimed = aim switch
            {
                Aim.Preferences => path => path.StartsWith("preferences.json", StringComparison.Ordinal),
                Aim.Secrets => path => path.Contains(".secret", StringComparison.Ordinal),
                Aim.StandIns => path => path.StartsWith("stand-ins.json", StringComparison.Ordinal),
                _ => _ => false,
            };
            if (aim == Aim.Moment)
                return;

            watcher = new FileSystemWatcher(dataDir)
            {
                IncludeSubdirectories = true,
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
            };
            watcher.Created += (_, change) => OnWrite(change.Name ?? "", begins: true);
            watcher.Changed += (_, change) => OnWrite(change.Name ?? "", begins: false);
            watcher.EnableRaisingEvents = true;
        }

        public Task Seen => seen.Task;

        public bool Killed { get; private set; }

        public string Written { get; private set; } = "";

        /// <summary>How many writes of the kind began, the aimed one among them.</summary>
        public int Writes { get; private set; }

        /// <summary>Kills this program at the aimed write, or at once if one began before it was known.</summary>
        public void Arm(Process program)
        {
            lock (gate)
            {
                target = program;
                if (seen.Task.IsCompleted)
                    KillTarget();
            }
        }

        public void Dispose() => watcher?.Dispose();

        void OnWrite(string name, bool begins)
        {
            // A draft's creation begins a write; whatever changes the file itself in place is one too.
            var isDraft = name.EndsWith(".tmp", StringComparison.Ordinal);
            if (!isAimed(Path.GetFileName(name)) || (isDraft && !begins))
                return;

            lock (gate)
            {
                Writes++;
                if (seen.Task.IsCompleted)
                    return;

                Written = name;
                if (target is not null)
                    KillTarget();
                seen.SetResult();
            }
        }

        void KillTarget()
        {
            try
            {
                target!.Kill();
                Killed = true;
            }
            catch (InvalidOperationException)
            {
                // It had ended already.
            }
        }
    }
}
