namespace Zelkora.Client.Match;

/// <summary>The letter and the colour of each range of numbers, from the lowest.</summary>
static class Columns
{
    static readonly string[] EnglishLetters = ["Z", "L", "K", "R", "A"];
    static readonly string[] FarsiLetters = ["ز", "ل", "ک", "ر", "ا"];
    static readonly Hue[] Hues = [Hue.Blue, Hue.Pink, Hue.Gold, Hue.Green, Hue.Violet];

    public static int Of(int number) => (number - 1) / BingoRules.BallsPerColumn;

    public static string Letter(int column) => (LocalizationManager.IsFarsi ? FarsiLetters : EnglishLetters)[column];

    public static Hue HueOf(int column) => Hues[column];

    /// <summary>The cell that is drawn at a place of a card, places being counted as English reads.</summary>
    public static int CellAt(int place) =>
        ((BingoRules.Side - 1 - (place % BingoRules.Side)) * BingoRules.Side) + (place / BingoRules.Side);
}
