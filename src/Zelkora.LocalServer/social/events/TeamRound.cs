namespace Zelkora.LocalServer;

/// <summary>What the people of one team did in one round of a team event.</summary>
sealed class TeamRound
{
    /// <summary>By player id.</summary>
    public Dictionary<int, int> Scores { get; } = [];

    /// <summary>Those who have been told the outcome, and paid.</summary>
    public HashSet<int> Paid { get; } = [];

    /// <summary>The milestone or place that the team ended on, fixed when the first member asks for it.</summary>
    public int? Outcome { get; set; }
}
