namespace Zelkora.LocalServer;

/// <summary>A step of a <see cref="Ladder"/>. Its chocolates are free fall's, the only ones that a ladder can give.</summary>
sealed record LadderStep(ProgressiveShopStepAcquisitionMethod Method, Reward Reward, string Sku = "", int Price = 0)
{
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
        (ProgressiveShopRewardType.Coin, Reward.Coins),
        (ProgressiveShopRewardType.Ticket, Reward.Tickets),
        (ProgressiveShopRewardType.Powerup, Reward.Powerups),
        (ProgressiveShopRewardType.Hint, Reward.HintMinutes),
        (ProgressiveShopRewardType.SMC, Reward.Smc),
        (ProgressiveShopRewardType.Gem, Reward.Gems),
        (ProgressiveShopRewardType.Chocolate, Reward.FreeFallChocolates),
        (ProgressiveShopRewardType.Key, Reward.Keys),
    ];

    public static LadderStep Free(Reward reward) => new(ProgressiveShopStepAcquisitionMethod.Free, reward);

    public static LadderStep Video(Reward reward) => new(ProgressiveShopStepAcquisitionMethod.WatchVideoAd, reward);

    public static LadderStep Paid(string sku, int price, Reward reward) =>
        new(ProgressiveShopStepAcquisitionMethod.Purchase, reward, sku, price);
}
