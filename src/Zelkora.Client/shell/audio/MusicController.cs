namespace Zelkora.Client.Shell;

/// <summary>Plays the music.</summary>
sealed class MusicController : Manager<MusicController>
{
    public const float DefaultVolume = 0.4f;

    /// <summary>Plays the main scene's own music.</summary>
    public void PlayMusic()
    {
    }

    /// <summary>Plays a piece from its start, unless music is muted.</summary>
    public void PlayMusic(AudioClip music, float volume)
    {
    }

    /// <summary>Sets the music's pitch.</summary>
    public void ChangeSpeed(float speed)
    {
    }
}
