namespace ZelkoraMinigame.FreeFall;

/// <summary>Free fall's ladder of offers and its golden bundles.</summary>
sealed class FreeFallMinigameMiniShop : MiniShop
{
    const int GoldenTiles = 2;

    readonly ProgressiveShopView progressiveShop = new();

    public FreeFallMinigameMiniShop()
        : base("freefall_minigame_shop_title", GoldenTiles)
    {
        OpenButton = new Badge(Art.Icon("shopping-bags"), Hue.Pink, Open) { Name = "OpenShop" };
        Offer.Add(progressiveShop);
    }

    /// <summary>The records are those of the main shop's section, so both see the same purchase counts.</summary>
    public static List<PlayerShopBundle> FreeFallMinigameShopBundles { get; set; } = [];

    /// <summary>Shown only when the ladder has steps.</summary>
    public Badge OpenButton { get; }

    public void Initialize()
    {
        if (FreeFallMinigameManager.MinigameData?.ProgressiveShop is not { Steps.Count: > 0 } ladder)
            return;

        progressiveShop.Initialize(
            ProgressiveShopPlacement.FreeFallMinigame, ladder, FreeFallMinigameManager.LastAcquiredProgressiveShopItemIndex);
        Packs.Replace(FreeFallMinigameShopBundles
            .Where(bundle => bundle?.ShopBundle is not null)
            .Take(GoldenTiles)
            .Select((bundle, i) => new GoldenBundle(bundle, i).Named($"GoldenBundle{i}")));
        OpenButton.ShowCaption("footer_tab_shop");
    }

    /// <summary>Opens the panel, or without a ladder leaves for the main shop.</summary>
    public void OpenMiniShop()
    {
        if (OpenButton.Visible)
        {
            Open();
            return;
        }

        ShopManager.Instance.SnapShop(ShopSnapTarget.MinigameSpecialPack);
        FreeFallMinigameManager.Instance.UnloadScene();
    }

    protected override void OnShown()
    {
        base.OnShown();
        Frame.Scale = Math.Min(1, (App.ScreenRatio * 0.45f) + 0.05f);
    }
}
