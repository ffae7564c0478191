/*
 * Turns each booth event into one clip for the current SoundManager, stepping through the pop
 * clips in order and starting again after the last; without a SoundManager nothing plays.
 */
namespace ZelkoraBalloonsEvent;

/// <summary>The booth's sounds. The pops take turns.</summary>
sealed class BalloonsEventSoundManager : Manager<BalloonsEventSoundManager>
{
    int pops;

    public void PlayBalloonPopSound() => PlayClip(Sfx.BalloonPops[pops++ % Sfx.BalloonPops.Count]);

    public void PlayNullRemoverSound() => PlayClip(Sfx.BalloonNullRemover);

    public void PlayCardSwipeSound() => PlayClip(Sfx.BalloonCardSwipe);

    public void PlayCardNumberBalloonExplosionSound() => PlayClip(Sfx.BalloonNumberBurst);

    static void PlayClip(AudioClip clip) => SoundManager.Current?.PlayEffect(clip);
}
