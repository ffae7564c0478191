using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zelkora.Journeys;

/// <summary>One run of the real program, followed through its log.</summary>
sealed class RunningProgram : IDisposable
{
    const string MenuIsReady = "Finished Main menu startup requests";
    const string PopupShown = "Popup shown:";
    const string PopupHidden = "Popup hidden:";
    const string SheetShown = "Sheet shown:";
    const string SheetClosed = "Sheet closed";
    const string SceneLoaded = "level loaded: ";

    /// <summary>
    /// The scenes that replace the menu and its loading screen, rather than load over the map as its areas do: the match, and
    /// the newcomer's first one.
    /// </summary>
    static readonly string[] ScenesAway = ["InGame", "Tutorial"];
    static readonly string[] ScenesOfTheMenu = ["MainMenuWithMap", "Loading"];

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly TaskCompletionSource<double> ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly ConcurrentQueue<string> faults = new();
    readonly List<string> lines = [];
    readonly List<(string Text, TaskCompletionSource Told)> awaited = [];
    readonly List<string> showing = [];
    int shown;
    volatile bool sheetShowing;
    volatile bool awayFromMenu;

    /// <param name="discovery">The discovery link of a server that runs apart; without one the program hosts its own.</param>
    /// <param name="country">The player's country, which decides how real money is paid.</param>
    public RunningProgram(string dataDir, VirtualDisplay display, string? discovery = null, string country = "DE")
    {
        var path = Path.Combine(AppContext.BaseDirectory, "zelkora");
        string[] arguments = ["--data-dir", dataDir, "--country", country, .. discovery is null ? [] : new[] { "--discovery", discovery }];
        var start = new ProcessStartInfo(path, arguments)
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

    /// <summary>How many veiled popups are up at the moment, as the log tells.</summary>
    public int PopupsShowing
    {
        get
        {
            lock (showing)
                return showing.Count;
        }
    }

    /// <summary>The kind of the popup that was shown last of those up, such as DialogView; null with none up.</summary>
    public string? TopPopup
    {
        get
        {
            lock (showing)
                return showing.LastOrDefault();
        }
    }

    /// <summary>Whether a stand-in's sheet is up, over the scene and its popups, as the log tells.</summary>
    public bool SheetShowing => sheetShowing;

    /// <summary>
    /// Whether the program has left the menu for a match, say, that a click on the map led to, where the header is not the
    /// menu's, and has not loaded the menu or its loading screen since, as the log tells.
    /// </summary>
    public bool IsAwayFromMenu => awayFromMenu;

    /// <summary>How many veiled popups have shown since the launch.</summary>
    public int PopupsShown => Volatile.Read(ref shown);

    /// <summary>The lines of the log that told of a fault.</summary>
    public IReadOnlyCollection<string> Faults => faults;

    /// <summary>How many lines of the log so far hold the text.</summary>
    public int Count(string text)
    {
        lock (lines)
            return lines.Count(line => line.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>Ends once the log has told a line that holds the text, or at once if it has.</summary>
    public Task Told(string text)
    {
        lock (lines)
        {
            if (lines.Exists(line => line.Contains(text, StringComparison.Ordinal)))
                return Task.CompletedTask;

            var told = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            awaited.Add((text, told));
            return told.Task;
        }
    }

    /// <summary>Ends the program with no warning, as a phone or a power cut does.</summary>
    public void Kill()
    {
        Process.Kill();
        Process.WaitForExit();
    }

    /// <summary>Lets the program close as it does when its window is closed, and gives its exit code.</summary>
    public int Close()
    {
        if (!Process.HasExited)
        {
            if (!OperatingSystem.IsWindows())
                Process.Start("sh", ["-c", $"kill {Process.Id}"]).Dispose();

            if (OperatingSystem.IsWindows() || !Process.WaitForExit(Patience))
                Process.Kill();
        }

        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Close();
        Process.Dispose();
    }

    void Read(string? line)
    {
        if (line?.StartsWith("FAULT", StringComparison.Ordinal) == true)
            faults.Enqueue(line);

        if (line is not null)
        {
            lock (lines)
            {
                lines.Add(line);
                foreach (var (text, told) in awaited.Where(each => line.Contains(each.Text, StringComparison.Ordinal)).ToList())
                {
                    awaited.Remove((text, told));
                    told.SetResult();
                }
            }
        }

        if (line is null)
            ready.TrySetException(new InvalidOperationException("The program ended before it reached the menu."));
        else if (line.Contains(MenuIsReady))
        {
            // The menu starts afresh when the game loads again, and its popups come after this.
            lock (showing)
                showing.Clear();
            ready.TrySetResult(clock.Elapsed.TotalSeconds);
        }
        else if (Named(line, SceneLoaded)?.TrimEnd('-') is { } scene)
        {
            if (ScenesAway.Contains(scene) || ScenesOfTheMenu.Contains(scene))
                awayFromMenu = ScenesAway.Contains(scene);
        }
        else if (line.Contains(SheetShown, StringComparison.Ordinal) || line.Contains(SheetClosed, StringComparison.Ordinal))
            sheetShowing = line.Contains(SheetShown, StringComparison.Ordinal);
        else if (Named(line, PopupShown) is { } opened)
        {
            Interlocked.Increment(ref shown);
            lock (showing)
                showing.Add(opened);
        }
        else if (Named(line, PopupHidden) is { } closed)
        {
            lock (showing)
            {
                if (showing.LastIndexOf(closed) is >= 0 and var at)
                    showing.RemoveAt(at);
            }
        }
    }

    static string? Named(string line, string marker) =>
        line.IndexOf(marker, StringComparison.Ordinal) is >= 0 and var at ? line[(at + marker.Length)..].Trim() : null;
}
