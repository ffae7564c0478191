namespace Zelkora.Benchmarks;

/// <summary>The real program in its default window, with its server inside it, started by a returning player.</summary>
static class ProgramBenchmarks
{
    const double StartBudget = 3;
    const double IdleBudget = 10;
    const double MemoryBudget = 300;
    const int Starts = 3;
    const string MenuIsReady = "Finished Main menu startup requests";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    public static async Task MeasureAsync(Report report)
    {
        using var display = new VirtualDisplay();
        report.Heading($"The real program, on {display.Description}");
        var folder = Directory.CreateTempSubdirectory("zelkora-benchmark-");
        try
        {
            await PrepareAsync(folder.FullName);
            List<double> starts = [];
            for (var i = 1; i < Starts; i++)
                await RunAsync(folder.FullName, display, starts, _ => Task.CompletedTask);

            await RunAsync(folder.FullName, display, starts, program =>
            {
                var all = string.Join(", ", starts.Select(seconds => $"{seconds:0.00}"));
                report.Figure("Start to menu", starts.Order().ElementAt(Starts / 2), StartBudget, "s", $"median of {all}");
                return IdleAsync(program, report);
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Leaves the data folder of a player who was here a moment ago and has answered the day's popups.</summary>
    static async Task PrepareAsync(string dataDir)
    {
        await using var server = await TestServer.StartAsync(DateTimeOffset.UtcNow.AddMinutes(-5));
        var game = Veteran.Install(server).Start().EnterMenu();
        game.Restart().EnterMenu().Quit();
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

    static async Task RunAsync(string dataDir, VirtualDisplay display, List<double> starts, Func<Process, Task> inMenu)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "zelkora"), ["--data-dir", dataDir, "--country", "DE"])
        {
            RedirectStandardError = true,
            Environment = { ["ZELKORA_LOG"] = "1", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        display.Offer(start);
        var ready = new TaskCompletionSource<TimeSpan>(TaskCreationOptions.RunContinuationsAsynchronously);
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        program.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is null)
                ready.TrySetException(new InvalidOperationException("The program ended before it reached the menu."));
            else if (line.Data.Contains(MenuIsReady))
                ready.TrySetResult(clock.Elapsed);
        };
        program.BeginErrorReadLine();
        try
        {
            starts.Add((await ready.Task.WaitAsync(Patience)).TotalSeconds);
            await inMenu(program);
        }
        finally
        {
            program.Kill();
            await program.WaitForExitAsync();
        }
    }

    static async Task IdleAsync(Process program, Report report)
    {
        await Task.Delay(Settling);
        var (used, clock) = (program.TotalProcessorTime, Stopwatch.StartNew());
        await Task.Delay(Idling);
        program.Refresh();
        var share = (program.TotalProcessorTime - used) / clock.Elapsed;
        report.Figure("CPU while the menu idles", 100 * share, IdleBudget, "%", "of one core, all threads");
        report.Figure("Resident memory", program.WorkingSet64 / 1e6, MemoryBudget, "MB");
    }
}
