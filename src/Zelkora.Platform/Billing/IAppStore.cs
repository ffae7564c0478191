namespace Zelkora.Platform;

/// <summary>A store's in-app billing. What is paid for stays owned, also across restarts, until it is consumed.</summary>
public interface IAppStore
{
    void Initialize(string publicKey, Action onReady, Action<string> onFailed);

    void QueryProducts(IEnumerable<string> productIds, Action<IReadOnlyList<StoreProduct>> onDone, Action<string> onFailed);

    /// <summary>The purchases not yet consumed, oldest first: this is how an interrupted one is delivered again.</summary>
    void QueryPurchases(Action<IReadOnlyList<StorePurchase>> onDone, Action<string> onFailed);

    /// <param name="onFailed">Gets the name of the reason; cancelling is one.</param>
    void Purchase(string productId, Action<StorePurchase> onPaid, Action<string> onFailed);

    /// <summary>Tells the store that the goods were granted, after which the product can be bought again.</summary>
    void Consume(string productId, Action<StorePurchase> onDone, Action<string> onFailed);
}

public sealed record StoreProduct(string ProductId, string PriceText);

/// <summary>A paid product. The token, which is also its receipt, is what the server checks.</summary>
public sealed record StorePurchase(string ProductId, string PurchaseToken)
{
    /// <summary>The form for logs, which are mailed to support and so must not hold the token.</summary>
    public override string ToString() => $"{ProductId} (token hidden)";
}
