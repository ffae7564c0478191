namespace Zelkora.LocalServer;

/// <summary>The shop's packs of coins, tickets, power-ups and hint time.</summary>
sealed class ShopFeature : Feature
{
    public ShopFeature(World world) : base(world)
    {
        foreach (var pack in ShopContent.CoinPacks)
            World.Catalogue.Offer(pack.SKU!, pack.Price, new Reward(Coins: pack.CoinAmount));

        foreach (var pack in ShopContent.HintPacks)
            World.Catalogue.Offer(pack.SKU!, pack.Price, new Reward(HintMinutes: pack.HintMinutes));
    }

    public override void FillGeneralConfigs(GeneralConfigs configs)
    {
        configs.MerchantID = ShopContent.MerchantId;
        configs.ShopProducts = World.Catalogue.StoreProducts;
    }

    public override void FillSplitGroup(SplitGroup group) => group.ShopConfigs = new()
    {
        CoinPacks = ShopContent.CoinPacks,
        HintPacks = ShopContent.HintPacks,
        TicketPacks = ShopContent.TicketPacks,
        PowerupPacks = ShopContent.PowerupPacks,
    };
}
