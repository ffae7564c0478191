/*
 * Fills a shop section with tiles that trade coins for SMC. The constructor registers the section
 * while it is still hidden, and InitializeSMCPacks fills it from the season's config. A tap on a
 * tile checks the coins and sends the request, and only the reply leads to AfterPackBought, which
 * books the trade on the client.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>The shop's packs that turn coins into spins while a season runs.</summary>
sealed class ShopSMCBundleSectionManager : Manager<ShopSMCBundleSectionManager>
{
    const int Pictures = 3;
    const string AnalyticsId = "SMC Pack";

    readonly ShopSection section = new ShopSection("shop_smc_title", "shop_smc_description").Hidden();
    readonly SendOnce purchase = new();

    public ShopSMCBundleSectionManager() => ShopManager.Instance.AddSection(ShopSnapTarget.SMC, section);

    public void InitializeSMCPacks()
    {
        // A missing or empty list leaves the section hidden.
        if (SeasonalEventManager.Config.CoinToSMCBundles is { Count: > 0 } bundles)
            section.ShowPacks(bundles.Select(TileOf));
    }

    static void AfterPackBought(CoinToSMCBundle bundle)
    {
        SeasonalEventAnalyticsManager.CoinCurrencyAnalytics(
            false, bundle.RequiredCoin, SeasonalEventAnalyticsManager.ItemType, AnalyticsId);
        SeasonalEventAnalyticsManager.SMCCurrencyAnalytics(true, bundle.SMC, SeasonalEventAnalyticsManager.ItemType, AnalyticsId);
        // Only the coins are booked here, as a negative change; the SMC is passed to the reward
        // popup below.
        DataSync.Current?.ApplyChangesToCurrencies(-bundle.RequiredCoin);
        MenuRewardPopupManager.Current?.ActiveRewardPopup(0, 0, 0, 0, "MainMenu_reward_popup_buy", smcReward: bundle.SMC);
    }

    Node TileOf(CoinToSMCBundle bundle, int index)
    {
        // Packs 0, 1 and 2 take pictures 1, 2 and 3, and later ones repeat picture 3.
        var picture = Art.Sticker($"shop/smc-{Math.Min(index + 1, Pictures)}");
        var tile = new PackTile(picture, Skin.Number(bundle.SMC), () => OnSMCPackClick(bundle)).Named($"SMCPack{index}");
        tile.Buy.SetPrice(Art.Coin, bundle.RequiredCoin);
        tile.Picture.SetSprite(bundle.ImageURL);
        return tile;
    }

    void OnSMCPackClick(CoinToSMCBundle bundle)
    {
        if (DataSync.Instance.Coins < bundle.RequiredCoin)
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_not_enough_coins", ShopSnapTarget.Coin);
        else
            purchase.Send(new BuyCoinToSMCBundleRequest { BundleID = bundle.Id }, _ => AfterPackBought(bundle));
    }
}
