/*
 * Holds the season's fixed numbers and turns a round into the configuration that the client
 * receives and SeasonRun plays by. Of picks the season, then ConfigOf combines its titles and
 * album pages with the shared prices. SeasonFeature registers the ladder, the offers and the free
 * gems with other services, and checks purchases against the same configuration, so a price
 * changed here changes both what is shown and what is charged.
 */
namespace Zelkora.LocalServer;

/// <summary>The two seasons, which take turns and share their prices and rewards.</summary>
static class SeasonContent
{
    public const int SpinPrice = 5;
    /// <summary>
    /// Enough for four spins at SpinPrice.
    /// </summary>
    public const int WelcomeSmc = 20;
    /// <summary>
    /// Two resets allow three runs, and each phase needs a reward for every run.
    /// </summary>
    public const int Resets = 2;
    public const int FreeGems = 5;

    public static readonly TimeSpan FreeGemCooldown = TimeSpan.FromHours(4);

    // The client's texts are keyed by these ids, and its album by these pages.
    static readonly IReadOnlyList<Season> Seasons =
    [
        new(1, "Persia", ["The Garden", "The Bazaar", "The River", "The Royal Terrace"], Medal.Persia, Medal.PersiaBonus,
            FirstPage: 0),
        new(2, "AncientEra", ["The Camp", "The Lake", "The Great Plain", "The Land Of Fire"], Medal.AncientEra,
            Medal.AncientEraBonus, FirstPage: 2),
    ];

    /// <summary>
    /// One row per phase, in the order of a season's titles; a title without a row would fail in
    /// ConfigOf. A full run costs 665 gems.
    /// </summary>
    static readonly int[][] ItemPrices = [[10, 15, 20, 25], [25, 30, 35, 40], [40, 45, 50, 55], [55, 60, 70, 90]];
    static readonly int[] BonusPrices = [40, 60, 80];

    public static List<LadderStep> Ladder =>
    [
        LadderStep.Free(new(SMC: 10)),
        LadderStep.Video(new(Coin: 100, Gem: 5)),
        LadderStep.Paid("SeasonStep_1", 19_000, new(Coin: 500, SMC: 40, Gem: 25)),
        LadderStep.Free(new(Ticket: 8, Gem: 10)),
        LadderStep.Video(new(SMC: 15)),
        LadderStep.Free(new(Powerup: 6, Hint: 20)),
        LadderStep.Paid("SeasonStep_2", 49_000, new(Coin: 1_200, SMC: 100, Gem: 70)),
        LadderStep.Free(new(SMC: 30, Gem: 30)),
    ];

    public static List<BundleOffer> Offers =>
    [
        new(Bundles.Of(700, "SeasonGems_2", BundleType.Orange, 49_000, off: 30, new(Coin: 500, SMC: 50, Gem: 80))
            .Titled("Builder's pouch", "کیسهٔ معمار"))
        {
            Art = new("shop/gems-2", "shop/smc-1", "hammer"),
        },
        new(Bundles.Of(701, "SeasonGems_4", BundleType.Orange, 149_000, off: 50, new(Coin: 2_000, SMC: 200, Gem: 300))
            .Titled("Season's treasure", "گنج فصل").Tagged("Best value", "به‌صرفه‌ترین"), Limit: 2)
        {
            Art = new("shop/gems-3", "shop/smc-2", "events/slot"),
        },
    ];

    /// <summary>
    /// Even round ids give Persia and odd ones AncientEra. The index must not be negative, so
    /// neither may the id.
    /// </summary>
    public static Season Of(EventRound round) => Seasons[round.Id % Seasons.Count];

    /// <summary>
    /// Item ids run on through the phases, because progress keeps them in one list: the third phase
    /// starts at 1 + 4 + 4 = 9. Rewards are indexed by run and grow by one size each time, so the
    /// second phase pays sizes 2, 3 and 4.
    /// </summary>
    public static SeasonalEventConfig ConfigOf(Season season) => new()
    {
        Phases = [.. season.Phases.Select((title, index) => new Phase
        {
            Title = title,
            Items = ItemsOf(ItemPrices[index], firstId: 1 + ItemPrices.Take(index).Sum(prices => prices.Length)),
            Rewards = [.. Enumerable.Range(0, Resets + 1).Select(run => RewardOf(index + 1 + run))],
            LockToUnlockInTheBeginningId = index,
        })],
        SlotMachineRewards = SlotMachine.Payouts,
        CoinToSMCBundles =
        [
            new() { Id = 1, RequiredCoin = 300, SMC = 15 },
            new() { Id = 2, RequiredCoin = 900, SMC = 50 },
            new() { Id = 3, RequiredCoin = 2_000, SMC = 120 },
        ],
        RequiredSMC = SpinPrice,
        NumberOfPossibleResets = Resets,
        IsSlotMachine5XSpinEnabled = true,
        IsSlotMachine10XSpinEnabled = true,
        BonusItems =
            new() { Items = ItemsOf(BonusPrices, firstId: 1), Reward = RewardOf(5), AlbumPageIndex = season.FirstPage + 1 },
        AlbumPageIndex = season.FirstPage,
        FreeGemFromAdProperties = new() { IsEnabled = true, RewardAmount = FreeGems },
    };

    /// <summary>
    /// Ids start above 0, since a purchase takes an ID of 0 to mean that nothing was found.
    /// </summary>
    static List<SeasonalEventAreaItem> ItemsOf(int[] prices, int firstId) =>
        [.. prices.Select((price, i) => new SeasonalEventAreaItem { ID = firstId + i, RequiredGem = price })];

    /// <summary>
    /// Size 1 gives 300 coins and no hints; the last phase in the third run has size 6 and gives
    /// 1,800 coins and 75 hints.
    /// </summary>
    static PhaseReward RewardOf(int size) =>
        new() { Coin = 300 * size, Ticket = 5 * size, Powerup = 3 * size, Hint = 15 * (size - 1), SMC = 10 * size };

    /// <summary>
    /// FirstPage is earned by completing the map and the page after it by the bonus items, so
    /// seasons need first pages two apart.
    /// </summary>
    public sealed record Season(int Id, string Scene, string[] Phases, Medal Medal, Medal BonusMedal, int FirstPage);
}
