namespace Zelkora.Models;

/// <summary>The discount that runs for this player.</summary>
public sealed class PlayerShopDiscount
{
    public ShopDiscount? ShopDiscount { get; set; }
    public string? EndDateTimeString { get; set; }
}

/// <summary>Discounted coin packs and the popup that announces them.</summary>
public sealed class ShopDiscount
{
    public List<CoinPackDiscount>? CoinPackDiscounts { get; set; }
    public string? PopupTitleFarsi { get; set; }
    public string? PopupTitleEnglish { get; set; }
    public string? PopupDescriptionFarsi { get; set; }
    public string? PopupDescriptionEnglish { get; set; }
}

/// <summary>A pack sold in place of another while a discount runs.</summary>
public sealed class CoinPackDiscount
{
    /// <summary>The catalogue pack that is replaced.</summary>
    public string? SKU { get; set; }

    public int DiscountPercent { get; set; }
    public CoinPack? DiscountedCoinPack { get; set; }
}
