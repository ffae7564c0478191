/*
 * Shows a sprite on the stage stretched and turned, draws the same sprite with SkiaSharp canvas
 * transforms, and counts the pixels that differ between the two. Differ judges each pair of
 * pixels, and the count must stay within an allowance that depends on the tilt.
 */
using SkiaSharp;
using Zelkora.Engine;

namespace Zelkora.Tests.Engine;

/// <summary>The engine's own ways to scale and turn a picture, held against the rasteriser's.</summary>
public sealed class ResamplingTests : StageFixture
{
    const int Side = 700;
    const int Tolerance = 24;

    [Theory]
    [InlineData(0.46f, 0.46f, 0)]
    [InlineData(1.12f, 0.8f, 0)]
    [InlineData(-0.9f, -1.2f, 0)]
    [InlineData(1, 1, 33)]
    [InlineData(0.7f, 1.1f, -100)]
    public void A_picture_in_motion_looks_as_the_rasteriser_would_draw_it(float across, float down, float degrees)
    {
        foreach (var sprite in (Sprite[])[Sprite.Icon("fox"), new Rounded(new Brush(SKColors.Red, SKColors.Blue), 90, SKColors.White, 8)])
        {
            var image = new Image(sprite, Side);
            Stage.Root.Replace(image);
            (image.Stretch, image.Rotation) = (new(across, down), degrees);
            using var actual = Picture();

            using var source = SKImage.FromEncodedData(sprite.ToPng(Side, Side));
            using var expected = new SKBitmap(actual.Width, actual.Height);
            using var canvas = new SKCanvas(expected);
            canvas.Clear(SKColors.Black);
            // Canvas transforms reach the picture in reverse order: it is scaled, then turned,
            // then moved to the middle, so both act about its own centre.
            canvas.Translate(actual.Width / 2f, actual.Height / 2f);
            canvas.RotateDegrees(degrees);
            canvas.Scale(across, down);
            canvas.DrawImage(source, -Side / 2f, -Side / 2f, new SKSamplingOptions(SKFilterMode.Linear));

            // A tilted picture's own edge is smoother here than there.
            var allowed = degrees == 0 ? 0 : 4 * Side;
            // An unturned picture may not differ in a single pixel; a turned one may in 4 * 700 =
            // 2800.
            Assert.InRange(actual.Pixels.Zip(expected.Pixels).Count(pair => Differ(pair.First, pair.Second)), 0, allowed);
        }
    }

    /// <summary>
    /// The widest channel gap decides, without alpha: 24 still passes, 25 counts.
    /// </summary>
    static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > Tolerance;
}
