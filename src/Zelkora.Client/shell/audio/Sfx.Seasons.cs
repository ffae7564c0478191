/*
 * Builds a season's whole set of cues from a lead instrument, a shaker and three lines of notes.
 * Persia and AncientEra each call Season once, and each cue goes through Cue, which puts the
 * season's name in front, as in "PersiaWin". Jackpot and PhaseComplete share Fanfare. The start
 * times are fixed numbers that fit a run of eight notes and a chord and sigh of four, so lines of
 * other lengths would fall out of step with them.
 */
using System.Runtime.CompilerServices;
using Zelkora.Engine.Synthesis;
using static Zelkora.Engine.Synthesis.Instruments;

namespace Zelkora.Client.Shell;

// The seasonal events: the same cues, each season on its own instruments and scale.
static partial class Sfx
{
    /// <summary>
    /// The chord has F# where the run has F, so a run in D minor lands on D major.
    /// </summary>
    public static SeasonSounds Persia { get; } = Season(
        Santur, Drums.Jingles, run: "A4 Bb4 C#5 D5 E5 F5 G5 A5", chord: "D4+A4+D5+F#5", sigh: "Bb4 A4 G4 A3");

    public static SeasonSounds AncientEra { get; } = Season(
        Marimba, Drums.Shaker, run: "E4 G4 A4 C5 D5 E5 G5 A5", chord: "A3+E4+A4+C#5", sigh: "E4 D4 C4 A3");

    /// <param name="run">Eight rising notes.</param>
    /// <param name="chord">The chord on which they land.</param>
    /// <param name="sigh">A falling line, for a spin that wins nothing.</param>
    static SeasonSounds Season(
        Instrument lead, Func<float[]> shake, string run, string chord, string sigh, [CallerMemberName] string season = "")
    {
        // The chord's first note, D4 for Persia and A3 for AncientEra, so a new chord has to begin
        // with its root. Enter halves its frequency to put the gong an octave below, and Stop
        // plays it on the lead.
        var root = chord.Split('+')[0];
        // Two cues put a hit on a fourth note: BuyItem's shaker at 0.33 + 3 × 0.06 = 0.51, and the
        // tom in Oops at 3 × 0.16 = 0.48.
        return new SeasonSounds
        {
            Enter = Cue("Enter", 2.4f, Clear, track => track
                .Add(Drums.Gong(Notation.Hertz(Notation.Key(root)) / 2), gain: 0.7f)
                .Play(lead, run, 0.06f, at: 0.15f, gain: 0.5f)
                .Play(Harp, chord, at: 0.66f, gain: 0.35f)),
            SpinButton = Cue("SpinButton", 0.35f, Soft, track => track
                .Add(Drums.Rim())
                .Add(shake(), at: 0.05f, gain: 0.4f)
                .Add(Drums.Tom(150), at: 0.06f, gain: 0.7f)),
            Spin = Cue("Spin", 1.8f, Clear, track => track
                .Rattle(Woodblock(700, 0), count: 30, seconds: 1.8f, gain: 0.6f)
                .Play(lead, $"{run} {run} {run}", 0.06f, gain: 0.5f)),
            Stop = Cue("Stop", 0.45f, Clear, track => track
                .Add(Drums.Tom(130))
                .Add(Drums.Rim(), gain: 0.6f)
                .Play(lead, root, gain: 0.5f)),
            Win = Cue("Win", 1.6f, Clear, track => track
                .Play(lead, run, 0.045f, gain: 0.6f)
                .Play(Bell, chord, at: 0.38f, gain: 0.4f)
                .Rattle(shake(), count: 6, seconds: 0.4f, gain: 0.25f)),
            Jackpot = Cue("Jackpot", 2.8f, Loud, track => Fanfare(track, $"{run} {run}", 0.05f)
                .Play(Chime, $"{run} {run}", 0.06f, at: 1, gain: 0.25f, pan: 0.4f)),
            Oops = Cue("Oops", 1.3f, Soft, track => track
                .Play(lead, sigh, 0.16f)
                .Add(Drums.Tom(90), at: 0.48f, gain: 0.6f)),
            BuyItem = Cue("BuyItem", 1.4f, Clear, track => track
                .Rattle(Drums.Rim(), count: 3, seconds: 0.33f)
                .Play(lead, chord.Replace('+', ' '), 0.06f, at: 0.33f, gain: 0.7f)
                .Add(shake(), at: 0.51f, gain: 0.4f)),
            PhaseComplete = Cue("PhaseComplete", 2.6f, Loud, track => Fanfare(track, run, 0.1f)),
        };

        // Calls Track.Effect directly, because Effect would take its name from the calling member,
        // Season, and give all nine cues the same one.
        AudioClip Cue(string cue, float seconds, float decibels, Action<Track> recipe) =>
            Track.Effect(season + cue, seconds, decibels, recipe);

        // The line has to fill the 0.8 seconds before the brass: Jackpot gives sixteen notes of
        // 0.05, PhaseComplete eight of 0.1. The brass chords start at 0.8, 0.93 and 1.06, and bell
        // and cymbal join the third.
        Track Fanfare(Track track, string line, float step) => track
            .Play(lead, line, step, gain: 0.6f)
            .Rattle(Drums.Tom(120), count: 8, seconds: 0.8f, gain: 0.35f)
            .Play(Brass, $"{chord} {chord} {chord} - - - - -", 0.13f, at: 0.8f, gain: 0.3f)
            .Play(Bell, chord, at: 1.06f, gain: 0.3f)
            .Add(Drums.Cymbal(), at: 1.06f, gain: 0.25f);
    }
}
