using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zelkora.Engine;

/// <summary>
/// Draws upright pictures at another size, twice as fast as the rasteriser: each row of the source is stretched only once,
/// and rows are mixed many pixels at a time. The canvas is given finished tiles to clip and blend.
/// </summary>
sealed class Scaler : IDisposable
{
    const int TileWidth = 512;
    const int TileHeight = 32;
    const int WeightBits = 8;
    const ushort FullWeight = 1 << WeightBits;

    /// <summary>Puts a weight into both halves of a pixel.</summary>
    const uint BothHalves = 0x10001;

    readonly Tile tile = new(TileWidth, TileHeight);
    readonly (int Before, int After)[] columns = new (int, int)[TileWidth];
    readonly uint[] weights = new uint[TileWidth];
    readonly uint[] neighbours = new uint[TileWidth];
    uint[] upper = new uint[TileWidth];
    uint[] lower = new uint[TileWidth];

    /// <param name="matrix">From the source's pixels to the canvas's.</param>
    /// <param name="within">The pixels of the canvas that are wanted.</param>
    public void Draw(SKCanvas canvas, Baked source, in SKMatrix matrix, SKRectI within, SKPaint paint)
    {
        var area = SKRectI.Intersect(SKRectI.Round(matrix.MapRect(SKRect.Create(source.Width, source.Height))), within);
        for (var left = area.Left; left < area.Right; left += TileWidth)
            DrawStrip(canvas, source, matrix, area with { Left = left, Right = Math.Min(left + TileWidth, area.Right) }, paint, default);
    }

    /// <summary>Writes the scaled picture into rows of pixels instead of the canvas, which lets threads share the work.</summary>
    /// <param name="into">Pixels whose first one lies at <paramref name="origin"/> on the canvas.</param>
    public void Fill(Baked source, in SKMatrix matrix, SKRectI area, Span<uint> into, int stride, SKPointI origin)
    {
        for (var left = area.Left; left < area.Right; left += TileWidth)
        {
            var strip = area with { Left = left, Right = Math.Min(left + TileWidth, area.Right) };
            DrawStrip(null, source, matrix, strip, null, new Rows(into, stride, origin));
        }
    }

    public void Dispose() => tile.Dispose();

    /// <summary>The two source pixels between which a pixel of the canvas lies, and the weight of the second.</summary>
    static (int Before, int After, ushort Weight) Locate(int pixel, float origin, float scale, int count)
    {
        var place = Math.Clamp(((pixel + 0.5f - origin) / scale) - 0.5f, 0, count - 1);
        var before = (int)place;
        return (before, Math.Min(before + 1, count - 1), (ushort)((place - before) * FullWeight));
    }

    /// <summary>The vectors that hold a row's first pixels. Each lane is half a pixel: two channels.</summary>
    static Span<Vector<ushort>> Lanes(Span<uint> row, int pixels) =>
        MemoryMarshal.Cast<uint, Vector<ushort>>(row)[..((pixels + Vector<uint>.Count - 1) / Vector<uint>.Count)];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<ushort> Mix(Vector<ushort> first, Vector<ushort> second, Vector<ushort> weight)
    {
        var (rest, lowByte) = (new Vector<ushort>(FullWeight) - weight, new Vector<ushort>(byte.MaxValue));
        var low = ((first & lowByte) * rest) + ((second & lowByte) * weight);
        var high = ((first >> WeightBits) * rest) + ((second >> WeightBits) * weight);
        return (low >> WeightBits) | (high & ~lowByte);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MixRows(Span<uint> target, int width, ushort weight)
    {
        var mixed = Lanes(target, width);
        var above = Lanes(upper, width);
        var below = Lanes(lower, width);
        for (var i = 0; i < mixed.Length; i++)
            mixed[i] = Mix(above[i], below[i], new Vector<ushort>(weight));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Stretch(ReadOnlySpan<uint> row, Span<uint> target, int width)
    {
        var places = columns.AsSpan(0, width);
        var firsts = target[..places.Length];
        var seconds = neighbours.AsSpan(0, places.Length);
        for (var i = 0; i < places.Length; i++)
        {
            firsts[i] = row[places[i].Before];
            seconds[i] = row[places[i].After];
        }

        var mixed = Lanes(target, width);
        var next = Lanes(neighbours, width);
        var shares = Lanes(weights, width);
        for (var i = 0; i < mixed.Length; i++)
            mixed[i] = Mix(mixed[i], next[i], shares[i]);
    }

    void DrawStrip(SKCanvas? canvas, Baked source, in SKMatrix matrix, SKRectI strip, SKPaint? paint, Rows rows)
    {
        var (width, stride) = (strip.Width, source.Width);
        for (var i = 0; i < width; i++)
        {
            var (before, after, weight) = Locate(strip.Left + i, matrix.TransX, matrix.ScaleX, stride);
            (columns[i], weights[i]) = ((before, after), weight * BothHalves);
        }

        var pixels = source.Pixels;
        var target = tile.Pixels;
        var (upperRow, lowerRow) = (-1, -1);
        for (var top = strip.Top; top < strip.Bottom; top += TileHeight)
        {
            var part = strip with { Top = top, Bottom = Math.Min(top + TileHeight, strip.Bottom) };
            for (var y = 0; y < part.Height; y++)
            {
                var (before, after, weight) = Locate(top + y, matrix.TransY, matrix.ScaleY, source.Height);
                if (before == lowerRow && before != upperRow)
                    (upper, lower, upperRow, lowerRow) = (lower, upper, lowerRow, upperRow);

                if (before != upperRow)
                    Stretch(pixels.Slice(before * stride, stride), upper, width);

                if (after != lowerRow)
                    Stretch(pixels.Slice(after * stride, stride), lower, width);

                (upperRow, lowerRow) = (before, after);
                MixRows(target.Slice(y * TileWidth, TileWidth), width, weight);
            }

            if (canvas is null)
                rows.Take(target, TileWidth, part);
            else
                tile.Draw(canvas, part, paint!);
        }
    }

    /// <summary>Pixels of the canvas kept apart from it, a row after another.</summary>
    readonly ref struct Rows(Span<uint> pixels, int stride, SKPointI origin)
    {
        readonly Span<uint> pixels = pixels;

        /// <summary>Copies finished pixels, which lie from the top left of <paramref name="source"/>, to their place.</summary>
        public void Take(ReadOnlySpan<uint> source, int sourceStride, SKRectI part)
        {
            for (var y = 0; y < part.Height; y++)
            {
                var start = ((part.Top + y - origin.Y) * stride) + part.Left - origin.X;
                source.Slice(y * sourceStride, part.Width).CopyTo(pixels.Slice(start, part.Width));
            }
        }
    }
}
