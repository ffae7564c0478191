/*
 * Describes one step of a ladder in two ways: Reward is what Ladder credits when the step is
 * taken, and Record is what the client is shown of it. The factory methods pair each way of
 * acquiring a step with the data it needs.
 */
namespace Zelkora.LocalServer;

/// <summary>A step of a <see cref="Ladder"/>. Its chocolates are free fall's, the only ones that a ladder can give.</summary>
sealed record LadderStep(ProgressiveShopStepAcquisitionMethod Method, Rewards Reward, string Sku = "", int Price = 0)
{
    /// <summary>
    /// Kinds with an amount of 0 are left out, so a reward of coins alone gives one item. A kind
    /// missing from Amounts is credited but not shown.
    /// </summary>
    public ProgressiveShopStep Record => new()
    {
        AcquisitionMethod = Method,
        SKU = Sku,
        PurchasePrice = Price,
        Items =
        [
            .. from item in Amounts
               where item.Amount > 0
               select new ProgressiveShopStepItem { RewardType = item.Type, RewardAmount = item.Amount },
        ],
    };

    (ProgressiveShopRewardType Type, int Amount)[] Amounts =>
    [
        (ProgressiveShopRewardType.Coin, Reward.Coin),
        (ProgressiveShopRewardType.Ticket, Reward.Ticket),
        (ProgressiveShopRewardType.Powerup, Reward.Powerup),
        (ProgressiveShopRewardType.Hint, Reward.Hint),
        (ProgressiveShopRewardType.SMC, Reward.SMC),
        (ProgressiveShopRewardType.Gem, Reward.Gem),
        (ProgressiveShopRewardType.Chocolate, Reward.FreeFallChocolate),
        (ProgressiveShopRewardType.Key, Reward.Key),
    ];

    public static LadderStep Free(Rewards reward) => new(ProgressiveShopStepAcquisitionMethod.Free, reward);

    public static LadderStep Video(Rewards reward) => new(ProgressiveShopStepAcquisitionMethod.WatchVideoAd, reward);

    /// <summary>
    /// The SKU must be new to the whole catalogue, ignoring case, or adding its product throws.
    /// </summary>
    public static LadderStep Paid(string sku, int price, Rewards reward) =>
        new(ProgressiveShopStepAcquisitionMethod.Purchase, reward, sku, price);
}
