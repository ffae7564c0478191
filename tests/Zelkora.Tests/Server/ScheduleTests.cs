/*
 * Tests the event calendar: when a three-day round opens to a player, when it gives way to the
 * next, and how state kept per round is settled. Eligibility depends on match counts that the
 * tests set on fresh players, while rounds depend only on the server's fake clock. The last test
 * checks that the scores made up for bots behave plausibly over a round.
 */
using Zelkora.LocalServer;
using Zelkora.Tests.Social;

namespace Zelkora.Tests.Server;

public sealed class ScheduleTests : IDisposable
{
    readonly TestServer server = new();
    readonly EventSchedule schedule = new(Days: 3, OpensAfterMatches: 2);

    public void Dispose() => server.Dispose();

    [Fact]
    public void ARoundOpensByMatchesAndHandsOverJustBeforeItsEnd()
    {
        Assert.Null(schedule.For(server.NewPlayer(player => player.Matches = 1).Player));
        var round = schedule.For(server.NewPlayer(player => player.Matches = 2).Player)!;

        Assert.InRange(server.Now, round.Start, round.End);
        Assert.Equal(round, schedule.At(round.End.AddMinutes(-1)));
        // The handover comes between a minute and a second before the end, so At can return a
        // round whose Start is still ahead of the time asked about.
        Assert.Equal(new EventRound(round.Id + 1, round.End, round.End.AddDays(3)), schedule.At(round.End.AddSeconds(-1)));
    }

    [Fact]
    public void ATeamEventOpensToAMemberByHisMatchesInTheTeamAndWaitsLongerForAPlayerWithoutOne()
    {
        // A member needs both 2 matches in all and 1 in the team, so (3, 0) fails. A player
        // without a team needs 4 in all, and his 1 match in a team does not help him.
        var teamEvent = schedule with { TeamlessAfterMatches = 4, InTeamAfterMatches = 1 };

        Assert.NotNull(teamEvent.For(server.NewTeamMember(player => (player.Matches, player.MatchesInTeam) = (2, 1)).Player));
        Assert.Null(teamEvent.For(server.NewTeamMember(player => (player.Matches, player.MatchesInTeam) = (3, 0)).Player));
        Assert.Null(teamEvent.For(server.NewPlayer(player => (player.Matches, player.MatchesInTeam) = (3, 1)).Player));
        Assert.NotNull(teamEvent.For(server.NewPlayer(player => player.Matches = 4).Player));
    }

    [Fact]
    public void MatchesInATeamCountFromTheOneThatOpensTheTeamEvents()
    {
        var counted = new List<(int, int)>();
        server.NewTeamMember().Edit(player =>
        {
            // The team count stays 0 for the first two matches and starts with the third. Counting
            // back mirrors this and stops at 0, as in (2, 0) to (1, 0).
            foreach (var change in new[] { 1, 1, 1, 1, -1, -1, -1 })
            {
                player.CountMatch(change);
                counted.Add((player.Matches, player.MatchesInTeam));
            }
        });
        server.NewPlayer().Edit(player =>
        {
            Enumerable.Range(0, 4).ToList().ForEach(_ => player.CountMatch(1));
            counted.Add((player.Matches, player.MatchesInTeam));
        });

        Assert.Equal([(1, 0), (2, 0), (3, 1), (4, 2), (3, 1), (2, 0), (1, 0), (4, 0)], counted);
    }

    [Fact]
    public void EachRoundHasItsOwnStateAndAnEndedOneIsSettledOnce()
    {
        var alice = server.NewPlayer();
        var first = schedule.At(server.Now);
        alice.Edit(player => player.State<Score>(first).Points = 4);
        // Moving on by exactly one length lands at the same point of the next round.
        server.Advance(schedule.Length);
        alice.Edit(player => player.State<Score>(schedule.At(server.Now)).Points++);
        server.Restart();

        alice.Edit(player =>
        {
            var (round, state) = Assert.Single(player.TakeEndedStates<Score>(schedule));
            Assert.Equal((first, 4), (round, state.Points));
            // Taking an ended state removes it, so a reward tied to it cannot be given twice. The
            // running round's state is left alone.
            Assert.Empty(player.TakeEndedStates<Score>(schedule));
            Assert.Equal(1, player.State<Score>(schedule.At(server.Now)).Points);
        });
    }

    [Fact]
    public void BotScoresRiseFromZeroAndDifferBetweenBots()
    {
        var board = new BotScores("test", BestFinalScore: 1000);
        var round = schedule.At(server.Now);
        var rivals = server.Read(world => board.Rivals(world, round, 20));

        // Eighty hours reach past the 72 of the round, so the score must also hold once the round
        // is over.
        var runs = rivals.ConvertAll(bot =>
            Enumerable.Range(0, 80).Select(hour => board.Of(bot.Id, round, round.Start.AddHours(hour))).ToList());

        Assert.All(runs, run => Assert.Equal(run.Order(), run));
        Assert.All(runs, run => Assert.Equal(0, run[0]));
        Assert.All(runs, run => Assert.InRange(run[^1], 1, 1000));
        // Some of the 20 bots may tie, but at least 16 final scores must differ.
        Assert.True(runs.DistinctBy(run => run[^1]).Count() > 15);
        Assert.Equal(rivals, server.Read(world => board.Rivals(world, round, 20)));
    }

    sealed class Score
    {
        public int Points { get; set; }
    }
}
