namespace Zelkora.Benchmarks;

/// <summary>The real program in its default window, with its server inside it, started by a returning player.</summary>
static class ProgramBenchmarks
{
    // After the login reply the loading bar fills for a whole second before the menu opens, as it must. The program, its
    // server, the search for the server and the login take about half a second before it, and the menu's first requests
    // about 0.3 s after it.
    const double StartBudget = 1.8;
    const double IdleBudget = 4;
    const double MemoryBudget = 220;
    const int Starts = 3;

    static readonly TimeSpan PopupPause = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    public static async Task MeasureAsync(Report report)
    {
        using var display = new VirtualDisplay();
        report.Heading($"The real program, on {display.Description}");
        var folder = Directory.CreateTempSubdirectory("zelkora-benchmark-");
        try
        {
            await PrepareAsync(folder.FullName);
            using (var firstVisit = new RunningProgram(folder.FullName, display))
                await firstVisit.SecondsToMenu;

            List<double> starts = [];
            for (var i = 1; i < Starts; i++)
            {
                using var earlier = new RunningProgram(folder.FullName, display);
                starts.Add(await earlier.SecondsToMenu);
            }

            using var program = new RunningProgram(folder.FullName, display);
            starts.Add(await program.SecondsToMenu);
            var all = string.Join(", ", starts.Select(seconds => $"{seconds:0.00}"));
            report.Figure("Start to menu", starts.Order().ElementAt(Starts / 2), StartBudget, "s", $"median of {all}");
            await IdleAsync(program, display, report);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Leaves the data folder of a player who was here a moment ago and has had the day's popups and free spin.
    /// </summary>
    static async Task PrepareAsync(string dataDir)
    {
        var realHashing = new ServerOptions { DataFolder = dataDir }.PasswordIterations;
        await using var server = await TestServer.StartAsync(DateTimeOffset.UtcNow.AddMinutes(-5), realHashing);
        var game = Veteran.Install(server).Start().WaitForMenu();
        game.DismissPopups(until: "WheelOfFortunePopup").Tap("WheelOfFortunePopup/Spin");
        game.Tap("Claim");
        game.DismissPopups().Restart().EnterMenu().Quit();
        Copy(game.Platform.DataDir, dataDir);
        Copy(server.DataFolder, Path.Combine(dataDir, "server"));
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

    static async Task IdleAsync(RunningProgram program, VirtualDisplay display, Report report)
    {
        // Offers open at every visit to the menu, each when the one before it is closed. The back key closes the one on
        // top; on the bare map it would ask to quit, so it is pressed only while the log tells of a popup.
        const int MostPopups = 20;
        var closed = 0;
        await Task.Delay(PopupPause);
        while (program.PopupsShowing > 0 && closed < MostPopups && display.PressEscape())
        {
            closed++;
            await Task.Delay(PopupPause);
        }

        await Task.Delay(Settling);
        var (used, clock) = (program.Process.TotalProcessorTime, Stopwatch.StartNew());
        await Task.Delay(Idling);
        program.Process.Refresh();
        var share = (program.Process.TotalProcessorTime - used) / clock.Elapsed;
        var popups = program.PopupsShowing > 0 ? "under a popup" : $"{closed} popups closed";
        report.Figure("CPU while the menu idles", 100 * share, IdleBudget, "%", $"of one core, all threads, {popups}");
        report.Figure("Resident memory", program.Process.WorkingSet64 / 1e6, MemoryBudget, "MB");
    }
}
