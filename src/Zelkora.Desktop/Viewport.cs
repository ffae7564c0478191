using System.Numerics;
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.Desktop;

/// <summary>Where the canvas lies in a window: as tall as the window's shape allows, centred between bars.</summary>
readonly record struct Viewport(float CanvasHeight, float Scale, SKRectI Pixels)
{
    public static Viewport Fit(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var canvasHeight = Math.Clamp(MathF.Ceiling(Stage.Width * height / width), Stage.MinHeight, Stage.MaxHeight);

        // A whole number of pixels across, so that the canvas's edges are sharp.
        var across = Math.Clamp((int)MathF.Round(Stage.Width * height / canvasHeight), 1, width);
        var scale = across / Stage.Width;
        var down = Math.Clamp((int)MathF.Round(canvasHeight * scale), 1, height);
        return new(canvasHeight, scale, SKRectI.Create((width - across) / 2, (height - down) / 2, across, down));
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - new Vector2(Pixels.Left, Pixels.Top)) / Scale;
}
