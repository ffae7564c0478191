namespace Zelkora.Client.Shop;

/// <summary>What every view that sells a bundle does alike.</summary>
static class BundleSale
{
    const string ItemType = "Special Pack";

    extension(ShopBundle bundle)
    {
        public string Title => LocalizationManager.Pick(bundle.TitleEnglish, bundle.TitleFarsi);

        public Rewards Goods => Rewards.Of(bundle);

        public void ShowPrices(StruckText realPrice, Localize salePrice)
        {
            realPrice.Visible = bundle.RealPrice > bundle.SalePrice;
            realPrice.Label.SetPackPriceKey(bundle.RealPrice, $"{bundle.SKU}_real", false);
            salePrice.SetPackPriceKey(bundle.SalePrice, $"{bundle.SKU}_sale", true);
        }

        public void Buy(Action onSuccessAction) =>
            InAppPurchaseManager.BuyPack(
                bundle.SalePrice, bundle.SKU, "زلکورا - بسته ویژه", $"{bundle.SKU}_sale", onSuccessAction);

        /// <summary>Tells analytics of the purchase and of the currencies that it brought.</summary>
        public void ReportPurchase()
        {
            var (analytics, sku) = (AnalyticsManager.Instance, bundle.SKU ?? "");
            analytics.BoughtSpecialPack(sku);
            analytics.SpentMoney(bundle.SalePrice, sku, sku);
            CurrencySource.Report(bundle.Goods, ItemType, sku);
        }
    }

    /// <summary>A row for goods that are on sale, whose amounts are written out plainly.</summary>
    public static RewardRow GoodsRow(float side, int perLine, bool onTiles = false) => new(side, perLine, onTiles)
    {
        TextOf = (kind, amount) =>
            kind == RewardKind.Hint ? LocalizationManager.Format("special_pack_hint_minutes", $"{amount}") : $"{amount}",
    };

    /// <summary>Offers the goods in the menu's reward popup, and adds the event currencies at once.</summary>
    public static void HandOutInMenu(Rewards goods, Action? onClaim)
    {
        MenuRewardPopupManager.Instance.Offer(goods, "MainMenu_reward_popup_buy", onClaim);
        NotifyFeatures(goods);
    }

    /// <summary>Offers the goods in an event's reward popup; the event currencies wait for the claim.</summary>
    public static void HandOutInEvent(Rewards goods, Action? onClaim) =>
        NewRewardPopup.Instance.Offer(goods, "MainMenu_reward_popup_buy", () =>
        {
            NotifyFeatures(goods);
            onClaim?.Invoke();
        });

    static void NotifyFeatures(Rewards goods)
    {
        MemoryMinigameManager.AfterMinigameSpecialPackBought(goods.Chocolate);
        FreeFallMinigameManager.AfterMinigameSpecialPackBought(goods.Chocolate, goods.Key);
        BalloonsEventManager.AfterShopBundleBought(goods.Dart);
        CardCollectionEventManager.UpdateResourcesAmount(goods.Negative);
    }
}
