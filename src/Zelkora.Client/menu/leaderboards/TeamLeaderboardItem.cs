namespace Zelkora.Client.Menu;

/// <summary>A team's row in a ranking. A tap offers its profile.</summary>
class TeamLeaderboardItem : LeaderboardRow
{
    public TeamLeaderboardItem(LeaderboardTeam team, int rank)
        : base(
            rank,
            new Image(TeamManager.GetSpriteByIndex(team.IconIndex), 100),
            team.TeamName,
            Art.Trophy,
            Skin.Number(team.TeamScore),
            TeamManager.IsOwnTeam(team.TeamID)) =>
        Clicked += () => ViewProfilePopup.Instance.ShowTeamProfile(team.TeamID, Picture.CanvasCenter);
}
