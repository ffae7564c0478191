namespace ZelkoraMinigame.FreeFall;

/// <summary>A real-money bundle in the mini shop, whose contents lie behind its info button.</summary>
sealed class GoldenBundle : PackTile
{
    const string PaymentDescription = "زلکورا - بسته ویژه";

    readonly PlayerShopBundle offer;
    readonly ShopBundle bundle;
    readonly Rewards contents;
    readonly TapArea contentsPanel = new() { Bounce = 0, Visible = false, Background = Skin.Tile, Margin = new Insets(14, 14, 14, 134) };

    public GoldenBundle(PlayerShopBundle offer, int tier)
        : base(Art.Chest(tier + 2, open: true), "")
    {
        (this.offer, bundle) = (offer, offer.ShopBundle!);
        contents = new Rewards(
            bundle.Coin, bundle.Ticket, bundle.Powerup, bundle.HintMinutes, bundle.SMC, bundle.Gem, bundle.Chocolate, bundle.Key);
        Background = new Slab(Hue.Gold.Lighter(), 40);
        AmountLabel.Style = Styles.Outlined(42);
        AmountLabel.Text = (LocalizationManager.IsFarsi ? bundle.TitleFarsi : bundle.TitleEnglish) ?? "";
        Picture.SetSprite(bundle.ImageURL);
        Buy.Caption.SetPackPriceKey(bundle.SalePrice, bundle.SKU, showTomanForIranians: true);
        Buy.Clicked += OnGoldenBundleClick;
        contentsPanel.Clicked += OnInfoButtonClick;
        Add(
            contentsPanel.Pinned(Align.Fill).With(new Grid(2, gap: 8) { Margin = 14, CenterLastRow = true }.With([.. contents.Items.Select(Item)])),
            Skin.RoundButton(Art.Info, Hue.Blue, OnInfoButtonClick, 72).Named("Info").Pinned(Align.TopEnd, 12, -20));
        Visible = !IsSoldOut;
    }

    bool IsSoldOut => offer.RemainedPurchaseCount <= 0;

    protected override void OnShown() => contentsPanel.Visible = false;

    static Node Item((RewardKind Kind, int Amount) item)
    {
        var row = new Amount(Rewards.IconOf(item.Kind), Styles.Ink(38), item.Amount) { Name = $"{item.Kind}", Align = Align.Start };
        if (item.Kind == RewardKind.Hint)
            row.Label.Text = LocalizationManager.Format("special_pack_hint_minutes", $"{item.Amount}");

        return row;
    }

    void OnInfoButtonClick() => contentsPanel.Visible = !contentsPanel.Visible;

    void OnGoldenBundleClick() => InAppPurchaseManager.Instance.BuyPack(
        bundle.SalePrice, bundle.SKU ?? "", PaymentDescription, $"{bundle.SKU}_sale", AfterPurchaseCompleted);

    void AfterPurchaseCompleted()
    {
        var sku = bundle.SKU ?? "";
        Debugger.Log("Bought GoldenBundlePack");
        MinigameAnalyticsManager.ChocolateCurrencyAnalytics(isSource: true, bundle.Chocolate, "Special Pack", sku);
        AnalyticsManager.Instance.SpentMoney(bundle.SalePrice, sku, sku);
        MinigameRewards.Offer(
            contents, "MainMenu_reward_popup_buy", () => FreeFallMinigameManager.AfterMinigameSpecialPackBought(bundle.Chocolate, bundle.Key));
        offer.RemainedPurchaseCount--;
        Visible = !IsSoldOut;
    }
}
