using static Zelkora.Models.SeasonalEventResourceType;
using Symbol = Zelkora.Models.SeasonalEventResourceType;

namespace Zelkora.LocalServer;

/// <summary>The season's slot machine. It draws the outcome first, and then reels that show it.</summary>
static class SlotMachine
{
    static readonly IReadOnlyList<Symbol> Fillers = [Null, SMC, Coin, Gem, Ticket, Powerup, Kakoli];
    static readonly Rule Miss = new(Null, 0, Null, 0, Weight: 20);
    static readonly Rule FirstWin = new(Gem, 3, Gem, 30, Weight: 5);

    // The first that matches counts, so the longest come first.
    static readonly IReadOnlyList<Rule> Rules =
    [
        new(Item, 3, Item, 1, Weight: 2),
        new(Kakoli, 3, Gem, 60, Weight: 1),
        FirstWin,
        new(Coin, 3, Coin, 200, Weight: 4),
        new(SMC, 3, SMC, 20, Weight: 3),
        new(Ticket, 3, Ticket, 5, Weight: 4),
        new(Powerup, 3, Powerup, 4, Weight: 4),
        new(Gem, 2, Gem, 10, Weight: 18),
        new(Coin, 2, Coin, 50, Weight: 10),
        new(SMC, 2, SMC, 5, Weight: 6),
        new(Ticket, 2, Ticket, 1, Weight: 5),
        new(Gem, 1, Gem, 3, Weight: 18),
    ];

    // Read only here; the configuration gets a table of its own.
    static readonly IReadOnlyList<SlotMachineReward> Table = Payouts;

    public static List<SlotMachineReward> Payouts => [.. Rules.Select(rule => rule.Payout)];

    /// <summary>A player's very first spin, which pays for the item that the tutorial points at next.</summary>
    public static SpinSlotMachineResult FirstSpin(Random random) => Show(FirstWin, random);

    /// <param name="items">The ids that a jackpot can give. The one that it gives is taken out.</param>
    public static SpinSlotMachineResult Spin(Random random, List<int> items)
    {
        var result =
            Show(random.PickWeighted([Miss, .. Rules], rule => rule.Prize == Item && items.Count == 0 ? 0 : rule.Weight), random);
        if (result.RewardType == Item)
            items.Remove(result.RewardAmount = random.Pick(items));
        return result;
    }

    static SpinSlotMachineResult Show(Rule outcome, Random random)
    {
        while (true)
        {
            var reels = random.Pick(
                Enumerable.Range(0, SlotMachineRules.Reels).Select(i => i < outcome.Count ? outcome.Symbol : random.Pick(Fillers)),
                SlotMachineRules.Reels);
            var met = SlotMachineRules.IndexOfRuleMetBy(Table, reels);
            if ((met < 0 ? Miss : Rules[met]) == outcome)
                return new() { ReelsSelectedItem = reels, RewardType = outcome.Prize, RewardAmount = outcome.Amount };
        }
    }

    sealed record Rule(Symbol Symbol, int Count, Symbol Prize, int Amount, int Weight)
    {
        public SlotMachineReward Payout => new()
        {
            Condition = [.. Enumerable.Repeat(Symbol, Count)],
            RewardType = Prize,
            RewardAmount = Amount,
        };
    }
}
