namespace Zelkora.Client.Match;

/// <summary>The tutorial's cards and balls. In either language, its numbers fall on the same cells.</summary>
static class TutorialCards
{
    public const int LightningCell = 13;

    public static int[] PhaseOneBalls(bool isFarsi) => isFarsi ? [75, 59, 24, 1] : [1, 24, 59, 75];

    public static int[] PhaseTwoBalls(bool isFarsi) => isFarsi ? [47, 15, 17, 70, 42, 45, 12] : [27, 62, 48, 8, 42, 45, 12];

    /// <summary>The pair of the second phase, then the card of the first.</summary>
    public static IEnumerable<BingoCard> Make(bool isFarsi)
    {
        // In English this cell holds the number that lies on both cards.
        var shared = isFarsi ? 50 : 48;
        int[][][] cards =
        [
            [[9, 2, 7, 12, 10], [17, 25, 23, 18, 27], [33, 41, 0, 44, 43], [48, 57, 51, 59, 47], [61, 65, 71, 68, 73]],
            [[4, 13, 1, 8, 15], [19, 20, 28, 16, 17], [37, 45, 0, 42, 38], [46, 58, 53, 52, shared], [63, 67, 72, 70, 62]],
            [[10, 7, 1, 5, 14], [16, 21, 24, 18, 29], [31, 34, 0, 40, 38], [46, 55, 59, 47, 49], [63, 67, 75, 70, 61]],
        ];
        return cards.Select(columns => BingoCard.FromColumns(columns, isFarsi));
    }
}
