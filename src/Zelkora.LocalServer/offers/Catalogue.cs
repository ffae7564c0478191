namespace Zelkora.LocalServer;

/// <summary>Everything that any feature sells for real money. A payment names only a SKU, so each is unique.</summary>
sealed class Catalogue(World world)
{
    const string SaleSuffix = "_sale";
    const string RealPriceSuffix = "_real";

    readonly OrderedDictionary<string, Product> products = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<Product> Products => products.Values;

    /// <summary>The product ids that the client makes known to the stores.</summary>
    public ShopProducts StoreProducts => new()
    {
        OtherMarketsProducts = [.. products.Keys],
        GooglePlayStoreProducts = [.. Products.SelectMany(GooglePlayIds).Select(id => id.ToLowerInvariant())],
    };

    public void Offer(string sku, int price, Rewards reward) => Offer(sku, price, player => player.Credit(reward));

    public void Offer(string sku, int price, Action<Player> grant) => Offer(new Product(sku, price, grant));

    public void Offer(Product product) => products.Add(product.Sku, product);

    /// <summary>Sells the bundles, and gives the shelf from which a data reply lists them.</summary>
    public BundleShelf Offer(IEnumerable<BundleOffer> bundles) => new(world, [.. bundles]);

    /// <summary>The product behind a store's id. A bundle's real-price id is only a price label, and finds nothing.</summary>
    public Product? Find(string? productId)
    {
        if (productId is null)
            return null;

        if (products.TryGetValue(productId, out var product))
            return product;

        var isSale = productId.EndsWith(SaleSuffix, StringComparison.OrdinalIgnoreCase);
        var onSale = isSale ? products.GetValueOrDefault(productId[..^SaleSuffix.Length]) : null;
        return onSale?.Bundle is null ? null : onSale;
    }

    /// <summary>Hands over a product whose payment the caller has checked.</summary>
    public Purchase Grant(Player buyer, Product product)
    {
        product.Grant(buyer);
        buyer.HasBoughtAnyPack = true;
        var purchase = new Purchase(buyer, product);
        world.Announce(feature => feature.ProductBought(purchase));
        return purchase;
    }

    static string[] GooglePlayIds(Product product) =>
        product.Bundle is null ? [product.Sku] : [product.Sku, product.Sku + SaleSuffix, product.Sku + RealPriceSuffix];
}
