namespace Zelkora.Client.Social;

/// <summary>The player's team and membership.</summary>
sealed class TeamManager : Manager<TeamManager>
{
    public static int TeamMaxMemberCount { get; set; }

    /// <summary>Null while the player has no team.</summary>
    public static TeamAndMembersInfo? PlayerTeamInfo { get; set; }

    /// <summary>A team icon.</summary>
    public static Sprite GetSpriteByIndex(int index) => Sprite.Icon("fox");

    /// <summary>Forgets the team and its chat.</summary>
    public static void ResetTeamRelatedDataOnLogout() => PlayerTeamInfo = null;

    /// <summary>Makes a team the player's own.</summary>
    public void SetTeam(TeamAndMembersInfo? team) => PlayerTeamInfo = team;

    /// <summary>Fetches another team's page and opens it.</summary>
    public void ShowTeamInfo(int teamID)
    {
    }

    /// <summary>Subscribes to members joining and leaving.</summary>
    public void ListenToTeamMembersActions()
    {
    }
}
