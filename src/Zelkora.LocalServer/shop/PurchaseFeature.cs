using System.Security.Cryptography;
using System.Text;

namespace Zelkora.LocalServer;

/// <summary>Turns a payment into goods: it checks the token with whoever took the money, and honours each token once.</summary>
/// <remarks>
/// Each receipt is a document of its own, at an id made from its token (or the next free one after it), so that keeping one
/// writes one however many there are.
/// </remarks>
sealed class PurchaseFeature : Feature
{
    public PurchaseFeature(World world) : base(world) => On<FinalizePurchaseRequest, FinalizePurchaseResponse>(FinalizePurchase);

    static FinalizePurchaseResponse Invalid => new() { Result = FinalizePurchaseResponseResult.InvalidPurchase };

    Table<Receipt> Kept => World.Table<Receipt>();

    /// <summary>Moves the receipts of a world that kept them all in one document into documents of their own.</summary>
    public override void Start()
    {
        var book = World.Shared<Receipts>().ByToken;
        foreach (var (token, receipt) in book)
            Keep(receipt with { Token = token });
        book.Clear();
    }

    /// <summary>The player whom a token's goods went to, or null while none has had them.</summary>
    public int? BuyerOf(string token) => Find(token)?.PlayerId;

    static int HomeOf(string token) =>
        BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(token))) & int.MaxValue;

    FinalizePurchaseResponse FinalizePurchase(Player player, FinalizePurchaseRequest request)
    {
        if (request.Token is not { } token
            || World.Catalogue.Find(request.SKU) is not { } product
            || !IsPaid(request, token, product))
            return Invalid;

        var receipt = Find(token)
            ?? Keep(new Receipt(player.Id, product.Sku, World.Catalogue.Grant(player, product).Cards) { Token = token });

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

    // Receipts are never removed, so the first free id after a token's own ends the search for it.
    Receipt? Find(string token)
    {
        for (var id = HomeOf(token); Kept.Find(id) is { } receipt; id = Next(id))
        {
            if (receipt.Token == token)
                return receipt;
        }

        return null;
    }

    Receipt Keep(Receipt receipt)
    {
        var id = HomeOf(receipt.Token);
        while (Kept.Find(id) is not null)
            id = Next(id);

        Kept.Set(id, receipt);
        return receipt;
    }

    static int Next(int id) => (id + 1) & int.MaxValue;

    /// <summary>Where the receipts were kept before each had a document of its own.</summary>
    sealed class Receipts
    {
        public Dictionary<string, Receipt> ByToken { get; } = [];
    }

    sealed record Receipt(int PlayerId, string Sku, List<CameraBundleItem> Cards)
    {
        public string Token { get; init; } = "";
    }
}
