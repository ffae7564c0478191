namespace Zelkora.Client.Menu;

/// <summary>A trophy rank: its name, its pictures and the totals that it covers, the upper bound excluded.</summary>
sealed record Rank(int Index, int MinTrophyThreshold, int MaxTrophyThreshold)
{
    /// <summary>How many ranks have a name and pictures.</summary>
    public const int Count = 10;

    public static readonly Sprite InfinitySprite = Art.Sticker("rank/infinity");

    public string NameKey => $"rank_name_{Index}";
    public Sprite TrophySprite => Art.Sticker($"rank/icon-{Index}");
    public Sprite AvatarBoarderSprite => Art.Sticker($"rank/border-{Index}");
    public bool IsLast => MaxTrophyThreshold == int.MaxValue;

    /// <summary>How far a total has come towards the next rank; the last rank is always full.</summary>
    public float Progress(int trophies) =>
        IsLast ? 1 : (float)(trophies - MinTrophyThreshold) / (MaxTrophyThreshold - MinTrophyThreshold);
}
