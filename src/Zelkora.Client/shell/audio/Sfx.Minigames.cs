/*
 * Makes the small games' clips by layering sounds on a track at set start times. Single cues go
 * through Effect; FreeFallPegs and BalloonPops go through Variations, which runs one recipe for
 * each note and returns the clips in the order of the list. Rattle, Burst and Sparkle add
 * ready-made layers.
 */
using Zelkora.Engine.Synthesis;
using static Zelkora.Engine.Synthesis.Envelope;
using static Zelkora.Engine.Synthesis.Instruments;
using static Zelkora.Engine.Synthesis.Synth;

namespace Zelkora.Client.Shell;

// Free fall, memory, the card collection and the balloons.
static partial class Sfx
{
    /// <summary>
    /// The click comes at 0 and the falling sweep 0.03 seconds later, so the release is heard
    /// before the drop.
    /// </summary>
    public static AudioClip FreeFallRelease { get; } = Effect(0.5f, Soft, track => track
        .Add(Drums.Rim())
        .Add(Sweep(1100, 420, Swell(0.32f, top: 0.15f)), at: 0.03f, gain: 0.45f));

    public static AudioClip FreeFallScoreBag { get; } = Effect(0.7f, Clear, track => track
        .Play(Bubble, "G4")
        .Play(Chime, "E6 G6 C7", 0.05f, at: 0.03f, gain: 0.7f));

    /// <summary>Played in turn, the pegs make a tune.</summary>
    public static IReadOnlyList<AudioClip> FreeFallPegs { get; } = Variations(
        0.45f, Soft, ["C5", "E5", "G5", "A5", "C6", "A5", "G5", "D5"],
        (track, note) => track.Play(Marimba, note).Play(Woodblock, note, gain: 0.4f));

    public static AudioClip FreeFallSpikes { get; } = Effect(0.8f, Clear, track => track
        .Burst()
        .Add(Sweep(620, 150, Swell(0.5f, top: 0.1f)), at: 0.06f, gain: 0.4f)
        .Add(Noise(4000, 1200, Struck(0.1f), sharpness: 3), at: 0.04f, gain: 0.25f));

    public static AudioClip FreeFallBucket { get; } = Effect(1.4f, Clear, track => track
        .Add(Drums.Tom(196))
        .Play(Bell, "G5 C6 E6 G6", 0.075f, at: 0.1f, gain: 0.5f)
        .Sparkle(at: 0.35f));

    public static AudioClip MemoryTurnCard { get; } = Effect(0.25f, Faint, track => track
        .Add(Noise(1000, 3200, Swell(0.09f, top: 0.7f), sharpness: 2))
        .Play(Woodblock, "D5", at: 0.08f, gain: 0.7f));

    /// <summary>
    /// The bell's E6 starts at 0.15, which is 2 × 0.075, together with the marimba's third note.
    /// </summary>
    public static AudioClip MemoryCorrectMatch { get; } = Effect(1, Clear, track => track
        .Play(Marimba, "E5 G5 C6", 0.075f)
        .Play(Bell, "E6", at: 0.15f, gain: 0.4f));

    /// <summary>
    /// Both instruments fall from G to Eb in step, the pluck an octave lower at half gain. Eb lies
    /// outside the five notes that most effects keep to.
    /// </summary>
    public static AudioClip MemoryWrongMatch { get; } = Effect(0.6f, Soft, track => track
        .Play(Marimba, "G4 Eb4", 0.13f)
        .Play(Pluck, "G3 Eb3", 0.13f, gain: 0.5f));

    /// <summary>
    /// Twelve ticks over 0.24 seconds come every 0.02, the last at 0.22, so the harp enters where
    /// the next tick would be. Its fourth note is at 0.39, and the glitter follows at 0.4.
    /// </summary>
    public static AudioClip CardPackOpen { get; } = Effect(1.2f, Clear, track => track
        .Rattle(Noise(2600, 3600, Struck(0.008f)), count: 12, seconds: 0.24f, gain: 0.5f)
        .Play(Harp, "G4 C5 E5 A5", 0.05f, at: 0.24f, gain: 0.6f)
        .Sparkle(at: 0.4f));

    public static AudioClip CardReveal { get; } = Effect(0.9f, Soft, track => track
        .Add(Noise(900, 3600, Swell(0.12f, top: 0.7f), sharpness: 2), gain: 0.6f)
        .Play(Bell, "A5 D6", 0.07f, at: 0.1f, gain: 0.6f));

    /// <summary>
    /// The four clips share the same Burst and differ in the note, which bubble and marimba both
    /// play, 0.02 seconds apart.
    /// </summary>
    public static IReadOnlyList<AudioClip> BalloonPops { get; } = Variations(
        0.4f, Clear, ["C5", "E5", "G5", "A5"],
        (track, note) => track.Burst().Play(Bubble, note, gain: 0.6f).Play(Marimba, note, at: 0.02f, gain: 0.4f));

    /// <summary>
    /// The chimes fall in steps of 0.07 and strike last at 0.35, which leaves the bubble at 0.5 to
    /// end the cue alone.
    /// </summary>
    public static AudioClip BalloonNullRemover { get; } = Effect(1, Soft, track => track
        .Add(Noise(3500, 700, Swell(0.5f, top: 0.3f), sharpness: 5), gain: 0.6f)
        .Play(Chime, "A6 G6 E6 D6 C6 A5", 0.07f, gain: 0.5f)
        .Play(Bubble, "E5", at: 0.5f));

    public static AudioClip BalloonCardSwipe { get; } = Effect(0.55f, Soft, track => track
        .Add(Noise(500, 3000, Swell(0.36f, top: 0.55f), sharpness: 2))
        .Play(Woodblock, "G4", at: 0.34f, gain: 0.6f));

    public static AudioClip BalloonNumberBurst { get; } = Effect(1.1f, Clear, track => track
        .Burst()
        .Add(Drums.Tom(131), gain: 0.6f)
        .Play(Bell, "G5+C6", at: 0.04f, gain: 0.35f)
        .Sparkle(at: 0.08f));
}
