namespace Zelkora.Client.Menu;

/// <summary>Reports offensive team descriptions and chat messages.</summary>
sealed class ReportManager : Manager<ReportManager>
{
    /// <summary>Offers to report a team's description.</summary>
    public void ReportTeamInfo(TeamInfo team)
    {
    }

    /// <summary>Offers to report another player's text message.</summary>
    public void ReportTeamChatMessage(TeamChatMessageObject message)
    {
    }
}
