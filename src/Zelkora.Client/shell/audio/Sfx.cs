/*
 * Synthesises the general effects and holds the helpers that the match, menu, minigame and season
 * effects use too. A property calls Effect, or Variations for a numbered set, with a length in
 * seconds, a level and a recipe. The recipe chains layers onto a Track, where at is a layer's
 * start in seconds and gain its strength. Sparkle, Finale, Rattle and Burst add several layers at
 * once and return a track, so they chain like Play and Add.
 */
using System.Runtime.CompilerServices;
using Zelkora.Engine.Synthesis;
using static Zelkora.Engine.Synthesis.Envelope;
using static Zelkora.Engine.Synthesis.Instruments;
using static Zelkora.Engine.Synthesis.Synth;

namespace Zelkora.Client.Shell;

/// <summary>Every sound effect of the game. Most keep to the notes C, D, E, G and A, which suit all of the music.</summary>
static partial class Sfx
{
    // Decibels below full scale. The more often a sound is heard, the quieter it is.
    const float Faint = -23;
    /// <summary>
    /// The levels are constants, so the property initialisers can use them in any order. C# doesn't
    /// fix the order of static initialisers across the parts of a partial class, and a static field
    /// might still be 0 when read.
    /// </summary>
    const float Soft = -19;
    const float Clear = -16;
    const float Loud = -13;

    /// <summary>Pitched low, since it is played one and a half times as fast.</summary>
    public static AudioClip NormalButton { get; } = Effect(0.25f, Soft, track => track
        .Play(Bubble, "C5")
        .Play(Woodblock, "F4", gain: 0.5f));

    public static AudioClip CloseButton { get; } = Effect(0.25f, Soft, track => track
        .Add(Sweep(760, 380, Struck(0.03f)))
        .Play(Woodblock, "G4", at: 0.05f, gain: 0.5f));

    public static AudioClip PopupOpen { get; } = Effect(0.4f, Faint, track => track
        .Add(Noise(500, 2200, Swell(0.16f, top: 0.7f)), gain: 0.35f)
        .Play(Bubble, "G4 D5", 0.06f, at: 0.07f));

    public static AudioClip PopupClose { get; } = Effect(0.3f, Faint, track => track
        .Add(Noise(1800, 450, Swell(0.18f, top: 0.25f)), gain: 0.5f)
        .Add(Sweep(560, 280, Struck(0.04f)), gain: 0.6f));

    /// <summary>
    /// The first noise rises on the left and the second falls on the right from 0.15 seconds,
    /// before the first has ended, so the sound seems to pass across.
    /// </summary>
    public static AudioClip Whoosh { get; } = Effect(0.5f, Faint, track => track
        .Add(Noise(350, 2400, Swell(0.32f, top: 0.6f), sharpness: 2.5f), pan: -0.4f)
        .Add(Noise(2000, 700, Swell(0.26f, top: 0.3f), sharpness: 2.5f), at: 0.15f, gain: 0.6f, pan: 0.4f));

    public static AudioClip Denied { get; } = Effect(0.5f, Soft, track => track.Play(Marimba, "E4 C4", 0.11f));

    public static AudioClip Reward { get; } = Effect(1.5f, Clear, track => track
        .Play(Harp, "C4 G4 C5 E5 G5", 0.05f, gain: 0.7f)
        .Play(Bell, "C6+E6+G5", at: 0.26f, gain: 0.5f)
        .Sparkle(at: 0.3f));

    public static AudioClip Win { get; } = Effect(2.2f, Loud, track => track
        .Play(Brass, "G4 C5 E5 G5+E5 - E5+C5 G5+E5+C5 - - - - -", gain: 0.5f)
        .Play(Marimba, "G4 C5 E5 G5 . E5 C6", gain: 0.6f)
        .Finale(at: 0.6f));

    /// <summary>
    /// The bass enters at 0.66, which is 3 × 0.22, under the fourth and last note of the falling
    /// line.
    /// </summary>
    public static AudioClip Lose { get; } = Effect(1.7f, Clear, track => track
        .Play(Marimba, "E5 D5 C5 A4+E4", 0.22f)
        .Play(Flute, "E5 D5 C5 A4 - -", 0.22f, gain: 0.35f)
        .Play(Bass, "A2", 0.7f, at: 0.66f, gain: 0.5f));

    /// <summary>
    /// The brass's third chord is its fifth token, since a "-" takes a step too. It starts at 4 ×
    /// 0.16 = 0.64, where the bell and Finale are set to meet it; a new step length has to move
    /// both.
    /// </summary>
    public static AudioClip LevelUp { get; } = Effect(2.4f, Loud, track => track
        .Play(Harp, "C4 E4 G4 C5 D4 G4 B4 D5 G5", 0.07f, gain: 0.6f)
        .Play(Brass, "C4+E4+G4 - D4+G4+B4 - E4+G4+C5+E5 - - - - -", 0.16f, gain: 0.3f)
        .Play(Bell, "C6+G5", at: 0.64f, gain: 0.5f)
        .Finale(at: 0.64f));

    /// <summary>
    /// Seven harp notes from 0.2, 0.04 apart, lead to the bell chord at 0.2 + 7 × 0.04 = 0.48.
    /// </summary>
    public static AudioClip ChestOpen { get; } = Effect(1.6f, Clear, track => track
        .Play(Woodblock, "G3 D4", 0.09f)
        .Add(Noise(500, 3500, Swell(0.4f, top: 0.7f), sharpness: 3), at: 0.1f, gain: 0.25f)
        .Play(Harp, "G4 A4 C5 D5 E5 G5 A5", 0.04f, at: 0.2f, gain: 0.45f)
        .Play(Bell, "C6+E6", at: 0.48f, gain: 0.5f)
        .Sparkle(at: 0.52f));

    /// <summary>The tutor's wordless chatter.</summary>
    public static IReadOnlyList<AudioClip> Tutorial { get; } = Variations(
        0.6f, Soft, ["G4 C5 A4 D5", "C5 A4 G4 C5 E5", "A4 A4 D5 C5"],
        (track, notes) => track.Play(Bubble, notes, 0.075f).Play(Flute, notes, 0.075f, gain: 0.25f));

    /// <summary>
    /// The two chimes interlock: the right one strikes on steps 2 and 5, where the left one rests,
    /// and on step 7, after the left has finished. Both need the same step length for this.
    /// </summary>
    public static AudioClip CoinCurrency { get; } = Effect(0.9f, Clear, track => track
        .Play(Chime, "G6 C7 . E6 A6 . G6", 0.055f, pan: -0.3f)
        .Play(Chime, ". . D7 . . C7 . E7", 0.055f, gain: 0.5f, pan: 0.3f)
        .Add(Drums.Jingles(), gain: 0.4f));

    /// <summary>Tickets.</summary>
    public static AudioClip CreditCurrency { get; } = Effect(0.8f, Clear, track => track
        .Rattle(Noise(2400, 3400, Struck(0.012f)), count: 4, seconds: 0.16f, gain: 0.6f)
        .Play(Marimba, "E5 A5 E6", 0.07f, at: 0.1f));

    /// <summary>Power-ups.</summary>
    public static AudioClip StarCurrency { get; } = Effect(0.9f, Clear, track => track
        .Add(Sweep(350, 1400, Swell(0.2f)), gain: 0.4f)
        .Play(Chime, "D6 G6 A6 D7", 0.05f, at: 0.12f));

    public static AudioClip TrophyCurrency { get; } = Effect(1.1f, Clear, track => track
        .Play(Brass, "G4 C5+E5 - -", 0.09f, gain: 0.5f)
        .Play(Bell, "G5 C6", 0.09f));

    public static AudioClip PuzzlePieceCurrency { get; } = Effect(0.9f, Clear, track => track
        .Play(Woodblock, "C5 G5", 0.06f)
        .Play(Bell, "A5 E6", 0.08f, at: 0.12f, gain: 0.6f));

    /// <summary>
    /// One line handed from left to right: the bell strikes at 0 and 0.06, and the chimes carry on
    /// at 0.12.
    /// </summary>
    public static AudioClip GemCurrency { get; } = Effect(1.1f, Clear, track => track
        .Play(Bell, "E6 A6", 0.06f, pan: -0.2f)
        .Play(Chime, "C7 E7 A6", 0.06f, at: 0.12f, gain: 0.5f, pan: 0.3f));

    /// <summary>The slot machine's coins.</summary>
    public static AudioClip SMCCurrency { get; } = Effect(0.8f, Clear, track => track
        .Play(Chime, "C6 G5 E6 C6 G6", 0.06f)
        .Play(Woodblock, "C5 . E5 . G5", 0.06f, gain: 0.5f));

    public static AudioClip KeyCurrency { get; } = Effect(0.8f, Clear, track => track
        .Rattle(Drums.Jingles(), count: 3, seconds: 0.2f, gain: 0.6f)
        .Play(Chime, "A6 D6 G6", 0.07f));

    /// <summary>
    /// The compiler passes the name of the property being initialised, so renaming a property
    /// renames its clip. Code inside a shared method should call Track.Effect with a name of its
    /// own, as Cue does, or its clips would all bear that method's name.
    /// </summary>
    static AudioClip Effect(float seconds, float decibels, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Track.Effect(name, seconds, decibels, recipe);

    /// <summary>The same effect once for each line of notes.</summary>
    static AudioClip[] Variations(
        float seconds, float decibels, string[] lines, Action<Track, string> recipe, [CallerMemberName] string name = "") =>
        [.. lines.Select((line, i) => Track.Effect($"{name}{i}", seconds, decibels, track => recipe(track, line)))];

    /// <summary>Glitter that falls from side to side.</summary>
    static Track Sparkle(this Track track, float at, float gain = 0.2f) => track
        .Play(Chime, "E7 . G6 . D7 . A6", 0.06f, at, gain, pan: -0.6f)
        .Play(Chime, ". C7 . A6 . E7 . C7", 0.06f, at, gain * 0.7f, pan: 0.6f);

    /// <summary>The drum, cymbal and glitter under the last chord of a fanfare.</summary>
    static Track Finale(this Track track, float at)
    {
        // Room belongs to the track and not to a layer, so this replaces a value that the recipe
        // set earlier.
        track.Room = 0.22f;
        return track
            .Add(Drums.Tom(131), at, gain: 0.7f)
            .Play(Bass, "C3", 0.9f, at, gain: 0.4f)
            .Add(Drums.Cymbal(), at, gain: 0.22f)
            .Sparkle(at + 0.15f);
    }

    /// <summary>Repeats a sound over some seconds. With a slowdown of 2 the repeats come to rest like a wheel.</summary>
    static Track Rattle(this Track track, float[] sound, int count, float seconds, float gain = 1, float slowdown = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // With slowdown 1 the repeats are even: 3 over 0.33 seconds start at 0, 0.11 and 0.22,
            // so the span's end is free for the next sound. With 2 the exponent is 0.5, and 4 over
            // 1 second start at 0, 0.13, 0.29 and 0.5, each gap wider than the last. The cast
            // matters, since i / count in whole numbers would be 0 each time. A count of 0 adds
            // nothing.
            var at = seconds * (1 - MathF.Pow(1 - (float)i / count, 1 / slowdown));
            // Even repeats are at full gain a little to the left, odd ones at three quarters a
            // little to the right, so that the row doesn't sound mechanical.
            track.Add(sound, at, i % 2 == 0 ? gain : gain * 0.75f, pan: i % 2 == 0 ? -0.15f : 0.15f);
        }
        return track;
    }

    /// <summary>Something full of air giving way.</summary>
    static Track Burst(this Track track, float at = 0, float gain = 1) => track
        .Add(Noise(2200, 600, Struck(0.022f, attack: 0.001f), sharpness: 1), at, gain)
        .Add(Sweep(420, 110, Struck(0.025f, attack: 0.001f)), at, gain * 0.7f);
}
