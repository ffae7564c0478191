namespace Zelkora.Client.Menu;

/// <summary>The trophy ranks.</summary>
sealed class RankingSystem : Manager<RankingSystem>
{
    public static List<int> RankTrophyThresholds { get; set; } = [];
    public static int PlayerRank_index { get; set; }
    public static bool IsRankedUp { get; set; }

    /// <summary>Whether that many trophies lie beyond the player's rank.</summary>
    public static bool CheckForRankUp(int playerTrophy) => false;

    /// <summary>The fewest trophies of a rank.</summary>
    public static int GetMinTrophyThreshold(int rankIndex) => RankTrophyThresholds.ElementAtOrDefault(rankIndex);

    /// <summary>A rank's emblem.</summary>
    public static Sprite GetRankSprite(int rankIndex) => Sprite.Icon("fox");

    /// <summary>The frame around the avatar of a player of that rank.</summary>
    public static Sprite GetAvatarBorderSprite(int rankIndex) => Sprite.Icon("fox");
}
