using System.Collections;
using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Xunit.Abstractions;
using SkiaSharp;
using Xunit.Sdk;
using Zelkora.Desktop;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Mischief;

/// <summary>
/// The real program killed again and again on one data folder, and started anew. Each kill has an aim: a random moment of
/// the start, from the launch to the menu; a random moment after the player has bought a pack in the window; the instant
/// that the purchase writes the preferences; that of the program's start when it writes its protected store or its
/// stand-ins' files; for a pack paid with money, the wait for the grant of a payment that the gateway has booked; or, for
/// a pack bought with coins, the wait for the reply once the server has charged for it. Half of the runs host their
/// server, which dies with them; the others join a server that the tour runs apart, on the same folder, and there the
/// player also clicks about while the program starts.
/// </summary>
/// <remarks>
/// <para>
/// Odd seeds play in English abroad and buy a ticket pack with coins: after each kill the server's books must hold
/// every purchase that the program's log told acknowledged before it died, and at most those that it had sent; where
/// the kill is aimed at the reply, the server apart holds it once it has charged, and the books must hold that purchase
/// once, coins and tickets together, though the program never heard of it. Even seeds play in Farsi in Iran, where the
/// Google Play edition takes money through the web gateway's sheet: they buy a coin pack, and a kill may fall between
/// the payment and its grant, as it always does where it is aimed there: the server apart holds the grant until the
/// kill. The books may only grow by whole packs, never past what the gateway was paid; each payment that is not granted
/// yet is still among those that the game keeps to finalize; and by the end every payment has been granted, once.
/// </para>
/// <para>
/// After every start that reaches the menu, before the player buys anything, and after the last start, the header in the
/// program's window must show the books: its pixels are held against the game's own drawing of them in the same language
/// (see <see cref="HeaderOnScreen"/>), and a failure names the kill before that start. A click of the player's that was on
/// its way as the menu came may lead from it to a match, and that run is taken again. With no display to look at, only the
/// totals that the game stored are checked, and nothing is bought; CI, which sets CI=true, fails there instead.
/// </para>
/// </remarks>
[Trait("Category", "Tour")]
public sealed class KillJourneys(ITestOutputHelper output)
{
    const double SecondsBetweenClicks = 0.4;

    /// <summary>What the program's log tells of each request as it goes, and as its reply comes.</summary>
    const string Sending = "ServerConnection >>> Sending this request:";
    const string Acknowledged = "ServerConnection >>> Successfully got response of this request: ";

    /// <summary>What the program's log tells as the gateway opens its page for a payment, and as the page comes back.</summary>
    const string PageOpens = "Received: ";
    const string PageReturns = "[ZarinManager] recieved token";

    /// <summary>The payments that the game keeps until they are granted, in its preferences.</summary>
    const string PendingKey = "zarinpal_pending_purchases";

    const string LeftOfItself = "The program left the menu for a match, with no click of the player's to lead there.";

    /// <summary>The button of a message that only loading the game again answers.</summary>
    const string LoadAgain = "DialogPopUpSystem/LoadGameAgain";

    /// <summary>
    /// A kill at a random moment of the start falls before this share of the quickest start seen so far, or of
    /// <see cref="FirstStartGuess"/> before any.
    /// </summary>
    const double StartShare = 0.8;
    const double FirstStartGuess = 3;

    /// <summary>How long the player may take to reach the shop and buy, clearing popups away.</summary>
    static readonly TimeSpan MostSecondsToBuy = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How many runs whose window was too slow to buy in are taken again, at the end: the kill after a payment is aimed at
    /// in one run alone.
    /// </summary>
    const int MostRetakes = 3;

    /// <summary>How long a click on the shop's tab, or on a pack, is given to show the shop or the gateway's sheet.</summary>
    static readonly TimeSpan ShopShowing = TimeSpan.FromSeconds(0.8);

    /// <summary>
    /// How long a kill waits for the write that it aims at; one that never comes is told in the failure. The kill ends the
    /// wait as the write begins, so the bound is generous for a machine that starts the program slowly under load.
    /// </summary>
    static readonly TimeSpan MostSecondsForWrite = TimeSpan.FromSeconds(30);

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>Each aim is taken once with the server inside the program and once with it apart, in an order of the seed's.</summary>
    static readonly Aim[] Aims = [Aim.Start, Aim.Moment, Aim.Preferences, Aim.Secrets, Aim.StandIns, Aim.Grant, Aim.Charge];

    /// <summary>The shop's first ticket pack, bought with coins from the header's tickets.</summary>
    static readonly Purchase TicketPack = new(
        Language.English, "DE", nameof(BuyTicketPackRequest), "Header/Tickets/Plus", "TicketPack0/Buy", Pay: null,
        MostSecondsAfter: 2, Coins: -200, Tickets: 10);

    /// <summary>The shop's first coin pack, paid for on the gateway's sheet from the header's coins.</summary>
    static readonly Purchase CoinPack = new(
        Language.Farsi, "IR", nameof(FinalizePurchaseRequest), "Header/Coins/Plus", "CoinPack0/Buy", Pay: "TestSheetView/Pay",
        MostSecondsAfter: 0.5, Coins: 500, Tickets: 0);

    enum Aim
    {
        /// <summary>A random moment of the start, from the launch until the menu is up: its sign-in and first writes.</summary>
        Start,

        /// <summary>A random moment once the player has bought: before the purchase's grant, as it comes, or after.</summary>
        Moment,

        /// <summary>The preferences, which hold the totals, the account's name and the payments kept to finalize.</summary>
        Preferences,

        /// <summary>The protected store, which holds the password.</summary>
        Secrets,

        /// <summary>The stand-ins' files: what the stores, ads and notifications remember.</summary>
        StandIns,

        /// <summary>
        /// Once the gateway's page has come back paid and the program has asked for the grant, which the server apart holds:
        /// only for a pack paid with money, and only with the server apart.
        /// </summary>
        Grant,

        /// <summary>
        /// Once the server has charged the coins for a pack and credited it, and holds its reply: only for a pack bought
        /// with coins, and only with the server apart.
        /// </summary>
        Charge,
    }

    [Theory, Seeds(1, 2)]
    public async Task The_program_killed_at_any_moment_starts_with_all_that_it_had(int seed)
    {
        var random = new Random(seed);
        var purchase = seed % 2 == 0 ? CoinPack : TicketPack;
        var folder = Directory.CreateTempSubdirectory("zelkora-kills-");
        var story = new List<string> { $"{purchase.Language}, buying {purchase.Pack}" };
        try
        {
            var name = await PrepareAsync(folder.FullName, purchase);
            var (acknowledged, _) = await ReadBooksAsync(folder.FullName, name);
            var first = acknowledged;
            var aims = Aims.Except([purchase.Pay is null ? Aim.Grant : Aim.Charge]).ToArray();
            var runs = new Queue<(Aim Aim, bool Apart)>(aims
                .SelectMany(aim => aim is Aim.Grant or Aim.Charge
                    ? [(aim, Apart: true)]
                    : new[] { (aim, Apart: false), (aim, Apart: true) })
                .OrderBy(_ => random.Next()));
            var retakes = MostRetakes;
            using var display = new VirtualDisplay();
            if (!display.CanClick && Environment.GetEnvironmentVariable("CI") == "true")
                throw new XunitException($"CI has no display to click in, only {display.Description}: Xvfb is missing.");

            // The game's drawing of the books, which the window's header is held against at each start that reaches the menu.
            await using var drawing = display.CanClick ? new BooksDrawing(purchase) : null;
            var (clicks, headersChecked, ungranted) = (0, 0, 0);
            var landed = new HashSet<Aim>();
            var totalsOnTheWay = new HashSet<(int, int, int)> { acknowledged };
            ShopPath? shop = null;
            var bought = 0;
            var (paidKilled, quickestStart) = (0, double.MaxValue);
            while (runs.TryDequeue(out var run))
            {
                var (aim, apart) = run;
                Assert.Equal(acknowledged, (await ReadBooksAsync(folder.FullName, name)).Books);
                totalsOnTheWay.Add(StoredTotals(folder.FullName));
                // A payment that the gateway booked and the game has yet to have granted is granted as the menu starts.
                var booksAtMenu = purchase.After(acknowledged, ungranted);
                drawing?.Begin(booksAtMenu);
                await using var server = apart ? await StartServerAsync(folder.FullName) : null;
                IDisposable? held = null;
                var askedBeforePaying = 0;
                var charged = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                if (aim == Aim.Charge)
                {
                    server!.Interceptor.Answered += exchange =>
                    {
                        if (exchange.Request.GetType().Name == purchase.Request
                            && exchange.Reply.RequestValidityState == RequestValidityState.Valid)
                            charged.TrySetResult();
                    };
                }

                // The protected store and the stand-ins are written as the program starts, before the player can do anything;
                // the other writes are aimed at once he has bought something, and the writes before it are let be.
                var atStart = aim is Aim.Secrets or Aim.StandIns;
                using var watch = new WriteWatch(folder.FullName, aim, fromStart: atStart);
                using var program = new RunningProgram(folder.FullName, display, server?.DiscoveryUrl, purchase.Country);
                if (atStart)
                    watch.Arm(program.Process);

                // A kill at a random moment of the start falls before the quickest start seen, so that it comes before the menu.
                var startGuess = quickestStart == double.MaxValue ? FirstStartGuess : quickestStart;
                var startLifetime = TimeSpan.FromSeconds(random.NextDouble() * StartShare * startGuess);
                var startKill = aim == Aim.Start ? Task.Delay(startLifetime) : Task.Delay(Timeout.Infinite);

                // Only while the program starts do the clicks go where they will, so that they cannot buy what the tour does
                // not know of; a server apart can tell what the player's first clicks in a dead window did.
                var menu = program.SecondsToMenu;
                var clicksBefore = clicks;
                while (apart && display.CanClick && !menu.IsCompleted && !watch.Seen.IsCompleted && !startKill.IsCompleted)
                {
                    clicks += display.Click(random.NextDouble(), random.NextDouble()) ? 1 : 0;
                    var pause = Task.Delay(TimeSpan.FromSeconds(random.NextDouble() * SecondsBetweenClicks));
                    await Task.WhenAny(menu, watch.Seen, startKill, pause);
                }

                await Task.WhenAny(menu, watch.Seen, startKill);
                var beforeMenu = !menu.IsCompleted;
                if (menu.IsCompletedSuccessfully)
                    quickestStart = Math.Min(quickestStart, await menu);

                // Whatever the last kill cut short, the start shows the books; a kill at a write may end the look. A click still on
                // its way as the menu came lands on the map, and may lead to a match, whose header is not the menu's: that start
                // has no header to show, and its run is taken again. With no click, a program that leaves the menu is at fault.
                if (drawing is not null && menu.IsCompletedSuccessfully && !watch.Seen.IsCompleted && !program.Process.HasExited)
                {
                    shop ??= await ShopPath.FindAsync(display, purchase);
                    try
                    {
                        var header = await drawing.Begin(booksAtMenu);
                        if (await header.AssertShownAsync(display, program, totalsOnTheWay, output.WriteLine, shop.Again))
                            headersChecked++;
                        else if (clicks == clicksBefore)
                            throw new XunitException(LeftOfItself);
                    }
                    catch (XunitException) when (watch.Killed)
                    {
                        // The write that the kill was aimed at came while the header was read.
                    }
                    catch (XunitException fault)
                    {
                        throw AfterKill(fault, story, $"with a kill aimed at {aim} to come, server {(apart ? "apart" : "inside")}");
                    }
                }

                var buys = aim != Aim.Start && !watch.Seen.IsCompleted && display.CanClick && !program.IsAwayFromMenu;
                var missedBuying = program.IsAwayFromMenu;
                Stopwatch? sinceBuying = null;
                if (buys)
                {
                    await menu;
                    shop ??= await ShopPath.FindAsync(display, purchase);
                    // Armed as the pack is bought, the watch kills at whatever the purchase writes on its way.
                    // A window too slow for the clicks under a loaded machine leaves this run nothing of its own to lose;
                    // the whole run must still have had purchases acknowledged.
                    // The grant is held from the payment on: what the start finalized of earlier payments has gone through.
                    // The reply to a purchase with coins is held from the click that buys on, once the server has charged.
                    sinceBuying = await BuyAsync(display, program, shop, purchase, () =>
                    {
                        watch.Arm(program.Process);
                        if (held is not null)
                            return;

                        if (aim == Aim.Grant)
                        {
                            held = server!.Interceptor.Hold<FinalizePurchaseRequest>();
                            askedBeforePaying = program.Count(Sending + purchase.Request);
                        }
                        else if (aim == Aim.Charge)
                            held = server!.Interceptor.HoldReply<BuyTicketPackRequest>();
                    });
                    missedBuying = sinceBuying is null;
                }

                // A kill at a random moment falls about the purchase: before its grant, as it comes, or after. A program led away
                // from the menu before it bought has nothing of the run's to wait for.
                var lifetime = sinceBuying is null && program.IsAwayFromMenu ? TimeSpan.Zero : aim switch
                {
                    Aim.Start => TimeSpan.Zero,
                    Aim.Moment => TimeSpan.FromSeconds(random.NextDouble() * purchase.MostSecondsAfter)
                        - (sinceBuying?.Elapsed ?? TimeSpan.Zero),
                    _ => MostSecondsForWrite,
                };
                var grantAsked = false;
                if (aim == Aim.Grant && sinceBuying is not null)
                    grantAsked = await AskedAsync(program, Sending + purchase.Request, askedBeforePaying, lifetime);
                else if (aim == Aim.Charge && sinceBuying is not null)
                    await Task.WhenAny(charged.Task, program.Process.WaitForExitAsync(), Task.Delay(lifetime));
                else if (lifetime > TimeSpan.Zero)
                    await Task.WhenAny(watch.Seen, program.Process.WaitForExitAsync(), Task.Delay(lifetime));

                var outcome = watch.Killed ? $"killed as it wrote {watch.Written}"
                    : program.Process.HasExited ? "closed by a click"
                    : aim == Aim.Start
                        ? $"killed {startLifetime.TotalSeconds:0.00} s after the launch, {(beforeMenu ? "before the menu" : "with the menu up")}"
                    : aim == Aim.Moment ? $"killed {sinceBuying?.Elapsed.TotalSeconds:0.00} s after the purchase"
                    : aim == Aim.Grant ? $"killed {(grantAsked ? "as it waited for" : "before it asked for")} the grant"
                    : aim == Aim.Charge
                        ? $"killed {(charged.Task.IsCompleted ? "as it waited for the reply, the coins charged" : "before the server charged")}"
                    : $"not killed at a write, after {watch.Writes} of them";
                // A start may have nothing of the kind to write; the whole run must still have hit every kind.
                if (watch.Killed
                    || (aim == Aim.Start && beforeMenu && !program.Process.HasExited)
                    || (aim == Aim.Moment && sinceBuying is not null)
                    || (aim == Aim.Charge && charged.Task.IsCompleted))
                    landed.Add(aim);
                else if (missedBuying && retakes-- > 0)
                    runs.Enqueue(run);

                // A click may have found the way out, which is no fault.
                if (program.Process.HasExited && !watch.Killed)
                    Assert.Equal(0, program.Close());
                else
                    program.Kill();

                // What the dead program asked for is let through, and its replies go nowhere; the books may or may not hold its grant.
                held?.Dispose();

                // The whole log is read once the program has ended: what it told was acknowledged the server had committed.
                var (sent, told) = (program.Count(Sending + purchase.Request), program.Count(Acknowledged + purchase.Request));
                var paid = program.Count(PageReturns);
                bought += told;
                var missed = program.IsAwayFromMenu ? ", the pack not bought: a click led away from the menu"
                    : missedBuying ? $", the pack not bought in {MostSecondsToBuy.TotalSeconds:0} s" : "";
                var payment = purchase.Pay is null ? "" : $"{paid} paid at the gateway, ";
                story.Add(
                    $"{aim}, server {(apart ? "apart" : "inside")}: {outcome}; {payment}{told} of {sent} {purchase.Request}s acknowledged{missed}");
                output.WriteLine(story[^1]);

                Assert.Empty(program.Faults);
                AssertIntact(folder.FullName, name);

                // The server apart is stopped first, so that it has done with whatever the dead program had sent it.
                if (server is not null)
                    await server.DisposeAsync();

                var (books, gateway) = await ReadBooksAsync(folder.FullName, name);
                if (purchase.Pay is null)
                {
                    // Every purchase that was acknowledged is in the books, and one that was sent may be too.
                    var possible = Enumerable.Range(told, sent - told + 1)
                        .Select(count => purchase.After(acknowledged, count))
                        .ToList();
                    Assert.True(
                        possible.Contains(books),
                        $"The books hold {books}, after {told} purchases acknowledged of {sent} sent from {acknowledged}.");

                    // What the server charged for before the kill is in the books once, with the pack that it paid for.
                    if (aim == Aim.Charge && charged.Task.IsCompleted)
                    {
                        Assert.True(
                            books == purchase.After(acknowledged, 1),
                            $"The books hold {books}, from {acknowledged}, after the server charged for one pack that the program never heard of.");
                    }
                }
                else
                {
                    // What was granted stays granted, nothing is granted that was not paid for, and what was paid for and
                    // not yet granted is still kept to be finalized at the next start.
                    var granted = purchase.Granted(first, books);
                    Assert.True(
                        granted >= purchase.Granted(first, acknowledged) && granted <= gateway.Paid,
                        $"The books hold {books}: {granted} packs granted from {first}, with {gateway.Paid} paid at the gateway.");
                    Assert.True(
                        gateway.Paid - granted <= gateway.PaidKept,
                        $"{gateway.Paid - granted} payments are not granted, and the game keeps only {gateway.PaidKept} paid ones.");
                    // A grant that was asked for and not answered before the kill.
                    var killedPaying = paid > 0 && sent > told;
                    paidKilled += killedPaying ? 1 : 0;
                    if (aim == Aim.Grant && killedPaying)
                        landed.Add(aim);
                    ungranted = gateway.Paid - granted;
                }

                acknowledged = books;
                totalsOnTheWay.Add(acknowledged);
                totalsOnTheWay.Add(StoredTotals(folder.FullName));
            }

            // The game draws the books' header for the window to be held against while the program starts.
            drawing?.Begin(purchase.After(acknowledged, ungranted));
            await using (var server = await StartServerAsync(folder.FullName))
            {
                using var program = new RunningProgram(folder.FullName, display, server.DiscoveryUrl, purchase.Country);
                await program.SecondsToMenu;

                // A payment that was not granted before the last kill is granted as the menu starts, and the game starts
                // again, so the header is held against the books once the server has had its say.
                if (purchase.Pay is not null)
                    await AwaitAllGrantedAsync(server, name, purchase, first);

                var books = Books(server, name);
                if (drawing is not null)
                {
                    totalsOnTheWay.Add(acknowledged);
                    totalsOnTheWay.Add(StoredTotals(folder.FullName));
                    try
                    {
                        var header = await drawing.Begin(books);
                        Assert.True(
                            await header.AssertShownAsync(display, program, totalsOnTheWay, output.WriteLine, shop?.Again),
                            LeftOfItself);
                    }
                    catch (XunitException fault)
                    {
                        throw AfterKill(fault, story, "the last one");
                    }

                    headersChecked++;
                    story.Add($"The header showed the books at {headersChecked} starts");
                    output.WriteLine(story[^1]);
                }

                acknowledged = books;
                await Task.Delay(Settling);
                Assert.Equal(0, program.Close());
                Assert.Empty(program.Faults);
                Assert.Equal(acknowledged, Books(server, name));
                if (purchase.Pay is not null)
                {
                    var paid = Gateway(server, name).Paid;
                    Assert.True(
                        purchase.Granted(first, acknowledged) == paid,
                        $"The books hold {acknowledged}, from {first}, after {paid} payments at the gateway.");
                    story.Add($"{paid} payments granted once each; {paidKilled} runs were killed between a payment and its grant");
                    output.WriteLine(story[^1]);
                }
            }

            AssertIntact(folder.FullName, name);
            Assert.Equal(acknowledged, StoredTotals(folder.FullName));
            Assert.True(clicks > 0 || !display.CanClick, "No click reached the game's window.");
            Assert.True(bought > 0 || !display.CanClick, "No purchase was acknowledged before a kill.");
            var aimed = display.CanClick ? aims : aims.Except([Aim.Moment, Aim.Grant, Aim.Charge]);
            Assert.True(landed.IsSupersetOf(aimed), $"No kill fell at {string.Join(", ", aimed.Except(landed))}.");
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

    /// <summary>
    /// Has the player buy the pack in the window: sheets and popups are sent away (see <see cref="ShopPath.SendAway"/>), and the
    /// shop's tab and the pack's button are clicked until the program sends the purchase; a pack paid for with money is then
    /// paid on the gateway's sheet, clicked until the page comes back.
    /// </summary>
    /// <returns>
    /// Since when the purchase is made: since it was sent, or since the click that paid it; since now when a kill came first;
    /// null when the clicks did not get it made in time.
    /// </returns>
    static async Task<Stopwatch?> BuyAsync(
        VirtualDisplay display, RunningProgram program, ShopPath shop, Purchase purchase, Action buying)
    {
        var sent = program.Told(purchase.Pay is null ? Sending + purchase.Request : PageOpens);
        var clock = Stopwatch.StartNew();
        while (!sent.IsCompleted)
        {
            // A kill at a write may fall as the button is clicked, before the purchase is sent.
            if (program.Process.HasExited)
                return Stopwatch.StartNew();

            // A click that landed elsewhere may have led to a match, where the shop is out of reach.
            if (clock.Elapsed > MostSecondsToBuy || program.IsAwayFromMenu)
                return null;

            if (program.PopupsShowing > 0 || program.SheetShowing)
            {
                shop.SendAway(display, program);
                await Task.WhenAny(sent, Task.Delay(ShopShowing));
                continue;
            }

            display.Click(shop.Tab.X, shop.Tab.Y);
            await Task.WhenAny(sent, Task.Delay(ShopShowing));
            if (program.PopupsShowing == 0 && !program.SheetShowing && !sent.IsCompleted)
            {
                if (purchase.Pay is null)
                    buying();
                display.Click(shop.Buy.X, shop.Buy.Y);
            }

            await Task.WhenAny(sent, Task.Delay(ShopShowing));
        }

        if (purchase.Pay is null)
            return Stopwatch.StartNew();

        // The sheet comes a frame or so after the gateway has answered; the click that pays is the last before its page returns.
        var returned = program.Told(PageReturns);
        buying();
        var sincePaying = Stopwatch.StartNew();
        while (!returned.IsCompleted && !program.Process.HasExited)
        {
            if (clock.Elapsed > MostSecondsToBuy)
                return null;

            sincePaying.Restart();
            display.Click(shop.Pay.X, shop.Pay.Y);
            await Task.WhenAny(returned, program.Process.WaitForExitAsync(), Task.Delay(ShopShowing));
        }

        return sincePaying;
    }

    /// <summary>A failure at a start, which names the kill before it: the last of the story's.</summary>
    static XunitException AfterKill(XunitException fault, List<string> story, string start) =>
        new($"The start {(story.Count > 1 ? $"after the kill \"{story[^1]}\"" : "before any kill")}, {start}: {fault.Message}");

    /// <summary>Waits until the log has told the text more often than before, within a time; false if it did not.</summary>
    static async Task<bool> AskedAsync(RunningProgram program, string text, int before, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        while (program.Count(text) <= before)
        {
            if (clock.Elapsed > within || program.Process.HasExited)
                return false;

            await Task.Delay(TimeSpan.FromMilliseconds(50));
        }

        return true;
    }

    /// <summary>Waits until the server has granted every payment that the gateway was paid; fails if it does not in time.</summary>
    static async Task AwaitAllGrantedAsync(LocalGameServer server, string name, Purchase purchase, (int, int, int) first)
    {
        var clock = Stopwatch.StartNew();
        while (purchase.Granted(first, Books(server, name)) < Gateway(server, name).Paid)
        {
            if (clock.Elapsed > MostSecondsForWrite)
                throw new XunitException(
                    $"The books hold {Books(server, name)}, from {first}, after {Gateway(server, name).Paid} payments at the gateway.");

            await Task.Delay(ShopShowing);
        }
    }

    /// <summary>Leaves a data folder that has played a match, with its server's world beside it, and gives the name.</summary>
    static async Task<string> PrepareAsync(string dataDir, Purchase purchase)
    {
        var realHashing = new ServerOptions { DataFolder = dataDir }.PasswordIterations;
        await using var server = await TestServer.StartAsync(DateTimeOffset.UtcNow.AddMinutes(-5), realHashing);
        var game = server.Install(purchase.Language, purchase.Settings)
            .WithAccount(player => (player.Coins, player.Tickets) = (5_000, 500)).Start().WaitForMenu();

        // The free wheel comes up at every start while its spin is due, and a click meant for another place may spin it: its
        // prize is no purchase, so the player has spun it already, and it is not due again for hours.
        game.DismissPopups(until: "WheelOfFortunePopup/Spin");
        game.Tap("WheelOfFortunePopup/Spin");
        game.Tap("Claim");
        game.EnterMenu();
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

    static async Task<((int Coins, int Tickets, int Powerups) Books, (int Paid, int PaidKept) Gateway)> ReadBooksAsync(
        string dataDir, string name)
    {
        await using var server = await StartServerAsync(dataDir);
        var kept = new Preferences(Path.Combine(dataDir, "preferences.json"), new AppLog()).GetString(PendingKey, "[]");
        return (Books(server, name), Gateway(server, name, kept));
    }

    static (int Coins, int Tickets, int Powerups) Books(LocalGameServer server, string name) =>
        server.Edit(world => world.Players.FindByName(name) is { } player
            ? (player.Coins, player.Tickets, player.Powerups)
            : throw new InvalidOperationException($"The server has forgotten {name}."));

    /// <summary>
    /// How many payments the gateway has booked the money of, and how many of those are among the payments that the game
    /// keeps to finalize (stored as <paramref name="kept"/>).
    /// </summary>
    static (int Paid, int PaidKept) Gateway(LocalGameServer server, string name, string kept = "[]")
    {
        using var pending = JsonDocument.Parse(kept);
        var payments = pending.RootElement.EnumerateArray()
            .Select(payment => (Token: payment.GetProperty("Token").GetString()!, Price: payment.GetProperty("Price").GetInt32()))
            .ToList();
        return server.Edit(world =>
        {
            // The gateway knows amounts and authorities, and keeps its payments to itself.
            var type = typeof(GatewayFeature).GetNestedType("Payment", BindingFlags.NonPublic)!;
            var isPaid = type.GetProperty("IsPaid")!;
            var table = (IEnumerable)typeof(World).GetMethod(nameof(World.Table))!.MakeGenericMethod(type).Invoke(world, null)!;
            var gateway = world.Get<GatewayFeature>();
            return (table.Cast<object>().Count(payment => (bool)isPaid.GetValue(payment)!),
                payments.Count(payment => gateway.IsPaid(payment.Token, payment.Price)));
        });
    }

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
    /// What a seed's player buys, in which language and country: a pack that the given request buys, reached from a plus
    /// button of the header, and paid for on the gateway's sheet when it costs money.
    /// </summary>
    /// <param name="MostSecondsAfter">
    /// How long after its purchase is made a program may live that is killed at a random moment.
    /// </param>
    sealed record Purchase(
        Language Language, string Country, string Request, string ShopButton, string PackButton, string? Pay,
        double MostSecondsAfter, int Coins, int Tickets)
    {
        public string Pack => PackButton.Split('/')[0];

        /// <summary>The edition that the program runs as: the Google Play one, in the country given.</summary>
        public GameSettings Settings(GameSettings settings) =>
            settings with { Market = nameof(Market.GooglePlayStore), Country = Country };

        public (int Coins, int Tickets, int Powerups) After((int Coins, int Tickets, int Powerups) books, int purchases) =>
            (books.Coins + (purchases * Coins), books.Tickets + (purchases * Tickets), books.Powerups);

        /// <summary>How many packs the books have gained since the first, or -1 if they changed otherwise.</summary>
        public int Granted((int Coins, int Tickets, int Powerups) first, (int Coins, int Tickets, int Powerups) books)
        {
            var packs = (books.Coins - first.Coins) / Coins;
            return packs >= 0 && After(first, packs) == books ? packs : -1;
        }
    }

    /// <summary>
    /// Where the header's plus button, the pack's button and the gateway sheet's pay button lie in the program's window, in
    /// shares of its width and height, found on the game's own menu laid out at the window's scale, in the same language;
    /// and, for a pack paid with money, the button of the news that a payment was granted at start-up, which loads the game
    /// again.
    /// </summary>
    sealed record ShopPath(Vector2 Tab, Vector2 Buy, Vector2 Pay, Vector2? Again)
    {
        /// <summary>
        /// Sends the sheet or the popup on top away: a message dialog with its button where that is known, since the back
        /// key leaves it be, and a stand-in's sheet or any other popup with the back key.
        /// </summary>
        public void SendAway(VirtualDisplay display, RunningProgram program)
        {
            if (!program.SheetShowing && program.TopPopup == "DialogView" && Again is { } again)
                display.Click(again.X, again.Y);
            else
                display.PressEscape();
        }

        public static async Task<ShopPath> FindAsync(VirtualDisplay display, Purchase purchase)
        {
            var shot = display.Shot() ?? throw new XunitException("The program's window could not be seen.");
            var window = SKBitmap.DecodeBounds(shot);
            var viewport = Viewport.Fit(window.Width, window.Height);
            await using var server = await TestServer.StartAsync();
            using var game = server.Install(purchase.Language, purchase.Settings).WithAccount().Start().EnterMenu();
            game.Stage.Height = viewport.CanvasHeight;
            game.Wait(0.5);
            var tab = Share(game.Find(purchase.ShopButton).CanvasCenter);
            game.Tap(purchase.ShopButton);
            game.Wait(ShopShowing.TotalSeconds);
            Assert.True(game.CanTap(purchase.PackButton), $"{purchase.PackButton} cannot be clicked as the shop opens.");
            var buy = Share(game.Find(purchase.PackButton).CanvasCenter);
            if (purchase.Pay is null)
                return new(tab, buy, buy, null);

            game.Tap(purchase.PackButton);
            game.Until(() => game.CanTap(purchase.Pay), what: $"{purchase.Pay} to be clickable");
            var pay = Share(game.Find(purchase.Pay).CanvasCenter);

            // Killed between the payment and its grant, the game brings the news at its next start.
            using (server.Interceptor.Hold<FinalizePurchaseRequest>())
            {
                game.Pay();
                game.Kill();
                server.Step();
            }

            game.Start();
            game.Stage.Height = viewport.CanvasHeight;
            game.WaitForText("dialog_popup_previous_purchase_success");
            game.Wait(0.5);
            return new(tab, buy, pay, Share(game.Find(LoadAgain).CanvasCenter));

            Vector2 Share(Vector2 point) => new(
                (viewport.Pixels.Left + (point.X * viewport.Scale)) / window.Width,
                (viewport.Pixels.Top + (point.Y * viewport.Scale)) / window.Height);
        }
    }

    /// <summary>
    /// The game's own drawing of a header that shows the books, made in the background while the program starts, and made
    /// anew only when the books have changed.
    /// </summary>
    sealed class BooksDrawing(Purchase purchase) : IAsyncDisposable
    {
        (int Coins, int Tickets, int Powerups) books;
        Task<HeaderOnScreen>? drawing;

        /// <summary>Begins to draw the books unless they are drawn already, and gives the drawing.</summary>
        public Task<HeaderOnScreen> Begin((int Coins, int Tickets, int Powerups) books)
        {
            if (drawing is null || books != this.books)
            {
                var old = drawing;
                drawing = Task.Run(async () =>
                {
                    await DisposeAsync(old);
                    return await HeaderOnScreen.StartAsync(books, purchase.Language, purchase.Settings);
                });
                this.books = books;
            }

            return drawing;
        }

        public async ValueTask DisposeAsync() => await DisposeAsync(drawing);

        static async Task DisposeAsync(Task<HeaderOnScreen>? drawing)
        {
            if (drawing is null)
                return;

            try
            {
                await (await drawing).DisposeAsync();
            }
            catch (Exception) when (drawing.IsFaulted)
            {
                // A drawing that failed has nothing to let go, and the check that awaited it has told why.
            }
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
            if (aim is Aim.Start or Aim.Moment or Aim.Grant or Aim.Charge)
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
