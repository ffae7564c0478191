/*
 * Builds two event loops with Piece, each from tunes written as text, a line of chords and layers
 * of accompaniment and drums. The form of a piece is read from the bar arguments of its melodies:
 * Persia goes verse, bridge, verse over 24 bars, and AncientEra a call and then an answer over 16.
 * The accompaniment takes no starting bar and is given chords for the whole piece.
 */
using Zelkora.Engine.Synthesis;
using static Zelkora.Engine.Synthesis.Instruments;

namespace Zelkora.Client.Shell;

// The music of the seasonal events.
static partial class Music
{
    /// <summary>Santur and reed flute over a slow frame drum.</summary>
    public static AudioClip Persia { get; } = Piece(Metre.SixEight(76, bars: 24), Themed, band =>
    {
        // Three groups of eight, one chord to a bar, the third the same as the first because the
        // verse returns at bar 16. A change to the verse's harmony has to be made in both.
        const string Chords = "Dm Dm Gm A Gm Dm A Dm  Gm Dm C F Gm Dm Bb A  Dm Dm Gm A Gm Dm A Dm";
        const string Verse = """
            D5 -  E5 F5 E5 D5 | A5 -  -  A5 G5 F5 | G5 -  A5 Bb5 A5 G5 | A5 - -  E5 -  .  |
            G5 A5 Bb5 G5 - D5 | F5 G5 A5 F5 -  D5 | E5 F5 G5 E5 D5 C#5 | D5 - -  .  .  .  |
            """;
        const string Bridge = """
            Bb5 - -  -  A5 G5 | A5 -  -  F5 -  .  | G5 -  -  -  F5 E5 | F5 -  G5 A5 -  .  |
            D5 -  G5 Bb5 - G5 | A5 G5 F5 D5 -  .  | F5 -  E5 D5 -  Bb4 | C#5 - - E5 -  .  |
            """;
        band.Melody(Santur, Verse, bar: 0, gain: 0.46f, pan: 0.15f);
        band.Melody(Flute, Bridge, bar: 8, gain: 0.23f, pan: -0.1f);
        band.Melody(Santur, Verse, bar: 16, gain: 0.4f, pan: 0.15f);
        // Doubles the returning santur an octave lower. The santur's own gain is 0.4 here, against
        // 0.46 the first time.
        band.Melody(Flute, Verse, bar: 16, gain: 0.12f, pan: -0.2f, octaves: -1);
        band.Accompany(Harp, Chords, "1 2 3 4 3 2", "F3", gain: 0.13f, pan: -0.45f);
        band.Accompany(Pad, Chords, "R+F - - - - -", "A3", gain: 0.05f, pan: 0.4f);
        band.Accompany(Bass, Chords, "R - - - - F", "F2", gain: 0.22f);
        band.Drum(Drums.Tom(73), "x..... x..o..", gain: 0.26f);
        band.Drum(Drums.Rim(), "..ox.o ..o.xo", gain: 0.1f, pan: -0.25f);
        band.Drum(Drums.Jingles(), "...x.. ...x.o", gain: 0.05f, pan: 0.5f);
    });

    /// <summary>A five-note flute tune over wood and skin.</summary>
    public static AudioClip AncientEra { get; } = Piece(Metre.FourFour(100, bars: 16, swing: 0.08f), Themed, band =>
    {
        // Eight bars for Call and eight for Answer. Both tunes use only A, C, D, E and G, while
        // the chords under them also bring in F and B.
        const string Chords = "Am Am C G Am F G Am  F C G Am F C Dm Em";
        const string Call = """
            A4 -  C5 D5 E5 -  -  G5 | E5 -  D5 C5 A4 -  -  .  | C5 -  D5 E5 G5 -  E5 -  | D5 -  -  -  -  .  .  .  |
            A4 -  C5 D5 E5 -  -  G5 | A5 -  -  G5 A5 -  C5 -  | D5 -  E5 D5 G4 -  -  -  | A4 -  -  -  -  .  .  .  |
            """;
        const string Answer = """
            A5 .  A5 G5 .  A5 C6 .  | G5 .  E5 G5 .  .  .  .  | G5 .  G5 E5 .  D5 G5 .  | E5 .  C5 A4 .  .  .  .  |
            A5 .  A5 G5 .  A5 C6 .  | G5 .  E5 C5 .  D5 E5 .  | D5 .  A5 D5 .  C5 D5 .  | E5 .  .  G4 .  E4 G4 .  |
            """;
        band.Melody(Flute, Call, bar: 0, gain: 0.25f, pan: 0.1f);
        band.Melody(Harp, Answer, bar: 8, gain: 0.3f, pan: 0.25f);
        band.Melody(Marimba, Answer, bar: 8, gain: 0.2f, pan: 0.1f);
        band.Accompany(Marimba, Chords, "1 . 3 2 . 3 1 2", "G3", gain: 0.19f, pan: -0.45f);
        band.Accompany(Pad, Chords, "R+F - - - - - - -", "G3", gain: 0.05f, pan: 0.4f);
        band.Accompany(Bass, Chords, "R - - R - - F -", "E2", gain: 0.2f);
        band.Drum(Drums.Tom(82), "x..o..o. x..o....", gain: 0.28f);
        // Four groups of eight steps, the last one busier, against two groups in the other tom, so
        // the pair takes four groups to come round.
        band.Drum(Drums.Tom(147), "....x... ....x.oo ....x... ..o.xoxx", gain: 0.17f, pan: 0.3f);
        band.Drum(Woodblock(880, 0), "..x....o", gain: 0.08f, pan: -0.3f);
        band.Drum(Drums.Shaker(), "oxoo", gain: 0.07f, pan: 0.5f);
    });
}
