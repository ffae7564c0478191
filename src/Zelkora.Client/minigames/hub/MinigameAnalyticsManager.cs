/*
 * Turns minigame events into calls to the analytics services. Currency methods pass an amount on
 * with a flag that tells gains from spending, and RewardAnalytics and SpecialPackAnalytics combine
 * them for a whole reward or purchase. Free fall's gameplay figures go through Design, which puts
 * a common prefix before the event name. Nothing is stored here, so calls may come in any order.
 */
namespace ZelkoraMinigame;

/// <summary>Reports the minigames' currencies, and how free fall is played.</summary>
static class MinigameAnalyticsManager
{
    public const string FreeFallItem = "FreeFallMinigame";

    /// <summary>
    /// Ends in a colon because Design appends the name directly, as in
    /// "Minigames:FreeFallMinigame:Time".
    /// </summary>
    const string FreeFallEvents = $"Minigames:{FreeFallItem}:";

    public static void ChocolateCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Resource("Chocolate", isSource, amount, itemType, itemId);

    public static void BallCurrencyAnalytics(bool isSource, int amount, string itemId) =>
        AnalyticsManager.Resource("Ball", isSource, amount, FreeFallItem, itemId);

    public static void ScoreCurrencyAnalytics(bool isSource, int amount, string itemId) =>
        AnalyticsManager.Resource("Score", isSource, amount, FreeFallItem, itemId);

    public static void CoinCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Instance.CoinCurrencyAnalytics(isSource, amount, itemType, itemId);

    public static void TicketCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Instance.TicketCurrencyAnalytics(isSource, amount, itemType, itemId);

    public static void PowerupCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId) =>
        AnalyticsManager.Instance.PowerUpCurrencyAnalytics(isSource, amount, itemType, itemId);

    /// <summary>Reports the coins, tickets and power-ups of one reward.</summary>
    public static void RewardAnalytics(Rewards reward, string itemType, string itemId)
    {
        // Only these three amounts are reported; hints, gems, keys and the rest of the reward are
        // not. An amount of zero is passed on like any other.
        CoinCurrencyAnalytics(isSource: true, reward.Coin, itemType, itemId);
        TicketCurrencyAnalytics(isSource: true, reward.Ticket, itemType, itemId);
        PowerupCurrencyAnalytics(isSource: true, reward.Powerup, itemType, itemId);
    }

    /// <summary>Reports a pack that was bought in a minigame's own shop.</summary>
    public static void SpecialPackAnalytics(ShopBundle bundle)
    {
        // A pack without an SKU is reported under an empty id instead of null.
        var sku = bundle.SKU ?? "";
        // A purchase is reported twice over: the chocolate as a gain, and the price as money
        // spent.
        ChocolateCurrencyAnalytics(isSource: true, bundle.Chocolate, "Special Pack", sku);
        AnalyticsManager.Instance.SpentMoney(bundle.SalePrice, sku, sku);
    }

    /// <summary>
    /// The source becomes part of the event name, so each source has its own event, and a change to
    /// its text would start a new one.
    /// </summary>
    public static void AfterScoreIncreased(FreeFallMinigameScoreSource scoreSource, int score) =>
        Design($"Score:{scoreSource}", score);

    public static void BallFallTime(float timeInSeconds) => Design("Time", timeInSeconds);

    /// <summary>
    /// The number is both name and value: 50 balls give an event ending in
    /// "StartResources:Balls:50" with the value 50, so packs can be counted apart.
    /// </summary>
    public static void SelectedBallPack(int balls) => Design($"StartResources:Balls:{balls}", balls);

    static void Design(string name, float value) => App.Platform.GameAnalytics.Design(FreeFallEvents + name, value);
}
