/*
 * Checks the rules that choose and sum up what a slot machine spin shows, and that the server's
 * spins agree with them. Small hand-made lists pin down the choice of result, the sums and the
 * matching of reels, while a seeded run of real spins compares the reels with the prize paid.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using ZelkoraSeasonalEvent;
using static Zelkora.Models.SeasonalEventResourceType;

namespace Zelkora.Tests.Events;

public sealed class SpinRulesTests
{
    /// <summary>
    /// An item is a jackpot: the first one, at index 2, wins over the later gem and item. Without
    /// an item the last win counts, here the gem at index 3, and with no win at all the index is 0.
    /// </summary>
    [Theory]
    [InlineData(2, Null, Coin, Item, Gem, Item)]
    [InlineData(3, Null, Coin, Null, Gem, Null)]
    [InlineData(0, Null, Null, Null, Null, Null)]
    public void The_reels_show_the_first_jackpot_or_the_last_win(int index, params SeasonalEventResourceType[] kinds) =>
        Assert.Equal(
        index, SpinRules.GetResultIndexToShowReelsAfterMultipleSpin([.. kinds.Select(kind => Spin(kind, 1))]));

    [Fact]
    public void Prizes_are_summed_by_kind_and_jackpots_are_counted()
    {
        var prizes = SpinRules.PrizesOf([Spin(Coin, 50), Spin(Item, 7), Spin(Null, 0), Spin(Coin, 200), Spin(Item, 5)]);
        // Coins add up to 50 + 200 = 250. An item's amount is its id, so items total 2 by count,
        // not 7 + 5, and the empty spin leaves no entry.
        Assert.Equal([(Coin, 250), (Item, 2)], prizes.Select(prize => (prize.Kind, prize.Total)));
        Assert.Equal([7, 5], prizes[1].Amounts);
    }

    /// <summary>
    /// Coin, Gem, Coin meets all three rules, and the first counts. Gem, Null, Coin meets rule 1 in
    /// any order. A lone coin cannot serve for both symbols of rule 0, which gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, Coin, Gem, Coin)]
    [InlineData(1, Gem, Null, Coin)]
    [InlineData(2, Gem, Gem, Null)]
    [InlineData(-1, Coin, Null, Null)]
    public void A_rule_is_met_when_each_of_its_symbols_has_a_reel_of_its_own_and_the_first_met_counts(
        int rule, params SeasonalEventResourceType[] reels)
    {
        List<SlotMachineReward> rules =
            [new() { Condition = [Coin, Coin] }, new() { Condition = [Coin, Gem] }, new() { Condition = [Gem] }];
        Assert.Equal(rule, SlotMachineRules.IndexOfRuleMetBy(rules, reels));
    }

    [Fact]
    public void Every_spin_shows_reels_that_meet_the_rule_by_which_it_paid()
    {
        var (random, payouts, seen) = (new Random(1), SlotMachine.Payouts, new HashSet<int>());
        for (var i = 0; i < 2000; i++)
        {
            var spin = SlotMachine.Spin(random, items: [1]);
            var rule = SlotMachineRules.IndexOfRuleMetBy(payouts, spin.ReelsSelectedItem!);
            // For -1 this yields the default reward, which a losing spin has to match.
            var paid = payouts.ElementAtOrDefault(rule);
            Assert.Equal((paid.RewardType, paid.RewardAmount), (spin.RewardType, spin.RewardAmount));
            seen.Add(rule);
        }

        // One more than the payouts, for -1: the run must hit every rule and also lose at least
        // once.
        Assert.Equal(payouts.Count + 1, seen.Count);
    }

    static SpinSlotMachineResult Spin(SeasonalEventResourceType kind, int amount) =>
        new() { RewardType = kind, RewardAmount = amount };
}
