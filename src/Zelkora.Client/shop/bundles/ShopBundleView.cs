namespace Zelkora.Client.Shop;

/// <summary>The tile that shows and sells a bundle.</summary>
class ShopBundleView : Node
{
    /// <summary>Fills and shows the tile.</summary>
    public virtual void Initialize(PlayerShopBundle bundle, ShopSnapTarget shopSnapTarget) => Visible = true;

    /// <summary>Hides the tile.</summary>
    public void DisableObject() => Visible = false;
}
