namespace Zelkora.Engine;

/// <summary>
/// The samples of a sound, kept as 16-bit integers: half the memory of floats, with a noise floor 96 dB below the loudest
/// sample, far under anything that the ear can pick out of the game's sounds. A mono sound has the same array on both sides.
/// </summary>
public sealed class Waveform
{
    const float FullScale = short.MaxValue;
    const float ToFloat = 1 / FullScale;

    /// <summary>Samples between -1 and 1; anything beyond is clipped.</summary>
    public Waveform(float[] left, float[] right, int sampleRate = AudioMixer.SampleRate)
    {
        Left = Quantise(left);
        Right = ReferenceEquals(left, right) ? Left : Quantise(right);
        SampleRate = sampleRate;
    }

    /// <summary>A stereo sound, whatever holds its samples.</summary>
    internal Waveform(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int sampleRate = AudioMixer.SampleRate)
    {
        (Left, Right, SampleRate) = (Quantise(left), Quantise(right), sampleRate);
    }

    public int SampleRate { get; }

    public int Frames => Left.Length;

    public short[] Left { get; }

    public short[] Right { get; }

    /// <summary>The sample as a float between -1 and 1.</summary>
    public static float Level(short sample) => sample * ToFloat;

    static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var quantised = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            quantised[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        return quantised;
    }
}
