/*
 * Follows team events on the server: the chest, the battle and the gifts that come with a team
 * pack. Teams are made of Veteran players, who start without coins, so a balance shows exactly
 * what was paid. Scoring builds a match worth a given number of points, and SleepThrough carries a
 * team past the end of the running event. The prize of a past event is then handed over by the
 * first request for that event's data.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Social;

public sealed class TeamEventTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The chest has three milestones. Reaching the first pays its reward without a medal; reaching
    /// the last brings the medal as well.
    /// </summary>
    [Theory]
    [InlineData(0, Medal.None)]
    [InlineData(2, Medal.TeamChest)]
    public void The_chest_pays_its_highest_milestone_once_to_each_who_scored(int milestone, Medal medal)
    {
        var team = server.NewTeam(3, Veteran);
        var running = team[0].Send(new GetTeamChestDataRequest());
        Assert.Empty(running.ParticipantsInfo!);
        var goal = running.TeamChest!.TeamChestConfig!.Milestones![milestone];
        // The two scores add up to the goal exactly, goal - 1 and 1, so the milestone counts as
        // reached at equality and only by both together.
        team[0].FinishMatch(Scoring(goal.RequiredCollectables - 1));
        team[1].FinishMatch(Scoring(1));
        SleepThrough(team, Calendar.TeamChest);

        foreach (var scorer in team[..2])
        {
            var past = scorer.Send(new GetTeamChestDataRequest());
            Assert.Equal((3, milestone), (past.PastEventReachedMilestoneCount, past.PastEventReachedMilestoneIndex));
            Assert.Equal(medal, past.PastEventWonMedal);
            // The first request has already handed over the prize, so a second one must bring
            // nothing.
            Assert.Null(scorer.Send(new GetTeamChestDataRequest()).PastEventWonRewards);
            Assert.Equal(goal.Rewards!.Coin, scorer.Player.Coins);
        }

        // The third member did not score and gets no reward, but the medal still counts for the
        // whole team.
        Assert.Null(team[2].Send(new GetTeamChestDataRequest()).PastEventWonRewards);
        Assert.Equal(medal == Medal.None ? 0 : 1, team[2].VisitMenu().MyTeamInfo!.TeamInfo!.TeamChestMedalCount);
    }

    [Fact]
    public void A_removal_after_the_end_takes_nobodys_prize()
    {
        var team = server.NewTeam(2, Veteran);
        var goal = team[0].Send(new GetTeamChestDataRequest()).TeamChest!.TeamChestConfig!.Milestones![0];
        team[0].FinishMatch(Scoring(1));
        team[1].FinishMatch(Scoring(goal.RequiredCollectables - 1));
        SleepThrough(team, Calendar.TeamChest);

        // The event is over but nobody has fetched a prize yet. The removed member scored nearly
        // all the points, and both must still be paid, even after a restart.
        team[0].Send(new RemoveTeamMemberRequest { MemberID = team[1].Id });
        server.Restart();

        Assert.All(team, member =>
        {
            member.Reconnect();
            Assert.Equal(goal.Rewards!.Coin, member.Send(new GetTeamChestDataRequest()).PastEventWonRewards?.Coin);
        });
    }

    [Fact]
    public void The_battle_counts_from_its_start_and_pays_by_place()
    {
        // A team of two is shown no opponents, while the team of three below is.
        Assert.Empty(server.NewTeam(2, Veteran)[0].Send(new GetTeamBattleDataRequest()).Teams!);
        var team = server.NewTeam(3, Veteran);
        SleepThrough(team, Calendar.TeamBattle);
        // Played while the next battle is only announced, so these 50 points must not count.
        team[0].FinishMatch(Scoring(50));
        var announced = team[0].Send(new GetTeamBattleDataRequest());
        Assert.Equal(0, Assert.Single(announced.ParticipantsInfo!).Score);
        Assert.Contains(announced.Teams!, row => row.TeamID == team[0].Player.TeamId);

        // Moves from the announcement to the actual start, from where points count.
        server.Advance(TeamEventContent.BattleNotice);
        // Meant to outscore the other teams, since the test expects the prize for first place.
        team[0].FinishMatch(Scoring(100_000));
        SleepThrough(team, Calendar.TeamBattle);
        var past = team[0].Send(new GetTeamBattleDataRequest());
        Assert.Equal((TeamEventContent.BattlePrizes[0], Medal.TeamBattle), (past.PastEventWonCoinAmount, past.PastEventWonMedal));
        Assert.Equal(0, team[0].Send(new GetTeamBattleDataRequest()).PastEventWonCoinAmount);
        Assert.Equal(TeamEventContent.BattlePrizes[0], team[0].Player.Coins);
    }

    [Fact]
    public void A_gift_is_credited_once_whether_it_is_claimed_or_fetched()
    {
        var team = server.NewTeam(3, Veteran);
        var (buyer, present, absent) = (team[0], team[1], team[2]);
        var pack = buyer.VisitMenu().ShopBundles!.First(each => each.ShopBundle!.TeamSpecialPack is not null);
        Assert.NotNull(pack.EndDateTimeString);
        buyer.Buy(pack.ShopBundle!.SKU!);

        var gift = Assert.Single(present.TakePushes<PlayerGotTeamSpecialPackGiftEvent>()).TeamSpecialPackGift;
        var claim = new ClaimTeamSpecialPackGiftRequest { TeamSpecialPackGiftID = gift.TeamSpecialPackGiftID };
        // The gift in this claim belongs to another member, so the absent one may not take it.
        absent.AssertRefused(claim);
        present.SendAndReplay(claim);
        present.AssertRefused(claim);
        // The buyer has no gift and the present member has claimed his, so only the absent one
        // still finds one. Fetching it credits it, so this has to run before the balances are
        // compared.
        Assert.Equal([0, 0, 1], team.Select(member => member.Send(new GetTeamSpecialPacksRequest()).TeamSpecialPackGifts!.Count));
        Assert.Equal([pack.ShopBundle.Coin, gift.Coin, gift.Coin], team.Select(member => member.Player.Coins));
    }

    static void Veteran(Player player) => (player.Matches, player.Coins) = (10, 0);

    /// <summary>
    /// The same number goes into each kind of points, so the score is the same whichever of them an
    /// event counts. The reward holds trophies only and leaves the coins alone.
    /// </summary>
    static MatchResult Scoring(int points) =>
        new(new(MatchMode.Classic, 1)) { Daubs = points, Eggs = points, Bingos = points, Reward = new(Trophy: points) };

    // Offline, so that no bot joins meanwhile.
    void SleepThrough(TestPlayer[] team, EventSchedule schedule)
    {
        Array.ForEach(team, member => member.Disconnect());
        // Moves the clock by what remains of the running event, landing exactly on its end.
        server.Advance(schedule.At(server.Now).End - server.Now);
        Array.ForEach(team, member => member.Reconnect());
    }
}
