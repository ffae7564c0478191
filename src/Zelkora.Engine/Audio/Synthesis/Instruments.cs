/*
 * Builds the samples of single notes out of the primitives in Synth. The public methods fit the
 * Instrument delegate, so a Band can take any of them for its lines. Struck ones hand Ring a list
 * of partials, each a frequency ratio, a level and a decay, and ignore the seconds asked for,
 * except that Santur counts its strokes by them. Bass, Pad, Flute and Brass shape a Tone with a
 * held envelope, which follows the seconds. No state is kept between calls.
 */
namespace Zelkora.Engine.Synthesis;

/// <summary>Makes one note, held for the given seconds. Struck instruments ring on regardless.</summary>
public delegate float[] Instrument(float hertz, float seconds);

/// <summary>The pitched instruments of the synthesiser.</summary>
public static class Instruments
{
    const float TremoloSeconds = 0.1f;
    const float ShortestTremolo = 0.55f;

    public static float[] Bell(float hertz, float seconds) =>
        Synth.Ring(hertz, 0.003f, (1, 1, 0.45f), (2, 0.3f, 0.25f), (3.01f, 0.12f, 0.14f), (4.2f, 0.1f, 0.07f));

    /// <summary>A small, bright and short bell.</summary>
    public static float[] Chime(float hertz, float seconds) =>
        Synth.Ring(hertz, 0.002f, (1, 1, 0.15f), (2.76f, 0.22f, 0.06f), (5.4f, 0.08f, 0.025f));

    public static float[] Marimba(float hertz, float seconds)
    {
        // Higher notes die away sooner: 0.24 s at 440 Hz, 0.12 s at 1760 Hz.
        var decay = 0.24f * MathF.Sqrt(440 / hertz);
        return Synth.Ring(hertz, 0.003f, (1, 1, decay), (2, 0.08f, decay / 2), (4, 0.35f, decay / 4), (9.9f, 0.08f, 0.015f));
    }

    public static float[] Woodblock(float hertz, float seconds) =>
        Synth.Ring(hertz, 0.001f, (1, 1, 0.028f), (2.4f, 0.4f, 0.012f), (3.9f, 0.2f, 0.006f));

    /// <summary>A drop of water that rises into its note.</summary>
    public static float[] Bubble(float hertz, float seconds) => Synth.Sweep(hertz * 0.55f, hertz * 1.15f, Envelope.Struck(0.03f));

    /// <summary>A short nylon string.</summary>
    public static float[] Pluck(float hertz, float seconds) => PluckedString(hertz, decay: 0.2f, dullness: 1.3f, harmonics: 10);

    public static float[] Harp(float hertz, float seconds) => PluckedString(hertz, decay: 0.5f, dullness: 1.8f, harmonics: 8);

    /// <summary>A course of hammered steel strings, slightly out of tune with each other. Long notes are rolled.</summary>
    public static float[] Santur(float hertz, float seconds)
    {
        var stroke = Synth.Layer(
            (PluckedString(hertz, decay: 0.42f, dullness: 0.9f, harmonics: 14), 0.55f),
            (PluckedString(hertz * 1.002f, decay: 0.36f, dullness: 1.1f, harmonics: 10), 0.25f),
            (PluckedString(hertz * 0.9985f, decay: 0.36f, dullness: 1.1f, harmonics: 10), 0.2f));
        // Also keeps the stroke count below at 4 or more; under 0.1 s it would be negative, and
        // Range would throw.
        if (seconds < ShortestTremolo)
            return stroke;

        // Whole periods between the strokes, so that each feeds the ringing string instead of cancelling it.
        var gap = MathF.Round(TremoloSeconds * hertz) / hertz * AudioMixer.SampleRate;
        // The last stroke falls two to three gaps before the note's end: 0.55 s gives 4 strokes,
        // the last at about 0.3 s.
        var strokes = Enumerable.Range(0, (int)(seconds / TremoloSeconds) - 1);
        // Leading zeros delay each stroke. The offset is cut to whole frames only after
        // multiplying, so rounding errors do not add up.
        return Synth.Layer([.. strokes.Select(i => ((float[])[.. new float[(int)(i * gap)], .. stroke], i == 0 ? 1 : 0.25f))]);
    }

    /// <summary>
    /// The release comes on top of the held part: 1 s lasts 0.98 s, but notes under 0.8 s outlast
    /// their length.
    /// </summary>
    public static float[] Bass(float hertz, float seconds) =>
        Synth.Tone(hertz, Envelope.Held(0.008f, seconds * 0.9f, 0.08f, decay: 0.55f), brightness: 1.3f);

    public static float[] Pad(float hertz, float seconds)
    {
        var envelope = Envelope.Held(0.35f, seconds, 0.45f);
        return Synth.Layer(
            (Synth.Tone(hertz, envelope, brightness: 0.8f), 0.6f),
            (Synth.Tone(hertz * 1.004f, envelope, brightness: 1.1f, vibrato: 0.002f), 0.3f));
    }

    public static float[] Flute(float hertz, float seconds)
    {
        var envelope = Envelope.Held(0.05f, seconds * 0.9f, 0.1f, decay: 2.5f);
        // The noise keeps the tone's attack and length but decays in 0.2 s instead of 2.5 s, so it
        // colours mainly the onset.
        return Synth.Layer(
            (Synth.Tone(hertz, envelope, brightness: 0.55f, vibrato: 0.005f), 0.95f),
            (Synth.Noise(hertz * 2, hertz * 2, envelope with { Decay = 0.2f }, sharpness: 8), 0.12f));
    }

    public static float[] Brass(float hertz, float seconds)
    {
        var envelope = Envelope.Held(0.025f, seconds * 0.85f, 0.09f, decay: 1.6f);
        return Synth.Layer(
            (Synth.Tone(hertz, envelope, brightness: 2.6f, vibrato: 0.004f), 0.65f),
            (Synth.Tone(hertz * 1.003f, envelope, brightness: 1.4f), 0.35f));
    }

    /// <summary>
    /// Partial n has level n^-dullness, so a greater dullness weakens the upper ones. The divisor
    /// is 1 for the first partial, which keeps the full decay, and 2 for the fifth, which gets
    /// half.
    /// </summary>
    static float[] PluckedString(float hertz, float decay, float dullness, int harmonics) => Synth.Ring(hertz, 0.003f,
        [.. Enumerable.Range(1, harmonics).Select(n => ((float)n, MathF.Pow(n, -dullness), decay / (0.75f + 0.25f * n)))]);
}
