namespace ZelkoraBalloonsEvent;

/// <summary>Darts for a video, dart packs and the event's bundle.</summary>
sealed class BalloonsEventMiniShop : MiniShop
{
    const float BottomMarginWithoutBundle = 60;

    readonly ShopBundleView shopBundle = new();

    public BalloonsEventMiniShop() : base("balloons_event_shop_title") => Bundles.Add(shopBundle);

    public static List<PlayerShopBundle> DartPacks { get; set; } = [];

    public static PlayerShopBundle? BalloonsEventShopBundle { get; set; }

    /// <summary>Says that a video is ready. It belongs on the button that opens the shop.</summary>
    public Dot AdDot { get; } = new();

    public void Initialize()
    {
        if (BalloonsEventManager.Config.FreeDartFromAdConfig is { IsEnabled: true } ad)
            Offer.Add(new BalloonsEventFreeDartFromAdManager(ad.RewardAmount, AdDot));

        if (LocationChecker.ShowShopPacks())
            Packs.Add(DartPacks.Select((pack, i) => new DartPack(pack, i).Named($"DartPack{i}")));

        if (BalloonsEventShopBundle is { } bundle)
            shopBundle.Initialize(bundle, ShopSnapTarget.SpecialPack);
        else
            Body.Padding = Body.Padding with { Bottom = BottomMarginWithoutBundle };
    }

    protected override void OnShown()
    {
        base.OnShown();
        Frame.Scale = Math.Min(1, (0.45f * App.ScreenRatio) + 0.1f);
    }
}
