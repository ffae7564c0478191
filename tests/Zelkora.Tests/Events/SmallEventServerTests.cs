/*
 * Checks the limited-time event, the piggy bank and the mini league against a test server, mostly
 * around the moment when a round ends or a prize is handed over. The tests finish matches with
 * made-up results, move the server's clock and then compare replies and balances. Asking for an
 * event's data can itself pay or announce a prize, so the order of requests matters and a repeated
 * request is expected to answer differently. The player starts with the matches that open the 2X
 * event.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Events;

public sealed class SmallEventServerTests : IDisposable
{
    static readonly MatchResult Plain = new(new MatchEntry(MatchMode.Classic, Cards: 1));
    /// <summary>
    /// Still one classic match with one card, but with counts high enough that this single result
    /// reaches all the milestones, fills the bank and wins a race of any tier.
    /// </summary>
    static readonly MatchResult Huge = Plain with { Daubs = 999, Eggs = 999, Bingos = 999, Reward = new(Trophy: 999) };

    readonly TestServer server = new();
    readonly TestPlayer alice;

    public SmallEventServerTests() => alice = server.NewPlayer(player => player.Matches = Calendar.TwoXEvent.OpensAfterMatches);

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_last_milestone_is_announced_once_and_skipped_ones_are_in_the_totals()
    {
        var milestones = alice.Send(new GetLimitedTimeEventDataRequest()).LimitedTimeEvent!.LimitedTimeEventConfig!.Milestones!;
        var coins = alice.Player.Coins;
        alice.FinishMatch(Huge);
        alice.VisitMenu();
        // The menu visit leaves the third milestone unpaid, since the client has yet to show it;
        // the data request below announces it as index 2 and pays it.
        Assert.Equal(coins + milestones[0].RewardCoin + milestones[1].RewardCoin, alice.Player.Coins);

        var reply = alice.Send(new GetLimitedTimeEventDataRequest());
        Assert.Equal((2, Medal.LimitedTimeEvent), (reply.AchievedUnclaimedMilestoneIndex, reply.WonMedal));
        // The announcement was used up by the request before, so -1 now stands for nothing to
        // show.
        Assert.Equal(-1, alice.Send(new GetLimitedTimeEventDataRequest()).AchievedUnclaimedMilestoneIndex);
        Assert.Equal(coins + milestones.Sum(milestone => milestone.RewardCoin), alice.Player.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Milestones_that_the_client_would_not_show_are_paid_with_the_player_data(bool roundEnds)
    {
        var milestones = alice.Send(new GetLimitedTimeEventDataRequest()).LimitedTimeEvent!.LimitedTimeEventConfig!.Milestones!;
        var coins = alice.Player.Coins;
        alice.FinishMatch(Huge);
        // In both cases the event's data is not requested between the match and the menu visit, so
        // the last milestone has to be paid without being announced.
        if (roundEnds)
            server.Advance(Calendar.LimitedTimeEvent.Length);
        else
            alice.Login();
        alice.VisitMenu();
        Assert.Equal(coins + milestones.Sum(milestone => milestone.RewardCoin), alice.Player.Coins);
        Assert.Equal(-1, alice.Send(new GetLimitedTimeEventDataRequest()).AchievedUnclaimedMilestoneIndex);
    }

    [Fact]
    public void A_late_payment_breaks_the_bank_that_it_was_made_for()
    {
        alice.Send(new GetPiggyBankDataRequest());
        alice.FinishMatch(Huge);
        server.Advance(Calendar.PiggyBank.Length);
        // The new round's bank is empty, yet the payment below must still yield the full capacity
        // that was filled in the round before.
        Assert.Equal(0, alice.Send(new GetPiggyBankDataRequest()).CollectedCoins);

        var coins = alice.Player.Coins;
        alice.Buy(PiggyBankFeature.Sku);
        Assert.Equal(coins + PiggyBankFeature.Capacity, alice.Player.Coins);
        // The late payment must leave the new round's bank in place.
        Assert.NotNull(alice.Send(new GetPiggyBankDataRequest()).PiggyBank);
    }

    [Fact]
    public void Won_races_climb_the_tiers_and_a_win_is_kept_past_the_rounds_end()
    {
        Assert.Empty(alice.Send(new GetMiniLeagueDataRequest()).Players!);
        var tiers = MiniLeagueContent.Tiers;
        foreach (var tier in tiers)
        {
            alice.FinishMatch(Huge);
            // For the last tier the round ends between the win and the request that collects it;
            // the prize and the medal must survive that.
            if (tier == tiers[^1])
                server.Advance(Calendar.MiniLeague.Length);
            // Read after the match and before the requests, so the comparison below shows that
            // asking for the data pays the prize, and that asking twice pays it once.
            var smc = alice.Player.Smc;
            var reply = alice.Send(new GetMiniLeagueDataRequest());
            Assert.Equal((tier.TierNumber, tier.Rewards!.Coin), (reply.CurrentTierNumber, reply.LastDivisionWonRewards!.Coin));
            Assert.Equal(tier == tiers[^1], reply.LastDivisionWonMedal == Medal.MiniLeague);
            Assert.Null(alice.Send(new GetMiniLeagueDataRequest()).LastDivisionWonRewards);
            Assert.Equal(smc + tier.Rewards.SMC, alice.Player.Smc);
        }

        Assert.Equal(1, alice.Send(new GetMiniLeagueDataRequest()).CurrentTierNumber);
    }

    [Fact]
    public void A_race_that_a_bot_has_won_meanwhile_stays_lost()
    {
        // Moves to the end of the current round, so that the race does not start at some chance
        // point within one and the day waited below is not cut short by it.
        server.Advance(Calendar.MiniLeague.At(server.Now).End - server.Now);
        alice.Send(new GetMiniLeagueDataRequest());
        // Gets the race going without winning it, which leaves the bots a day to reach the goal.
        alice.FinishMatch(Plain);
        server.Advance(TimeSpan.FromDays(1));
        alice.FinishMatch(Huge);

        var reply = alice.Send(new GetMiniLeagueDataRequest());
        Assert.Null(reply.LastDivisionWonRewards);
        // One player alone has reached the goal, and it is a bot: the huge result came after the
        // race was decided and does not count.
        Assert.NotEqual(alice.Id,
            Assert.Single(reply.Players!, player => player.Score >= MiniLeagueContent.Tiers[0].RequiredTrophyToWin).PlayerID);
        // A finished race is shown once; the next request finds no race.
        Assert.Empty(alice.Send(new GetMiniLeagueDataRequest()).Players!);
    }
}
