namespace Zelkora.Client.Menu;

/// <summary>A team's row in a leaderboard.</summary>
class TeamLeaderboardItem : Node
{
    /// <summary>Fills and shows the row.</summary>
    public virtual void Initialize(LeaderboardTeam team, int rank) => Visible = true;

    /// <summary>Hides the row.</summary>
    public void DisableObject() => Visible = false;
}
