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
        Teams.MembersChanging += Settle;
        Teams.MemberLeft += (team, member) =>
        {
            foreach (var round in RoundsOf(team).Values)
                round.Scores.Remove(member.Id);
        };
    }

    protected TeamFeature Teams { get; }

    protected abstract BotScores BotsIn(EventRound round);

    /// <summary>The part of a round in which points count.</summary>
    protected virtual EventRound Contest(EventRound round) => round;

    /// <summary>The milestone or place that a team ended a round on. Runs once for the whole team.</summary>
    protected abstract int Judge(Team team, EventRound round);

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
        var (bots, contest) = (BotsIn(round), Contest(round));
        var scores = RoundsOf(team).GetValueOrDefault(round.Id)?.Scores ?? [];
        return
        [
            .. from id in team.MemberIds
               let isBot = BotRoster.Holds(id)
               where isBot ? !Chance.Stable(round.Id, id).Percent(RestingPercent) : scores.ContainsKey(id)
               select new TeamEventParticipantInfo { PlayerID = id, Score = isBot ? bots.Of(id, contest, Now) : scores[id] },
        ];
    }

    protected int TotalOf(Team team, EventRound round) =>
        RoundsOf(team).GetValueOrDefault(round.Id)?.FinalScore ?? ParticipantsOf(team, round).Sum(each => each.Score);

    /// <summary>The outcome of a finished round in which the player scored, once, even if he has since lost that team.</summary>
    protected int? TakeOutcome(Player player)
    {
        if (Teams.TeamOf(player) is { } team)
            Settle(team);
        return player.State<Winnings>().Outcomes.TryDequeue(out var outcome) ? outcome : null;
    }

    /// <summary>Closes the team's finished rounds, so that who joins or leaves afterwards changes nothing in them.</summary>
    void Settle(Team team)
    {
        var current = schedule.At(Now).Id;
        foreach (var (id, ended) in RoundsOf(team).Where(pair => pair.Key < current && pair.Value.FinalScore is null))
        {
            ended.FinalScore = TotalOf(team, schedule.Round(id));
            var outcome = Judge(team, schedule.Round(id));
            foreach (var (scorerId, _) in ended.Scores.Where(pair => pair.Value > 0))
                World.Players.Get(scorerId).State<Winnings>().Outcomes.Enqueue(outcome);
        }
    }

    SortedDictionary<int, TeamRound> RoundsOf(Team team) => World.Store.GetOrCreate(team.Id, () => new Book()).Rounds;

    internal sealed class Winnings
    {
        public Queue<int> Outcomes { get; set; } = [];
    }

    sealed class Book
    {
        public SortedDictionary<int, TeamRound> Rounds { get; } = [];
    }
}
