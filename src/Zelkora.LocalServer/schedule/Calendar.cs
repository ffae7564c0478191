namespace Zelkora.LocalServer;

/// <summary>When everything timed runs. Events open one at a time, so that a new player is not buried in popups.</summary>
static class Calendar
{
    /// <summary>Before this many matches the client asks for no event at all.</summary>
    public const int MatchesBeforeEvents = 1;

    public static readonly EventSchedule Daily = new(Days: 1);
    public static readonly EventSchedule Weekly = new(Days: 7);

    // One event opens after each match, from the second on, so that with the invite code, the wheel, the news and the
    // shop's offers no match is followed by more than two announcements.
    public static readonly EventSchedule League = new(Days: 7, OpensAfterMatches: 2);
    public static readonly EventSchedule LimitedTimeEvent = new(Days: 3, OpensAfterMatches: 3);
    public static readonly EventSchedule PiggyBank = new(Days: 4, OpensAfterMatches: 4);
    public static readonly EventSchedule MemoryMinigame = new(Days: 5, OpensAfterMatches: 5);
    public static readonly EventSchedule SeasonalEvent = new(Days: 28, OpensAfterMatches: 6);
    public static readonly EventSchedule MiniLeague = new(Days: 2, OpensAfterMatches: 7);
    public static readonly EventSchedule FreeFallMinigame = new(Days: 6, OpensAfterMatches: 8);
    public static readonly EventSchedule TwoXEvent = new(Days: 1, OpensAfterMatches: 9);
    public static readonly EventSchedule BalloonsEvent = new(Days: 5, OpensAfterMatches: 10);
    public static readonly EventSchedule CardCollectionEvent = new(Days: 42, OpensAfterMatches: 11);

    /// <summary>
    /// The match from which those in a team count towards the team events. The first two are followed by two
    /// announcements already.
    /// </summary>
    public const int MatchesBeforeTeamEvents = 3;

    // To a member the team events open one a match, counted from the third in a team, so that one who joins late does not
    // meet all three at once; beside the one event of that match, they make two announcements at most.
    public static readonly EventSchedule TeamChest =
        new(Days: 7, MatchesBeforeTeamEvents, TeamlessAfterMatches: 8, InTeamAfterMatches: 1);

    public static readonly EventSchedule TeamBattle =
        new(Days: 4, MatchesBeforeTeamEvents, TeamlessAfterMatches: 9, InTeamAfterMatches: 2);

    public static readonly EventSchedule TeamSpecialPack =
        new(Days: 3, MatchesBeforeTeamEvents, TeamlessAfterMatches: 10, InTeamAfterMatches: 3);
}
