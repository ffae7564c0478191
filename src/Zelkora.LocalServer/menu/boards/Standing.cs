namespace Zelkora.LocalServer;

/// <summary>A player's score on a board.</summary>
sealed record Standing(int PlayerId, int Score)
{
    /// <summary>Best first. A tie goes to the older account, so that nobody leads a board merely by joining it.</summary>
    public static List<Standing> Sort(IEnumerable<Standing> standings) =>
        [.. standings.OrderByDescending(each => each.Score).ThenBy(each => each.PlayerId)];

    /// <summary>The rows of sorted standings, ranked from 1.</summary>
    public static List<LeaderboardPlayer> Rows(World world, IEnumerable<Standing> sorted) =>
    [
        .. sorted.Select((standing, index) =>
        {
            var row = world.Players.Get(standing.PlayerId).InfoAs<LeaderboardPlayer>();
            (row.Rank, row.Score) = (index + 1, standing.Score);
            return row;
        }),
    ];
}
