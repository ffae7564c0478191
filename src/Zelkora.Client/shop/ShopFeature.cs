/*
 * Hosts the shop, payment and ad managers as child nodes and passes server data on to them. The
 * constructor adds the managers, while the three Read methods copy general settings, player dates
 * and split group settings into static members. Those methods use no instance of this node.
 * Missing settings become empty lists or default objects, and each date goes through LocalTime.
 */
namespace Zelkora.Client.Shop;

/// <summary>The menu's shop, purchases and ads, in start order. Its hooks fill the shop's statics, the match's ads too.</summary>
sealed class ShopFeature : Node, IFeature
{
    public ShopFeature()
    {
        Align = Align.Fill;
        // The order of these calls is the order in which the children start, so put a new manager
        // after those it relies on at its start.
        Add(new CafeBazaarEventListener());
        Add(new MyketEventListener());
        Add(new ZarinpalManager());
        Add(new RewardedAdManager());
        Add(new ShopManager());
        Add(new ShopSpecialPackSectionManager());
        Add(new ShopBundlesSectionManager());
        Add(new DiscountManager());
        Add(new ShopCoinSectionManager());
        Add(new ShopTicketSectionManager());
        Add(new ShopPowerupSectionManager());
        Add(new ShopHintSectionManager());
        Add(new HintManager());
        Add(new ShopPackBadgeManager());
        Add(new ShopFooterBadgeManager());
        Add(new ShopBundlePopup());
        Add(new InMenuAdManager());
        Add(new NativeAdManager());
        Add(new InMenuNativeAdManager());
        Add(new WheelOfFortuneManager());
    }

    public static void ReadGeneralConfigs(GeneralConfigs configs)
    {
        // A missing list is passed on as an empty one, so Initialize runs in either case.
        AdNetworksInit.Initialize(configs.AdNetworksInOrder ?? []);
        ZarinpalManager.MerchantID = configs.MerchantID ?? "";
        InAppPurchaseManager.ShopProducts = configs.ShopProducts ?? new();
        // Products are fetched only for a player outside Iran and once Google Play is initialized.
        // Without a current manager the call is skipped, and missing products are asked for as an
        // empty list.
        if (!LocationChecker.IsPlayerInIran && GooglePlayPurchaseManager.IsInitialized)
            GooglePlayPurchaseManager.Current?.FetchGooglePlayProducts(configs.ShopProducts?.GooglePlayStoreProducts ?? []);
    }

    public static void ReadLoginData(PlayerDataAfterLoading player)
    {
        // Each date is converted on its own, so one that cannot be used affects only its own
        // offer.
        InMenuAdManager.NextAvailableAdDateTime = LocalTime(player.NextAvailableInMenuAdDateTimeString);
        BeforeMatchAdManager.NextAvailableAdDateTime = LocalTime(player.NextAvailableBeforeMatchAdDateTimeString);
        WheelOfFortuneManager.NextFreeSpinDateTime = LocalTime(player.NextFreeWheelOfFortuneSpinDateTimeString);
        WheelOfFortuneManager.NextVideoAdSpinDateTime = LocalTime(player.NextVideoAdWheelOfFortuneSpinDateTimeString);
        WheelOfFortuneManager.UnclaimedPurchaseSpinsIndexes = player.WheelOfFortuneUnclaimedPurchaseSpinIndexes ?? [];
    }

    /// <summary>
    /// Assigns every setting even when the group lacks it, so nothing from a group read earlier
    /// stays behind.
    /// </summary>
    public static void ReadSplitGroup(SplitGroup group)
    {
        WheelOfFortuneManager.WheelOfFortuneConfig = group.WheelOfFortuneConfig ?? new();
        InMenuAdManager.InMenuAdConfig = group.InMenuAdConfig ?? new();
        BeforeMatchAdManager.BeforeMatchAdConfig = group.BeforeMatchAdConfig ?? new();
        InterstitialAdManager.InterstitialAdConfig = group.InterstitialAdConfig ?? new();
        InMenuNativeAdManager.NativeAdConfig = group.NativeAdConfig ?? new();
        // A missing ShopConfigs and a missing pack list end the same way, with an empty list for
        // that section.
        ShopCoinSectionManager.CoinPacks = group.ShopConfigs?.CoinPacks ?? [];
        ShopTicketSectionManager.TicketPacks = group.ShopConfigs?.TicketPacks ?? [];
        ShopPowerupSectionManager.PowerupPacks = group.ShopConfigs?.PowerupPacks ?? [];
        ShopHintSectionManager.HintPacks = group.ShopConfigs?.HintPacks ?? [];
    }

    /// <summary>An unusable date counts as now: the offer is made, and the server has the last word on it.</summary>
    static DateTime LocalTime(string? serverDate)
    {
        // The pattern matches only when a date came back, and unwraps the nullable value.
        // Otherwise the raw text is logged to help trace the bad data.
        if (ServerTimeManager.SyncTimeOrNull(serverDate) is { } local)
            return local;

        Debugger.LogError($"The player data holds an unusable date: {serverDate}");
        return App.Now;
    }
}
