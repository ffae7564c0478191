namespace Zelkora.LocalServer;

/// <summary>How far one player has come on the map.</summary>
sealed class ProgressionState
{
    /// <summary>The open rooms, in map order.</summary>
    public List<RoomProgress> Rooms { get; } = [new()];

    /// <summary>Finished puzzles whose reward the next menu visits pay, one each.</summary>
    public List<UnclaimedMiniPuzzle> Unclaimed { get; } = [];
}

sealed class RoomProgress
{
    /// <summary>Puzzles finished.</summary>
    public int Puzzles { get; set; }

    /// <summary>Pieces towards the next one.</summary>
    public int Pieces { get; set; }
}
