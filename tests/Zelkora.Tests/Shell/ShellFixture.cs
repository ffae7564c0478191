using Zelkora.Client;
using Zelkora.Client.Shell;
using Zelkora.Engine;
using Zelkora.Platform;
using Zelkora.Tests.Platform;

namespace Zelkora.Tests.Shell;

/// <summary>The shell's services on a bare stage. They live in the client's statics, so these tests run alone.</summary>
[Collection(nameof(ShellFixture))]
public abstract class ShellFixture : IDisposable
{
    protected ShellFixture()
    {
        var log = new AppLog();
        log.Written += (level, text) => Rig.Log.Enqueue((level, text));
        Stage = new Stage(Rig.Clock, new Random(1), log, new Dispatcher(log));
        App.Attach(Stage, Rig.Services);
        Stage.Root.Add(ShellServices.Lasting());
        OpenScene(SceneNames.Tutorial);
    }

    private protected PlatformRig Rig { get; } = new();

    protected Stage Stage { get; }

    /// <summary>
    /// Starts as an empty node, so the first OpenScene has something to destroy.
    /// </summary>
    protected Node Scene { get; private set; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Rig.Dispose();
        GC.SuppressFinalize(this);
        // Comes last so that a fault cannot stop the clean-up, and a fault logged during disposal
        // also fails the test.
        Assert.DoesNotContain(Rig.Log, line => line.Level == LogLevel.Fault);
    }

    protected void OpenScene(string name)
    {
        Scene.Destroy();
        Stage.Root.Add(Scene = ShellServices.For(name));
        Stage.Step();
    }

    protected void Play(double seconds)
    {
        // Rounding keeps a product such as 17.999 from losing a frame. The clock moves before each
        // step, so the frame sees the new time.
        for (var frame = 0; frame < Math.Round(seconds * Stage.StepsPerSecond); frame++)
        {
            Rig.Clock.Advance(TimeSpan.FromSeconds(Stage.StepSeconds));
            Stage.Step();
        }
    }

    /// <summary>What the silent stand-ins are told during an action.</summary>
    protected List<JournalEntry> Reported(Action action)
    {
        var before = Rig.Services.Journal.Read().Count;
        action();
        return [.. Rig.Services.Journal.Read().Skip(before)];
    }
}

[CollectionDefinition(nameof(ShellFixture), DisableParallelization = true)]
public sealed class ShellCollection;
