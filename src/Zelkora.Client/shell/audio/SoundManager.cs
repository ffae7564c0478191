namespace Zelkora.Client.Shell;

/// <summary>Plays the effects and the caller's voice, each kind on its own source, so that different kinds overlap.</summary>
sealed class SoundManager : Manager<SoundManager>
{
    const float ButtonPitch = 1.5f;
    const float PitchStep = 0.05f;
    const float PitchLimit = 3;
    const float HighestTutorPitch = 1.4f;

    readonly AudioSource menuSounds = App.Audio.CreateSource();
    readonly AudioSource playersBingo = App.Audio.CreateSource();
    readonly AudioSource tutorial = App.Audio.CreateSource();
    readonly AudioSource daub = App.Audio.CreateSource();
    readonly AudioSource powerUpPickUp = App.Audio.CreateSource();
    readonly AudioSource bingoAndNoCheat = App.Audio.CreateSource();
    readonly AudioSource numbers = CreateVoice();
    readonly AudioSource overlappingNumbers = CreateVoice();
    readonly AudioSource announcements = CreateVoice();
    readonly AudioSource shouts = CreateVoice();
    readonly Dictionary<AudioClip, AudioSource> effects = [];

    public AudioSource PlayerJoinAudioSource { get; } = App.Audio.CreateSource();

    /// <summary>The volume of all that the caller says, which the effects' volume does not touch.</summary>
    public float VoiceVolume
    {
        get => numbers.Volume;
        set => numbers.Volume = overlappingNumbers.Volume = announcements.Volume = shouts.Volume = value;
    }

    static bool IsFarsi => LocalizationManager.IsFarsi;

    /// <summary>
    /// Silences the scene that has closed, except for the click that closed it, and lets the pitches climb afresh.
    /// </summary>
    public void Reset()
    {
        AudioSource[] sources =
        [
            PlayerJoinAudioSource, playersBingo, tutorial, daub, powerUpPickUp, bingoAndNoCheat,
            numbers, overlappingNumbers, announcements, shouts, .. effects.Values,
        ];
        foreach (var source in sources)
        {
            source.Stop();
            source.Pitch = 1;
        }
    }

    /// <summary>A button is pressed.</summary>
    public void PlayButtonSound() => Play(menuSounds, Sfx.NormalButton, ButtonPitch);

    /// <summary>A popup is closed.</summary>
    public void PlayCloseButtonSound() => Play(menuSounds, Sfx.CloseButton, 1);

    /// <summary>A player joins the match; each is a little higher.</summary>
    public void PlayerJoinSoundPlay() => PlayHigher(PlayerJoinAudioSource, Sfx.PlayerJoin);

    /// <summary>Another player calls bingo; each is a little higher.</summary>
    public void PlayerBingoSoundPlay() => PlayHigher(playersBingo, Sfx.PlayerBingo);

    /// <summary>The caller announces a bingo.</summary>
    public void SomeOneIsBingo() => announcements.Play(Voices.SomeoneWon(IsFarsi));

    /// <summary>The caller announces the first, second or third bingo.</summary>
    public void FirstPlayerIsBingo(int place)
    {
        if (place is >= 1 and <= 3)
            announcements.Play(Voices.Place(place, IsFarsi));
    }

    /// <summary>The caller opens the match.</summary>
    public void BaziShoorooShod() => announcements.Play(Voices.GameStart(IsFarsi));

    /// <summary>The caller closes the match.</summary>
    public void GameEndedVoice() => announcements.Play(Voices.GameOver(IsFarsi));

    /// <summary>A shout for the player's own bingo.</summary>
    public void PlayerBingooo() => shouts.Play(AnyOf(Voices.Shouts(IsFarsi)));

    /// <summary>Coins are won.</summary>
    public void CoinCurrencySound() => PlayEffect(Sfx.CoinCurrency);

    /// <summary>Tickets are won.</summary>
    public void CreditCurrencySound() => PlayEffect(Sfx.CreditCurrency);

    /// <summary>Power-ups are won.</summary>
    public void StarCurrencySound() => PlayEffect(Sfx.StarCurrency);

    /// <summary>Trophies are won.</summary>
    public void TrophyCurrencySound() => PlayEffect(Sfx.TrophyCurrency);

    /// <summary>Puzzle pieces are won.</summary>
    public void PlayPuzzlePieceCurrencySound() => PlayEffect(Sfx.PuzzlePieceCurrency);

    /// <summary>An egg turns golden.</summary>
    public void GoldenEggConversionSound() => PlayEffect(Sfx.GoldenEggConversion);

    /// <summary>Gems are won.</summary>
    public void PlayGemSound() => PlayEffect(Sfx.GemCurrency);

    /// <summary>The season's spin currency is won.</summary>
    public void PlaySMCSound() => PlayEffect(Sfx.SMCCurrency);

    /// <summary>Keys are won.</summary>
    public void PlayKeySound() => PlayEffect(Sfx.KeyCurrency);

    /// <summary>A power-up lands on a card.</summary>
    public void PutPowerupSound() => PlayEffect(Sfx.PutPowerup);

    /// <summary>The player reaches a new level.</summary>
    public void PlayLevelUpSound() => PlayEffect(Sfx.LevelUp);

    /// <summary>The tutor speaks.</summary>
    public void PlayTutorialSound() =>
        Play(tutorial, AnyOf(Sfx.Tutorial), float.Lerp(1, HighestTutorPitch, App.Random.NextSingle()));

    /// <summary>The wheel spins.</summary>
    public void PlayWheeleOfFortunSound() => PlayEffect(Sfx.WheelSpin);

    /// <summary>A trophy is lost.</summary>
    public void PlayCupShatterSound() => PlayEffect(Sfx.CupShatter);

    /// <summary>An egg drops into the carton.</summary>
    public void PlayPutEggInCartonSound(float pitchValue) => PlayEffect(Sfx.EggCarton, pitchValue);

    /// <summary>Brings the carton's pitch back to normal.</summary>
    public void ResetPutEggInCartonPitch() => SourceOf(Sfx.EggCarton).Pitch = 1;

    /// <summary>A called number is daubed, with one of three clips.</summary>
    public void PlayCorrectDaubSound(int clipIndex) => daub.Play(Sfx.CorrectDaub[clipIndex]);

    /// <summary>A number that was not called is daubed.</summary>
    public void PlayWrongDaubSound() => daub.Play(Sfx.WrongDaub);

    /// <summary>A daub collects an egg.</summary>
    public void PlayEggPickUpSound() => powerUpPickUp.Play(Sfx.EggPickUp);

    /// <summary>A daub collects a star.</summary>
    public void PlayStarPickUpSound() => powerUpPickUp.Play(Sfx.StarPickUp);

    /// <summary>A bingo claim is right.</summary>
    public void PlayBingoSound() => bingoAndNoCheat.Play(Sfx.Bingo);

    /// <summary>A bingo claim is wrong.</summary>
    public void PlayNoCheatSound() => bingoAndNoCheat.Play(Sfx.NoCheat);

    /// <summary>The caller reads out a number, if that voice is on.</summary>
    public void PlayNumber(AudioClip clip) => (numbers.IsPlaying ? overlappingNumbers : numbers).Play(clip);

    /// <summary>Plays a feature's own effect, if effects are on.</summary>
    public void PlayEffect(AudioClip clip, float pitch = 1) => Play(SourceOf(clip), clip, pitch);

    static AudioSource CreateVoice()
    {
        var source = App.Audio.CreateSource();
        source.IgnoreMasterVolume = true;
        return source;
    }

    static AudioClip AnyOf(IReadOnlyList<AudioClip> clips) => clips[App.Random.Next(clips.Count)];

    static void Play(AudioSource source, AudioClip clip, float pitch)
    {
        source.Pitch = pitch;
        source.Play(clip);
    }

    static void PlayHigher(AudioSource source, AudioClip clip) =>
        Play(source, clip, source.Pitch < PitchLimit ? source.Pitch + PitchStep : source.Pitch);

    AudioSource SourceOf(AudioClip clip) => effects.GetValueOrDefault(clip) ?? (effects[clip] = App.Audio.CreateSource());
}
