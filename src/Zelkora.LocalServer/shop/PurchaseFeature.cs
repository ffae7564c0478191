namespace Zelkora.LocalServer;

/// <summary>Turns a payment into goods: it checks the token with whoever took the money, and honours each token once.</summary>
sealed class PurchaseFeature : Feature
{
    public PurchaseFeature(World world) : base(world) => On<FinalizePurchaseRequest, FinalizePurchaseResponse>(FinalizePurchase);

    static FinalizePurchaseResponse Invalid => new() { Result = FinalizePurchaseResponseResult.InvalidPurchase };

    FinalizePurchaseResponse FinalizePurchase(Player player, FinalizePurchaseRequest request)
    {
        if (request.Token is not { } token
            || World.Catalogue.Find(request.SKU) is not { } product
            || !IsPaid(request, token, product))
            return Invalid;

        var receipts = World.Shared<Receipts>().ByToken;
        if (!receipts.TryGetValue(token, out var receipt))
            receipts[token] = receipt = new Receipt(player.Id, product.Sku, World.Catalogue.Grant(player, product).Cards);

        // A client whose reply was lost asks again, and hears the same.
        return receipt.PlayerId == player.Id && receipt.Sku == product.Sku
            ? new() { Result = FinalizePurchaseResponseResult.OK, Cards = receipt.Cards.Count > 0 ? receipt.Cards : null }
            : Invalid;
    }

    bool IsPaid(FinalizePurchaseRequest request, string token, Product product)
    {
        var store = request switch
        {
            { Market: Market.GooglePlayStore, IsFromGooglePlayIAP: true } => "GooglePlay",
            { Market: Market.CafeBazaar or Market.Myket } => request.Market.ToString(),
            _ => null,
        };
        return store is null
            ? World.Get<GatewayFeature>().IsPaid(token, product.Price)
            : token.Split(':') is ["test", var issuer, var productId, { Length: > 0 }]
                && issuer == store && productId == request.SKU;
    }

    sealed class Receipts
    {
        public Dictionary<string, Receipt> ByToken { get; } = [];
    }

    sealed record Receipt(int PlayerId, string Sku, List<CameraBundleItem> Cards);
}
