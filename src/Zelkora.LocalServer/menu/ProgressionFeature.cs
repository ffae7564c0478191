namespace Zelkora.LocalServer;

/// <summary>A player's way across the map: puzzle pieces fill a room's puzzles, and its first opens the next room.</summary>
sealed class ProgressionFeature : Feature
{
    public ProgressionFeature(World world) : base(world) => On<GetProgressionRequest, GetProgressionResponse>(GetProgression);

    /// <summary>Whether there is such a room and the player may play in it.</summary>
    public bool IsOpen(Player player, int area, int room) =>
        area is >= 0 and < MapContent.Areas
        && room is >= 0 and < MapContent.RoomsPerArea
        && MapContent.Position(area, room) < player.State<ProgressionState>().Rooms.Count;

    /// <summary>Puts a match's pieces into an open room, and gives how many it won: none once the room is finished.</summary>
    public int AddPieces(Player player, int area, int room, int pieces)
    {
        Require.That(IsOpen(player, area, room));
        var state = player.State<ProgressionState>();
        var progress = state.Rooms[MapContent.Position(area, room)];
        if (progress.Puzzles == MapContent.PuzzlesPerRoom)
            return 0;

        progress.Pieces += pieces;
        if (progress.Pieces < MapContent.PuzzleAt(area, room, progress.Puzzles).RequiredPuzzlePieces)
            return pieces;

        state.Unclaimed.Add(new() { AreaIndex = area, RoomIndex = room, MiniPuzzleIndex = progress.Puzzles });
        progress.Puzzles++;
        progress.Pieces = 0;
        if (progress == state.Rooms[^1] && state.Rooms.Count < MapContent.Areas * MapContent.RoomsPerArea)
            state.Rooms.Add(new RoomProgress());

        return pieces;
    }

    public override void FillSplitGroup(SplitGroup group) => group.ProgressionMapConfig = MapContent.Map;

    // The menu asks for the map only once it has the player's data.
    GetProgressionResponse GetProgression(Player player, GetProgressionRequest request)
    {
        World.Get<PlayerDataFeature>().FetchArrived(player);
        var state = player.State<ProgressionState>();
        var finished = state.Unclaimed.FirstOrDefault();
        if (finished is not null)
        {
            var reward = MapContent.PuzzleAt(finished.AreaIndex, finished.RoomIndex, finished.MiniPuzzleIndex).CompeltionReward!;
            player.Credit(new Rewards(reward.Coin, reward.Ticket, reward.Powerup));
            state.Unclaimed.Remove(finished);
        }

        return new() { RoomStates = state.Rooms.ConvertAll(Describe), UnclaimedMiniPuzzle = finished };
    }

    static RoomState Describe(RoomProgress room) => new()
    {
        isMiniPuzzleUnlocked = [.. Enumerable.Range(0, MapContent.PuzzlesPerRoom).Select(puzzle => puzzle < room.Puzzles)],
        CollectedPuzzlePieceCount = room.Pieces,
    };
}
