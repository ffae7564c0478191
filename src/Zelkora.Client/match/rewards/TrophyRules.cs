/*
 * Builds a titled panel with a row of five tiles, one for each outcome, every tile made by Rule
 * from a picture, a caption key and an amount. The amounts are read from StoredRules once, in the
 * constructor, so a panel already built keeps its old numbers when the rules change.
 */
namespace Zelkora.Client.Match;

/// <summary>Tells in the menu how many trophies each outcome of a match brings.</summary>
sealed class TrophyRules : Column
{
    public TrophyRules()
        : base(gap: 8)
    {
        (Background, Align, Padding) = (Skin.Well, Align.FillWidth, new Insets(16, 12, 16, 16));
        Add(
            new Localize("match_trophies_title", Styles.Ink(38)),
            new Row(gap: 10) { Align = Align.FillWidth }.With(
                Rule(Art.Cup(1), "match_place_1", Gain(StoredRules.FirstPlaceTrophies)),
                Rule(Art.Cup(2), "match_place_2", Gain(StoredRules.SecondPlaceTrophies)),
                Rule(Art.Cup(3), "match_place_3", Gain(StoredRules.ThirdPlaceTrophies)),
                Rule(Art.Icon("crown"), "match_trophies_each", Gain(StoredRules.EachBingoTrophies)),
                Rule(Art.Icon("pensive-face"), "match_trophies_none", StoredRules.NoBingoTrophies.Value.ToString())));
    }

    /// <summary>
    /// Puts a plus before the amount, so 30 reads "+30"; the outcome without a bingo bypasses this
    /// and shows its value with whatever sign it has.
    /// </summary>
    static string Gain(IntPref trophies) => $"+{trophies.Value}";

    static Column Rule(Sprite picture, string captionKey, string trophies) =>
        new Column { Grow = 1, Background = Skin.Tile, Padding = new Insets(6, 12, 6, 14) }.With(
            new Image(picture, 84),
            new Localize(captionKey, Styles.Note),
            new Label(trophies, Styles.Ink(44)));
}
