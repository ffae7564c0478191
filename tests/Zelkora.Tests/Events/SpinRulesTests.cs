using Zelkora.LocalServer;
using Zelkora.Models;
using ZelkoraSeasonalEvent;
using static Zelkora.Models.SeasonalEventResourceType;

namespace Zelkora.Tests.Events;

public sealed class SpinRulesTests
{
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
        Assert.Equal([(Coin, 250), (Item, 2)], prizes.Select(prize => (prize.Kind, prize.Total)));
        Assert.Equal([7, 5], prizes[1].Amounts);
    }

    [Fact]
    public void The_client_finds_the_rule_by_which_the_server_paid()
    {
        var (random, payouts, seen) = (new Random(1), SlotMachine.Payouts, new HashSet<int>());
        for (var i = 0; i < 2000; i++)
        {
            var spin = SlotMachine.Spin(random, items: [1]);
            var winning = SpinRules.WinningSymbols(payouts, spin.ReelsSelectedItem!);
            var rule = payouts.FindIndex(payout => payout.Condition!.SequenceEqual(winning));
            var paid = payouts.ElementAtOrDefault(rule);
            Assert.Equal((paid.RewardType, paid.RewardAmount), (spin.RewardType, spin.RewardAmount));
            seen.Add(rule);
        }

        Assert.Equal(payouts.Count + 1, seen.Count);
    }

    static SpinSlotMachineResult Spin(SeasonalEventResourceType kind, int amount) =>
        new() { RewardType = kind, RewardAmount = amount };
}
