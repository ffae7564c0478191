/*
 * Holds the prices, prizes and chest map of the event, by which FreeFallFeature charges and pays,
 * and builds from the same tables the Config that the client gets. Chests and chest types have no
 * stored id: it is their place in the list plus one, so an entry put in the middle renumbers those
 * after it and changes the meaning of the chests a player has opened.
 */
using static Zelkora.Models.FreeFallMinigameScoreSource;

namespace Zelkora.LocalServer;

/// <summary>Free fall's prices and prizes. A ball scores about 140.</summary>
static class FreeFallContent
{
    /// <summary>More than any ball can collect.</summary>
    public const int MostPerBall = 2_000;

    /// <summary>
    /// Used to make up a number of played balls for bots on the leaderboard: a bot with 9,000
    /// points shows 64.
    /// </summary>
    public const int TypicalBallScore = 140;

    public static readonly BotScores Bots = new("free-fall", BestFinalScore: 9_000);

    /// <summary>
    /// The price of the first pack is also the amount of chocolate that GetData gives a player at
    /// the start of a round, so another pack in first place changes that gift.
    /// </summary>
    public static readonly IReadOnlyList<ChocolateToBallPack> Packs =
    [
        new() { Id = 1, RequiredChocolate = 3, Balls = 3, ImageURL_En = "", ImageURL_Fa = "" },
        new() { Id = 2, RequiredChocolate = 5, Balls = 6, ImageURL_En = "", ImageURL_Fa = "" },
        new() { Id = 3, RequiredChocolate = 8, Balls = 10, ImageURL_En = "", ImageURL_Fa = "" },
    ];

    /// <summary>
    /// The price of the first, second and third extra ball. Any further one costs as much as the
    /// last, so four cost 30 + 60 + 100 + 100 = 290.
    /// </summary>
    public static readonly IReadOnlyList<int> ExtraBallPrices = [30, 60, 100];

    /// <summary>
    /// Must rise by score, because the last milestone reached is the one paid. It is measured on a
    /// single pack's scores and not on the total, and only the highest pays: 600 points give the
    /// prize for 550 and not the one for 200 as well.
    /// </summary>
    public static readonly IReadOnlyList<(int Score, Rewards Reward)> Milestones =
    [
        (200, new(Coin: 30, Key: 1)),
        (550, new(Coin: 60, Ticket: 2, Key: 2)),
        (950, new(Coin: 100, Ticket: 4, Powerup: 2, Key: 4)),
        (1_400, new(Coin: 180, Ticket: 6, Powerup: 4, Key: 6)),
    ];

    /// <summary>
    /// The first entry is for rank 1. A rank beyond the list wins nothing, so its length sets how
    /// many players get a prize.
    /// </summary>
    public static readonly IReadOnlyList<Rewards> RankPrizes =
    [
        new(1_500, 40, 20, 120), new(1_000, 25, 12, 60), new(600, 15, 8, 30), new(300, 10, 5), new(150, 5),
    ];

    /// <summary>The keys that each type of chest takes, the first type being 1.</summary>
    public static readonly IReadOnlyList<int> KeyPrices = [1, 2, 3, 4];

    /// <summary>The chests in map order, the first having the id 1. One of them is a dud.</summary>
    public static readonly IReadOnlyList<(int Type, int[] After, Rewards Reward)> Chests =
    [
        (1, [], new(Coin: 60, Ticket: 2)),
        (1, [1], new(Powerup: 3, Hint: 5)),
        (2, [2], new(Coin: 120, Ticket: 4, Powerup: 2)),
        (1, [3], default),
        (2, [4], new(Ticket: 8, Hint: 15)),
        (3, [4], new(Coin: 250, Powerup: 6)),
        (3, [5, 6], new(Coin: 200, Ticket: 8, Hint: 20)),
        (4, [7], new(400, 12, 8, 30)),
    ];

    /// <summary>
    /// Paid on top of the chests once all are open, which takes 1 + 1 + 2 + 1 + 2 + 3 + 3 + 4 = 17
    /// keys in all.
    /// </summary>
    public static readonly Rewards Treasure = new(1_000, 30, 15, 60);

    public static readonly IReadOnlyList<LadderStep> Ladder =
    [
        LadderStep.Free(new(FreeFallChocolate: 2)),
        LadderStep.Video(new(Key: 1)),
        LadderStep.Paid("FreeFallStepSmall_1", 19_000, new(Coin: 300, FreeFallChocolate: 10)),
        LadderStep.Free(new(Ticket: 5, Key: 2)),
        LadderStep.Video(new(FreeFallChocolate: 3)),
        LadderStep.Paid("FreeFallStepLarge_2", 49_000, new(Coin: 800, FreeFallChocolate: 20, Key: 4)),
        LadderStep.Free(new(Powerup: 10, Key: 3)),
    ];

    /// <summary>
    /// Builds new offers at each read. FreeFallFeature reads it once and keeps the shelf it gets
    /// for them.
    /// </summary>
    public static List<BundleOffer> GoldenBundles =>
    [
        new(Bundles.Of(801, "GoldenKeys_2", BundleType.Yellow, 49_000, off: 40,
            new Rewards(500, 15, Key: 4) + Rewards.Chocolates(10))
            .Titled("Golden keys", "کلیدهای طلایی"), Limit: 2)
        {
            Art = new("chest/gold-open", "currency/key", "currency/chocolate"),
        },
        new(Bundles.Of(802, "GoldenHoard_3", BundleType.Orange, 99_000, off: 50,
            new Rewards(1_200, 40, 20, 60, Key: 10) + Rewards.Chocolates(25))
            .Titled("Pirate's hoard", "گنج دزد دریایی"), Limit: 1)
        {
            Art = new("chest/royal-open", "world-map", "parrot"),
        },
    ];

    /// <summary>
    /// Built anew at each read, with lists copied from the tables. Milestones go out with their
    /// scores only; the prize itself is first told in the reply to a finished round. The chances of
    /// the three score sets add up to 100, which a change to one of them should keep.
    /// </summary>
    public static FreeFallMinigameConfig Config => new()
    {
        TreasureMap = new()
        {
            ChestTypesData = [.. KeyPrices.Select((keys, i) => new ChestTypeData { TypeId = i + 1, RequiredKey = keys })],
            Chests = [.. Chests.Select(
                (chest, i) => new Chest { Id = i + 1, ChestTypeId = chest.Type, RequiredChestsToUnlock = [.. chest.After] })],
        },
        ChocolateToBallPacks = [.. Packs],
        Milestones = [.. Milestones.Select(milestone => new FreeFallMinigameMilestone { RequiredScore = milestone.Score })],
        LeaderboardRewards = [.. RankPrizes.Select(RecordOf)],
        OneExtraBallRequiredCoin = [.. ExtraBallPrices],
        NewScores =
        [
            Set(chance: 60, bucket: 100, peg: 2, Bags(SmallBag, 10, 7, 9), Bags(MediumBag, 25, 3, 5), Bags(BigBag, 60, 1, 2)),
            Set(chance: 25, bucket: 200, peg: 2, Bags(SmallBag, 10, 8, 10), Bags(MediumBag, 25, 2, 3), Bags(BigBag, 75, 1, 1)),
            Set(chance: 15, bucket: 100, peg: 3, Bags(SmallBag, 15, 6, 8), Bags(MediumBag, 30, 5, 6), Bags(BigBag, 80, 3, 4)),
        ],
    };

    /// <summary>
    /// Copies five kinds of reward. A prize of any other kind would be credited by
    /// FreeFallFeature.Pay but be missing from the reply.
    /// </summary>
    public static FreeFallMinigameRewards RecordOf(Rewards reward) => new()
    {
        Coin = reward.Coin,
        Ticket = reward.Ticket,
        Powerup = reward.Powerup,
        Hint = reward.Hint,
        Key = reward.Key,
    };

    static FreeFallMinigameScore Bags(FreeFallMinigameScoreSource source, int score, int min, int max) =>
        new() { Source = source, Score = score, Min = min, Max = max };

    /// <summary>
    /// Adds the bucket and the pegs to the bags given, with 0 for Min and Max as only bags have a
    /// range. The first set thus has five entries: three sizes of bag, the bucket at 100 and the
    /// peg at 2.
    /// </summary>
    static FreeFallMinigameNewScore Set(int chance, int bucket, int peg, params FreeFallMinigameScore[] bags) =>
        new() { Chance = chance, Scores = [.. bags, Bags(Bucket, bucket, 0, 0), Bags(Obstacle, peg, 0, 0)] };
}
