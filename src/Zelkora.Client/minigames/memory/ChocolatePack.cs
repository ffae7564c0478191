namespace ZelkoraMinigame.Memory;

/// <summary>A pile of chocolate for real money.</summary>
/// <param name="tier">The pack's place in the shop, with which its pile grows.</param>
sealed class ChocolatePack(PlayerShopBundle offer, int tier)
    : CurrencyPack(offer, new Pile(tier), offer.ShopBundle!.Chocolate, "شکلات")
{
    protected override void AfterPurchaseCompleted()
    {
        Debugger.Log("Bought ChocolatePack");
        MinigameAnalyticsManager.SpecialPackAnalytics(Bundle);
        EventPrizes.Offer(
            new Rewards(Chocolate: Bundle.Chocolate),
            "MainMenu_reward_popup_buy",
            () => MemoryMinigameManager.AfterMinigameSpecialPackBought(Bundle.Chocolate));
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
