using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zelkora.Engine;

/// <summary>
/// Lays premultiplied pixels over others with the rasteriser's own sums, eight at a time where the processor can: each channel
/// of the pixel below is scaled by 256 less the alpha above, in 256ths rounded down, and the pixel above is added.
/// </summary>
static class SourceOver
{
    const uint EvenChannels = 0x00FF00FF;

    public static unsafe void Row(ReadOnlySpan<uint> source, Span<uint> target)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(target.Length, source.Length);
        fixed (uint* above = source)
        fixed (uint* below = target)
            Row(above, below, source.Length);
    }

    /// <remarks>
    /// Compiled fully at once: code compiled ahead of time cannot count on the processor's wider vectors, and the quick
    /// first compile makes a call of each vector sum, so that the first frames that laid a large picture over others
    /// took many times as long.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe void Row(uint* source, uint* target, int count)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var (even, full, solid) = (Vector256.Create(EvenChannels), Vector256.Create(256u), Vector256.Create(0xFF000000));
            for (; i + 8 <= count; i += 8)
            {
                // Clear pixels leave those below as they are, and solid ones replace them, as the sums come out.
                var above = Vector256.Load(source + i);
                if (above == Vector256<uint>.Zero)
                    continue;

                if ((above & solid) == solid)
                {
                    above.Store(target + i);
                    continue;
                }

                var below = Vector256.Load(target + i);
                var scale = full - (above >> 24);

                // Each channel with its scale in its own half of a pixel, where the product cannot spill over.
                var halves = (scale | (scale << 16)).AsUInt16();
                var blueAndRed = ((below & even).AsUInt16() * halves) >> 8;
                var greenAndAlpha = ((below >> 8) & even).AsUInt16() * halves;
                (above + (blueAndRed.AsUInt32() & even) + (greenAndAlpha.AsUInt32() & ~even)).Store(target + i);
            }
        }

        for (; i < count; i++)
        {
            var (above, below) = (source[i], target[i]);
            var scale = 256 - (above >> 24);
            target[i] = above + ((((below & EvenChannels) * scale) >> 8) & EvenChannels)
                + ((((below >> 8) & EvenChannels) * scale) & ~EvenChannels);
        }
    }
}
