namespace Zelkora.Engine;

/// <summary>Sums every playing source for the sound device. Only <see cref="Mix"/> is called off the main thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Left and right, interleaved.</summary>
    public const int Channels = 2;

    const float LimiterCeiling = 0.95f;
    const float LimiterRecovery = 1f / (0.15f * SampleRate);

    readonly Lock gate = new();
    readonly List<Playback> playbacks = [];
    float limiterGain = 1;
    volatile bool isHeard;

    /// <summary>Raised whenever a source starts a clip, audible or not.</summary>
    public event Action<AudioSource, AudioClip>? Played;

    /// <summary>Scales every source that does not ignore it.</summary>
    public float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Where a clip that cannot be made is reported; it then plays as silence.</summary>
    public AppLog? Log { get; set; }

    public AudioSource CreateSource() => new(this);

    /// <summary>
    /// Has the samples of a clip that is about to be played made in the background, where a device plays what is mixed: a
    /// mixer that nothing has asked for sound makes none.
    /// </summary>
    public void Prepare(AudioClip clip)
    {
        if (isHeard)
            clip.Prepare(Log);
    }

    /// <summary>Moves the game's clock on, by which sounds end whether or not a device plays them.</summary>
    public void Advance(float seconds)
    {
        if (Paused)
            return;
        lock (gate)
        {
            foreach (var playback in playbacks)
                playback.Advance(seconds);
            playbacks.RemoveAll(static playback => playback.CanBeDropped);
        }
    }

    /// <summary>Fills the buffer with the next stereo frames. A clip still being made joins in when it is ready.</summary>
    public void Mix(Span<float> output)
    {
        isHeard = true;
        output.Clear();
        lock (gate)
        {
            foreach (var playback in playbacks)
                playback.MixInto(output, this);
        }
        Limit(output);
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        lock (gate)
            playbacks.Add(new Playback(source, clip, volume, isOneShot));
        Played?.Invoke(source, clip);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var playback in playbacks)
            {
                if (playback.Source == source && (oneShotsToo || !playback.IsOneShot))
                    playback.Stop();
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
            return playbacks.Exists(playback => playback.Source == source && !playback.HasEnded);
    }

    /// <summary>Ducks under a peak at once and comes back slowly, so a pile of sounds gets quieter, not harsh.</summary>
    void Limit(Span<float> output)
    {
        // At rest, the limiter leaves alone a buffer that stays under its ceiling.
        if (limiterGain == 1 && Peak(output) <= LimiterCeiling)
            return;

        for (var i = 0; i + 1 < output.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > LimiterCeiling)
                limiterGain = LimiterCeiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
