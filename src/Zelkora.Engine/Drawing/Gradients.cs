/*
 * Builds shaders for two-colour fills by computing the blend once into a small pixel buffer and
 * letting the sampler enlarge it. Vertical and Radial each fill a stack buffer through Blend, work
 * out a matrix from image pixels to the box, and pass both to Stretch. Flat boxes and small discs
 * skip the image.
 */
using System.Runtime.InteropServices;

namespace Zelkora.Engine;

/// <summary>Gradients as small stretched images, which the rasteriser fills many times faster than its own gradients.</summary>
static class Gradients
{
    const int Shades = 256;

    /// <summary>The side of a radial gradient's image. It does not pay to make one for a shape that is no larger.</summary>
    const int DiscSide = 96;

    public static SKShader Vertical(SKRect box, SKColor top, SKColor bottom)
    {
        // Without height the scale below would be zero, and such a matrix has no inverse to sample
        // through.
        if (box.Height <= 0)
            return SKShader.CreateColor(bottom);

        Span<uint> shades = stackalloc uint[Shades];
        Blend(shades, top, bottom);
        var place = SKMatrix.CreateScaleTranslation(1, box.Height / Shades, 0, box.Top);
        return Stretch(shades, 1, Math.Min(top.Alpha, bottom.Alpha), SKFilterMode.Nearest, place);
    }

    public static SKShader Radial(SKRect box, SKColor middle, SKColor edge)
    {
        const float Centre = (DiscSide - 1) / 2f;
        var radius = Math.Max(box.Width, box.Height) / 2;
        if (2 * radius <= DiscSide)
            return SKShader.CreateRadialGradient(new SKPoint(box.MidX, box.MidY), radius, [middle, edge], SKShaderTileMode.Clamp);

        Span<uint> shades = stackalloc uint[Shades];
        Span<uint> disc = stackalloc uint[DiscSide * DiscSide];
        Blend(shades, middle, edge);
        for (var i = 0; i < disc.Length; i++)
        {
            // Distance from the middle, 1 at the midpoint of each side. A share of 0.5 picks shade
            // 128; corners exceed 1 and are held at the last shade.
            var share = new Vector2((i % DiscSide) - Centre, (i / DiscSide) - Centre).Length() / Centre;
            disc[i] = shades[Math.Min((int)(share * Shades), Shades - 1)];
        }

        // Puts the outermost pixel centres at the radius: for 95, a step of 2 spreads the disc
        // over 192 units.
        var step = radius / Centre;
        var place =
            SKMatrix.CreateScaleTranslation(step, step, box.MidX - (step * DiscSide / 2), box.MidY - (step * DiscSide / 2));
        return Stretch(disc, DiscSide, Math.Min(middle.Alpha, edge.Alpha), SKFilterMode.Linear, place);
    }

    static void Blend(Span<uint> shades, SKColor from, SKColor to)
    {
        var (first, last) = (Channels(from), Channels(to));
        for (var i = 0; i < shades.Length; i++)
        {
            // The added half makes the byte casts round instead of truncate.
            var shade = Vector4.Lerp(first, last, i / (shades.Length - 1f)) + new Vector4(0.5f);
            shades[i] = (uint)SKPMColor.PreMultiply(new SKColor((byte)shade.X, (byte)shade.Y, (byte)shade.Z, (byte)shade.W));
        }
    }

    static Vector4 Channels(SKColor color) => new(color.Red, color.Green, color.Blue, color.Alpha);

    static SKShader Stretch(ReadOnlySpan<uint> pixels, int width, byte leastAlpha, SKFilterMode filter, SKMatrix place)
    {
        var alpha = leastAlpha == byte.MaxValue ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(width, pixels.Length / width, SKImageInfo.PlatformColorType, alpha);
        // The pixels are copied, so the shader may outlive the caller's stack buffer.
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels));
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter), place);
    }
}
