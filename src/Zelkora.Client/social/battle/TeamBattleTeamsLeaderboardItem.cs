namespace ZelkoraTeamBattle;

/// <summary>A team in the battle's standings. Only one that has scored shows its place's cup and prize.</summary>
sealed class TeamBattleTeamsLeaderboardItem : TeamLeaderboardItem
{
    public TeamBattleTeamsLeaderboardItem(LeaderboardTeam team, int rank, List<int> prizes) : base(team, rank)
    {
        if (team.TeamScore > 0 && rank <= prizes.Count)
            Prize.Add(new Amount(Art.Coin, Styles.Ink(34), prizes[rank - 1]));
        else
            ShowPlainRank(rank);
    }
}
