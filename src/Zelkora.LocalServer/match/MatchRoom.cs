namespace Zelkora.LocalServer;

/// <summary>One match, from the first player's wait until the last one has left. All of it is planned before it starts.</summary>
sealed class MatchRoom
{
    public int Id { get; init; }

    public MatchMode Mode { get; init; }

    public DateTime OpenedAt { get; init; }

    public DateTime StartsAt { get; set; }

    public bool HasStarted { get; set; }

    public float BallSeconds { get; set; } = MatchContent.BallSeconds;

    public int RequiredBingos { get; set; } = MatchContent.RequiredBingos;

    public List<int> Bag { get; set; } = [];

    /// <summary>The people who are still here.</summary>
    public List<Seat> Seats { get; } = [];

    /// <summary>Everybody whose bingos and phrases are pushed: the people who started, and a lobby's bots.</summary>
    public List<int> PlayerIds { get; } = [];

    /// <summary>In the order of their turns. Clients play these in a classic match; in a lobby's they are pushed.</summary>
    public List<BotBingo> BotBingos { get; set; } = [];

    public List<BotChatMessage> BotChat { get; set; } = [];

    public int BotsAnnounced { get; set; }

    public List<Claim> Claims { get; } = [];

    /// <summary>When that ball is called, the first being 1.</summary>
    public DateTime TimeOfBall(int ball) => StartsAt.AddSeconds(BingoRules.FirstBallSeconds + (ball - 1) * BallSeconds);

    public DateTime TimeOf(BotBingo bingo) => TimeOfBall(bingo.Turn).AddSeconds(bingo.DelaySeconds);

    /// <summary>Who holds each of the room's bingos by now; 0 where it is still open.</summary>
    public int[] Winners(DateTime now)
    {
        var called = Mode == MatchMode.Classic ? BotBingos.Where(bingo => TimeOf(bingo) <= now) : [];
        var bots = new Queue<int>(called.Select(bingo => bingo.BotId));
        var winners = new int[RequiredBingos];
        for (var position = 0; position < winners.Length; position++)
            winners[position] =
                Claims.Find(claim => claim.Position == position)?.PlayerId ?? (bots.TryDequeue(out var id) ? id : 0);
        return winners;
    }
}

/// <summary>A bingo that a bot will call some seconds after a ball.</summary>
sealed record BotBingo(int BotId, int Turn, int DelaySeconds);

/// <summary>A bingo that was pushed to the room.</summary>
/// <param name="Index">The position that the claimant counted for it, from 0, which another claim may share.</param>
/// <param name="Position">The position that it was given.</param>
sealed record Claim(int PlayerId, int Index, int Position)
{
    /// <summary>Whether the claimant has lost his link since and is not done sending again, so that the same claim may come
    /// once more.</summary>
    public bool MayBeReplayed { get; set; }
}
