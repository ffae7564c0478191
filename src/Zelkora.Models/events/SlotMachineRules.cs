using Symbol = Zelkora.Models.SeasonalEventResourceType;

namespace Zelkora.Models;

/// <summary>How the season's slot machine reads its reels against the payout table, and what a prize pays.</summary>
public static class SlotMachineRules
{
    public const int Reels = 3;

    /// <summary>
    /// The index of the first rule each of whose symbols has a reel of its own, or -1. The table's order breaks ties: a rule
    /// listed earlier wins over a more specific one listed later. A rule without a condition is met by any reels.
    /// </summary>
    public static int IndexOfRuleMetBy(IReadOnlyList<SlotMachineReward> rules, IEnumerable<Symbol> reels)
    {
        for (var i = 0; i < rules.Count; i++)
        {
            var unmatched = reels.ToList();
            if ((rules[i].Condition ?? []).TrueForAll(unmatched.Remove))
                return i;
        }

        return -1;
    }

    /// <summary>What a prize pays into the wallet. A jackpot's map item, and a miss, pay nothing there.</summary>
    public static Rewards RewardOf(Symbol kind, int amount) => kind switch
    {
        Symbol.SMC => new(SMC: amount),
        Symbol.Coin => new(Coin: amount),
        Symbol.Gem => new(Gem: amount),
        Symbol.Ticket => new(Ticket: amount),
        Symbol.Powerup => new(Powerup: amount),
        _ => default,
    };
}
