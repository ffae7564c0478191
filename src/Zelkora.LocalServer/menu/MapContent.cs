namespace Zelkora.LocalServer;

/// <summary>The map. Further on, a match costs more and pays more, and puzzles take more pieces.</summary>
static class MapContent
{
    public const int Areas = 4;
    public const int RoomsPerArea = 4;
    public const int PuzzlesPerRoom = 3;

    public static ProgressionMapConfig Map => new() { Areas = [.. Enumerable.Range(0, Areas).Select(AreaAt)] };

    /// <summary>A room's place on the whole map, from 0.</summary>
    public static int Position(int area, int room) => area * RoomsPerArea + room;

    public static int PiecesPerEgg(int area) => 1 + area;

    public static Room RoomAt(int area, int room)
    {
        var position = Position(area, room);
        return new()
        {
            EntryTicketMultiplier = 1 + position / 3,
            FinalRewardMultiplier = 1 + position / 2,
            MatchTrophyRewardMultiplier = 1 + area,
            MiniPuzzles = [.. Enumerable.Range(0, PuzzlesPerRoom).Select(puzzle => PuzzleAt(area, room, puzzle))],
        };
    }

    public static MiniPuzzle PuzzleAt(int area, int room, int puzzle)
    {
        var position = Position(area, room);
        return new()
        {
            RequiredPuzzlePieces = (4 + 3 * position + 3 * puzzle) * PiecesPerEgg(area),
            CompeltionReward = new()
            {
                Coin = 100 + 40 * position + 50 * puzzle,
                Ticket = 6 + 2 * position + 2 * puzzle,
                Powerup = 2 + area + puzzle,
            },
        };
    }

    static Area AreaAt(int area) => new() { Rooms = [.. Enumerable.Range(0, RoomsPerArea).Select(room => RoomAt(area, room))] };
}
