namespace Zelkora.Client.Shell;

/// <summary>Plays the shared sound effects and the caller's voice.</summary>
sealed class SoundManager : Manager<SoundManager>
{
    /// <summary>A button is pressed.</summary>
    public void PlayButtonSound()
    {
    }

    /// <summary>A popup is closed.</summary>
    public void PlayCloseButtonSound()
    {
    }

    /// <summary>A player joins the match; each is a little higher.</summary>
    public void PlayerJoinSoundPlay()
    {
    }

    /// <summary>Another player calls bingo; each is a little higher.</summary>
    public void PlayerBingoSoundPlay()
    {
    }

    /// <summary>The caller announces a bingo.</summary>
    public void SomeOneIsBingo()
    {
    }

    /// <summary>The caller announces the first, second or third bingo.</summary>
    public void FirstPlayerIsBingo(int place)
    {
    }

    /// <summary>The caller opens the match.</summary>
    public void BaziShoorooShod()
    {
    }

    /// <summary>The caller closes the match.</summary>
    public void GameEndedVoice()
    {
    }

    /// <summary>A shout for the player's own bingo.</summary>
    public void PlayerBingooo()
    {
    }

    /// <summary>Coins are won.</summary>
    public void CoinCurrencySound()
    {
    }

    /// <summary>Tickets are won.</summary>
    public void CreditCurrencySound()
    {
    }

    /// <summary>Power-ups are won.</summary>
    public void StarCurrencySound()
    {
    }

    /// <summary>Trophies are won.</summary>
    public void TrophyCurrencySound()
    {
    }

    /// <summary>Puzzle pieces are won.</summary>
    public void PlayPuzzlePieceCurrencySound()
    {
    }

    /// <summary>An egg turns golden.</summary>
    public void GoldenEggConversionSound()
    {
    }

    /// <summary>Gems are won.</summary>
    public void PlayGemSound()
    {
    }

    /// <summary>The season's spin currency is won.</summary>
    public void PlaySMCSound()
    {
    }

    /// <summary>Keys are won.</summary>
    public void PlayKeySound()
    {
    }

    /// <summary>A power-up lands on a card.</summary>
    public void PutPowerupSound()
    {
    }

    /// <summary>The player reaches a new level.</summary>
    public void PlayLevelUpSound()
    {
    }

    /// <summary>The tutor speaks.</summary>
    public void PlayTutorialSound()
    {
    }

    /// <summary>The wheel spins.</summary>
    public void PlayWheeleOfFortunSound()
    {
    }

    /// <summary>A trophy is lost.</summary>
    public void PlayCupShatterSound()
    {
    }

    /// <summary>An egg drops into the carton.</summary>
    public void PlayPutEggInCartonSound(float pitchValue)
    {
    }

    /// <summary>Brings the carton's pitch back to normal.</summary>
    public void ResetPutEggInCartonPitch()
    {
    }

    /// <summary>A called number is daubed, with one of three clips.</summary>
    public void PlayCorrectDaubSound(int clipIndex)
    {
    }

    /// <summary>A number that was not called is daubed.</summary>
    public void PlayWrongDaubSound()
    {
    }

    /// <summary>A daub collects an egg.</summary>
    public void PlayEggPickUpSound()
    {
    }

    /// <summary>A daub collects a star.</summary>
    public void PlayStarPickUpSound()
    {
    }

    /// <summary>A bingo claim is right.</summary>
    public void PlayBingoSound()
    {
    }

    /// <summary>A bingo claim is wrong.</summary>
    public void PlayNoCheatSound()
    {
    }

    /// <summary>The caller reads out a number, if that voice is on.</summary>
    public void PlayNumber(AudioClip clip)
    {
    }

    /// <summary>Plays a feature's own effect, if effects are on.</summary>
    public void PlayEffect(AudioClip clip, float pitch = 1)
    {
    }
}
