namespace Zelkora.Client.Shop;

/// <summary>Payments through the web gateway.</summary>
sealed class ZarinpalManager : Manager<ZarinpalManager>
{
    public static string MerchantID { get; set; } = "";

    /// <summary>The minutes for which a payment of that product stays pending; 0 without one.</summary>
    public int GetPendingPiggyBankPurchaseRemainedTime(string sku) => 0;
}
