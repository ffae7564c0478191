/*
 * Layers notes, noise and repeated sounds into one clip per property through Effect. Start times
 * are set by hand against each other, so a longer run of notes doesn't push back what follows it.
 */
using Zelkora.Engine.Synthesis;
using static Zelkora.Engine.Synthesis.Envelope;
using static Zelkora.Engine.Synthesis.Instruments;
using static Zelkora.Engine.Synthesis.Synth;

namespace Zelkora.Client.Shell;

// The map, the shop and the events that live in the main menu.
static partial class Sfx
{
    /// <summary>
    /// Sets the clip's length and, with 0.2 added, the span of its clicks, so both stretch
    /// together; the noise has its own 2.6.
    /// </summary>
    const float WheelSpinSeconds = 4;

    public static AudioClip AreaUnlock { get; } = Effect(2, Clear, track => track
        .Play(Woodblock, "A4 E5 . C4", 0.07f)
        .Play(Harp, "C4 E4 G4 A4 C5 E5 G5", 0.05f, at: 0.25f, gain: 0.5f)
        .Play(Flute, "G5 C6 - - -", 0.13f, at: 0.5f, gain: 0.4f)
        .Sparkle(at: 0.65f));

    public static AudioClip Purchase { get; } = Effect(1.2f, Clear, track => track
        .Rattle(Drums.Rim(), count: 2, seconds: 0.12f, gain: 0.7f)
        .Add(Drums.Jingles(), at: 0.13f, gain: 0.5f)
        .Play(Bell, "E6+C7", at: 0.13f, gain: 0.6f));

    /// <summary>
    /// The last of the 52 clicks starts at 4.2 × (1 − √(1/52)), about 3.62 seconds, inside the
    /// 4-second clip. The gaps widen from about 0.04 seconds to 0.24.
    /// </summary>
    public static AudioClip WheelSpin { get; } = Effect(WheelSpinSeconds, Soft, track => track
        .Add(Noise(1400, 250, Swell(2.6f, top: 0.08f), sharpness: 3), gain: 0.25f)
        .Rattle(Woodblock(880, 0), count: 52, WheelSpinSeconds + 0.2f, slowdown: 2));

    /// <summary>A ship of the race moving up: its horn and its wash.</summary>
    public static AudioClip Ship { get; } = Effect(1.7f, Soft, track => track
        .Play(Brass, "C3+G3 - . C3+G3 - - - -", 0.1f, gain: 0.5f)
        .Add(Noise(500, 1500, Swell(1.1f), sharpness: 1), gain: 0.35f, pan: -0.4f)
        .Add(Noise(1700, 600, Swell(1.1f), sharpness: 1), at: 0.55f, gain: 0.3f, pan: 0.4f)
        .Play(Bubble, "G5 . D5 A5 . E5", 0.08f, at: 0.9f, gain: 0.15f));
}
