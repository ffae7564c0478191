/*
 * Holds the tiers, prices and prizes of the memory game and builds the client's Config from them.
 * Tiers is the central table: its order gives the titles and the hint times, and its last row
 * gives LastRequirement. Some figures of the Config, such as the size of the infinite mode, stand
 * only there and not in a constant.
 */
using static Zelkora.Models.MemoryMinigameInfiniteModeResourceType;

namespace Zelkora.LocalServer;

/// <summary>The memory minigame's tiers and prices. A flawless memory needs about 1.6 moves a pair.</summary>
static class MemoryContent
{
    public const int GamePrice = 2;
    public const int PowerupPrice = 40;
    /// <summary>
    /// One ad pays for exactly one game, as GamePrice is 2 as well.
    /// </summary>
    public const int AdChocolates = 2;
    public const int ResourcePairs = 3;

    public static readonly TimeSpan AdCooldown = TimeSpan.FromHours(4);
    public static readonly BotScores Bots = new("memory", BestFinalScore: 24);
    public static readonly IReadOnlyList<int> MovePrices = [20, 40, 80];
    /// <summary>
    /// The coins for the best players of the infinite mode, first place first.
    /// </summary>
    public static readonly IReadOnlyList<int> RankPrizes = [2_000, 1_200, 700, 300, 150];

    /// <summary>A faultless memory may need twice as many moves as pairs, less one. The rest allows for slips.</summary>
    public static readonly IReadOnlyList<(int Wins, int Pairs, int Moves, Rewards Reward)> Tiers =
    [
        (2, 4, 9, new(Coin: 80, Ticket: 3)),
        (5, 6, 14, new(150, 6, 3)),
        (8, 8, 20, new(300, 10, 6, 15)),
        (12, 10, 26, new(600, 20, 12, 45)),
    ];

    /// <summary>What a resource pair of the infinite mode pays.</summary>
    public static readonly IReadOnlyDictionary<MemoryMinigameInfiniteModeResourceType, Rewards> Resources =
        new SortedDictionary<MemoryMinigameInfiniteModeResourceType, Rewards>
        {
            [Coin] = new(Coin: 60),
            [Ticket] = new(Ticket: 3),
            [Powerup] = new(Powerup: 2),
            [Hint] = new(Hint: 5),
            [Chocolate] = new(Chocolate: 1),
        };

    /// <summary>
    /// Right only while the tier with the most wins stands last. The wins are running totals, so
    /// the second tier, at 5, takes three more after the first, at 2.
    /// </summary>
    public static int LastRequirement => Tiers[^1].Wins;

    /// <summary>
    /// Builds new offers at each read. The three plain packs get cheaper by size, at 1,900, about
    /// 1,633 and about 1,271 for each chocolate, and only the biggest of them has a limit.
    /// </summary>
    public static List<BundleOffer> Offers =>
    [
        new(Bundles.Of(811, "ChocolateBar_1", BundleType.ChocolatePack, 19_000, off: 0, Rewards.Chocolates(10))),
        new(Bundles.Of(812, "ChocolateBox_2", BundleType.ChocolatePack, 49_000, off: 15, Rewards.Chocolates(30))),
        new(Bundles.Of(813, "ChocolateCrate_3", BundleType.ChocolatePack, 89_000, off: 35, Rewards.Chocolates(70)), Limit: 1),
        new(Bundles.Of(814, "SweetTooth_2", BundleType.Pink, 59_000, off: 45, new Rewards(700, 20, 10) + Rewards.Chocolates(20))
            .Titled("Sweet tooth", "بستهٔ شکموها"), Limit: 2)
        {
            Art = new("gift/pink-open", "currency/chocolate", "currency/cupcake"),
        },
    ];

    /// <summary>
    /// The hint before a game shows half as many cards as there are pairs, so 2, 3, 4 and 5, for 2,
    /// 2, 3 and 3 seconds, as i / 2 drops the remainder. A tier's reward is copied in four kinds
    /// only; any other kind would not reach the client. The infinite mode is far tighter than the
    /// tiers: its 10 pairs may need 19 moves and it grants 20, where the last tier grants 26.
    /// </summary>
    public static MemoryMinigameConfig Config => new()
    {
        OneMoreMoveRequiredCoin = [.. MovePrices],
        Tiers =
        [
            .. Tiers.Select((tier, i) => new MemoryMinigameTier
            {
                Title = $"Tier {i + 1}",
                RequiredTotalWinsForRewards = tier.Wins,
                CardPairCount = tier.Pairs,
                MoveCount = tier.Moves,
                PregameHintCardCount = tier.Pairs / 2,
                PregameHintSeconds = 2 + (i / 2),
                MilestoneRewards = new()
                {
                    Coin = tier.Reward.Coin,
                    Ticket = tier.Reward.Ticket,
                    Powerup = tier.Reward.Powerup,
                    Hint = tier.Reward.Hint,
                },
            }),
        ],
        InfiniteModeConfig = new()
        {
            IsActive = true,
            CardPairCount = 10,
            MoveCount = 20,
            PregameHintCardCount = 5,
            PregameHintSeconds = 3,
            TopPlayersCoinReward = [.. RankPrizes],
        },
        RequiredChocolate = GamePrice,
        PowerupRequiredCoin = PowerupPrice,
        PowerupHintCardCount = 6,
        PowerupHintSeconds = 3,
        FreeChocolateFromAdConfig = new() { IsEnabled = true, RewardAmount = AdChocolates },
    };
}
