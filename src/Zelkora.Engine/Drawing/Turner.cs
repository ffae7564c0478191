using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Zelkora.Engine;

/// <summary>
/// Draws pictures at an angle, for which the rasteriser has only a slow, general way. The picture is sampled here, a tile
/// at a time, and the canvas is given upright tiles to clip and blend.
/// </summary>
sealed class Turner : IDisposable
{
    const int TileSide = 128;

    /// <summary>Places in the source are whole numbers with this many bits behind the point.</summary>
    const int FractionBits = 16;
    const int WeightBits = 8;
    const int FullWeight = 1 << WeightBits;

    readonly Tile tile = new(TileSide, TileSide);

    /// <param name="matrix">From the source's pixels to the canvas's.</param>
    public void Draw(SKCanvas canvas, Baked source, SKMatrix matrix, SKRectI within, SKPaint paint)
    {
        if (!matrix.TryInvert(out var inverse))
            return;

        var picture = new Picture(source.Pixels, source.Width, source.Height);
        var area = SKRectI.Ceiling(matrix.MapRect(new SKRect(-1, -1, source.Width + 1, source.Height + 1)), outwards: true);
        area.Intersect(within);
        for (var top = area.Top; top < area.Bottom; top += TileSide)
        {
            for (var left = area.Left; left < area.Right; left += TileSide)
            {
                var part = new SKRectI(left, top, Math.Min(left + TileSide, area.Right), Math.Min(top + TileSide, area.Bottom));
                if (Sample(picture, inverse, part))
                    tile.Draw(canvas, part, paint);
            }
        }
    }

    public void Dispose() => tile.Dispose();

    static int Fixed(float value) => (int)(value * (1 << FractionBits));

    static int WeightOf(int place) => (place >> (FractionBits - WeightBits)) & (FullWeight - 1);

    /// <summary>Mixes two pairs of neighbouring pixels, one above the other, in all four channels at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mix(ulong above, ulong below, int across, int down)
    {
        var pair = ((Widen(above) * (ushort)(FullWeight - down)) + (Widen(below) * (ushort)down)) >> WeightBits;
        var swapped = Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1ul, 0)).AsUInt16();
        var mixed = ((pair * (ushort)(FullWeight - across)) + (swapped * (ushort)across)) >> WeightBits;
        return Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();

        static Vector128<ushort> Widen(ulong pixels) => Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());
    }

    /// <summary>
    /// The pixels of a row, counted from its first, that may fall near the picture. Those before and after come out clear.
    /// </summary>
    /// <param name="x">The first pixel's place in the picture, and below it how far each next pixel moves.</param>
    static (int First, int End) Reach(int x, int y, int stepX, int stepY, int count, int width, int height)
    {
        var (first, end) = (0.0, (double)count);
        Narrow(x, stepX, width, ref first, ref end);
        Narrow(y, stepY, height, ref first, ref end);
        if (end <= first)
            return (0, 0);

        // A pixel to spare at each end makes up for rounding.
        var from = (int)Math.Clamp(Math.Floor(first) - 1, 0, count);
        return (from, (int)Math.Clamp(Math.Ceiling(end) + 1, from, count));

        // Only whole places from -1 up to the side give a pixel that is not clear.
        static void Narrow(int start, int step, int side, ref double first, ref double end)
        {
            var (low, high) = (-1.0 * (1 << FractionBits), (double)side * (1 << FractionBits));
            if (step == 0)
            {
                if (start < low || start >= high)
                    end = first;

                return;
            }

            var (a, b) = ((low - start) / step, (high - start) / step);
            (first, end) = (Math.Max(first, Math.Min(a, b)), Math.Min(end, Math.Max(a, b)));
        }
    }

    /// <summary>Fills the tile for a part of the canvas, and says whether any of it fell on the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Sample(Picture picture, SKMatrix inverse, SKRectI part)
    {
        var target = tile.Pixels;
        var (stepX, stepY) = (Fixed(inverse.ScaleX), Fixed(inverse.SkewY));
        var (left, top) = (part.Left + 0.5f, part.Top + 0.5f);
        var isAny = false;
        for (var row = 0; row < part.Height; row++)
        {
            var x = Fixed((inverse.ScaleX * left) + (inverse.SkewX * (top + row)) + inverse.TransX - 0.5f);
            var y = Fixed((inverse.SkewY * left) + (inverse.ScaleY * (top + row)) + inverse.TransY - 0.5f);
            var pixels = target.Slice(row * TileSide, part.Width);
            var (first, end) = Reach(x, y, stepX, stepY, part.Width, picture.Width, picture.Height);
            pixels[..first].Clear();
            pixels[end..].Clear();
            isAny |= end > first;
            (x, y) = (x + (first * stepX), y + (first * stepY));
            foreach (ref var pixel in pixels[first..end])
            {
                var (column, line) = (x >> FractionBits, y >> FractionBits);
                var (above, below) = picture.IsInside(column, line)
                    ? picture.SquareAt(column, line)
                    : (picture.PairAt(column, line), picture.PairAt(column, line + 1));
                pixel = (above | below) == 0 ? 0 : Mix(above, below, WeightOf(x), WeightOf(y));
                x += stepX;
                y += stepY;
            }
        }

        return isAny;
    }

    /// <summary>Pixels with clear ones all around them, which gives a tilted picture a smooth edge.</summary>
    readonly ref struct Picture(ReadOnlySpan<uint> pixels, int width, int height)
    {
        readonly ReadOnlySpan<uint> pixels = pixels;

        public int Width => width;

        public int Height => height;

        /// <summary>Whether the pixel and its neighbours to the right and below all lie in the picture.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsInside(int x, int y) => (uint)x < (uint)(width - 1) && (uint)y < (uint)(height - 1);

        /// <summary>
        /// The pairs at a pixel and at the one below it, as <see cref="PairAt"/> gives them, for a pixel
        /// <see cref="IsInside"/>, which needs no look at the edges.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (ulong Above, ulong Below) SquareAt(int x, int y)
        {
            ref var first = ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref MemoryMarshal.GetReference(pixels), (y * width) + x));
            return (Unsafe.ReadUnaligned<ulong>(ref first), Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref first, width * sizeof(uint))));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public ulong PairAt(int x, int y)
        {
            if ((uint)y >= height)
                return 0;

            var index = (y * width) + x;
            if ((uint)x < width - 1)
                return pixels[index] | ((ulong)pixels[index + 1] << 32);

            return x == -1 ? (ulong)pixels[index + 1] << 32 : x == width - 1 ? pixels[index] : 0;
        }
    }
}
