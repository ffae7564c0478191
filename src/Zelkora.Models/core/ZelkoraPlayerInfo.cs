namespace Zelkora.Models;

/// <summary>A player as others see them.</summary>
[ArrayRecord]
public class ZelkoraPlayerInfo
{
    public int PlayerID { get; set; }
    public string? Username { get; set; }

    /// <summary>The id of the player's avatar.</summary>
    public int IconIndex { get; set; }

    /// <summary>The player's position in the list of trophy ranks.</summary>
    public int RankIndex { get; set; }
}
