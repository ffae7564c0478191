namespace Zelkora.LocalServer;

/// <summary>How a match went for one player, for the events, boards and teams that count it.</summary>
sealed record MatchResult(MatchEntry Entry)
{
    public int Daubs { get; init; }

    public int Eggs { get; init; }

    /// <summary>The player's cards that made a bingo.</summary>
    public int Bingos { get; init; }

    /// <summary>Which of the room's bingos were the player's, the first being 1.</summary>
    public IReadOnlyList<int> Places { get; init; } = [];

    /// <summary>What the match paid, level-up aside. It is already credited.</summary>
    public Rewards Reward { get; init; }

    /// <summary>The trophies won, or lost if negative.</summary>
    public int TrophyChange => Reward.Trophy;
}
