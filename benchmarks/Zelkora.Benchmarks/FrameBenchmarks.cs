using System.Runtime;
using Zelkora.Journeys.Events;
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Menu;
using Zelkora.Journeys.Minigames;
using Zelkora.Journeys.Shell;
using Zelkora.Journeys.Social;
using Zelkora.Models;

namespace Zelkora.Benchmarks;

/// <summary>One sitting through the busiest screens, in which every frame is drawn and timed.</summary>
sealed class FrameBenchmarks(Game game, FrameMeter meter, Report report)
{
    const double FrameBudget = 1;
    const double ZoomBudget = 2;
    const double OpeningBudget = 10;
    const double AllocationBudget = 2;
    const int ChatMessages = 50;

    readonly double unit = meter.MeasureUnit();
    readonly List<(string Screen, double Milliseconds, int Jitted)> openings = [];
    List<FrameCost> steadyMatch = [];

    /// <summary>The argument that makes the program a sitting of its own; see <see cref="MeasureAsync"/>.</summary>
    public const string Sitting = "--frames-sitting";

    const string WarmUp = "warm-up";
    const string Measured = "measured";

    /// <summary>
    /// Measures a returning player, who starts the program as he did the day before. The program notes which code a
    /// run compiled and has it compiled on other processors while the next run starts, so a first run waits for the
    /// compiler far more than he does. Each sitting therefore runs in a process of its own that records and replays
    /// those profiles as the program does, with the program's runtime settings: first a visit to the menu, as the day
    /// before, and then the measured sitting.
    /// </summary>
    public static async Task MeasureAsync(Report report)
    {
        var folder = Directory.CreateTempSubdirectory("zelkora-frames-");
        try
        {
            if (await SitApartAsync(WarmUp, folder.FullName, report) != 0)
                throw new InvalidOperationException("The visit to the menu that records the profile failed.");

            report.Add(await SitApartAsync(Measured, folder.FullName, report));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>One sitting in this process, which has just started; gives how many figures were over budget.</summary>
    public static async Task<int> SitAsync(string kind, string profileFolder, Report report)
    {
        ProfileOptimization.SetProfileRoot(profileFolder);
        ProfileOptimization.StartProfile(Engine.WarmUp.Profiles[0]);
        using var meter = new FrameMeter();
        await using var server = await TestServer.StartAsync();
        var game = Veteran.Install(server);
        (game.RunFrame, game.RunsOriginal, game.LeavesRewardsUnclaimed) = (meter.Run, true, true);
        if (kind == WarmUp)
        {
            meter.IsPaced = true;
            game.Start().WaitForMenu().DismissPopups().Quit();
        }
        else
            new FrameBenchmarks(game, meter, report).Play();

        return report.Misses;
    }

    static async Task<int> SitApartAsync(string kind, string profileFolder, Report report)
    {
        var self = Environment.ProcessPath!;
        var isHost = Path.GetFileNameWithoutExtension(self) == "dotnet";
        string[] arguments =
        [
            .. isHost ? [typeof(FrameBenchmarks).Assembly.Location] : Array.Empty<string>(),
            Sitting,
            kind,
            profileFolder,
            .. report.IsVerbose ? ["--verbose"] : Array.Empty<string>(),
        ];
        using var sitting = Process.Start(new ProcessStartInfo(self, arguments) { RedirectStandardOutput = kind == WarmUp })!;
        if (kind == WarmUp)
            await sitting.StandardOutput.ReadToEndAsync();

        await sitting.WaitForExitAsync();
        return sitting.ExitCode;
    }

    static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * share) - 1];
    }

    void Play()
    {
        report.Heading($"Frames of a returning player: update and draw at 1080x1920, 95th percentile. R = {unit:0.00} ms");

        // The program's very first frames count towards its start, which has a figure of its own. Until the menu has
        // opened, the frames come in real time, as in the window: the loading bar fills for a second, in which the program
        // gets the menu's pictures ready on other threads.
        meter.IsPaced = true;
        game.Start().Step();
        Open("menu", () => game.WaitForMenu());
        meter.IsPaced = false;
        Open("menu's popups", () => game.DismissPopups());
        Measure("Map scrolling", () => Scroll("RoomManager", reach: 900));
        OpenPopups();
        Open("shop", () => game.Tap("ShopTab"));
        Measure("Shop scrolling", () => Scroll("ShopPageView"));
        ScrollChat();
        Open("leaderboard", () => game.Tap("LeaderboardTab"));
        game.Tap("MapTab");
        VisitSeason();
        DropBalls();
        PlayMatch();
        OpenOtherScreens();

        report.Heading("First openings and allocation");
        var (screen, worst, _) = openings.MaxBy(opening => opening.Milliseconds);
        report.Figure(
            "Worst frame when a screen first opens", worst / unit, OpeningBudget, "R", $"{screen}, of {openings.Count}");
        foreach (var (name, milliseconds, jitted) in openings)
            report.Detail($"{name,-38}{milliseconds / unit,8:0.00} R{jitted,7} methods compiled");

        var kilobytes = steadyMatch.ConvertAll(frame => frame.AllocatedBytes / 1024.0);
        var note = $"mean of {kilobytes.Count} frames, median {Percentile(kilobytes, 0.5):0.00}";
        report.Figure("Allocation in a steady match frame", kilobytes.Average(), AllocationBudget, "KB", note);
    }

    void OpenPopups()
    {
        const int Rounds = 8;
        const double SpringSeconds = 0.3;
        (string Button, string Popup)[] popups = [("Header/Settings", "SettingsPopup"), ("HomeBottom/Play", "RoomPopup")];
        List<FrameCost> frames = [];
        foreach (var (button, popup) in popups)
        {
            Open(popup, () => game.Tap(button));
            for (var round = 0; round < Rounds; round++)
            {
                game.Tap($"{popup}/Close");
                game.Wait(1);
                frames.AddRange(meter.During(() =>
                {
                    game.Tap(button);
                    game.Wait(SpringSeconds);
                }));
            }

            game.Tap($"{popup}/Close");
        }

        Print("Popup opening over the menu", frames, FrameBudget);
    }

    void ScrollChat()
    {
        game.Edit(player =>
        {
            var chat = player.World.Get<TeamChatFeature>();
            for (var i = 0; i < ChatMessages; i++)
                chat.Post(
                    i % 4 == 0 ? player : player.Teammate, ChatMessageType.Text, $"Round {i} was close. Who is in for one more?");
        });
        Open("team chat", game.OpenChat);
        game.Until(() => game.FindAll("TeamChatMessageObject").Count >= ChatMessages);
        Measure("Chat of 50 messages scrolling", () => Scroll("ChatMessageList"));
    }

    void VisitSeason()
    {
        const int Spins = 4;
        Open("season", game.OpenSeason);
        game.DismissPopups();
        Measure("Season map zooming", Zoom, ZoomBudget);
        Open("slot machine", () => game.Tap("SeasonFooter/SlotMachine"));
        List<FrameCost> frames = [];
        for (var spin = 0; spin < Spins; spin++)
        {
            frames.AddRange(meter.During(() =>
            {
                game.Tap("Spin10X");
                game.WaitFor("SlotMachineMultipleSpinReward");
            }));
            game.Tap("SlotMachineMultipleSpinReward/Claim");
            game.Wait(2);
        }

        Print("Slot spin", frames, FrameBudget);
        game.Back();
        game.DismissPopups().LeaveSeason();
    }

    /// <summary>Rolls the wheel in and out over the whole range, a notch at a time, now quickly and now with pauses.</summary>
    void Zoom()
    {
        const int Notches = 7;
        game.Stage.Input.PointerMove(game.Find("SeasonalEventZoomManager").CanvasCenter);
        foreach (var framesPerNotch in (int[])[1, 2, 4, 6])
        {
            for (var notch = 0; notch < 2 * Notches; notch++)
            {
                game.Stage.Input.Wheel(notch < Notches ? -1 : 1);
                game.Step(framesPerNotch);
            }
        }
    }

    void DropBalls()
    {
        Open("free fall", () => game.OpenMinigame(MinigameSteps.FreeFall));
        game.DismissPopups().Tap("TreasureMapManager/Play");
        Open("free fall's board", () => game.Tap("BallPack0/Buy"));
        Measure("Free fall", () => game.DropBalls(3));
        game.Tap($"{MinigameSteps.GameOver}/Claim");
        game.DismissPopups().Tap("FreeFallMinigameHeaderManager/Menu");
        game.DismissPopups().Tap("FooterDrawer/Handle");
    }

    void PlayMatch()
    {
        const float BallSeconds = 2;
        const double SteadySeconds = 12;
        Open("card choice", game.OpenCardChoice);
        Open("matchmaking", () => game.ChooseCards(8));
        Open("match", () => game.StartMatch((room, seat) =>
        {
            MatchSteps.PlanWin(room, seat);
            room.BallSeconds = BallSeconds;
        }));
        game.Until(() => game.NewestBall != 0);

        // Steady is the caller calling and the balls rolling in, with no tap. The player then catches up.
        game.Wait(BallSeconds);
        steadyMatch = meter.During(() => game.Wait(SteadySeconds));
        Measure("Eight-card match", game.PlayAttentively);
        Open("match's rewards", () => game.FinishMatch());
        game.DismissPopups();
    }

    void OpenOtherScreens()
    {
        Open("another area", () => game.EnterArea(0));
        Open("profile", () => game.Tap("Header/Avatar"));
        game.Back();
        foreach (var badge in (string[])["MemoryMinigameBadge", "CardCollectionEventBadge", "BalloonsEventBadge"])
        {
            game.DismissPopups().OpenDrawer();
            Open(badge, () => game.Tap(badge));
            for (var backs = 0; backs < 4 && !game.IsMenuAtRest; backs++)
            {
                game.Back();
                game.Wait(1);
            }
        }
    }

    /// <summary>Drags a view to one end and back, twice, so that it moves in every frame.</summary>
    void Scroll(string path, float reach = 700)
    {
        const int FramesPerDrag = 14;
        const int MostDrags = 40;
        var view = game.Find(path) as ScrollView ?? game.Find(path).Descendants().OfType<ScrollView>().First();
        foreach (var way in (int[])[1, -1, 1, -1])
        {
            var by = new Vector2(0, -way * reach);
            for (var drags = 0; drags < MostDrags && view.Offset.Y != (way > 0 ? view.MaxOffset.Y : 0); drags++)
                game.Drag(view.CanvasCenter - (by / 2), by, FramesPerDrag);
        }
    }

    /// <summary>Notes the worst frame from the tap that opens a screen until it has settled.</summary>
    void Open(string screen, Action open)
    {
        var jitted = JitInfo.GetCompiledMethodCount(currentThread: true);
        var frames = meter.During(() =>
        {
            open();
            game.Wait(1);
        });
        jitted = JitInfo.GetCompiledMethodCount(currentThread: true) - jitted;
        openings.Add((screen, frames.Max(frame => frame.Milliseconds), (int)jitted));
    }

    void Measure(string name, Action play, double budget = FrameBudget) => Print(name, meter.During(play), budget);

    void Print(string name, List<FrameCost> frames, double budget)
    {
        var units = frames.ConvertAll(frame => frame.Milliseconds / unit);
        var note = $"{units.Count} frames, median {Percentile(units, 0.5):0.00}, worst {units.Max():0.0}";
        report.Figure(name, Percentile(units, 0.95), budget, "R", note);
    }
}
