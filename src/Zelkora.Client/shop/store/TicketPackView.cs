/*
 * Offers one ticket pack for coins. The base class runs the purchase; this class supplies the
 * request with the pack's index and, on success, reports the tickets and opens the reward popup.
 */
namespace Zelkora.Client.Shop;

/// <summary>The tile that sells tickets for coins.</summary>
sealed class TicketPackView : CoinPricedPackView
{
    const string ItemType = "TicketPack";

    public TicketPackView(int index, TicketPack pack)
        : base(ShopArt.Tickets(index), pack.TicketAmount, pack.RequiredCoin, Hue.Red)
    {
        Name = $"TicketPack{index}";
        Buy.Clicked += () => BuyWithCoins(
            new BuyTicketPackRequest { TicketPackIndex = index }, ItemType, index,
            itemId => OnBuyPackSuccessfully(pack.TicketAmount, itemId));
    }

    static void OnBuyPackSuccessfully(int amount, string itemId)
    {
        AnalyticsManager.Instance.TicketCurrencyAnalytics(true, amount, ItemType, itemId);
        // Tickets take the second place; the other amounts are 0.
        MenuRewardPopupManager.Instance.ActiveRewardPopup(0, amount, 0, 0, "MainMenu_reward_popup_buy");
    }
}
