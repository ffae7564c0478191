namespace Zelkora.Client.Shop;

/// <summary>The menu's shop, purchases and ads, in start order.</summary>
sealed class ShopFeature : Node
{
    public ShopFeature()
    {
        Align = Align.Fill;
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
}
