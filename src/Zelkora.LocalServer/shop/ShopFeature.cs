/*
 * Sells the shop's packs in two ways. Coin and hint packs cost money, so they are only registered
 * in the catalogue here, and PurchaseFeature grants them once the payment is confirmed. Ticket and
 * power-up packs cost coins and are exchanged at once by the two handlers.
 */
namespace Zelkora.LocalServer;

/// <summary>The shop's packs of coins, tickets, power-ups and hint time.</summary>
sealed class ShopFeature : Feature
{
    public ShopFeature(World world) : base(world)
    {
        // The price given here is the one that a gateway payment must match exactly when the
        // purchase is finalized.
        foreach (var pack in ShopContent.CoinPacks)
            World.Catalogue.Offer(pack.SKU!, pack.Price, new Rewards(Coin: pack.CoinAmount));

        foreach (var pack in ShopContent.HintPacks)
            World.Catalogue.Offer(pack.SKU!, pack.Price, new Rewards(Hint: pack.HintMinutes));

        OnOnce<BuyTicketPackRequest, BuyTicketPackResponse>(BuyTickets);
        OnOnce<BuyPowerupPackRequest, BuyPowerupPackResponse>(BuyPowerups);
    }

    public override void FillGeneralConfigs(GeneralConfigs configs)
    {
        configs.MerchantID = ShopContent.MerchantId;
        configs.ShopProducts = World.Catalogue.StoreProducts;
    }

    /// <summary>
    /// The client buys tickets and power-ups by index, so it must be sent the same lists, in the
    /// same order, as the handlers read.
    /// </summary>
    public override void FillSplitGroup(SplitGroup group) => group.ShopConfigs = new()
    {
        CoinPacks = ShopContent.CoinPacks,
        HintPacks = ShopContent.HintPacks,
        TicketPacks = ShopContent.TicketPacks,
        PowerupPacks = ShopContent.PowerupPacks,
    };

    /// <summary>
    /// The price comes from the server's own list; the request supplies only an index. Charging
    /// comes first, so a charge that throws leaves no tickets behind. Index 1 takes 540 coins and
    /// gives 30 tickets.
    /// </summary>
    static BuyTicketPackResponse BuyTickets(Player player, BuyTicketPackRequest request)
    {
        var pack = Require.At(ShopContent.TicketPacks, request.TicketPackIndex);
        player.Charge(new Rewards(Coin: pack.RequiredCoin));
        player.Credit(new Rewards(Ticket: pack.TicketAmount));
        return new();
    }

    static BuyPowerupPackResponse BuyPowerups(Player player, BuyPowerupPackRequest request)
    {
        var pack = Require.At(ShopContent.PowerupPacks, request.PowerupPackIndex);
        player.Charge(new Rewards(Coin: pack.RequiredCoin));
        player.Credit(new Rewards(Powerup: pack.PowerupAmount));
        return new();
    }
}
