namespace Zelkora.LocalServer;

/// <summary>A team as it is stored. <see cref="TeamFeature"/> changes who is in it.</summary>
sealed class Team
{
    public int Id { get; init; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public int IconIndex { get; set; }
    public int MinRank { get; set; }
    public int AdminId { get; set; }
    public DateTime CreatedAt { get; init; }
    public int ChestMedals { get; set; }
    public int BattleMedals { get; set; }

    /// <summary>In the order in which they joined.</summary>
    public List<int> MemberIds { get; } = [];

    public HashSet<int> BannedIds { get; } = [];

    public bool IsFull => MemberIds.Count >= SocialContent.TeamMaxMembers;

    public bool HasPeople => !MemberIds.TrueForAll(BotRoster.Holds);
}
