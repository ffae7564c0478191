namespace Zelkora.Client.Shop;

/// <summary>A mini shop's tile that sells its event's currency for real money, while the stock lasts.</summary>
abstract class CurrencyPack : PackTile
{
    readonly PlayerShopBundle offer;
    readonly DiscountSeal discount = new(104);
    readonly Localize soldOut = new("mini_shop_sold_out", Styles.On(Hue.Red, 44)) { Height = Skin.Touch + 6 };

    /// <param name="currencyName">What follows the amount in the payment's description.</param>
    protected CurrencyPack(PlayerShopBundle offer, Sprite picture, int amount, string currencyName)
        : base(picture, $"{amount}x")
    {
        this.offer = offer;
        Buy.Caption.SetPackPriceKey(Bundle.SalePrice, Bundle.SKU, showTomanForIranians: true);
        Buy.Clicked += () => InAppPurchaseManager.BuyPack(
            Bundle.SalePrice, Bundle.SKU, $"زلکورا - {amount}{currencyName}", Bundle.SKU?.ToLowerInvariant(), OnGranted);
        Content.Add(soldOut);
        Add(discount.Pinned(Align.TopEnd, 14, 84));
        ShowStock();
    }

    protected ShopBundle Bundle => offer.ShopBundle!;

    /// <summary>Reports a granted purchase and hands out its goods.</summary>
    protected abstract void AfterPurchaseCompleted();

    void OnGranted()
    {
        AfterPurchaseCompleted();
        offer.RemainedPurchaseCount--;
        ShowStock();
    }

    void ShowStock()
    {
        var left = offer.RemainedPurchaseCount;
        var isSoldOut = left <= 0;
        (soldOut.Visible, Buy.Visible) = (isSoldOut, !isSoldOut);
        discount.Show(isSoldOut ? 0 : Bundle.DiscountPercent);
        SetTag(left > 0 ? LocalizationManager.Format("remained_purchases", $"{left}") : null);
    }
}
