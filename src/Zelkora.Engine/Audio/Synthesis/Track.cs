namespace Zelkora.Engine.Synthesis;

/// <summary>A stretch of stereo tape on which sounds are laid. On a loop, what rings past the end sounds at the start.</summary>
public sealed class Track
{
    const float HighestPeak = 0.89f;
    const float LongestFadeSeconds = 0.3f;
    const float LoudnessWindowSeconds = 0.15f;
    const float ReverbTailSeconds = 2;
    const int ReverbSpread = 31;

    readonly Tape left;
    readonly Tape right;
    readonly bool loops;
    readonly Dictionary<(Instrument Instrument, int Key, float Seconds), List<(float At, float Gain, float Pan)>> strikes = [];

    Track(float seconds, bool loops)
    {
        left = new Tape(Frames(seconds));
        right = new Tape(left.Length);
        this.loops = loops;
    }

    /// <summary>How much of the room is heard, from 0 to about 0.4.</summary>
    public float Room { get; set; } = 0.12f;

    /// <summary>A clip that fades out at its end. The decibels, below full scale, are those of its loudest moment.</summary>
    public static AudioClip Effect(string name, float seconds, float decibels, Action<Track> recipe) =>
        new(name, seconds, () => new Track(seconds, loops: false).Record(recipe, decibels));

    /// <summary>A clip whose end runs into its start. The decibels, below full scale, are its average.</summary>
    public static AudioClip Loop(string name, float seconds, float decibels, Action<Track> recipe) =>
        new(name, seconds, () => new Track(seconds, loops: true).Record(recipe, decibels));

    /// <summary>Lays a sound at a time in seconds. The pan goes from -1, left, to 1, right.</summary>
    public Track Add(float[] samples, float at = 0, float gain = 1, float pan = 0)
    {
        var (rightGain, leftGain) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var leftSamples = left.Samples;
        var rightSamples = right.Samples;
        var frame = Frames(at);
        foreach (var sample in samples)
        {
            if (frame >= leftSamples.Length && !loops)
                break;
            if (frame >= leftSamples.Length)
                frame %= leftSamples.Length;
            leftSamples[frame] += sample * gain * leftGain;
            rightSamples[frame++] += sample * gain * rightGain;
        }
        return this;
    }

    /// <summary>Lays a line of <see cref="Notation"/> whose steps last the given seconds.</summary>
    public Track Play(Instrument instrument, string line, float step = 0.1f, float at = 0, float gain = 1, float pan = 0)
    {
        foreach (var note in Notation.Read(line))
            Strike(instrument, Notation.Key(note.Name), note.Steps * step, at + note.Step * step, gain, pan);
        return this;
    }

    /// <summary>
    /// Lays a note, held for the given seconds, at a time in seconds. Each note is made once, however often it is struck,
    /// and only as the track is recorded, one after another, so that a long piece never holds all of its notes at once.
    /// </summary>
    internal void Strike(Instrument instrument, int key, float seconds, float at, float gain, float pan)
    {
        if (!strikes.TryGetValue((instrument, key, seconds), out var times))
            strikes[(instrument, key, seconds)] = times = [];
        times.Add((at, gain, pan));
    }

    static int Frames(float seconds) => (int)MathF.Round(seconds * AudioMixer.SampleRate);

    static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    static float Loudness(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int window)
    {
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < left.Length; i++)
        {
            energy += Power(left, right, i) - (i >= window ? Power(left, right, i - window) : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);

        static double Power(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int i) =>
            (left[i] * left[i] + right[i] * right[i]) / 2;
    }

    Waveform Record(Action<Track> recipe, float decibels)
    {
        using (left)
        using (right)
        {
            recipe(this);
            foreach (var ((instrument, key, seconds), times) in strikes)
            {
                var samples = instrument(Notation.Hertz(key), seconds);
                foreach (var (at, level, pan) in times)
                    Add(samples, at, level, pan);
            }

            strikes.Clear();
            var leftSamples = left.Samples;
            var rightSamples = right.Samples;
            AddRoom(leftSamples, new Reverb(0));
            AddRoom(rightSamples, new Reverb(ReverbSpread));

            var peak = Math.Max(Peak(leftSamples), Peak(rightSamples));
            var window = loops ? leftSamples.Length : Frames(LoudnessWindowSeconds);
            var gain = Math.Min(MathF.Pow(10, decibels / 20) / Loudness(leftSamples, rightSamples, window), HighestPeak / peak);
            var fadeFrames = Math.Min(Frames(LongestFadeSeconds), leftSamples.Length / 4f);
            for (var i = 0; i < leftSamples.Length; i++)
            {
                var level = loops ? gain : gain * Envelope.Ramp((leftSamples.Length - 1 - i) / fadeFrames);
                leftSamples[i] *= level;
                rightSamples[i] *= level;
            }
            return new Waveform(leftSamples, rightSamples);
        }
    }

    void AddRoom(Span<float> samples, Reverb reverb)
    {
        // A loop starts in a room that still rings with its end.
        foreach (var sample in samples[^(loops ? Math.Min(Frames(ReverbTailSeconds), samples.Length) : 0)..])
            reverb.Next(sample);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += Room * reverb.Next(samples[i]);
    }
}
