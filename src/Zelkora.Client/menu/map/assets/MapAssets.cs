/*
 * Holds the areas and rooms of the map, and brings them up to date from the server's config and
 * the player's saved states. Fill works out each room's place in the flat list of states, opens it
 * by the state before it, then copies in its progress and terms. It changes the same room objects
 * each time, so references held elsewhere see the new values.
 */
namespace Zelkora.Client.Menu;

/// <summary>The map as the views read it. It outlives the scenes, so after a match it still holds the old counts.</summary>
sealed class MapAssets
{
    public const int RoomsPerArea = 4;

    /// <summary>
    /// Each index must equal the position in this list: FindRoom looks up by position, while rooms
    /// carry the index given here.
    /// </summary>
    public IReadOnlyList<MapAreaAsset> Areas { get; } =
    [
        new(0, "Jungle", new JungleArt()),
        new(1, "Village", new VillageArt()),
        new(2, "Desert", new DesertArt()),
        new(3, "Space", new SpaceArt()),
    ];

    /// <summary>
    /// Gives null for an index out of range, negative ones included.
    /// </summary>
    public RoomProgAsset? FindRoom(int area, int room) => Areas.ElementAtOrDefault(area)?.Rooms.ElementAtOrDefault(room);

    /// <summary>
    /// The last room of an area leads to the first of the next, and the last of all gives null.
    /// </summary>
    public RoomProgAsset? RoomAfter(RoomProgAsset room) =>
        FindRoom(room.AreaIndex, room.Index + 1) ?? FindRoom(room.AreaIndex + 1, 0);

    /// <summary>Copies the server's terms and the player's state in. What the server leaves out keeps its defaults.</summary>
    public void Fill(ProgressionMapConfig? config, IReadOnlyList<RoomState?> states)
    {
        // States are one flat list, so the stride follows the server's count of rooms per area,
        // taken from its first area. With a stride of 4, room 0 of area 1 is at position 4.
        var roomsPerArea = config?.Areas?.FirstOrDefault()?.Rooms?.Count ?? RoomsPerArea;
        foreach (var room in Areas.SelectMany(area => area.Rooms))
        {
            var position = room.Index + (room.AreaIndex * roomsPerArea);
            // One completed puzzle in the room before is enough to open this one. The first room
            // has position 0, so it finds nothing at -1 and is opened by its number instead.
            var before = states.ElementAtOrDefault(position - 1)?.isMiniPuzzleUnlocked ?? [];
            room.IsUnlocked = room.Number == 1 || before.Contains(true);
            FillState(room, states.ElementAtOrDefault(position));
            if (config?.Areas?.ElementAtOrDefault(room.AreaIndex)?.Rooms?.ElementAtOrDefault(room.Index) is { } terms)
                FillTerms(room, terms);
        }
    }

    static void FillTerms(RoomProgAsset room, Room terms)
    {
        room.EntryTicketMultiplier = terms.EntryTicketMultiplier;
        room.FinalCoinRewardMultiplier = terms.FinalRewardMultiplier;
        room.MatchTrophyRewardMultiplier = terms.MatchTrophyRewardMultiplier;
        // A puzzle beyond the end of the server's list keeps its old terms, while a null entry in
        // the list resets it to 0 pieces and an empty reward.
        foreach (var (puzzle, puzzleTerms) in room.MiniPuzzles.Zip(terms.MiniPuzzles ?? []))
        {
            puzzle.RequiredPuzzlePices = puzzleTerms?.RequiredPuzzlePieces ?? 0;
            puzzle.MiniPuzzleReward = puzzleTerms?.CompeltionReward ?? new();
        }
    }

    static void FillState(RoomProgAsset room, RoomState? state)
    {
        var flags = state?.isMiniPuzzleUnlocked ?? [];
        foreach (var puzzle in room.MiniPuzzles)
        {
            // The server keeps one piece count per room, and it goes to the puzzle being filled.
            // With flags true, false, false and a count of 5, puzzle 1 gets 5 and the other two
            // keep the counts they had.
            puzzle.IsCompleted = flags.ElementAtOrDefault(puzzle.Index);
            if (state is null)
                puzzle.CollectedPuzzlePieces = 0;
            else if (!puzzle.IsCompleted && (puzzle.Index == 0 || flags.ElementAtOrDefault(puzzle.Index - 1)))
                puzzle.CollectedPuzzlePieces = state.CollectedPuzzlePieceCount;
        }
    }
}
