namespace Zelkora.Client.Menu;

/// <summary>A row's place: a badge for the top places, else the number.</summary>
sealed class LeaderboardItemTopRankBadgeSetter : Node
{
    /// <summary>Shows the place.</summary>
    public void Initialize(int rank, bool isTopRank)
    {
    }
}
