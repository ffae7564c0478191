namespace Zelkora.LocalServer;

/// <summary>An event that rolls over by the clock, so that one round of it is always running.</summary>
/// <param name="Days">The length of a round. Rounds end at midnight UTC, weekly ones before a Saturday.</param>
/// <param name="OpensAfterMatches">The matches that a new player plays before he sees the event.</param>
/// <param name="TeamlessAfterMatches">The same, if more, for a player without a team, who could only look at it.</param>
/// <param name="InTeamAfterMatches">
/// The matches in a team that open it sooner to a member (<see cref="Player.MatchesInTeam"/>), however late he joined.
/// </param>
sealed record EventSchedule(int Days, int OpensAfterMatches = 0, int TeamlessAfterMatches = 0, int InTeamAfterMatches = 0)
{
    static readonly DateTime FirstStart = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // A client refetches an event that has ended by its own clock, so a round hands over just before its end.
    static readonly TimeSpan Handover = TimeSpan.FromSeconds(5);

    public TimeSpan Length => TimeSpan.FromDays(Days);

    public EventRound At(DateTime now) => Round(1 + (int)Math.Floor((now + Handover - FirstStart) / Length));

    public EventRound Round(int id) => new(id, FirstStart.AddDays((id - 1) * Days), FirstStart.AddDays(id * Days));

    /// <summary>The running round, or none while the event is still closed to this player.</summary>
    public EventRound? For(Player player) => player.Matches >= OpensAfterMatches
        && (player.Matches >= TeamlessAfterMatches || (player.TeamId != 0 && player.MatchesInTeam >= InTeamAfterMatches))
            ? At(player.World.Now)
            : null;
}
