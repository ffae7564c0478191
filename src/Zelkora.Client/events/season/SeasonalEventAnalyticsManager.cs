namespace ZelkoraSeasonalEvent;

/// <summary>Reports the season's currencies.</summary>
static class SeasonalEventAnalyticsManager
{
    /// <summary>The spin currency was gained or spent.</summary>
    public static void SMCCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId)
    {
    }

    /// <summary>Gems were gained or spent.</summary>
    public static void GemCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId)
    {
    }
}
