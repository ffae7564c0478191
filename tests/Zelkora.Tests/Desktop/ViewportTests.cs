/*
 * Checks how Viewport.Fit centres a canvas 1080 units wide in a window.
 */
using System.Numerics;
using SkiaSharp;
using Zelkora.Desktop;

namespace Zelkora.Tests.Desktop;

public sealed class ViewportTests
{
    /// <summary>
    /// At 540 by 1400 the scale is a half, so the 2400 limit covers 1200 pixels and leaves 100
    /// above and below.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 0, 0)]
    [InlineData(540, 1100, 2200, 0, 0)]
    [InlineData(1920, 960, 1920, 690, 0)]
    [InlineData(540, 1400, 2400, 0, 100)]
    public void The_canvas_follows_the_window_within_its_limits(int width, int height, float canvasHeight, int left, int top)
    {
        var viewport = Viewport.Fit(width, height);

        Assert.Equal(new SKRectI(left, top, width - left, height - top), viewport.Pixels);
        Assert.Equal(canvasHeight, viewport.CanvasHeight);
        Assert.Equal(new Vector2(1080, canvasHeight), viewport.ToCanvas(new Vector2(width - left, height - top)));
    }
}
