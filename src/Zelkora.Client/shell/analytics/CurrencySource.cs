namespace Zelkora.Client.Shell;

/// <summary>Tells analytics that the player gained a currency, of those that it follows.</summary>
static class CurrencySource
{
    /// <summary>Reports each kind of which the reward holds some.</summary>
    public static void Report(Rewards rewards, string itemType, string itemId)
    {
        foreach (var (kind, amount) in rewards.Items)
            Report(kind, amount, itemType, itemId);
    }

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
        report?.Invoke(true, amount, itemType, itemId);
    }
}
