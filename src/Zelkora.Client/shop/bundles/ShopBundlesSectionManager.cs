/*
 * Fills the bundle section of the shop page, which the constructor puts in place hidden;
 * InitializeShopBundles gives each bundle a tile and shows the section if the list is not empty.
 */
namespace Zelkora.Client.Shop;

/// <summary>The shop's permanent bundles.</summary>
sealed class ShopBundlesSectionManager : Manager<ShopBundlesSectionManager>
{
    readonly ShopSection section = new ShopSection("shop_bundles_title").Hidden();

    public ShopBundlesSectionManager() => ShopPageView.Stock(ShopManager.Instance.Page.Bundles, section);

    public void InitializeShopBundles(List<PlayerShopBundle> shopBundles)
    {
        section.ShowRows(
            from bundle in shopBundles
            select new ShopBundleView().Set(tile => tile.Initialize(bundle, ShopSnapTarget.SpecialPack)));
        section.Visible = shopBundles.Count > 0;
    }
}
