namespace ZelkoraTeamBattle;

/// <summary>A team in the battle's standings. Only one that has scored shows its place's cup and prize.</summary>
sealed class TeamBattleTeamsLeaderboardItem : LeaderboardRow
{
    public TeamBattleTeamsLeaderboardItem(LeaderboardTeam team, int rank, List<int> prizes) : base(
        rank,
        new Image(TeamManager.GetSpriteByIndex(team.IconIndex), 100),
        team.TeamName,
        Art.Trophy,
        Skin.Number(team.TeamScore),
        TeamManager.IsOwnTeam(team.TeamID))
    {
        if (team.TeamScore > 0 && rank <= prizes.Count)
            Prize.Add(new Amount(Art.Coin, Styles.Gold(34), prizes[rank - 1]));
        else
            ShowPlainRank(rank);
        Clicked += () => ViewProfilePopup.Instance.ShowTeamProfile(team.TeamID, Picture.CanvasCenter);
    }
}
