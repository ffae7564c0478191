namespace Zelkora.Client.Shop;

/// <summary>Billing through Google Play.</summary>
sealed class GooglePlayPurchaseManager : Manager<GooglePlayPurchaseManager>
{
    public static bool IsInitialized { get; set; }

    /// <summary>Asks the store for the products, so that they can be priced and bought.</summary>
    public void FetchGooglePlayProducts(List<string> googlePlayProducts)
    {
    }

    /// <summary>The store's price text of a product, or null when it is unknown.</summary>
    public string? GetLocalizedPrice(string productId) => null;
}
