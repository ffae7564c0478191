using System.Runtime.InteropServices;

namespace Zelkora.Engine.Synthesis;

/// <summary>
/// Samples kept outside the managed heap. A piece of music is megabytes of them that are needed only while it is recorded;
/// the collector would keep them until its next full collection, which an idle menu may not reach for many minutes,
/// whereas freeing them gives them back to the system at once.
/// </summary>
sealed unsafe class Tape : IDisposable
{
    float* samples;

    public Tape(int length)
    {
        Length = length;
        samples = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Samples => samples is null ? throw new ObjectDisposedException(nameof(Tape)) : new(samples, Length);

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}
