using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Zelkora.Engine;
using Zelkora.Platform;

namespace Zelkora.Tests.Platform;

/// <summary>The platform layer on a throw-away data folder, with a fake clock and a desktop that only takes notes.</summary>
sealed class PlatformRig : IDesktopHost, IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly AppLog log = new();
    readonly Dispatcher dispatcher;
    readonly GameSettings settings;

    public PlatformRig(GameSettings? settings = null)
    {
        this.settings = (settings ?? new GameSettings()) with { DurableSaves = false };
        log.Written += (level, text) => Log.Enqueue((level, text));
        dispatcher = new Dispatcher(log);
        Services = Launch();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("zelkora-").FullName;
    public FakeTimeProvider Clock { get; } = new();
    public ConcurrentQueue<(LogLevel Level, string Text)> Log { get; } = new();
    public List<Uri> Launched { get; } = [];
    public PlatformServices Services { get; private set; }
    public string Clipboard { get; set; } = "";

    /// <summary>Starts again on the same folder without a chance to save, as after a kill.</summary>
    public void Kill() => Services = Launch();

    /// <summary>Runs frames until the background work and the answers that follow from it are done.</summary>
    public void Settle()
    {
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.True(SpinWait.SpinUntil(() => !dispatcher.IsBusy, Patience));
            dispatcher.Drain();
        }

        Assert.DoesNotContain(Log, line => line.Level == LogLevel.Fault);
    }

    public void Choose(string name, string input = "")
    {
        Services.Sheets.Choose(Services.Sheets.Current!.Choices.Single(choice => choice.Name == name), input);
        Settle();
    }

    public bool Launch(Uri address)
    {
        Launched.Add(address);
        return true;
    }

    public void Quit() => Assert.Fail("Nothing in the platform layer quits the game.");

    public void Dispose()
    {
        Services.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    PlatformServices Launch() => new(Folder, settings, Clock, log, dispatcher, this);
}
