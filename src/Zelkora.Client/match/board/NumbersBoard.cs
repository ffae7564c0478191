/*
 * Fills a grid row by row, a letter cell ahead of its numbers, and keeps the number labels in
 * their own list so that Mark can find a called one and repaint it.
 */
namespace Zelkora.Client.Match;

/// <summary>All 75 numbers, a row for each letter, with the called ones in red.</summary>
sealed class NumbersBoard : Grid
{
    static readonly Sprite NotCalled = new Rounded(Palette.White.Faded(0.1f), 12);
    static readonly Sprite Called = new Rounded(Rgb(0xE23737), 12);
    static readonly TextStyle Waiting = new(30, Hue.Violet.Top.Mixed(Palette.White, 0.45f));

    readonly List<Label> numbers = [];

    public NumbersBoard()
        : base(BingoRules.BallsPerColumn + 1, gap: 4)
    {
        (Background, Padding) = (new Rounded(Palette.Ink.Faded(0.75f), 28), 12);
        for (var number = 1; number <= BingoRules.Balls; number++)
        {
            var column = Match.Columns.Of(number);
            // True for the first number of a row: with 15 to a row, 1, 16, 31, 46 and 61.
            if (number % BingoRules.BallsPerColumn == 1)
            {
                var hue = Match.Columns.HueOf(column);
                Add(Cell(Match.Columns.Letter(column), Styles.On(hue, 30), new Rounded(hue.Gradient, 12)));
            }

            numbers.Add(Cell(number.ToString(), Waiting, NotCalled));
            Add(numbers[^1]);
        }
    }

    public void Mark(int number)
    {
        // The list leaves out the letter cells: 16 is at index 15, though it is the grid's 18th
        // cell. Zero throws.
        var cell = numbers[number - 1];
        (cell.Background, cell.Style) = (Called, Styles.White(30));
        cell.Punch(0.5f, 0.4f);
    }

    static Label Cell(string text, TextStyle style, Sprite ground) =>
        new(text, style) { Width = 59, Height = 41, Background = ground };
}
