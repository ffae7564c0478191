namespace Zelkora.Client.Menu;

/// <summary>A player's row with the coins that its place wins. A place that wins none gets no cup either.</summary>
sealed class LeagueLeaderboardItem : PlayerLeaderboardItem
{
    public LeagueLeaderboardItem(LeaderboardPlayer player, int coinReward) : base(player)
    {
        if (coinReward > 0)
            Prize.Add(new Amount(Art.Coin, Styles.Ink(36), coinReward));
        else
            ShowPlainRank(player.Rank);
    }
}
