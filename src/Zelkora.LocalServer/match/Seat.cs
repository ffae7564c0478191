namespace Zelkora.LocalServer;

/// <summary>One person's part in a match.</summary>
sealed class Seat
{
    public required int PlayerId { get; init; }

    public required MatchEntry Entry { get; init; }

    /// <summary>The tickets that are taken when the match starts.</summary>
    public required int Price { get; init; }

    public required List<int[]> Cards { get; init; }

    public required MatchProperties Rules { get; init; }

    public int ExtraBallStepsPaid { get; set; }

    public DateTime LastPowerupAt { get; set; }

    /// <summary>Whether the link broke so soon after a power-up request that its reply may have been lost.</summary>
    public bool PowerupMayBeReplayed { get; set; }

    /// <summary>On a new link, and yet to ask for the match.</summary>
    public bool IsReturning { get; set; }

    /// <summary>What the match paid, kept for a request that comes again.</summary>
    public GetEndMatchRewardsResponse? Payout { get; set; }
}
