/*
 * Fills the shop's coin shelf. The constructor places a hidden section; InitializeCoinPacks,
 * called with the current discounts, then fills it from the static CoinPacks, which must be set by
 * then, or hides it.
 */
namespace Zelkora.Client.Shop;

/// <summary>The shop's coin packs.</summary>
sealed class ShopCoinSectionManager : Manager<ShopCoinSectionManager>
{
    readonly ShopSection section = new ShopSection("shop_coins_title", "shop_coins_description").Hidden();

    public ShopCoinSectionManager()
    {
        section.Header.Add(DiscountManager.Instance.Banner);
        ShopManager.Instance.AddSection(ShopSnapTarget.Coin, section);
    }

    public static List<CoinPack>? CoinPacks { get; set; }

    public void InitializeCoinPacks(List<CoinPackDiscount> coinPackDiscounts)
    {
        if (!LocationChecker.ShowShopPacks() || CoinPacks is not { Count: > 0 })
        {
            section.Visible = false;
            return;
        }

        // Index() numbers the packs before nulls are dropped, so [a, null, c] gives tiles 0 and 2.
        // A pack without an offer of its SKU gets a null discount.
        section.ShowPacks(
            from each in CoinPacks.Index()
            where each.Item is not null
            let discount = coinPackDiscounts.Find(offer => offer?.DiscountedCoinPack is not null && offer.SKU == each.Item.SKU)
            select new CoinPackView(each.Index, each.Item, discount));
    }
}
