namespace Zelkora.Client.Menu;

/// <summary>A room of the map: its pictures, and its terms and state as last copied from the server.</summary>
sealed class RoomProgAsset(int areaIndex, int index, RoomArt art)
{
    public int AreaIndex { get; } = areaIndex;
    public int Index { get; } = index;

    /// <summary>What players call the room, counted from 1 across all areas.</summary>
    public int Number => (AreaIndex * MapAssets.RoomsPerArea) + Index + 1;

    public string RoomNameKey => $"room_name_{Number}";
    public RoomArt Art { get; } = art;
    public Sprite PosterBackgroundSprite => new Jigsaw.Board(Art.Poster);

    public IReadOnlyList<MiniPuzzleAsset> MiniPuzzles { get; } =
        [.. Enumerable.Range(0, Jigsaw.Parts).Select(part => new MiniPuzzleAsset(part, art.Poster))];

    public bool IsUnlocked { get; set; } = areaIndex == 0 && index == 0;
    public float EntryTicketMultiplier { get; set; } = 1;
    public float FinalCoinRewardMultiplier { get; set; } = 1;
    public float MatchTrophyRewardMultiplier { get; set; } = 1;
    public bool IsFinished => MiniPuzzles.All(puzzle => puzzle.IsCompleted);
}
