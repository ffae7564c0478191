namespace Zelkora.Client.Shop;

/// <summary>Features a bundle when the menu opens.</summary>
sealed class ShopBundlePopup : Manager<ShopBundlePopup>
{
    /// <summary>Queues the popup for a bundle.</summary>
    public void Initialize(PlayerShopBundle bundle, ShopBundleView? viewInShop = null)
    {
    }
}
