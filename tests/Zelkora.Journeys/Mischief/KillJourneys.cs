using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Xunit.Abstractions;
using SkiaSharp;
using Xunit.Sdk;
using Zelkora.Desktop;

namespace Zelkora.Journeys.Mischief;

/// <summary>
/// The real program killed again and again on one data folder, and started anew. Each kill has an aim: a random moment after
/// the player has bought a ticket pack in the window, the instant that the purchase writes the preferences, or that of the
/// program's start when it writes its protected store or its stand-ins' files. Half of the runs host their server, which
/// dies with them; the others join a server that the tour runs apart, on the same folder, and there the player also clicks
/// about while the program starts. After each kill the server's books must hold every purchase that the program's log told
/// acknowledged before it died, and at most those that it had sent.
/// </summary>
/// <remarks>
/// After the last start the header in the program's window must show the books: its pixels are held against the game's own
/// drawing of them (see <see cref="HeaderOnScreen"/>). With no display to look at, only the totals that the game stored are
/// checked.
/// </remarks>
[Trait("Category", "Tour")]
public sealed class KillJourneys(ITestOutputHelper output)
{
    /// <summary>How long after its purchase is sent a program may live that is killed at a random moment.</summary>
    const double MostSecondsAfterPurchase = 2;
    const double SecondsBetweenClicks = 0.4;

    /// <summary>What the program's log tells of each request as it goes, and as its reply comes.</summary>
    const string Sending = "ServerConnection >>> Sending this request:";
    const string Acknowledged = "ServerConnection >>> Successfully got response of this request: ";

    /// <summary>The player's purchase: the shop's first ticket pack, bought with coins.</summary>
    const string Purchase = nameof(BuyTicketPackRequest);
    const string PackButton = "TicketPack0/Buy";

    /// <summary>The tickets' plus button in the header, which opens the shop at its ticket packs.</summary>
    const string ShopButton = "Header/Tickets/Plus";
    const int PackPrice = 200;
    const int PackTickets = 10;

    /// <summary>How long the player may take to reach the shop and buy, clearing popups away.</summary>
    static readonly TimeSpan MostSecondsToBuy = TimeSpan.FromSeconds(30);

    /// <summary>How long a click on the shop's tab is given to show the shop.</summary>
    static readonly TimeSpan ShopShowing = TimeSpan.FromSeconds(0.8);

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
            ShopPath? shop = null;
            var bought = 0;
            foreach (var (aim, apart) in runs)
            {
                Assert.Equal(acknowledged, await ReadBooksAsync(folder.FullName, name));
                totalsOnTheWay.Add(StoredTotals(folder.FullName));
                await using var server = apart ? await StartServerAsync(folder.FullName) : null;
                // The protected store and the stand-ins are written as the program starts, before the player can do anything;
                // the other kills fall once he has bought something, and the writes before it are let be.
                var atStart = aim is Aim.Secrets or Aim.StandIns;
                using var watch = new WriteWatch(folder.FullName, aim, fromStart: atStart);
                using var program = new RunningProgram(folder.FullName, display, server?.DiscoveryUrl);
                if (atStart)
                    watch.Arm(program.Process);

                // Only while the program starts do the clicks go where they will, so that they cannot buy what the tour does
                // not know of; a server apart can tell what the player's first clicks in a dead window did.
                var menu = program.SecondsToMenu;
                while (apart && display.CanClick && !menu.IsCompleted && !watch.Seen.IsCompleted)
                {
                    clicks += display.Click(random.NextDouble(), random.NextDouble()) ? 1 : 0;
                    await Task.WhenAny(menu, watch.Seen, Task.Delay(TimeSpan.FromSeconds(random.NextDouble() * SecondsBetweenClicks)));
                }

                await Task.WhenAny(menu, watch.Seen);
                var buys = !watch.Seen.IsCompleted && display.CanClick;
                var missedBuying = false;
                if (buys)
                {
                    await menu;
                    shop ??= await ShopPath.FindAsync(display);
                    // Armed as the pack's button is clicked, the watch kills at whatever the purchase writes on its way.
                    // A window too slow for the clicks under a loaded machine leaves this run nothing of its own to lose;
                    // the whole run must still have had purchases acknowledged.
                    missedBuying = !await BuyAsync(display, program, shop, () => watch.Arm(program.Process));
                }

                // A kill at a random moment falls about the purchase: before its reply, as it comes, or after.
                var lifetime = aim == Aim.Moment ? TimeSpan.FromSeconds(random.NextDouble() * MostSecondsAfterPurchase) : MostSecondsForWrite;
                await Task.WhenAny(watch.Seen, program.Process.WaitForExitAsync(), Task.Delay(lifetime));

                var outcome = watch.Killed ? $"killed as it wrote {watch.Written}"
                    : program.Process.HasExited ? "closed by a click"
                    : aim == Aim.Moment ? $"killed {lifetime.TotalSeconds:0.0} s after the purchase"
                    : $"not killed at a write, after {watch.Writes} of them";
                // A start may have nothing of the kind to write; the whole run must still have hit every kind.
                if (watch.Killed)
                    landed.Add(aim);

                // A click may have found the way out, which is no fault.
                if (program.Process.HasExited && !watch.Killed)
                    Assert.Equal(0, program.Close());
                else
                    program.Kill();

                // The whole log is read once the program has ended: what it told was acknowledged the server had committed.
                var (sent, told) = (program.Count(Sending + Purchase), program.Count(Acknowledged + Purchase));
                bought += told;
                var missed = missedBuying ? $", the pack not bought in {MostSecondsToBuy.TotalSeconds:0} s" : "";
                story.Add($"{aim}, server {(apart ? "apart" : "inside")}: {outcome}; {told} of {sent} purchases acknowledged{missed}");
                output.WriteLine(story[^1]);

                Assert.Empty(program.Faults);
                AssertIntact(folder.FullName, name);

                // The server apart is stopped first, so that it has done with whatever the dead program had sent it.
                if (server is not null)
                    await server.DisposeAsync();

                // Every purchase that was acknowledged is in the books, and one that was sent may be too.
                var books = await ReadBooksAsync(folder.FullName, name);
                var possible = Enumerable.Range(told, sent - told + 1).Select(count => After(acknowledged, count)).ToList();
                Assert.True(
                    possible.Contains(books),
                    $"The books hold {books}, after {told} purchases acknowledged of {sent} sent from {acknowledged}.");
                acknowledged = books;
                totalsOnTheWay.Add(acknowledged);
                totalsOnTheWay.Add(StoredTotals(folder.FullName));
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
            Assert.True(bought > 0 || !display.CanClick, "No purchase was acknowledged before a kill.");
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

    static (int Coins, int Tickets, int Powerups) After((int Coins, int Tickets, int Powerups) books, int purchases) =>
        (books.Coins - (purchases * PackPrice), books.Tickets + (purchases * PackTickets), books.Powerups);

    /// <summary>
    /// Has the player buy the ticket pack in the window: popups are sent away with the back key, and the shop's tab and the
    /// pack's button are clicked until the program sends the purchase.
    /// </summary>
    /// <returns>Whether the purchase was sent, or a kill came first; false when the clicks did not get it sent in time.</returns>
    static async Task<bool> BuyAsync(VirtualDisplay display, RunningProgram program, ShopPath shop, Action buying)
    {
        var sent = program.Told(Sending + Purchase);
        var clock = Stopwatch.StartNew();
        while (!sent.IsCompleted)
        {
            // A kill at a write may fall as the button is clicked, before the purchase is sent.
            if (program.Process.HasExited)
                return true;

            if (clock.Elapsed > MostSecondsToBuy)
                return false;

            if (program.PopupsShowing > 0)
            {
                display.PressEscape();
                await Task.WhenAny(sent, Task.Delay(ShopShowing));
                continue;
            }

            display.Click(shop.Tab.X, shop.Tab.Y);
            await Task.WhenAny(sent, Task.Delay(ShopShowing));
            if (program.PopupsShowing == 0 && !sent.IsCompleted)
            {
                buying();
                display.Click(shop.Buy.X, shop.Buy.Y);
            }

            await Task.WhenAny(sent, Task.Delay(ShopShowing));
        }

        return true;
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
    /// Where the footer's shop tab and the ticket pack's button lie in the program's window, in shares of its width and
    /// height, found on the game's own menu laid out at the window's scale.
    /// </summary>
    sealed record ShopPath(Vector2 Tab, Vector2 Buy)
    {
        public static async Task<ShopPath> FindAsync(VirtualDisplay display)
        {
            var shot = display.Shot() ?? throw new XunitException("The program's window could not be seen.");
            var window = SKBitmap.DecodeBounds(shot);
            var viewport = Viewport.Fit(window.Width, window.Height);
            await using var server = await TestServer.StartAsync();
            using var game = server.Launch();
            game.Stage.Height = viewport.CanvasHeight;
            game.Wait(0.5);
            var tab = Share(game.Find(ShopButton).CanvasCenter);
            game.Tap(ShopButton);
            game.Wait(ShopShowing.TotalSeconds);
            Assert.True(game.CanTap(PackButton), $"{PackButton} cannot be clicked as the shop opens.");
            return new(tab, Share(game.Find(PackButton).CanvasCenter));

            Vector2 Share(Vector2 point) => new(
                (viewport.Pixels.Left + (point.X * viewport.Scale)) / window.Width,
                (viewport.Pixels.Top + (point.Y * viewport.Scale)) / window.Height);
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
        readonly bool fromStart;
        Process? target;

        /// <param name="fromStart">Whether a write that began before <see cref="Arm"/> is aimed at too.</param>
        public WriteWatch(string dataDir, Aim aim, bool fromStart)
        {
            this.fromStart = fromStart;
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
                if (target is null && !fromStart)
                    return;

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
