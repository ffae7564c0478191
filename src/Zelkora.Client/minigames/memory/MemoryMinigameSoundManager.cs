/*
 * Plays the minigame's sounds through two audio sources, one for cards and one for the game's
 * outcome, so that a win or loss sound does not cut off the last card's.
 */
namespace ZelkoraMinigame.Memory;

/// <summary>The memory minigame's sounds. Each cuts off what its own source was playing.</summary>
sealed class MemoryMinigameSoundManager : Manager<MemoryMinigameSoundManager>
{
    readonly AudioSource cards = App.Audio.CreateSource();
    readonly AudioSource game = App.Audio.CreateSource();

    public void PlayTurnCardSound() => cards.Play(Sfx.MemoryTurnCard);

    public void PlayWrongMatchSound() => cards.Play(Sfx.MemoryWrongMatch);

    public void PlayCorrectMatchSound() => cards.Play(Sfx.MemoryCorrectMatch);

    public void PlayWinSound() => game.Play(Sfx.Win);

    public void PlayLoseSound() => game.Play(Sfx.Lose);

    protected override void OnDestroy()
    {
        // Both sources were created by this manager, so it releases them with itself.
        cards.Dispose();
        game.Dispose();
    }
}
