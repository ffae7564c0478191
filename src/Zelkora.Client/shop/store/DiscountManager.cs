namespace Zelkora.Client.Shop;

/// <summary>The discount on coin packs.</summary>
sealed class DiscountManager : Manager<DiscountManager>
{
    /// <summary>Applies the running discount, if any.</summary>
    public void InitializeDiscount(PlayerShopDiscount? discount)
    {
    }
}
