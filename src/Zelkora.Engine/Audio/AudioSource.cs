namespace Zelkora.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. The mixer creates it.</summary>
public sealed class AudioSource : IDisposable
{
    const float MaxPitch = 4;

    readonly AudioMixer mixer;
    bool isDisposed;

    internal AudioSource(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>What the next <see cref="Play()"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, MaxPitch); } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IgnoreMasterVolume { get; set; }
    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is under way, by the game's clock.</summary>
    public bool IsPlaying => !IsPaused && mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its beginning, cutting off the one before.</summary>
    public void Play()
    {
        mixer.Stop(this, oneShotsToo: false);
        Start(Clip, volume: 1, isOneShot: false);
    }

    public void Play(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        mixer.Stop(this, oneShotsToo: true);
        IsPaused = false;
    }

    /// <summary>Stops the source for good: later calls play nothing.</summary>
    public void Dispose()
    {
        Stop();
        isDisposed = true;
    }

    void Start(AudioClip? clip, float volume, bool isOneShot)
    {
        if (clip is null || isDisposed)
            return;
        IsPaused = false;
        mixer.Start(this, clip, volume, isOneShot);
    }
}
