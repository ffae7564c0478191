/*
 * Puts the discounted coin packs in the catalogue at construction, and shows a player the sale
 * while his current round's sale period lasts.
 */
namespace Zelkora.LocalServer;

/// <summary>The recurring sale on coin packs.</summary>
sealed class DiscountFeature : Feature
{
    public DiscountFeature(World world) : base(world)
    {
        // A purchase is looked up by SKU, so the "_Off" packs need entries of their own, with the
        // cut price or the raised coin amount.
        foreach (var pack in DiscountContent.Bonuses.Concat(DiscountContent.PriceCuts).Select(each => each.DiscountedCoinPack!))
            World.Catalogue.Offer(pack.SKU!, pack.Price, new Rewards(Coin: pack.CoinAmount));
    }

    public override void FillPlayerData(Player player, PlayerData data)
    {
        // Without a round the sum is null, which the pattern rejects just like a sale that has
        // ended.
        if (DiscountContent.Schedule.For(player)?.Start + DiscountContent.Length is not { } end || Cooldown.IsOver(end, Now))
            return;

        var cuts = player.Market == Market.GooglePlayStore ? [] : DiscountContent.PriceCuts;
        data.ShopDiscount = new()
        {
            ShopDiscount = DiscountContent.Sale([.. DiscountContent.Bonuses, .. cuts]),
            EndDateTimeString = ServerDate.Format(end),
        };
    }
}
