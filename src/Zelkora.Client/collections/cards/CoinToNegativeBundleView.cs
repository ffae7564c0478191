/*
 * Sells one bundle of negatives for coins. A click checks the coins on this device first and leads
 * to the coin shop if they fall short; otherwise it asks the server. Coins are taken on the reply,
 * and the negatives are added by the callback of their flight.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>A tile of the event's shop that sells negatives for coins.</summary>
sealed class CoinToNegativeBundleView : PackTile
{
    readonly SendOnce request = new();
    CoinToNegativeBundle bundle = new();

    /// <summary>
    /// Tiers 0, 1 and 2 show heaps of 1, 3 and 5 negatives.
    /// </summary>
    public CoinToNegativeBundleView(int tier) : base(new Heap(Art.Negative, (2 * tier) + 1), "", glow: Hue.Blue) =>
        Buy.Clicked += OnNegativeBundleClick;

    /// <summary>Shows a bundle, or hides the tile for none.</summary>
    public void Initialize(CoinToNegativeBundle? shown)
    {
        (bundle, Visible) = (shown ?? new(), shown is not null);
        // For a hidden tile this reads an empty bundle, so no null check is needed.
        AmountLabel.Text = $"{bundle.Negative}";
        Buy.SetPrice(Art.Coin, bundle.RequiredCoin);
    }

    void OnNegativeBundleClick()
    {
        if (DataSync.Instance.Coins < bundle.RequiredCoin)
        {
            // The event's scene is unloaded on the way to the main shop.
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_not_enough_coins", ShopSnapTarget.Coin, CardCollectionEventManager.UnloadCardCollectionEventScene);
            return;
        }

        request.Send(new BuyCoinToNegativeBundleRequest { BundleID = bundle.ID }, _ =>
        {
            DataSync.Current?.ApplyChangesToCurrencies(-bundle.RequiredCoin);
            EventPrizes.Fly(
                Picture, new Rewards(Negative: bundle.Negative), () =>
                    CardCollectionEventManager.UpdateResourcesAmount(bundle.Negative));
        });
    }
}
