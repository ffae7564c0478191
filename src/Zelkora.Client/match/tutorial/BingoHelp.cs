/*
 * Builds a hidden panel of three sample cards, a row, a column and a diagonal, for a caller to
 * reveal. Shape turns each cell's index into a row and a column, both counted from zero, and a
 * test passed in decides which cells carry a daub.
 */
namespace Zelkora.Client.Match;

/// <summary>The three shapes that make a bingo, each on a small card.</summary>
sealed class BingoHelp : Column
{
    public BingoHelp()
        : base(gap: 50)
    {
        Visible = false;
        Add(
            Skin.Heading("tutorial_shapes_title", Hue.Pink, size: 64),
            new Grid(columns: 2, gap: 40) { CenterLastRow = true }.With(
                Shape("tutorial_shape_row", (row, _) => row == 1),
                Shape("tutorial_shape_column", (_, column) => column == 3),
                Shape("tutorial_shape_diagonal", (row, column) => row == column)));
    }

    static Column Shape(string key, Func<int, int, bool> isDaubed)
    {
        // Read once at construction, so the samples keep the daub that was selected then.
        var daub = GameManager.Instance.SelectedSprite;
        // With a side of 5, place 8 is row 1, column 3, and so is daubed on both the row and the
        // column sample.
        var cells = BingoCard.AllCells.Select(place => new Node { Square = 60, Background = new Rounded(Palette.Well, 10) }.With(
            new Image(daub, 60) { Visible = isDaubed(place / BingoRules.Side, place % BingoRules.Side) }));
        var card = new Grid(BingoRules.Side, gap: 5) { Background = Skin.Card, Padding = new Insets(18, 18, 18, 28) };
        return new Column(gap: 14).With(card.With([.. cells]), new Localize(key, Styles.Outlined(48)));
    }
}
