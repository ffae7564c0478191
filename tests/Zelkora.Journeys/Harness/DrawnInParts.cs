using SkiaSharp;

namespace Zelkora.Journeys;

/// <summary>
/// Draws every frame of a game in parts, as the window does, keeping its pixels from one frame to the next, and notes each
/// frame whose pixels differ from a whole drawing of it.
/// </summary>
/// <param name="context">What to tell beside a wrong frame, such as the latest taps.</param>
sealed class DrawnInParts(Func<string>? context = null) : IDisposable
{
    const float Scale = 0.5f;
    const int FramesTold = 3;

    SKSurface? kept;
    SKSurface? whole;
    Stage? drawn;
    bool isOver;

    /// <summary>The frames that were wrong, the first few of them with what led there.</summary>
    public List<string> Wrong { get; } = [];

    /// <summary>Checks each frame of the game from now on, after whatever its frames do already.</summary>
    public DrawnInParts Watch(Game game)
    {
        var frame = game.RunFrame;
        game.RunFrame = stage =>
        {
            frame(stage);
            if (!isOver)
                Check(game, stage);
        };
        return this;
    }

    public void Dispose()
    {
        // The game goes on stepping as it closes.
        isOver = true;
        kept?.Dispose();
        whole?.Dispose();
    }

    void Check(Game game, Stage stage)
    {
        var size = new SKImageInfo((int)MathF.Round(Stage.Width * Scale), (int)MathF.Round(stage.Height * Scale));
        if (stage != drawn || kept is null || kept.Canvas.DeviceClipBounds.Size != size.Size)
        {
            // A game started again has a stage of its own, which the window would draw whole at first.
            kept?.Dispose();
            whole?.Dispose();
            (kept, whole) = (SKSurface.Create(size), SKSurface.Create(size));
            stage.Redraw(kept.Canvas, Scale, whole: true);
            drawn = stage;
            return;
        }

        if (!stage.NeedsDraw)
            return;

        stage.Redraw(kept.Canvas, Scale);

        // The whole drawing bakes every picture at once; the next part then paints over what stood in for one.
        whole!.Canvas.Clear();
        stage.DrawWhole(whole.Canvas, Scale);
        stage.Redraw(kept.Canvas, Scale);
        using var pixels = kept.PeekPixels();
        using var wholePixels = whole.PeekPixels();
        if (pixels.GetPixelSpan().SequenceEqual(wholePixels.GetPixelSpan()))
            return;

        Wrong.Add(Wrong.Count < FramesTold
            ? $"frame {stage.Frame} of {game.Scene}, after: {context?.Invoke()}"
            : $"frame {stage.Frame} of {game.Scene}");
    }
}
