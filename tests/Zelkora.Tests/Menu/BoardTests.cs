/*
 * Checks the trophy boards, their medals and the league: how bots and players rank, when an ended
 * round pays, and how scores are stored. Scorer gives a player trophies without playing a match,
 * and Advance then carries the clock past the end of a day, week or league. Rewards show up in the
 * next menu visit or league request, so the order of visits, fetches and restarts is part of what
 * is tested.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Menu;

public sealed class BoardTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Bots_climb_the_boards_and_their_profiles_agree()
    {
        var player = server.NewPlayer();
        var before = player.Send(new GetLeaderboardsRequest());
        server.Advance(TimeSpan.FromDays(1));
        var after = player.Send(new GetLeaderboardsRequest());

        Assert.True(after.WeeklyLeaderboard!.Players![0].Score > before.WeeklyLeaderboard!.Players![0].Score);
        // A player who has not scored is shown a dash for the rank and 0 for the score.
        Assert.Equal(("-", "0"), (after.DailyLeaderboard!.YourRank, after.DailyLeaderboard.YourScore));
        var rows = after.AllTimeLeaderboard!.Players!;
        // The rows need not arrive sorted. Ordered by score, their ranks must run from 1 to
        // ListedRows without gap or repeat.
        Assert.Equal(
            Enumerable.Range(1, BoardContent.ListedRows),
            rows.OrderByDescending(row => row.Score).Select(row => row.Rank));
        // No time passes between this fetch and the profile lookups, so they agree exactly. The
        // older rows are a day behind, and their profiles may only have grown since.
        Assert.All(rows, row => Assert.Equal(row.Score, Trophies(row)));
        Assert.All(before.AllTimeLeaderboard!.Players!, row => Assert.True(Trophies(row) >= row.Score));
        player.AssertRefused(new GetPlayerProfileRequest { PlayerID = -1 });

        int Trophies(LeaderboardPlayer row) =>
            player.Send(new GetPlayerProfileRequest { PlayerID = row.PlayerID }).PlayerProfile!.Trophy;
    }

    [Fact]
    public void The_medals_of_a_day_and_a_week_are_announced_once()
    {
        var (first, second) = (Scorer(5_000), Scorer(4_000));
        server.Advance(TimeSpan.FromDays(1));
        Assert.Equal([Medal.DailyLeaderboard1st], first.VisitMenu().UnclaimedLeaderboardMedals);
        server.Advance(TimeSpan.FromDays(7));
        // Second has not visited since the start, so the medal of the first day is still waiting
        // and arrives together with that of the week.
        Assert.Equal([Medal.DailyLeaderboard2nd, Medal.WeeklyLeaderboard2nd], second.VisitMenu().UnclaimedLeaderboardMedals);
        Assert.Empty(second.VisitMenu().UnclaimedLeaderboardMedals!);
        // First has not been back since the week ended; the medal is on the record without a
        // visit.
        Assert.Equal(1, first.Player.Medals[Medal.WeeklyLeaderboard1st]);
    }

    [Fact]
    public void An_ended_league_is_paid_once_with_its_own_reply_even_across_a_restart()
    {
        // The idler's match loses trophies. The league shows that as 0, not -3, and such a player
        // has no past league to be told about afterwards.
        var (first, second, idler) = (Scorer(5_000), Scorer(4_000), Scorer(-3));
        Assert.Equal(0, idler.Send(new GetLeagueDataRequest()).Players!.Single(row => row.PlayerID == idler.Id).Score);
        server.Advance(Calendar.League.Length);
        first.Send(new GetLeagueDataRequest());
        Assert.False(idler.Send(new GetLeagueDataRequest()).IsLeaderboardForPastEvent);
        // The restart falls between the end of the league and second's first look at it, so the
        // unpaid prize has to come from what was stored.
        server.Restart();
        second.Reconnect();

        // The balance is read after the menu visit and before the league request, which proves
        // that the request is what pays the prize.
        var coins = second.VisitMenu().Coin;
        var ended = second.Send(new GetLeagueDataRequest());
        Assert.Equal((Medal.League2nd, BoardContent.LeaguePrizes[1]), (ended.PastEventWonMedal, ended.PastEventWonCoinAmount));
        Assert.Equal([first.Id, second.Id], ended.Players!.Take(2).Select(row => row.PlayerID));
        Assert.False(second.Send(new GetLeagueDataRequest()).IsLeaderboardForPastEvent);
        Assert.Equal(coins + ended.PastEventWonCoinAmount, second.Player.Coins);
    }

    [Fact]
    public void One_more_score_writes_as_much_however_many_are_on_the_boards()
    {
        // Takes the longest write after a match and again after a minigame round, first with Alice
        // alone and then with 40 more scorers on the boards. If one document held everybody's
        // scores, its length would grow with them and the two results would differ.
        var alice = Scorer(10);
        // Far enough on that a few more matches do not lengthen the count.
        var opens = Math.Max(100, Math.Max(Calendar.League.OpensAfterMatches, Calendar.FreeFallMinigame.OpensAfterMatches));
        alice.Edit(player => (player.Matches, player.FreeFallChocolates) = (opens, 80));
        int[] Written()
        {
            alice.FinishMatch(new MatchResult(new MatchEntry(MatchMode.Classic, Cards: 1)) { Reward = new(Trophy: 10) });
            var match = server.Read(world => world.Store.LongestWritten);
            alice.Send(new StartFreeFallMinigameRequest { ChocolateToBallPackId = 1 });
            alice.Send(new FinishFreeFallMinigameRoundRequest { Scores = [10, 0, 0], ExtraBallCount = 0 });
            return [match, server.Read(world => world.Store.LongestWritten)];
        }

        var few = Written();
        for (var other = 0; other < 40; other++)
        {
            var scorer = Scorer(10);
            scorer.Edit(player => (player.Matches, player.FreeFallChocolates) = (opens, 8));
            scorer.Send(new StartFreeFallMinigameRequest { ChocolateToBallPackId = 1 });
            scorer.Send(new FinishFreeFallMinigameRoundRequest { Scores = [10, 0, 0], ExtraBallCount = 0 });
        }

        Assert.Equal(few, Written());
    }

    [Fact]
    public void Boards_kept_in_one_document_move_into_each_players_own()
    {
        var alice = server.NewPlayer();
        // The rows must name the rounds running now, or their scores would belong to rounds that
        // are not on show.
        var (day, week) = server.Read(world => (Calendar.Daily.At(world.Now).Id, Calendar.Weekly.At(world.Now).Id));
        server.Restart(Race(Medal.DailyLeaderboard1st, day, alice.Id, 4_321), Race(Medal.WeeklyLeaderboard1st, week, alice.Id, 5));
        alice.Reconnect();

        var boards = alice.Send(new GetLeaderboardsRequest());
        Assert.Equal(("4,321", "5"), (boards.DailyLeaderboard!.YourScore, boards.WeeklyLeaderboard!.YourScore));
        alice.FinishMatch(new MatchResult(new MatchEntry(MatchMode.Classic, Cards: 1)) { Reward = new(Trophy: 10) });
        // The moved 5 is a starting point for new scores: 5 and the 10 from this match make 15.
        Assert.Equal("15", alice.Send(new GetLeaderboardsRequest()).WeeklyLeaderboard!.YourScore);
    }

    /// <summary>
    /// Builds a stored row that holds a whole board: round, then player, then score. The first
    /// argument is a type name in .NET's form, with a plus sign before a nested type, and the
    /// board's number serves as the row's id.
    /// </summary>
    static DocumentRow Race(Medal board, int round, int person, int score) => new(
        "Zelkora.LocalServer.TrophyRace+Scores",
        (int)board,
        System.Text.Json.JsonSerializer.Serialize(
            new { ByRound = new Dictionary<int, Dictionary<int, int>> { [round] = new() { [person] = score } } }));

    /// <summary>
    /// The match count is set first so that the league is open to the player when the trophies
    /// arrive.
    /// </summary>
    TestPlayer Scorer(int trophies)
    {
        var player = server.NewPlayer(player => player.Matches = Calendar.League.OpensAfterMatches);
        player.FinishMatch(new MatchResult(new MatchEntry(MatchMode.Classic, Cards: 1)) { Reward = new(Trophy: trophies) });
        return player;
    }
}
