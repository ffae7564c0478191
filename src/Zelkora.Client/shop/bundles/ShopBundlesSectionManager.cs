namespace Zelkora.Client.Shop;

/// <summary>The shop's permanent bundles.</summary>
sealed class ShopBundlesSectionManager : Manager<ShopBundlesSectionManager>
{
    readonly ShopSection section = new ShopSection("shop_bundles_title", Hue.Blue).Hidden();

    public ShopBundlesSectionManager() => ShopPageView.Stock(ShopManager.Instance.Page.Bundles, section);

    public void InitializeShopBundles(List<PlayerShopBundle> shopBundles)
    {
        if (shopBundles.Count > 0)
            section.ShowRows(shopBundles.Select(bundle => new ShopBundleView().Set(tile => tile.Initialize(bundle, ShopSnapTarget.SpecialPack))));
    }
}
