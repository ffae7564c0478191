using Symbol = Zelkora.Models.SeasonalEventResourceType;

namespace ZelkoraSeasonalEvent;

/// <summary>How the server's spins are read.</summary>
static class SpinRules
{
    /// <summary>The first jackpot, or else the last win, or else the first spin.</summary>
    public static int GetResultIndexToShowReelsAfterMultipleSpin(List<SpinSlotMachineResult> spinResults) =>
        spinResults.FindIndex(result => result.RewardType == Symbol.Item) is >= 0 and var jackpot
            ? jackpot
            : Math.Max(0, spinResults.FindLastIndex(result => result.RewardType != Symbol.Null));

    /// <summary>The condition of the rule that the reels meet; empty without such a rule.</summary>
    public static List<Symbol> WinningSymbols(IReadOnlyList<SlotMachineReward> rules, List<Symbol> reels) =>
        SlotMachineRules.IndexOfRuleMetBy(rules, reels) is >= 0 and var rule ? rules[rule].Condition ?? [] : [];

    /// <summary>The prizes by kind, in the order in which the kinds first appear.</summary>
    public static List<Prize> PrizesOf(IEnumerable<SpinSlotMachineResult> spinResults) =>
    [
        .. spinResults
            .Where(result => result.RewardType != Symbol.Null)
            .GroupBy(
                result => result.RewardType, result => result.RewardAmount, (kind, amounts) => new Prize(kind, [.. amounts])),
    ];

    /// <summary>All that some spins won of one kind. A jackpot's amounts are the ids of map items.</summary>
    public sealed record Prize(Symbol Kind, List<int> Amounts)
    {
        public int Total => Kind == Symbol.Item ? Amounts.Count : Amounts.Sum();

        /// <summary>What the prize pays into the wallet.</summary>
        public Rewards Paid => SlotMachineRules.RewardOf(Kind, Total);
    }
}
