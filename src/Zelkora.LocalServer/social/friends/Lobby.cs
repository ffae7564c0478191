namespace Zelkora.LocalServer;

/// <summary>Friends who are gathering for a match of their own.</summary>
sealed class Lobby
{
    public int Id { get; init; }
    public int OwnerId { get; init; }
    public int Cards { get; set; }

    /// <summary>The team whose chat holds its invitation, or 0.</summary>
    public int TeamId { get; set; }

    /// <summary>The bingos that will end the match; 0 until its start has been announced.</summary>
    public int RequiredBingos { get; set; }

    /// <summary>The owner first.</summary>
    public List<int> MemberIds { get; } = [];

    /// <summary>Those who have not answered yet.</summary>
    public HashSet<int> InvitedIds { get; } = [];

    public bool IsFull => MemberIds.Count >= SocialContent.FriendsMatches.MaxPlayerCount;

    public bool IsStarting => RequiredBingos > 0;
}
