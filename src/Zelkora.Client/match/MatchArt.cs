/*
 * Keeps the match's common sprites in static fields, created once and shared by their users:
 * InGameScene takes Ground as its background, BallRow shows Waiting until the first ball, and
 * MatchOverSign waves Finish. Changing one here changes it wherever it is used.
 */
namespace Zelkora.Client.Match;

/// <summary>The pictures that give a match its look, and that a season may replace.</summary>
static class MatchArt
{
    public static readonly Sprite Ground = new Backdrop(Hue.Night);
    public static readonly Slab CardPaper = new(Hue.Cream, 56) { Lip = 14 };
    public static readonly Slab Nest = new(Hue.Of(0xF1FFDC, 0xD3F5A6, 0x9CCB5E), 28) { Outline = 0, Lip = 7 };
    public static readonly Slab Carton = new(Hue.Blue, 60) { Lip = 26, Gloss = true };
    public static readonly Sprite Theatre = new Theatre(Hue.Red, Hue.Night);
    public static readonly Sprite Waiting = Art.Icon("hourglass-not-done");
    public static readonly Sprite Players = Art.Icon("grinning-face");
    public static readonly Sprite Finish = Art.Icon("chequered-flag");
}
