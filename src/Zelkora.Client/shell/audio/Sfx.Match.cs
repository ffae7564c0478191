/*
 * Defines the match's cues as recipes that layer sounds on a track, each with its own start time
 * and gain. In Play, the number after the notes is the seconds from one note to the next. Start
 * times are plain numbers chosen to meet those notes, so adding a note or changing a step means
 * checking the at values that follow.
 */
using Zelkora.Engine.Synthesis;
using static Zelkora.Engine.Synthesis.Envelope;
using static Zelkora.Engine.Synthesis.Instruments;
using static Zelkora.Engine.Synthesis.Synth;

namespace Zelkora.Client.Shell;

// The match, from match-making to the reveal of its rewards.
static partial class Sfx
{
    /// <summary>Pitched low, since every player who joins raises it, up to three times.</summary>
    public static AudioClip PlayerJoin { get; } = Effect(0.35f, Soft, track => track
        .Play(Bubble, "G4")
        .Play(Marimba, "G4", at: 0.02f, gain: 0.35f));

    /// <summary>Somebody else's bingo. Pitched low, since every bingo raises it.</summary>
    public static AudioClip PlayerBingo { get; } = Effect(0.9f, Soft, track => track
        .Play(Marimba, "G4 C5", 0.09f)
        .Play(Bell, "E5", at: 0.18f, gain: 0.7f));

    /// <summary>
    /// Three decibels under Faint makes -26, the lowest level given to an effect in this class.
    /// </summary>
    public static AudioClip BallRoll { get; } = Effect(0.4f, Faint - 3, track => track
        .Add(Noise(300, 700, Swell(0.22f), sharpness: 4), gain: 0.5f)
        .Play(Woodblock, "A4", at: 0.2f));

    /// <summary>
    /// Makes three clips, CorrectDaub0 to CorrectDaub2, which differ only in their pair of marimba
    /// notes. The notes start at 0.01 and 0.06 seconds, just behind the sweep and noise at 0.
    /// </summary>
    public static IReadOnlyList<AudioClip> CorrectDaub { get; } = Variations(0.5f, Clear, ["C5 G5", "D5 A5", "E5 C6"],
        (track, notes) => track
            .Add(Sweep(260, 110, Struck(0.025f)), gain: 0.8f)
            .Add(Noise(1400, 700, Struck(0.01f)), gain: 0.3f)
            .Play(Marimba, notes, 0.05f, at: 0.01f, gain: 0.7f));

    public static AudioClip WrongDaub { get; } = Effect(0.4f, Soft, track => track
        .Add(Sweep(240, 130, Struck(0.04f)))
        .Play(Brass, "Eb3 C3", 0.1f, gain: 0.6f));

    /// <summary>
    /// The bubbles start at 0, 0.06 and 0.12 seconds, so the bell at 0.18 comes as the fourth note
    /// of the same rise.
    /// </summary>
    public static AudioClip EggPickUp { get; } = Effect(0.8f, Clear, track => track
        .Play(Bubble, "C5 E5 A5", 0.06f)
        .Play(Bell, "C6", at: 0.18f, gain: 0.5f));

    public static AudioClip StarPickUp { get; } = Effect(0.8f, Clear, track => track
        .Add(Sweep(2200, 450, Struck(0.03f)), gain: 0.6f)
        .Add(Noise(4500, 2000, Struck(0.04f), sharpness: 4), gain: 0.35f)
        .Play(Chime, "A5 D6 A6", 0.05f, at: 0.07f));

    public static AudioClip PowerUpReady { get; } = Effect(1, Soft, track => track
        .Add(Sweep(260, 880, Swell(0.3f, top: 0.8f)), gain: 0.4f)
        .Play(Bell, "A5+E6", at: 0.26f, gain: 0.6f));

    /// <summary>
    /// The tom and the chimes share a start of 0.22, after the last harp note at 0.15; shift only
    /// one and the landing splits in two.
    /// </summary>
    public static AudioClip PutPowerup { get; } = Effect(1, Clear, track => track
        .Add(Noise(600, 4000, Swell(0.25f, top: 0.8f), sharpness: 4), gain: 0.5f)
        .Play(Harp, "C5 D5 G5 A5", 0.05f, gain: 0.5f)
        .Add(Drums.Tom(165), at: 0.22f, gain: 0.7f)
        .Play(Chime, "D6+G6", at: 0.22f, gain: 0.5f));

    /// <summary>The player's own bingo. It leaves room for the shout that goes with it.</summary>
    public static AudioClip Bingo { get; } = Effect(2.3f, Loud, track => track
        .Burst(gain: 0.7f)
        .Play(Bell, "C5 E5 G5 C6 E6 G6", 0.055f, gain: 0.45f)
        .Play(Brass, "C5+E5+G4 C5+E5+G4 C5+E5+G5 - - - - -", 0.11f, at: 0.33f, gain: 0.3f)
        .Finale(at: 0.55f)
        .Sparkle(at: 1.15f, gain: 0.12f));

    /// <summary>A false bingo, or a card that locks.</summary>
    public static AudioClip NoCheat { get; } = Effect(0.9f, Clear, track => track
        .Play(Brass, "G3+Bb3 . E3+G3 - -", 0.09f, gain: 0.6f)
        .Play(Woodblock, "E5 A4", 0.05f, at: 0.5f)
        .Add(Drums.Tom(110), at: 0.55f, gain: 0.6f));

    /// <summary>Pitched low, since every egg raises it, up to twice.</summary>
    public static AudioClip EggCarton { get; } = Effect(0.4f, Soft, track => track
        .Play(Woodblock, "C4")
        .Play(Marimba, "C5", gain: 0.7f));

    /// <summary>
    /// Ten harp notes 0.055 apart end with A5 at 0.495, and the bell chord follows at 0.56, about
    /// where an eleventh would be.
    /// </summary>
    public static AudioClip GoldenEggConversion { get; } = Effect(1.8f, Clear, track => track
        .Add(Noise(700, 6000, Swell(0.65f, top: 0.85f), sharpness: 5), gain: 0.3f)
        .Play(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5", 0.055f, gain: 0.45f)
        .Play(Bell, "C6+E6+G6", at: 0.56f, gain: 0.45f)
        .Sparkle(at: 0.62f));

    /// <summary>
    /// The chimes on the left strike on steps 0, 1, 3, 6 and 10, each gap one step longer than the
    /// last. The right side starts 0.012 seconds later, less than half a step, so no strike on one
    /// side coincides with one on the other. F#, G# and Bb lie outside the five notes that most
    /// effects keep to.
    /// </summary>
    public static AudioClip CupShatter { get; } = Effect(1, Clear, track => track
        .Burst()
        .Add(Noise(5500, 3500, Struck(0.08f)), gain: 0.45f)
        .Play(Chime, "F#7 B6 . D7 . . G#6 . . . E7", 0.03f, gain: 0.35f, pan: -0.5f)
        .Play(Chime, "A6 . E7 . Bb6 . . C7 . . . . . G7", 0.03f, at: 0.012f, gain: 0.3f, pan: 0.5f));
}
