/*
 * Shows one bundle as a tile with a hidden contents panel, and handles its purchase. When the
 * purchase completes, the prizes are offered, the remaining count drops and the tile hides once
 * none are left. The offer record is shared with the main shop's section, so that count changes
 * there too.
 */
namespace ZelkoraMinigame.FreeFall;

/// <summary>A real-money bundle in the mini shop, whose contents lie behind its info button.</summary>
sealed class GoldenBundle : PackTile
{
    readonly PlayerShopBundle offer;
    readonly ShopBundle bundle;
    readonly Rewards contents;
    readonly TapArea contentsPanel =
        new() { Bounce = 0, Visible = false, Background = Skin.Tile, Margin = new Insets(14, 14, 14, 134) };

    /// <summary>
    /// The offer must have a bundle; the mini shop filters out those without one. Tiers 0 and 1
    /// give chests 2 and 3.
    /// </summary>
    public GoldenBundle(PlayerShopBundle offer, int tier)
        : base(Art.Chest(tier + 2, open: true), "")
    {
        (this.offer, bundle) = (offer, offer.ShopBundle!);
        // These three are dropped from both the panel and the prize popup, as both use this value.
        contents = bundle.Goods with { Dart = 0, Negative = 0, Card = 0 };
        Background = new Slab(Hue.Gold.Lighter(), 40);
        AmountLabel.Style = Styles.Outlined(50);
        AmountLabel.Text = bundle.Title;
        Picture.Sized(380, 360);
        Picture.SetSprite(bundle.ImageURL);
        Buy.Caption.SetPackPriceKey(bundle.SalePrice, bundle.SKU, showTomanForIranians: true);
        Buy.Clicked += () => bundle.Buy(AfterPurchaseCompleted);
        // A tap on the open panel closes it, just like a second tap on the info button.
        contentsPanel.Clicked += OnInfoButtonClick;
        Add(
            contentsPanel.Pinned(Align.Fill).With(BundleSale.GoodsRow(side: 140, perLine: 3).Show(contents)),
            Skin.RoundButton(Art.Info, Hue.Blue, OnInfoButtonClick, 72).Named("Info").Pinned(Align.TopEnd, 12, -20));
        Visible = !IsSoldOut;
    }

    bool IsSoldOut => offer.RemainedPurchaseCount <= 0;

    /// <summary>
    /// Each showing starts with the contents closed.
    /// </summary>
    protected override void OnShown() => contentsPanel.Visible = false;

    void OnInfoButtonClick() => contentsPanel.Visible = !contentsPanel.Visible;

    void AfterPurchaseCompleted()
    {
        Debugger.Log("Bought GoldenBundlePack");
        MinigameAnalyticsManager.SpecialPackAnalytics(bundle);
        // Chocolate and keys reach the minigame balances only through this callback, while the
        // count below drops at once.
        EventPrizes.Offer(contents, "MainMenu_reward_popup_buy", () =>
        {
            // The chocolate of any bundle also goes to the memory minigame, as it does when bought in the main shop.
            FreeFallMinigameManager.AfterMinigameSpecialPackBought(bundle.Chocolate, bundle.Key);
            MemoryMinigameManager.AfterMinigameSpecialPackBought(bundle.Chocolate);
        });
        offer.RemainedPurchaseCount--;
        Visible = !IsSoldOut;
    }
}
