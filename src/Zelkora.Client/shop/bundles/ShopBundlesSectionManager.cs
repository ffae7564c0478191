namespace Zelkora.Client.Shop;

/// <summary>The shop's permanent bundles.</summary>
sealed class ShopBundlesSectionManager : Manager<ShopBundlesSectionManager>
{
    /// <summary>Shows a tile for each bundle.</summary>
    public void InitializeShopBundles(List<PlayerShopBundle> shopBundles)
    {
    }
}
