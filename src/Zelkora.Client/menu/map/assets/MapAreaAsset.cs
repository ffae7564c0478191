namespace Zelkora.Client.Menu;

/// <summary>An area of the map, with its rooms in order.</summary>
sealed class MapAreaAsset(int index, string name, AreaArt art)
{
    public int Index { get; } = index;
    public string SceneName => $"Area{Index}_{name}";
    public string AreaNameKey => $"area_name_{name.ToLowerInvariant()}";
    public AreaArt Art { get; } = art;
    public Sprite AreaSelectionBtnImage { get; } = art.CreatePoster();

    public IReadOnlyList<RoomProgAsset> Rooms { get; } = [.. art.Rooms.Select((room, i) => new RoomProgAsset(index, i, room))];

    public bool IsUnlocked => Rooms[0].IsUnlocked;

    /// <summary>The way to the next area is open.</summary>
    public bool IsPassed => Rooms[^1].MiniPuzzles[0].IsCompleted;

    /// <summary>The furthest open room with a puzzle left to fill or, when there is none, the furthest open one.</summary>
    public RoomProgAsset CurrentRoom =>
        Rooms.LastOrDefault(room => room.IsUnlocked && !room.IsFinished)
        ?? Rooms.LastOrDefault(room => room.IsUnlocked, Rooms[0]);
}
