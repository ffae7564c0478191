namespace Zelkora.LocalServer;

/// <summary>What the people of one team did in one round of a team event.</summary>
sealed class TeamRound
{
    /// <summary>By player id.</summary>
    public Dictionary<int, int> Scores { get; } = [];

    /// <summary>The whole team's score, once the round is over and judged.</summary>
    public int? FinalScore { get; set; }
}
