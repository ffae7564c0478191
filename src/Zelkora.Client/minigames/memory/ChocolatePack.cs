namespace ZelkoraMinigame.Memory;

/// <summary>A pile of chocolate for real money.</summary>
sealed class ChocolatePack : PackTile
{
    readonly PlayerShopBundle offer;
    readonly ShopBundle bundle;
    readonly DiscountSeal discount = new(112);
    readonly Localize soldOut = new("memory_minigame_sold_out", Styles.On(Hue.Red, 44)) { Height = Skin.Touch + 6 };

    /// <param name="tier">The pack's place in the shop, with which its pile grows.</param>
    public ChocolatePack(PlayerShopBundle offer, int tier)
        : base(new Pile(tier), $"{offer.ShopBundle!.Chocolate}x")
    {
        (this.offer, bundle) = (offer, offer.ShopBundle);
        Buy.Caption.SetPackPriceKey(bundle.SalePrice, bundle.SKU, showTomanForIranians: true);
        Buy.Clicked += OnChocolatePackClick;
        Content.Add(soldOut);
        Add(discount.Pinned(Align.TopEnd, 14, 96));
        ShowStock();
    }

    void ShowStock()
    {
        var left = offer.RemainedPurchaseCount;
        soldOut.Visible = left <= 0;
        Buy.Visible = !soldOut.Visible;
        discount.Show(soldOut.Visible ? 0 : bundle.DiscountPercent);
        SetTag(left > 0 ? LocalizationManager.Format("remained_purchases", $"{left}") : null);
    }

    void OnChocolatePackClick() => InAppPurchaseManager.BuyPack(
        bundle.SalePrice, bundle.SKU, $"زلکورا - {bundle.Chocolate}شکلات", bundle.SKU?.ToLowerInvariant(),
        AfterPurchaseCompleted);

    void AfterPurchaseCompleted()
    {
        Debugger.Log("Bought ChocolatePack");
        MinigameAnalyticsManager.SpecialPackAnalytics(bundle);
        MinigameRewards.Offer(
            new Rewards(Chocolate: bundle.Chocolate),
            "MainMenu_reward_popup_buy",
            () => MemoryMinigameManager.AfterMinigameSpecialPackBought(bundle.Chocolate));
        offer.RemainedPurchaseCount--;
        ShowStock();
    }

    sealed record Pile(int Tier) : Sprite
    {
        /// <summary>The middle of each bar, in shares of the box from the back of the pile to its front.</summary>
        static readonly Vector2[][] Heaps =
        [
            [new(0.5f, 0.5f)],
            [new(0.5f, 0.33f), new(0.29f, 0.66f), new(0.71f, 0.66f)],
            [new(0.5f, 0.2f), new(0.33f, 0.47f), new(0.67f, 0.47f), new(0.16f, 0.76f), new(0.5f, 0.76f), new(0.84f, 0.76f)],
        ];

        public override float Bleed => 30;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var tier = Math.Min(Tier, Heaps.Length - 1);
            foreach (var bar in Heaps[tier])
                canvas.DrawSprite(Art.Chocolate, bar.X * size.Width, bar.Y * size.Height, size.Width * (0.8f - (0.14f * tier)));
        }
    }
}
