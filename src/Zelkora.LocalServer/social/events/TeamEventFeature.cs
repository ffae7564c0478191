namespace Zelkora.LocalServer;

/// <summary>What the chest and the battle share: members' scores by round, and paying each member once afterwards.</summary>
/// <typeparam name="TSelf">Keeps the two events' books apart.</typeparam>
abstract class TeamEventFeature<TSelf> : Feature
{
    readonly EventSchedule schedule;

    protected TeamEventFeature(World world, EventSchedule schedule) : base(world)
    {
        this.schedule = schedule;
        Teams = World.Get<TeamFeature>();
        Teams.MemberLeft += (team, member) =>
        {
            foreach (var round in RoundsOf(team).Values)
                round.Scores.Remove(member.Id);
        };
    }

    protected TeamFeature Teams { get; }

    protected abstract BotScores BotsIn(EventRound round);

    /// <summary>Adds to a member's score, and lists him even if that is nothing.</summary>
    protected void AddScore(Team team, EventRound round, Player member, int points)
    {
        var rounds = RoundsOf(team);
        var scores = (rounds.GetValueOrDefault(round.Id) ?? (rounds[round.Id] = new TeamRound())).Scores;
        scores[member.Id] = scores.GetValueOrDefault(member.Id) + points;
    }

    /// <summary>The people who are listed and the bots that take part, with their totals.</summary>
    protected List<TeamEventParticipantInfo> ParticipantsOf(Team team, EventRound round)
    {
        const int RestingPercent = 15;
        var bots = BotsIn(round);
        var scores = RoundsOf(team).GetValueOrDefault(round.Id)?.Scores ?? [];
        return
        [
            .. from id in team.MemberIds
               let isBot = BotRoster.Holds(id)
               where isBot ? !Chance.Stable(round.Id, id).Percent(RestingPercent) : scores.ContainsKey(id)
               select new TeamEventParticipantInfo { PlayerID = id, Score = isBot ? bots.Of(id, round, Now) : scores[id] },
        ];
    }

    protected int TotalOf(Team team, EventRound round) => ParticipantsOf(team, round).Sum(participant => participant.Score);

    /// <summary>
    /// The outcome of a finished round in which the player scored, once. The judge runs once for the whole team.
    /// </summary>
    protected int? TakeOutcome(Team team, Player member, Func<EventRound, int> judge)
    {
        var current = schedule.At(Now).Id;
        foreach (var (id, ended) in RoundsOf(team).Where(pair => pair.Key < current))
        {
            if (ended.Scores.GetValueOrDefault(member.Id) > 0 && ended.Paid.Add(member.Id))
                return ended.Outcome ??= judge(schedule.Round(id));
        }

        return null;
    }

    SortedDictionary<int, TeamRound> RoundsOf(Team team) => World.Store.GetOrCreate(team.Id, () => new Book()).Rounds;

    sealed class Book
    {
        public SortedDictionary<int, TeamRound> Rounds { get; } = [];
    }
}
