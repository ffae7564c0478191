namespace Zelkora.Client.Shop;

/// <summary>Sells packs for real money through the edition's store or the web gateway.</summary>
sealed class InAppPurchaseManager : Manager<InAppPurchaseManager>
{
    public static ShopProducts ShopProducts { get; set; } = new();

    /// <summary>Starts a purchase; the action runs only once the server has confirmed it.</summary>
    public void BuyPack(int price, string sku, string zarinpalDescription, string productId, Action onSuccessAction)
    {
    }
}
