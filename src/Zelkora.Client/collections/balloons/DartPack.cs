namespace ZelkoraBalloonsEvent;

/// <summary>Darts for real money.</summary>
/// <param name="tier">The pack's place in the shop, with which its heap grows.</param>
sealed class DartPack(PlayerShopBundle offer, int tier)
    : CurrencyPack(offer, new Heap(Art.Dart, (2 * tier) + 1), offer.ShopBundle!.Dart, " دارت")
{
    protected override void AfterPurchaseCompleted()
    {
        Debugger.Log("Bought DartPack");
        AnalyticsManager.Instance.SpentMoney(Bundle.SalePrice, Bundle.SKU ?? "", Bundle.SKU ?? "");
        EventPrizes.Offer(
            new Rewards(Dart: Bundle.Dart),
            "MainMenu_reward_popup_buy",
            () => BalloonsEventManager.AfterShopBundleBought(Bundle.Dart));
    }
}
