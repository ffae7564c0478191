namespace Zelkora.Engine.Synthesis;

/// <summary>The raw materials of every sound, as mono samples that peak near 1. The same call gives the same samples.</summary>
public static class Synth
{
    const float HighestOvertone = 12000;
    const float VibratoHertz = 5.2f;
    const float VibratoOnsetSeconds = 0.4f;
    const float HissCut = 2.5f;
    const int NoiseSeed = 75;
    const double RadiansPerHertz = Math.Tau / AudioMixer.SampleRate;

    /// <summary>A struck body: sine overtones that each die away at their own pace.</summary>
    public static float[] Ring(float hertz, float attack, params (float Ratio, float Gain, float Decay)[] overtones)
    {
        var envelope = Envelope.Struck(overtones.Max(overtone => overtone.Decay), attack);
        var samples = new float[envelope.Frames];
        foreach (var (ratio, gain, decay) in overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone))
        {
            // A two-pole resonator gives a decaying sine for two multiplications a sample.
            var angle = ratio * hertz * RadiansPerHertz;
            var radius = Math.Exp(-1.0 / (decay * AudioMixer.SampleRate));
            var (feedback, damping) = (2 * radius * Math.Cos(angle), radius * radius);
            var (now, next) = (0.0, gain * radius * Math.Sin(angle));
            var frames = Envelope.Struck(decay, attack).Frames;
            for (var i = 0; i < frames; i++)
            {
                samples[i] += (float)now;
                (now, next) = (next, feedback * next - damping * now);
            }
        }
        return Shape(samples, envelope with { Decay = float.PositiveInfinity });
    }

    /// <summary>A blown or bowed note. It gets brighter as it gets louder, and its vibrato sets in late.</summary>
    public static float[] Tone(float hertz, Envelope envelope, float brightness, float vibrato = 0)
    {
        var samples = new float[envelope.Frames];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / AudioMixer.SampleRate;
            var wobble = vibrato * Envelope.Ramp(time / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var level = envelope.At(i);
            phase += hertz * (1 + wobble) * RadiansPerHertz;
            samples[i] = level * (float)Math.Sin(phase + brightness * level * Math.Sin(phase));
        }
        return samples;
    }

    /// <summary>A sine that glides from one pitch to another, quickly at first.</summary>
    public static float[] Sweep(float fromHertz, float toHertz, Envelope envelope)
    {
        var samples = new float[envelope.Frames];
        var glideFrames = Math.Min(envelope.Decay, envelope.Seconds / 2) * AudioMixer.SampleRate;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            phase += float.Lerp(toHertz, fromHertz, MathF.Exp(-i / glideFrames)) * RadiansPerHertz;
            samples[i] = (float)Math.Sin(phase);
        }
        return Shape(samples, envelope);
    }

    /// <summary>A band of noise that moves from one pitch to another. The sharper it is, the more it whistles.</summary>
    public static float[] Noise(float fromHertz, float toHertz, Envelope envelope, float sharpness = 1.5f)
    {
        var samples = new float[envelope.Frames];
        var random = new Random(NoiseSeed);
        var (bandState, lowState, smoothed) = (0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            // A state-variable filter, which stays stable while its pitch moves.
            var hertz = fromHertz * MathF.Pow(toHertz / fromHertz, (float)i / samples.Length);
            var tuning = MathF.Tan(MathF.PI * hertz / AudioMixer.SampleRate);
            var white = random.NextSingle() * 2 - 1;
            var band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            // The band's upper skirt would be heard as hiss.
            smoothed += (band - smoothed) * Math.Min(1, HissCut * tuning);
            samples[i] = smoothed;
        }
        return Shape(samples, envelope);
    }

    public static float[] Layer(params (float[] Samples, float Gain)[] layers)
    {
        var sum = new float[layers.Max(layer => layer.Samples.Length)];
        foreach (var (samples, gain) in layers)
        {
            for (var i = 0; i < samples.Length; i++)
                sum[i] += gain * samples[i];
        }
        return sum;
    }

    static float[] Shape(float[] samples, Envelope envelope)
    {
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= envelope.At(i);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        for (var i = 0; i < samples.Length && peak > 0; i++)
            samples[i] /= peak;
        return samples;
    }
}
