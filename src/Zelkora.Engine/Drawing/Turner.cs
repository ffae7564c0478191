using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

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

    /// <summary>Whether pixels are sampled four at a time where the processor can, which gives the same pixels.</summary>
    internal static bool SamplesInFours { get; set; } = Avx2.IsSupported;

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
            var done = SamplesInFours ? SampleInFours(picture, pixels[first..end], x, y, stepX, stepY) : 0;
            (x, y) = (x + (done * stepX), y + (done * stepY));
            foreach (ref var pixel in pixels[(first + done)..end])
            {
                pixel = SampleAt(picture, x, y);
                x += stepX;
                y += stepY;
            }
        }

        return isAny;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint SampleAt(Picture picture, int x, int y)
    {
        var (column, line) = (x >> FractionBits, y >> FractionBits);
        var (above, below) = picture.IsInside(column, line)
            ? picture.SquareAt(column, line)
            : (picture.PairAt(column, line), picture.PairAt(column, line + 1));
        return (above | below) == 0 ? 0 : Mix(above, below, WeightOf(x), WeightOf(y));
    }

    /// <summary>
    /// Samples a row four pixels at a time, with the sums of <see cref="Mix"/>, and tells how many it filled: all but the
    /// last few. Four that do not all lie inside the picture are sampled one by one.
    /// </summary>
    /// <param name="x">The first pixel's place in the picture, and below it how far each next pixel moves.</param>
    /// <remarks>Its pinned pixels keep it from being inlined, and its vector sums are slow until fully optimised.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe int SampleInFours(Picture picture, Span<uint> pixels, int x, int y, int stepX, int stepY)
    {
        var width = picture.Width;
        var lanes = Vector128.Create(0, 1, 2, 3);
        var (xs, ys) = (Vector128.Create(x) + (lanes * stepX), Vector128.Create(y) + (lanes * stepY));
        var (stepXs, stepYs) = (Vector128.Create(4 * stepX), Vector128.Create(4 * stepY));
        var (lastColumn, lastLine) = (Vector128.Create((uint)(width - 1)), Vector128.Create((uint)(picture.Height - 1)));
        var (rowLength, weightMask) = (Vector128.Create(width), Vector128.Create(FullWeight - 1));
        var full = Vector256.Create((ushort)FullWeight);

        // Spreads the weights of the first two pixels, and of the last two, over their halves of the channels.
        var firstTwo = Vector256.Create(
            (byte)0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 4, 5, 4, 5, 4, 5, 4, 5, 4, 5, 4, 5, 4, 5, 4, 5);
        var lastTwo = Vector256.Create(
            (byte)8, 9, 8, 9, 8, 9, 8, 9, 8, 9, 8, 9, 8, 9, 8, 9, 12, 13, 12, 13, 12, 13, 12, 13, 12, 13, 12, 13, 12, 13, 12, 13);

        // Packing leaves the four pixels in these places, among as many unused ones.
        var packed = Vector256.Create(0, 4, 2, 6, 1, 3, 5, 7);
        var done = 0;
        fixed (uint* source = picture.Pixels)
        fixed (uint* target = pixels)
        {
            for (; done + 4 <= pixels.Length; done += 4, xs += stepXs, ys += stepYs)
            {
                var (columns, lines) = (xs >> FractionBits, ys >> FractionBits);
                var outside = Vector128.GreaterThanOrEqual(columns.AsUInt32(), lastColumn)
                    | Vector128.GreaterThanOrEqual(lines.AsUInt32(), lastLine);
                if (outside != Vector128<uint>.Zero)
                {
                    for (var i = done; i < done + 4; i++)
                        target[i] = SampleAt(picture, x + (i * stepX), y + (i * stepY));
                    continue;
                }

                var at = (lines * rowLength) + columns;
                ulong* a = (ulong*)(source + at.GetElement(0)), b = (ulong*)(source + at.GetElement(1));
                ulong* c = (ulong*)(source + at.GetElement(2)), d = (ulong*)(source + at.GetElement(3));
                var above = Vector256.Create(*a, *b, *c, *d).AsByte();
                var (nextA, nextB) = (*(ulong*)((uint*)a + width), *(ulong*)((uint*)b + width));
                var (nextC, nextD) = (*(ulong*)((uint*)c + width), *(ulong*)((uint*)d + width));
                var below = Vector256.Create(nextA, nextB, nextC, nextD).AsByte();
                if ((above | below) == Vector256<byte>.Zero)
                {
                    Vector128<uint>.Zero.Store(target + done);
                    continue;
                }

                var across = ((xs >> (FractionBits - WeightBits)) & weightMask).AsByte();
                var down = ((ys >> (FractionBits - WeightBits)) & weightMask).AsByte();
                var (acrossTwice, downTwice) = (Vector256.Create(across, across), Vector256.Create(down, down));
                var (acrossFirst, downFirst) = (Avx2.Shuffle(acrossTwice, firstTwo), Avx2.Shuffle(downTwice, firstTwo));
                var (acrossLast, downLast) = (Avx2.Shuffle(acrossTwice, lastTwo), Avx2.Shuffle(downTwice, lastTwo));
                var first = MixTwo(above.GetLower(), below.GetLower(), acrossFirst, downFirst, full);
                var last = MixTwo(above.GetUpper(), below.GetUpper(), acrossLast, downLast, full);
                var mixed = Avx2.PackUnsignedSaturate(first.AsInt16(), last.AsInt16()).AsInt32();
                Avx2.PermuteVar8x32(mixed, packed).GetLower().Store((int*)target + done);
            }
        }

        return done;

        // Two pixels at once as in Mix, each in one half; the upper four channels of each half are not used.
        static Vector256<ushort> MixTwo(
            Vector128<byte> above, Vector128<byte> below, Vector256<byte> across, Vector256<byte> down, Vector256<ushort> full)
        {
            var (acrossWeight, downWeight) = (across.AsUInt16(), down.AsUInt16());
            var pair = ((Avx2.ConvertToVector256Int16(above).AsUInt16() * (full - downWeight))
                + (Avx2.ConvertToVector256Int16(below).AsUInt16() * downWeight)) >> WeightBits;
            var swapped = Avx2.Shuffle(pair.AsInt32(), 0b01_00_11_10).AsUInt16();
            return ((pair * (full - acrossWeight)) + (swapped * acrossWeight)) >> WeightBits;
        }
    }

    /// <summary>Pixels with clear ones all around them, which gives a tilted picture a smooth edge.</summary>
    readonly ref struct Picture(ReadOnlySpan<uint> pixels, int width, int height)
    {
        readonly ReadOnlySpan<uint> pixels = pixels;

        public ReadOnlySpan<uint> Pixels => pixels;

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
