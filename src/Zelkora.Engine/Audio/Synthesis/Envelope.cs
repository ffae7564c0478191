namespace Zelkora.Engine.Synthesis;

/// <summary>How a sound's level moves: it rises from silence, dies away while it is held, and is released to silence.</summary>
/// <param name="Decay">The seconds in which the level falls to about a third.</param>
public readonly record struct Envelope(float Attack, float Decay, float Seconds, float Release)
{
    const float DecaysUntilSilent = 6;

    public int Frames => (int)(Seconds * AudioMixer.SampleRate);

    public static Envelope Struck(float decay, float attack = 0.003f) =>
        new(attack, decay, attack + decay * DecaysUntilSilent, Release: decay);

    public static Envelope Held(float attack, float seconds, float release, float decay = float.PositiveInfinity) =>
        new(attack, decay, seconds + release, release);

    /// <summary>One smooth hump, whose top lies at the given fraction of its length.</summary>
    public static Envelope Swell(float seconds, float top = 0.5f) =>
        new(seconds * top, float.PositiveInfinity, seconds, seconds * (1 - top));

    public float At(int frame)
    {
        var time = (float)frame / AudioMixer.SampleRate;
        return Ramp(time / Attack) * MathF.Exp(-time / Decay) * Ramp((Seconds - time) / Release);
    }

    /// <summary>A smooth step from 0 to 1.</summary>
    internal static float Ramp(float x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);
}
