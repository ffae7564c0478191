namespace Zelkora.Models;

/// <summary>Has a real-money purchase checked and credited.</summary>
public sealed class FinalizePurchaseRequest : Message, IRequest<FinalizePurchaseResponse>
{
    public Market Market { get; set; }
    public string? SKU { get; set; }

    /// <summary>The proof of payment from the store or the gateway.</summary>
    public string? Token { get; set; }

    public bool IsFromGooglePlayIAP { get; set; }
}

public sealed class FinalizePurchaseResponse : ResponseMessage
{
    public FinalizePurchaseResponseResult Result { get; set; }

    /// <summary>The collection cards that the purchase included.</summary>
    public List<CameraBundleItem>? Cards { get; set; }
}

public enum FinalizePurchaseResponseResult
{
    OK,
    InvalidPurchase,
    Error,
}

/// <summary>The product ids known to the stores.</summary>
public sealed class ShopProducts
{
    public List<string>? GooglePlayStoreProducts { get; set; }
    public List<string>? OtherMarketsProducts { get; set; }
}
