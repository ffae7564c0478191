namespace Zelkora.LocalServer;

enum MatchMode
{
    /// <summary>Found by match-making, in a room of the map.</summary>
    Classic,

    /// <summary>Started from a friends' lobby. It has no room, and earns no trophies.</summary>
    Friends,
}

/// <summary>The match that a player entered.</summary>
sealed record MatchEntry(MatchMode Mode, int Cards, MatchType Type = MatchType.Normal, int Area = 0, int Room = 0);
