namespace Zelkora.Client.Shell;

/// <summary>Plays the music of a main scene, and of the events that open over it.</summary>
sealed class MusicController : Manager<MusicController>
{
    AudioClip sceneMusic;

    public MusicController(AudioClip sceneMusic)
    {
        this.sceneMusic = sceneMusic;
        MusicAudioSource.Loop = MusicAudioSource.IgnoreMasterVolume = true;
        PlayMusic();
    }

    public AudioSource MusicAudioSource { get; } = App.Audio.CreateSource();

    /// <summary>The level of the scene's own music, and the one at which music is switched on.</summary>
    public float DefaultVolume { get; private set; } = 0.4f;

    /// <summary>Plays the main scene's own music.</summary>
    public void PlayMusic() => PlayMusic(sceneMusic, DefaultVolume);

    /// <summary>Plays a piece from its start. Muted music stays muted.</summary>
    public void PlayMusic(AudioClip music, float volume)
    {
        if (MusicAudioSource.Volume > 0)
            MusicAudioSource.Volume = volume;

        MusicAudioSource.Pitch = 1;
        MusicAudioSource.Play(music);
    }

    /// <summary>Makes a piece the scene's own, unless it already is.</summary>
    public void PlayThemeMusic(AudioClip music, float volume)
    {
        if (sceneMusic == music)
            return;

        (sceneMusic, DefaultVolume) = (music, volume);
        PlayMusic();
    }

    public void ChangeSpeed(float speed) => MusicAudioSource.Pitch = speed;

    protected override void OnDestroy() => MusicAudioSource.Dispose();
}
