namespace Zelkora.Engine;

/// <summary>The samples of a sound. A mono sound has the same array on both sides.</summary>
public sealed record Waveform(float[] Left, float[] Right, int SampleRate = AudioMixer.SampleRate)
{
    public int Frames => Left.Length;
}
