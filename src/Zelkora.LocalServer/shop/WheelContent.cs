/*
 * Describes the free, video and purchase wheels, which all share one layout of slots and differ in
 * the scale of their rewards. WheelFeature sends Config to the client, draws a slot index weighted
 * by Odds, and credits the reward at that index, so Odds and Slots must keep the same length and
 * order.
 */
namespace Zelkora.LocalServer;

/// <summary>The wheels of fortune. Each has the eight slots of the client's wheel.</summary>
static class WheelContent
{
    public static readonly TimeSpan FreeSpinCooldown = TimeSpan.FromHours(8);
    public static readonly TimeSpan VideoSpinCooldown = TimeSpan.FromHours(2);

    /// <summary>How often each slot wins, in a hundred spins.</summary>
    public static readonly IReadOnlyList<int> Odds = [20, 18, 17, 10, 6, 12, 7, 10];

    public static WheelOfFortuneConfig Config => new()
    {
        IsActive = true,
        FreeWheelOfFortuneRewards = Slots(scale: 1),
        VideoAdWheelOfFortuneRewards = Slots(scale: 1),
        PurchaseWheels = PurchaseWheels,
        PaidWheelOfFortuneRewards = [],
        PurchaseWheelOfFortuneRewards = [],
        SKU = "",
    };

    /// <summary>
    /// A paid spin is stored in the player's state as an index into this list, so reordering or
    /// removing wheels would turn spins already bought into spins of another wheel.
    /// </summary>
    public static List<PurchaseWheelOfFortune> PurchaseWheels =>
    [
        new() { SKU = "WheelOfFortune_1", SpinPrice = 19_000, Rewards = Slots(scale: 8) },
        new() { SKU = "WheelOfFortune_2", SpinPrice = 49_000, Rewards = Slots(scale: 20) },
        new() { SKU = "WheelOfFortune_3", SpinPrice = 99_000, Rewards = Slots(scale: 50) },
    ];

    /// <summary>
    /// Index 4, the 200 coins, wins 6 spins in 100; at scale 50 it pays 10,000.
    /// </summary>
    static List<WheelOfFortuneReward> Slots(int scale)
    {
        return
        [
            Slot(WheelOfFortuneRewardType.Coin, 50),
            Slot(WheelOfFortuneRewardType.Ticket, 3),
            Slot(WheelOfFortuneRewardType.Powerup, 3),
            Slot(WheelOfFortuneRewardType.Gem, 5),
            Slot(WheelOfFortuneRewardType.Coin, 200),
            Slot(WheelOfFortuneRewardType.Hint, 15),
            Slot(WheelOfFortuneRewardType.Ticket, 8),
            Slot(WheelOfFortuneRewardType.SMC, 10),
        ];

        // Scales each kind of reward alike, so 15 of Hint becomes 120 at scale 8.
        WheelOfFortuneReward Slot(WheelOfFortuneRewardType type, int amount) =>
            new() { RewardType = type, RewardAmount = amount * scale };
    }
}
