namespace Zelkora.Engine.Synthesis;

/// <summary>The unpitched sounds of the synthesiser.</summary>
public static class Drums
{
    public static float[] Kick() => Synth.Sweep(140, 48, Envelope.Struck(0.055f));

    /// <summary>The deep stroke in the middle of a hand drum.</summary>
    public static float[] Tom(float hertz = 100) => Synth.Layer(
        (Synth.Ring(hertz, 0.003f, (1, 1, 0.12f), (1.59f, 0.45f, 0.07f), (2.14f, 0.3f, 0.045f), (2.9f, 0.2f, 0.03f)), 0.9f),
        (Synth.Noise(900, 400, Envelope.Struck(0.012f)), 0.2f));

    /// <summary>The dry stroke on the rim of a hand drum.</summary>
    public static float[] Rim() => Synth.Layer(
        (Synth.Ring(520, 0.001f, (1, 1, 0.025f), (1.7f, 0.6f, 0.018f), (2.9f, 0.4f, 0.01f)), 0.7f),
        (Synth.Noise(2800, 2000, Envelope.Struck(0.012f, attack: 0.001f)), 0.4f));

    public static float[] Snap() => Synth.Noise(2000, 1500, Envelope.Struck(0.028f, attack: 0.002f), sharpness: 2);

    public static float[] Shaker() => Synth.Noise(6000, 7500, Envelope.Struck(0.022f, attack: 0.012f), sharpness: 2.5f);

    /// <summary>The rings of a frame drum.</summary>
    public static float[] Jingles() => Synth.Layer(
        (Synth.Noise(7000, 6500, Envelope.Struck(0.06f, attack: 0.005f), sharpness: 6), 0.7f),
        (Synth.Ring(4300, 0.004f, (1, 1, 0.05f), (1.27f, 0.8f, 0.06f), (1.83f, 0.6f, 0.04f)), 0.3f));

    public static float[] Cymbal() => Synth.Noise(7500, 5000, Envelope.Struck(0.3f, attack: 0.008f));

    public static float[] Gong(float hertz) => Synth.Ring(
        hertz, 0.015f, (1, 1, 0.7f), (1.5f, 0.5f, 0.6f), (2.02f, 0.6f, 0.5f), (2.74f, 0.4f, 0.4f), (4.1f, 0.25f, 0.25f));
}
