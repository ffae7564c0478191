namespace Zelkora.Client.Shop;

/// <summary>Runs the discount on coin packs, and builds the coin section with or without it.</summary>
sealed class DiscountManager : Manager<DiscountManager>
{
    readonly DiscountPopupManager popup = new();
    readonly Timer timerInShop = new();
    DateTime endDateTime;

    public DiscountManager()
    {
        Banner.Add(new Image(Art.Icon("fire"), 72), new Localize("shop_discount_ends_in", Styles.On(Hue.Red, 42)), timerInShop);
        Add(popup);
    }

    /// <summary>The countdown over the coin packs.</summary>
    public Row Banner { get; } = new(gap: 20)
    {
        Align = Align.FillWidth,
        Background = new Slab(Hue.Red, 32) { Gloss = true },
        Padding = new Insets(24, 14, 24, 22),
        Visible = false,
    };

    public bool IsDiscountActive => endDateTime > App.Now;

    public void InitializeDiscount(PlayerShopDiscount? discount)
    {
        endDateTime = ServerTimeManager.SyncTimeOrNull(discount?.EndDateTimeString) ?? default;
        if (!IsDiscountActive || !LocationChecker.ShowShopPacks() || discount?.ShopDiscount is not { } offer)
        {
            DeactivateDiscount();
            return;
        }

        ShopCoinSectionManager.Instance.InitializeCoinPacks(offer.CoinPackDiscounts ?? []);
        ShopFooterBadgeManager.Instance.UpdateSpecialOfferBadgeState();
        popup.Initialize(offer, endDateTime);
        Banner.Visible = true;
        timerInShop.Initialize(endDateTime);

        // The timer counts only while the shop is open, but the discount ends wherever the player is.
        Play(nameof(DeactivateDiscount), [Wait.While(() => IsDiscountActive)]).Then(DeactivateDiscount);
    }

    void DeactivateDiscount()
    {
        (endDateTime, Banner.Visible) = (default, false);
        App.Prefs.DeleteKey(DiscountPopupManager.ShownKey);
        ShopCoinSectionManager.Instance.InitializeCoinPacks([]);
        ShopFooterBadgeManager.Instance.UpdateSpecialOfferBadgeState();
    }
}
