namespace Zelkora.Client.Match;

/// <summary>What lies on a cell.</summary>
enum CellState
{
    Free,
    Egg,
    Lightning,
    Daubed,
}

/// <summary>
/// A card's numbers and what lies on them. Cells are counted down each column, from the rightmost column,
/// which holds the lowest numbers in Farsi and the highest in English.
/// </summary>
sealed class BingoCard
{
    readonly int[] numbers;
    readonly CellState[] states = new CellState[BingoRules.Cells];

    public BingoCard(IEnumerable<int> numbers)
    {
        this.numbers = [.. numbers];
        states[BingoRules.FreeCell] = CellState.Daubed;
    }

    /// <summary>Raised with the cell whose state has changed.</summary>
    public event Action<int>? Changed;

    public static IEnumerable<int> AllCells => Enumerable.Range(0, BingoRules.Cells);

    public IReadOnlyList<int> Numbers => numbers;

    public bool HasBingoed { get; set; }

    /// <summary>The first line whose cells are all daubed.</summary>
    public IReadOnlyList<int>? DaubedLine => BingoRules.Lines.FirstOrDefault(line => line.All(IsDaubed));

    public CellState this[int cell]
    {
        get => states[cell];
        set
        {
            states[cell] = value;
            Changed?.Invoke(cell);
        }
    }

    public static BingoCard GenerateRandom(Random random, bool isFarsi) =>
        FromColumns(BingoRules.DealCard(random).Chunk(BingoRules.Side), isFarsi);

    /// <summary>The card that the server dealt; none if a column is missing or short.</summary>
    public static BingoCard? FromServer(Models.BingoCard? dealt, bool isFarsi)
    {
        List<int>?[] columns =
            [dealt?.FirstColumn, dealt?.SecondColumn, dealt?.ThirdColumn, dealt?.FourthColumn, dealt?.FifthColumn];
        return columns.All(column => column?.Count >= BingoRules.Side)
            ? FromColumns(columns.Select(column => column!.Take(BingoRules.Side)), isFarsi)
            : null;
    }

    /// <param name="columns">From the one with the lowest numbers.</param>
    public static BingoCard FromColumns(IEnumerable<IEnumerable<int>> columns, bool isFarsi) =>
        new((isFarsi ? columns : columns.Reverse()).SelectMany(column => column));

    /// <summary>How a line runs, in the words of the log.</summary>
    public static string KindOf(IReadOnlyList<int> line) => Math.Abs(line[1] - line[0]) switch
    {
        1 => "vertical",
        BingoRules.Side => "horizontal",
        _ => "diagonal",
    };

    public bool IsDaubed(int cell) => states[cell] == CellState.Daubed;

    public List<int> CellsWhere(Func<CellState, bool> test) => [.. AllCells.Where(cell => test(states[cell]))];

    /// <summary>The kind of bingo that daubing every called number would give; none if it would give none.</summary>
    public string? PossibleBingo(IReadOnlyCollection<int> called)
    {
        if (AllCells.Any(cell => states[cell] == CellState.Lightning && called.Contains(numbers[cell])))
            return "lightning";

        var line = BingoRules.Lines.FirstOrDefault(line => line.All(cell => IsDaubed(cell) || called.Contains(numbers[cell])));
        return line is null ? null : KindOf(line);
    }
}
