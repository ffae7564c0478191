using SkiaSharp;

namespace Zelkora.Benchmarks;

/// <summary>What one frame cost.</summary>
readonly record struct FrameCost(double Milliseconds, long AllocatedBytes);

/// <summary>Runs a game's frames as the window does, an update and then a draw if anything changed, and times each.</summary>
sealed class FrameMeter : IDisposable
{
    static readonly SKImageInfo Screen = new((int)Stage.Width, (int)Stage.MinHeight, SKColorType.Bgra8888, SKAlphaType.Premul);

    static readonly TimeSpan StepTime = TimeSpan.FromSeconds(Stage.StepSeconds);

    readonly SKSurface surface = SKSurface.Create(Screen);
    readonly List<FrameCost> frames = [];
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan nextStep;

    /// <summary>
    /// Whether each frame waits for its turn, thirty a second, as the window's do, which gives the work that the program
    /// does on other threads between frames the time that it has in the window.
    /// </summary>
    public bool IsPaced { get; set; }

    public void Run(Stage stage)
    {
        if (IsPaced)
            AwaitStep();

        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        stage.Step();
        if (stage.NeedsDraw)
            Draw(stage);

        var elapsed = Stopwatch.GetElapsedTime(started);
        frames.Add(new FrameCost(elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }

    void AwaitStep()
    {
        var wait = nextStep - clock.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);

        nextStep = TimeSpan.FromTicks(Math.Max(nextStep.Ticks, clock.Elapsed.Ticks)) + StepTime;
    }

    /// <summary>Draws what changed, as the window does on the pixels that it keeps.</summary>
    public void Draw(Stage stage) => stage.Redraw(surface.Canvas, 1);

    /// <summary>Every frame that runs while something is played.</summary>
    public List<FrameCost> During(Action play)
    {
        var first = frames.Count;
        play();
        return frames[first..];
    }

    /// <summary>
    /// The unit R: the milliseconds of drawing an image, linearly scaled, over the whole screen.
    /// One of the quickest draws counts, so that a busy machine cannot widen the budgets.
    /// </summary>
    public double MeasureUnit()
    {
        const int Draws = 101;
        using var source = SKSurface.Create(Screen.WithSize(Screen.Width * 2 / 3, Screen.Height * 2 / 3));
        source.Canvas.Clear(SKColors.Teal);
        using var image = source.Snapshot();
        var times = new double[Draws];
        for (var i = 0; i < Draws; i++)
        {
            var started = Stopwatch.GetTimestamp();
            surface.Canvas.DrawImage(image, Screen.Rect, new SKSamplingOptions(SKFilterMode.Linear));
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        return times.Order().ElementAt(Draws / 10);
    }

    public void Dispose() => surface.Dispose();
}
