/*
 * Plays the season's music and cues through six sources, which it creates and disposes of itself.
 * The season's music starts with the scene, but UnloadSeasonalEventScene calls for the other music
 * when it closes. The spin cue alone fades: PlaySpinSound starts it at full strength and
 * LowerSoundVolume then takes the volume down frame by frame.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>A season's music and cues. Cues that share a source cut each other off.</summary>
sealed class SeasonalEventSoundManager(SeasonArt art) : Manager<SeasonalEventSoundManager>
{
    const float MusicVolume = 0.8f;
    const float SpinVolume = 0.8f;
    /// <summary>
    /// From 0.8 this takes about 40 frames, so the length of the fade follows the frame rate: about
    /// two thirds of a second at 60 frames a second.
    /// </summary>
    const float SpinFadePerFrame = 0.02f;

    readonly AudioSource entrance = App.Audio.CreateSource();
    readonly AudioSource spin = App.Audio.CreateSource();
    readonly AudioSource machine = App.Audio.CreateSource();
    readonly AudioSource reward = App.Audio.CreateSource();
    readonly AudioSource oops = App.Audio.CreateSource();
    readonly AudioSource items = App.Audio.CreateSource();

    public void PlaySpinSound()
    {
        // The previous fade ended near 0, so without this line a second spin would be silent.
        spin.Volume = SpinVolume;
        spin.Play(art.Sounds.Spin);
        Play(nameof(LowerSoundVolume), LowerSoundVolume());
    }

    public void PlaySpinButtonSound() => machine.Play(art.Sounds.SpinButton);

    public void PlayStopSpinSound() => machine.Play(art.Sounds.Stop);

    public void PlayWinSound() => reward.Play(art.Sounds.Win);

    public void PlayJackpotSound() => reward.Play(art.Sounds.Jackpot);

    public void PlayOopsSound() => oops.Play(art.Sounds.Oops);

    public void PlayBuyItemSound() => items.Play(art.Sounds.BuyItem);

    public void PlayPhaseCompleteSound() => items.Play(art.Sounds.PhaseComplete);

    protected override void OnStart()
    {
        MusicController.Current?.PlayMusic(art.Music, MusicVolume);
        entrance.Play(art.Sounds.Enter);
    }

    protected override void OnDestroy()
    {
        foreach (var source in (ReadOnlySpan<AudioSource>)[entrance, spin, machine, reward, oops, items])
            source.Dispose();
    }

    IEnumerable<Wait> LowerSoundVolume()
    {
        while (spin.Volume > 0)
        {
            spin.Volume -= SpinFadePerFrame;
            yield return Wait.Frame;
        }
    }
}
