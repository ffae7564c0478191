/*
 * Reports each positive amount as income in its own currency under one shared item type and id,
 * and skips amounts of zero or less.
 */
namespace Zelkora.Client.Social;

/// <summary>Tells analytics of what a team has earned the player.</summary>
static class TeamPrizes
{
    public static void Report(int coins, int tickets, int powerups, string itemType, string itemId)
    {
        // Without a current analytics manager the reports are dropped silently.
        var analytics = AnalyticsManager.Current;
        if (coins > 0)
            analytics?.CoinCurrencyAnalytics(isSource: true, coins, itemType, itemId);
        if (tickets > 0)
            analytics?.TicketCurrencyAnalytics(isSource: true, tickets, itemType, itemId);
        if (powerups > 0)
            analytics?.PowerUpCurrencyAnalytics(isSource: true, powerups, itemType, itemId);
    }
}
