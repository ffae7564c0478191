/*
 * Plays the minigame's effects through four sources, so that peg hits, round endings and chest
 * openings do not cut off one another or the release and score sounds. The sources are created
 * with the manager and disposed with it.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>Free fall's sounds. Each cuts off what its own source was playing.</summary>
sealed class FreeFallMinigameSoundManager : Manager<FreeFallMinigameSoundManager>
{
    readonly AudioSource game = App.Audio.CreateSource();
    readonly AudioSource obstacles = App.Audio.CreateSource();
    /// <summary>
    /// Spikes and bucket share this source, so the later of the two replaces the other.
    /// </summary>
    readonly AudioSource gameOver = App.Audio.CreateSource();
    readonly AudioSource treasureMap = App.Audio.CreateSource();
    int obstacleHits;

    public void PlayHandleReleaseSound() => game.Play(Sfx.FreeFallRelease);

    public void PlayGetScoreBagSound() => game.Play(Sfx.FreeFallScoreBag);

    /// <summary>
    /// Steps through the peg sounds in order and wraps: with three clips, hits play 0, 1, 2, 0.
    /// </summary>
    public void PlayCollideWithObstacleSound() => obstacles.Play(Sfx.FreeFallPegs[obstacleHits++ % Sfx.FreeFallPegs.Count]);

    public void PlayHitSpikesSound() => gameOver.Play(Sfx.FreeFallSpikes);

    public void PlayFallInBucketSound() => gameOver.Play(Sfx.FreeFallBucket);

    public void PlayUnlockTreasureMapChestSound() => treasureMap.Play(Sfx.ChestOpen);

    protected override void OnDestroy() => Array.ForEach([game, obstacles, gameOver, treasureMap], source => source.Dispose());
}
