namespace Zelkora.Client.Menu;

/// <summary>A player's row with the coins that its place wins.</summary>
sealed class LeagueLeaderboardItem : PlayerLeaderboardItem
{
    /// <summary>Fills and shows the row.</summary>
    public void Initialize(LeaderboardPlayer player, int coinReward) => Initialize(player, player.Rank, player.Score);
}
