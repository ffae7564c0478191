namespace Zelkora.Models;

/// <summary>Fetches all four boards.</summary>
public sealed class GetLeaderboardsRequest : Message, IRequest<GetLeaderboardsResponse>;

public sealed class GetLeaderboardsResponse : ResponseMessage
{
    public PlayersLeaderboard? AllTimeLeaderboard { get; set; }
    public PlayersLeaderboard? WeeklyLeaderboard { get; set; }
    public PlayersLeaderboard? DailyLeaderboard { get; set; }
    public TeamsLeaderboard? TeamsLeaderboard { get; set; }
}

/// <summary>The top players, and the texts of the player's own row.</summary>
public sealed class PlayersLeaderboard
{
    public List<LeaderboardPlayer>? Players { get; set; }
    public string? YourRank { get; set; }
    public string? YourScore { get; set; }
}

/// <summary>A player's row; ranks count from 1.</summary>
public sealed class LeaderboardPlayer : ZelkoraPlayerInfo
{
    public int Rank { get; set; }
    public int Score { get; set; }
}

/// <summary>The top teams, best first.</summary>
public sealed class TeamsLeaderboard
{
    public List<LeaderboardTeam>? Teams { get; set; }
}

/// <summary>A team's row.</summary>
public sealed class LeaderboardTeam
{
    public int TeamID { get; set; }
    public string? TeamName { get; set; }
    public int IconIndex { get; set; }
    public int TeamScore { get; set; }
}
