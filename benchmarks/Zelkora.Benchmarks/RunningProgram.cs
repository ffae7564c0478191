/*
 * Launches the program on a given data folder and display, and learns how far it has come only
 * from the lines it logs to standard error. Each line passes through Read, which completes the
 * start time or counts a popup, while the benchmark awaits SecondsToMenu. Disposing ends the
 * process and waits until it is gone.
 */
namespace Zelkora.Benchmarks;

/// <summary>One run of the real program, followed through its log.</summary>
sealed class RunningProgram : IDisposable
{
    const string MenuIsReady = "Finished Main menu startup requests";
    const string PopupOpens = "Opening Next Popup";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Continuations run elsewhere, so that the awaiting benchmark does not go on inside the log
    /// callback and hold up later lines.
    /// </summary>
    readonly TaskCompletionSource<double> ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Field initializers run before the constructor's body, so the time includes launching the
    /// process.
    /// </summary>
    readonly Stopwatch clock = Stopwatch.StartNew();

    public RunningProgram(string dataDir, VirtualDisplay display)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "zelkora");
        var start = new ProcessStartInfo(path, ["--data-dir", dataDir, "--country", "DE"])
        {
            RedirectStandardError = true,
            Environment = { ["ZELKORA_LOG"] = "1", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        display.Offer(start);
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) => Read(line.Data);
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>From the launch until the menu has all its data and drops its loading overlay.</summary>
    public Task<double> SecondsToMenu => ready.Task.WaitAsync(Patience);

    public int PopupsOpened { get; private set; }

    /// <summary>Lets the program close as it does when its window is closed.</summary>
    public void Dispose()
    {
        if (!OperatingSystem.IsWindows())
            Process.Start("sh", ["-c", $"kill {Process.Id}"]).Dispose();

        // A process that outlasts the polite request by a minute is killed.
        if (OperatingSystem.IsWindows() || !Process.WaitForExit(Patience))
            Process.Kill();

        Process.WaitForExit();
        Process.Dispose();
    }

    void Read(string? line)
    {
        // A null line marks the end of the log. After a normal visit the result is already set,
        // and the Try call then changes nothing.
        if (line is null)
            ready.TrySetException(new InvalidOperationException("The program ended before it reached the menu."));
        else if (line.Contains(MenuIsReady))
            ready.TrySetResult(clock.Elapsed.TotalSeconds);
        else if (line.Contains(PopupOpens))
            PopupsOpened++;
    }
}
