namespace ZelkoraBalloonsEvent;

/// <summary>Darts for real money.</summary>
sealed class DartPack : PackTile
{
    readonly PlayerShopBundle dartPack;
    readonly DiscountSeal discount = new(104);
    readonly Localize soldOut = new("balloons_event_sold_out", Styles.On(Hue.Red, 44)) { Height = Skin.Touch + 6 };

    public DartPack(PlayerShopBundle dartPack, int tier)
        : base(new Heap(Art.Dart, (2 * tier) + 1), $"{dartPack.ShopBundle!.Dart}x")
    {
        this.dartPack = dartPack;
        Buy.Caption.SetPackPriceKey(Bundle.SalePrice, Bundle.SKU, true);
        Buy.Clicked += OnDartPackClick;
        Content.Add(soldOut);
        Add(discount.Pinned(Align.TopStart, -14, 84));
        ShowRemainedPurchases();
    }

    ShopBundle Bundle => dartPack.ShopBundle!;

    void OnDartPackClick() => InAppPurchaseManager.BuyPack(
        Bundle.SalePrice, Bundle.SKU, $"زلکورا - {Bundle.Dart} دارت", Bundle.SKU?.ToLowerInvariant(), AfterPurchaseCompleted);

    void AfterPurchaseCompleted()
    {
        Debugger.Log("Bought DartPack");
        AnalyticsManager.Instance.SpentMoney(Bundle.SalePrice, Bundle.SKU ?? "", Bundle.SKU ?? "");
        EventPrizes.Offer(
            new Rewards(Dart: Bundle.Dart),
            "MainMenu_reward_popup_buy",
            () => BalloonsEventManager.AfterShopBundleBought(Bundle.Dart));
        dartPack.RemainedPurchaseCount--;
        ShowRemainedPurchases();
    }

    void ShowRemainedPurchases()
    {
        var left = dartPack.RemainedPurchaseCount;
        var isSoldOut = left <= 0;
        (soldOut.Visible, Buy.Visible) = (isSoldOut, !isSoldOut);
        discount.Show(isSoldOut ? 0 : Bundle.DiscountPercent);
        SetTag(left > 0 ? LocalizationManager.Format("remained_purchases", $"{left}") : null);
    }
}
