namespace ZelkoraMinigame.Memory;

/// <summary>
/// How the cards of one game lie on the cloth: the grid's count of (pairs + 1) / 2 is taken as rows or as columns,
/// whichever gives the larger cards, and the cards grow to fill the room, kept between a tall and a square shape.
/// </summary>
readonly record struct MemoryBoardLayout(int Columns, int Rows, Vector2 Card, float Gap)
{
    /// <summary>Width over height of the slimmest card, a bar of chocolate standing up.</summary>
    public const float Slimmest = 0.7f;

    /// <summary>Width over height of the broadest card, a bar lying down.</summary>
    public const float Broadest = 1.5f;

    public Vector2 Size => (Card * new Vector2(Columns, Rows)) + (new Vector2(Columns - 1, Rows - 1) * Gap);

    public static MemoryBoardLayout For(int pairs, Vector2 room, float gap)
    {
        var cards = 2 * Math.Max(1, pairs);
        var count = (pairs + 1) / 2;
        var byRows = Fit(cards, (cards + count - 1) / count, room, gap);
        var byColumns = Fit(cards, count, room, gap);
        return Area(byColumns) > Area(byRows) ? byColumns : byRows;
    }

    static MemoryBoardLayout Fit(int cards, int columns, Vector2 room, float gap)
    {
        columns = Math.Clamp(columns, 1, cards);
        var rows = (cards + columns - 1) / columns;
        var (width, height) = (Share(room.X, columns, gap), Share(room.Y, rows, gap));
        (width, height) = (Math.Min(width, height * Broadest), Math.Min(height, width / Slimmest));
        return new(columns, rows, new Vector2(width, height), gap);
    }

    static float Share(float length, int parts, float gap) => Math.Max(0, (length - ((parts - 1) * gap)) / parts);

    static float Area(MemoryBoardLayout layout) => layout.Card.X * layout.Card.Y;
}
