/*
 * Chooses the analytics method that fits the kind of reward and calls it with the amount and the
 * item. A kind without a method gives null, and Report then does nothing.
 */
namespace Zelkora.Client.Shop;

/// <summary>Tells analytics that the player gained a currency, of those that it follows.</summary>
static class CurrencySource
{
    public static void Report(RewardKind kind, int amount, string itemType, string itemId)
    {
        Action<bool, int, string, string>? report = kind switch
        {
            RewardKind.Coin => AnalyticsManager.Instance.CoinCurrencyAnalytics,
            RewardKind.Ticket => AnalyticsManager.Instance.TicketCurrencyAnalytics,
            RewardKind.Powerup => AnalyticsManager.Instance.PowerUpCurrencyAnalytics,
            RewardKind.SMC => SeasonalEventAnalyticsManager.SMCCurrencyAnalytics,
            RewardKind.Gem => SeasonalEventAnalyticsManager.GemCurrencyAnalytics,
            RewardKind.Chocolate => MinigameAnalyticsManager.ChocolateCurrencyAnalytics,
            _ => null,
        };
        // The leading true marks a gain; CoinPricedPackView passes false for coins spent.
        report?.Invoke(true, amount, itemType, itemId);
    }
}
