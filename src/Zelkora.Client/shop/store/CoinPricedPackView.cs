namespace Zelkora.Client.Shop;

/// <summary>A tile that sells something for coins. The coins go with the reply, the goods come with the claim.</summary>
abstract class CoinPricedPackView : PackTile
{
    readonly int requiredCoin;

    protected CoinPricedPackView(Sprite picture, int amount, int requiredCoin, Hue glow)
        : base(picture, amount.ToString(), glow: glow)
    {
        this.requiredCoin = requiredCoin;
        (Buy.Icon.Sprite, Buy.Icon.Visible) = (Art.Coin, true);
        Buy.Caption.SetText(requiredCoin.ToString());
    }

    /// <param name="onBought">Reports and shows the goods; it is given the item id.</param>
    protected void BuyWithCoins<TReply>(IRequest<TReply> request, string itemType, int index, Action<string> onBought)
        where TReply : ResponseMessage, new()
    {
        if (DataSync.Instance.Coins < requiredCoin)
        {
            DialogPopUpSystem.Instance.ShowMessageWithCloseAndOpenShopButtons(
                "dialog_popup_not_enough_coins", ShopSnapTarget.Coin);
            return;
        }

        new SendOnce().Send(request, _ =>
        {
            if (IsDestroyed)
                return;

            var itemId = $"{itemType}0{index}";
            onBought(itemId);
            AnalyticsManager.Instance.CoinCurrencyAnalytics(false, requiredCoin, itemType, itemId);
            DataSync.Instance.ApplyChangesToCurrencies(-requiredCoin);
        });
    }
}
