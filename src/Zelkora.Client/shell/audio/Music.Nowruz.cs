/*
 * Composes three loops as recipes for Piece, which runs each on a Band. A recipe spells its tunes
 * as text with six tokens to a bar and places them by bar number. It ends by calling Dance, which
 * lays the shared plucks, bass and drums under the chords. The chords go one to a bar, and their
 * count equals the bars given to the metre.
 */
using Zelkora.Engine.Synthesis;
using static Zelkora.Engine.Synthesis.Instruments;

namespace Zelkora.Client.Shell;

// The new year's music: santur and hand drums in the six-eight of a Persian dance.
static partial class Music
{
    public static AudioClip IntroNowruz { get; } = Piece(Metre.SixEight(92, bars: 16), Usual, band =>
    {
        const string Chords = "C C F C Dm G G C";
        const string Tune = """
            C5 E5 G5 C6 -  G5 | A5 G5 F5 G5 -  -  | A5 -  C6 A5 G5 F5 | G5 F5 E5 E5 -  -  |
            F5 -  A5 F5 E5 D5 | D5 E5 F5 G5 -  -  | G5 F5 E5 F5 E5 D5 | C5 -  -  .  .  G4 |
            """;
        // Tune has no newline after its last bar line, so that bar line alone parts the G4 from
        // the C5 that follows where the two copies meet.
        band.Melody(Santur, Tune + Tune, bar: 0, gain: 0.46f, pan: 0.1f);
        band.Melody(Flute, Tune, bar: 8, gain: 0.13f, pan: -0.2f);
        Dance(band, $"{Chords} {Chords}");
    });

    public static AudioClip MenuNowruz { get; } = Piece(Metre.SixEight(96, bars: 32), Themed, band =>
    {
        const string VerseChords = "C F G C C Dm G C";
        const string BridgeChords = "F C Dm Am F C Dm G";
        const string Verse = """
            G5 -  G5 G5 F5 E5 | F5 -  A5 A5 -  -  | G5 -  F5 F5 E5 D5 | E5 -  G5 G5 -  -  |
            C5 D5 E5 E5 F5 G5 | F5 -  E5 D5 -  -  | D5 E5 F5 E5 -  D5 | C5 -  -  .  .  .  |
            """;
        const string Bridge = """
            A5 -  -  C6 -  A5 | G5 -  -  E5 -  .  | F5 -  G5 A5 G5 F5 | E5 -  -  C5 -  .  |
            A5 -  B5 C6 B5 A5 | G5 -  A5 G5 F5 E5 | F5 -  E5 D5 E5 F5 | D5 -  -  -  .  .  |
            """;
        band.Melody(Santur, Verse, bar: 0, gain: 0.48f, pan: 0.1f);
        // Bridge and verse joined make sixteen bars, so the flute plays from bar 8 to the end of
        // bar 23. The santur's verse at bar 16 runs an octave beneath it.
        band.Melody(Flute, Bridge + Verse, bar: 8, gain: 0.21f, pan: -0.1f);
        band.Melody(Santur, Verse, bar: 16, gain: 0.22f, pan: 0.3f, octaves: -1);
        band.Melody(Santur, Bridge, bar: 24, gain: 0.44f, pan: 0.1f);
        band.Melody(Chime, Bridge, bar: 24, gain: 0.06f, pan: 0.5f, octaves: 1);
        Dance(band, $"{VerseChords} {BridgeChords} {VerseChords} {BridgeChords}");
    });

    public static AudioClip MatchNowruz { get; } = Piece(Metre.SixEight(104, bars: 32), Themed - 2, band =>
    {
        const string Chords = "F F Bb F Gm C C F  Dm Dm Gm Dm Bb F Gm C";
        const string Tune = """
            F4 .  A4 C5 .  C5 | D5 C5 Bb4 C5 . .  | D5 .  F5 D5 .  Bb4 | C5 Bb4 A4 A4 . . |
            Bb4 . D5 Bb4 A4 G4 | G4 A4 Bb4 C5 . . | E5 D5 C5 Bb4 . G4 | F4 .  .  .  .  .  |
            D5 .  E5 F5 .  F5 | F5 E5 D5 A4 .  .  | Bb4 . C5 D5 .  G5 | F5 E5 D5 D5 .  .  |
            F5 .  D5 Bb4 . D5 | C5 .  A4 F4 .  A4 | G4 A4 Bb4 D5 . Bb4 | C5 . .  .  .  .  |
            """;
        band.Melody(Santur, Tune, bar: 0, gain: 0.42f, pan: 0.2f);
        // The marimba takes over where the santur's sixteen bars end; an earlier start would
        // overlap the two.
        band.Melody(Marimba, Tune, bar: 16, gain: 0.38f, pan: 0.2f);
        Dance(band, $"{Chords} {Chords}");
    });

    static void Dance(Band band, string chords)
    {
        band.Accompany(Pluck, chords, "1 . 2+3 . 1+2+3 .", "G3", gain: 0.13f, pan: -0.45f);
        band.Accompany(Bass, chords, "R - - F - R", "F2", gain: 0.22f);
        // The drum patterns span two, four and one groups of six. With six steps to a bar they
        // come out even in 16 or 32 bars, so the loop point cuts none short.
        band.Drum(Drums.Tom(), "x..o.. x...o.", gain: 0.24f);
        band.Drum(Drums.Rim(), "..x.xo ..xx.o ..x.xo .oxoxx", gain: 0.13f, pan: -0.25f);
        band.Drum(Drums.Jingles(), "x.ox.o", gain: 0.05f, pan: 0.5f);
    }
}
