/*
 * Sells one power-up pack for coins: a click passes the base class a request for this index, and
 * its success callback reports the gain and opens the reward popup.
 */
namespace Zelkora.Client.Shop;

/// <summary>The tile that sells power-ups for coins.</summary>
sealed class PowerupPackView : CoinPricedPackView
{
    const string ItemType = "PowerUpPack";

    public PowerupPackView(int index, PowerupPack pack)
        : base(ShopArt.Powerups(index), pack.PowerupAmount, pack.RequiredCoin, Hue.Blue)
    {
        Name = $"PowerupPack{index}";
        Buy.Clicked += () => BuyWithCoins(
            new BuyPowerupPackRequest { PowerupPackIndex = index }, ItemType, index,
            itemId => OnBuyPackSuccessfully(pack.PowerupAmount, itemId));
    }

    static void OnBuyPackSuccessfully(int amount, string itemId)
    {
        AnalyticsManager.Instance.PowerUpCurrencyAnalytics(true, amount, ItemType, itemId);
        // The amount stands third, the place of power-ups; the other kinds get 0.
        MenuRewardPopupManager.Instance.ActiveRewardPopup(0, 0, amount, 0, "MainMenu_reward_popup_buy");
    }
}
