namespace ZelkoraMinigame.Memory;

/// <summary>Where the memory minigame sells chocolate: for a video, in packs, and in one bundle.</summary>
sealed class MemoryMinigameMiniShop() : MiniShop("memory_minigame_shop_title")
{
    public static List<PlayerShopBundle> ChocolatePacks { get; set; } = [];

    public static PlayerShopBundle? MemoryMinigameShopBundle { get; set; }

    /// <summary>
    /// Whether there is anything to sell. The bars have no limit, so a bundle that the player has bought to its limit, here
    /// or in the free fall, leaves the shop open.
    /// </summary>
    public static bool HasWares => MemoryMinigameFreeChocolateFromAdManager.IsEnabled
        || (LocationChecker.ShowShopPacks() && ChocolatePacks.Count > 0) || MemoryMinigameShopBundle is not null;

    protected override void OnStart()
    {
        if (MemoryMinigameFreeChocolateFromAdManager.IsEnabled)
            Offer.Add(new MemoryMinigameFreeChocolateFromAdManager());

        if (LocationChecker.ShowShopPacks())
            Packs.Add(ChocolatePacks.Select((pack, i) => new ChocolatePack(pack, i).Named($"ChocolatePack{i}")));

        if (MemoryMinigameShopBundle is null)
            return;

        var bundleView = new ShopBundleView();
        Bundles.Add(bundleView);
        bundleView.Initialize(MemoryMinigameShopBundle, ShopSnapTarget.MinigameSpecialPack);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Frame.Scale = Math.Min(1, (App.ScreenRatio * 0.45f) + 0.1f);
    }
}
