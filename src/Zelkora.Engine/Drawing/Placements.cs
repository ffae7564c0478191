using System.Runtime.CompilerServices;

namespace Zelkora.Engine;

/// <summary>
/// Where a node's own pictures land on the device. A picture that is copied lands on whole pixels, so that a node that
/// moved by less than a pixel, but whose copies all land where they did, under the same clip, looks just as it did.
/// Anything else that it paints, scaled, turned, filled or softly clipped, depends on where exactly it stands.
/// </summary>
readonly record struct Placements(bool AreExact, ulong Hash)
{
    const ulong Prime = 0x9E3779B97F4A7C15;

    /// <summary>A node that paints nothing of its own.</summary>
    public static Placements None { get; } = new(true, 0xCBF29CE484222325);

    public Placements Inexact() => this with { AreExact = false };

    /// <summary>Adds a picture copied at a corner on the device, in a size and with an alpha, under a clip.</summary>
    public Placements With(Sprite sprite, int x, int y, int width, int height, byte alpha, SKRect clip)
    {
        if (!AreExact)
            return this;

        var hash = Mix(Hash, (ulong)(uint)RuntimeHelpers.GetHashCode(sprite));
        hash = Mix(hash, ((ulong)(uint)x << 32) | (uint)y);
        hash = Mix(hash, ((ulong)(uint)width << 32) | (uint)height);
        hash = Mix(hash, ((ulong)BitConverter.SingleToUInt32Bits(clip.Left) << 32) | BitConverter.SingleToUInt32Bits(clip.Top));
        hash = Mix(hash, ((ulong)BitConverter.SingleToUInt32Bits(clip.Right) << 32) | BitConverter.SingleToUInt32Bits(clip.Bottom));
        return this with { Hash = Mix(hash, alpha) };
    }

    static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * Prime;
        return hash ^ (hash >> 29);
    }
}
