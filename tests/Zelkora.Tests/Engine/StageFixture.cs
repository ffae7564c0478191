/*
 * Gives each test a stage with a fixed random seed and gathers whatever its log writes in Faults.
 * Tests add nodes with Show, advance frames with Step or the pointer helpers, and read the pixels
 * back with Picture.
 */
using System.Numerics;
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.Tests.Engine;

/// <summary>An empty stage, and what its nodes logged as faults.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        var log = new AppLog();
        log.Written += (_, text) => Faults.Add(text);
        Stage = new Stage(TimeProvider.System, new Random(1), log, new Dispatcher(log));
    }

    /// <summary>Raised when the test ends, for what it made.</summary>
    protected event Action? Disposed;

    protected Stage Stage { get; }

    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        // Handlers run first, so what a test made is released while the stage still exists.
        Disposed?.Invoke();
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T node) where T : Node
    {
        Stage.Root.Add(node);
        return node;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        const int Frames = 4;
        Stage.Input.PointerDown(from);
        for (var i = 1; i <= Frames; i++)
        {
            // Moves land at 1/4, 1/2, 3/4 and the end, a frame after each; the cast prevents
            // integer division.
            Stage.Input.PointerMove(Vector2.Lerp(from, to, (float)i / Frames));
            Step();
        }

        Stage.Input.PointerUp(to);
        Step();
    }

    protected void Tap(Vector2 point) => Drag(point, point);

    /// <summary>
    /// The caller owns the bitmap and disposes it.
    /// </summary>
    protected SKBitmap Picture(float scale = 1) => SKBitmap.Decode(Stage.Capture(scale));
}
