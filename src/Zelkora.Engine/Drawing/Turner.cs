using System.Runtime.CompilerServices;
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
                Sample(picture, inverse, part);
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Sample(Picture picture, SKMatrix inverse, SKRectI part)
    {
        var target = tile.Pixels;
        var (stepX, stepY) = (Fixed(inverse.ScaleX), Fixed(inverse.SkewY));
        var (left, top) = (part.Left + 0.5f, part.Top + 0.5f);
        for (var row = 0; row < part.Height; row++)
        {
            var x = Fixed((inverse.ScaleX * left) + (inverse.SkewX * (top + row)) + inverse.TransX - 0.5f);
            var y = Fixed((inverse.SkewY * left) + (inverse.ScaleY * (top + row)) + inverse.TransY - 0.5f);
            foreach (ref var pixel in target.Slice(row * TileSide, part.Width))
            {
                var above = picture.PairAt(x >> FractionBits, y >> FractionBits);
                var below = picture.PairAt(x >> FractionBits, (y >> FractionBits) + 1);
                pixel = (above | below) == 0 ? 0 : Mix(above, below, WeightOf(x), WeightOf(y));
                x += stepX;
                y += stepY;
            }
        }
    }

    /// <summary>Pixels with clear ones all around them, which gives a tilted picture a smooth edge.</summary>
    readonly ref struct Picture(ReadOnlySpan<uint> pixels, int width, int height)
    {
        readonly ReadOnlySpan<uint> pixels = pixels;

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
