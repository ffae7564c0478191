namespace Zelkora.Models;

/// <summary>
/// What client and server agree on without telling each other. Cells are counted column by column, from the top.
/// </summary>
public static class BingoRules
{
    public const int Balls = 75;
    public const int Side = 5;
    public const int Cells = Side * Side;
    public const int FreeCell = Cells / 2;
    public const int BallsPerColumn = Balls / Side;
    public const int MaxCards = 8;

    /// <summary>So many chest eggs make one golden egg, which is opened, and paid, as one.</summary>
    public const int EggsPerGoldenEgg = 6;
    public const float FirstBallSeconds = 3.5f;

    /// <summary>The cells of every winning line: the five columns from the last, the five rows, then the two diagonals.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> Lines { get; } =
    [
        .. Enumerable.Range(0, Side).Reverse().Select(column => Line(step => (column * Side) + step)),
        .. Enumerable.Range(0, Side).Select(row => Line(step => (step * Side) + row)),
        Line(step => ((Side - 1 - step) * Side) + step),
        Line(step => (step * Side) + step),
    ];

    /// <summary>A fresh card with the lowest numbers in its first column, and 0 in the free cell.</summary>
    public static int[] DealCard(Random random)
    {
        var numbers = new int[Cells];
        for (var column = 0; column < Side; column++)
        {
            int[] pool = [.. Enumerable.Range((column * BallsPerColumn) + 1, BallsPerColumn)];
            random.Shuffle(pool);
            pool.AsSpan(0, Side).CopyTo(numbers.AsSpan(column * Side));
        }

        numbers[FreeCell] = 0;
        return numbers;
    }

    static int[] Line(Func<int, int> cellAt) => [.. Enumerable.Range(0, Side).Select(cellAt)];
}
