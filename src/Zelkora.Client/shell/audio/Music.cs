/*
 * Composes the standard loops and holds Piece, through which the Nowruz and seasonal music is made
 * as well. A piece is a metre, a level in decibels and a recipe; Piece opens a looping track as
 * long as the metre, sets its room and hands the recipe a Band to play on. Each property is set
 * once, so later reads return the same clip, which lets MusicController.PlayThemeMusic recognise
 * music that is already the scene's own. PrepareMenu picks the menu clip by theme and passes it to
 * App.Audio.
 */
using System.Runtime.CompilerServices;
using Zelkora.Engine.Synthesis;
using static Zelkora.Engine.Synthesis.Instruments;

namespace Zelkora.Client.Shell;

/// <summary>The game's music, every piece a seamless loop.</summary>
static partial class Music
{
    /// <summary>The decibels of a piece that is played at the usual music volume, 0.4.</summary>
    const float Usual = -17;

    /// <summary>The decibels of a piece that is played at twice that volume, so that it ends up only a little louder.</summary>
    const float Themed = -22;

    public static AudioClip Intro { get; } = Piece(Metre.FourFour(96, bars: 8), Usual, band =>
    {
        const string Chords = "C G Am F C G F G";
        const string Tune = """
            C5 E5 G5 C6 -  -  G5 -  | B5 -  G5 -  D5 -  -  -  | A4 C5 E5 A5 -  -  E5 -  | A5 -  G5 -  F5 -  -  -  |
            E5 G5 C6 E6 -  -  C6 -  | D6 -  B5 -  G5 -  -  -  | A5 -  C6 -  A5 G5 F5 -  | G5 -  -  -  D5 -  B4 -  |
            """;
        // Bell and marimba play the whole tune together, an octave apart. It ends on B4 over G,
        // which leads back to the C at the start of the loop.
        band.Melody(Bell, Tune, bar: 0, gain: 0.34f, pan: 0.1f);
        band.Melody(Marimba, Tune, bar: 0, gain: 0.2f, pan: -0.1f, octaves: -1);
        band.Accompany(Harp, Chords, "1 2 3 4 3 2 3 2", "G3", gain: 0.16f, pan: -0.45f);
        band.Accompany(Pad, Chords, "1+2+3 - - - - - - -", "E4", gain: 0.06f, pan: 0.4f);
        band.Accompany(Bass, Chords, "R - - - R - - F", "F2", gain: 0.24f);
        band.Drum(Drums.Shaker(), "o.xo", gain: 0.06f, pan: 0.5f);
    });

    public static AudioClip Menu { get; } = Piece(Metre.FourFour(102, bars: 16, swing: 0.2f), Usual, band =>
    {
        // A comma puts two chords into one bar: "F,G" is bar 6, counting from 0. With the pairs
        // taken as one, the line has sixteen entries, one for each bar.
        const string Chords = "C Am F G C Em F,G C  F G Em Am Dm G C,Am Dm,G";
        const string Verse = """
            E5 .  G5 E5 C5 -  D5 E5 | C5 -  A4 -  .  .  A4 C5 | F5 .  A5 F5 C5 -  D5 E5 | D5 -  -  -  .  .  G4 B4 |
            E5 .  G5 E5 C6 -  B5 A5 | G5 -  E5 -  .  .  E5 G5 | A5 G5 F5 A5 G5 -  D5 F5 | E5 -  C5 -  .  .  .  .  |
            """;
        const string Bridge = """
            A5 -  -  G5 F5 -  C5 -  | D5 -  -  E5 G5 -  -  .  | G5 -  -  A5 B5 -  G5 -  | E5 -  -  D5 C5 -  -  .  |
            D5 -  F5 -  A5 -  G5 F5 | G5 -  -  D5 B4 -  D5 -  | E5 -  G5 -  E5 -  C5 -  | D5 -  -  -  B4 -  .  .  |
            """;
        band.Melody(Marimba, Verse, bar: 0, gain: 0.5f, pan: 0.1f);
        // The bell answers where the verse leaves space. Here it rises over the held D5, and in
        // bar 7 its four notes fall on the verse's four rests, so a change to either verse bar
        // affects the fill.
        band.Melody(Bell, ". . B5 D6 G6 . . .", bar: 3, gain: 0.1f, pan: 0.5f);
        band.Melody(Bell, ". . . . G5 C6 E6 G6", bar: 7, gain: 0.1f, pan: 0.5f);
        band.Melody(Flute, Bridge, bar: 8, gain: 0.22f, pan: 0.1f);
        band.Melody(Bell, Bridge, bar: 8, gain: 0.08f, pan: 0.4f);
        band.Accompany(Pluck, Chords, ". . 1+2+3 . . 2+3 1+2+3 .", "G3", gain: 0.13f, pan: -0.45f);
        band.Accompany(Pad, Chords, "1+2+3 - - - 1+2+3 - - -", "C4", gain: 0.04f, pan: 0.4f);
        band.Accompany(Bass, Chords, "R - - F R - F .", "F2", gain: 0.25f);
        band.Drum(Drums.Kick(), "x...o...", gain: 0.22f);
        band.Drum(Drums.Snap(), "..x...x.", gain: 0.08f, pan: -0.2f);
        band.Drum(Drums.Shaker(), "xo", gain: 0.06f, pan: 0.5f);
    });

    /// <summary>Lively, but full of rests: the numbers are called over it.</summary>
    public static AudioClip Match { get; } = Piece(Metre.FourFour(112, bars: 16), Usual - 2, band =>
    {
        // The last chord, C7, is the dominant of F, so it leads back into the first bar when the
        // piece loops.
        const string Chords = "F Bb F C F Bb Gm,C F  Dm Am Bb F Gm Dm Bb C7";
        const string Verse = """
            C5 .  A4 C5 .  F5 .  C5 | D5 .  Bb4 D5 - .  .  .  | C5 .  A4 C5 .  F5 .  A5 | G5 -  .  E5 C5 .  .  .  |
            C5 .  A4 C5 .  F5 .  C5 | D5 .  F5 Bb5 - .  A5 F5 | G5 .  D5 .  E5 .  G5 .  | F5 -  .  .  .  .  .  .  |
            """;
        const string Bridge = """
            .  .  A4 D5 F5 -  E5 D5 | E5 -  C5 -  A4 -  .  .  | .  .  Bb4 D5 F5 - G5 F5 | A5 -  F5 -  C5 -  .  .  |
            .  . G4 Bb4 D5 - C5 Bb4 | A4 -  D5 -  F5 -  .  .  | G5 -  F5 -  D5 -  F5 -  | E5 -  -  -  G4 .  Bb4 . |
            """;
        band.Melody(Marimba, Verse, bar: 0, gain: 0.42f, pan: 0.2f);
        band.Melody(Harp, Bridge, bar: 8, gain: 0.32f, pan: 0.2f);
        band.Melody(Chime, Bridge, bar: 8, gain: 0.06f, pan: 0.5f, octaves: 1);
        // The plucks fall on the second, fourth, sixth and eighth steps, between the kick's hits
        // on the first and fifth.
        band.Accompany(Pluck, Chords, ". 1+2+3 . 2+3 . 1+2+3 . 2+3", "A3", gain: 0.12f, pan: -0.5f);
        band.Accompany(Bass, Chords, "R - F . R - F R", "F2", gain: 0.27f);
        band.Drum(Drums.Kick(), "x...x...", gain: 0.25f);
        // Three equal groups, then a fourth whose extra hits make a fill.
        band.Drum(Drums.Rim(), "..x...x. ..x...x. ..x...x. ..x..oxo", gain: 0.11f, pan: -0.2f);
        band.Drum(Drums.Shaker(), "ox", gain: 0.07f, pan: 0.5f);
    });

    /// <summary>
    /// Has the menu's music made while the loading bar fills. Made as the menu opens, it took a processor for most of a
    /// second, while the menu fetched its data and drew its first frames.
    /// </summary>
    public static void PrepareMenu() => App.Audio.Prepare(ThemeManager.IsNowruzThemeActive ? MenuNowruz : Menu);

    /// <summary>
    /// The compiler fills in the name of the property being initialised, so Menu becomes
    /// "MenuMusic". Called from a helper method, it would get the helper's name for each piece made
    /// there.
    /// </summary>
    static AudioClip Piece(Metre metre, float decibels, Action<Band> play, [CallerMemberName] string name = "") =>
        Track.Loop($"{name}Music", metre.Seconds, decibels, track =>
        {
            // Set here because a recipe is handed only the Band, so the pieces share one room
            // setting.
            track.Room = 0.24f;
            play(new Band(track, metre));
        });
}
