namespace ZelkoraMinigame;

/// <summary>Reports the minigames' currencies.</summary>
static class MinigameAnalyticsManager
{
    /// <summary>Chocolates were gained or spent.</summary>
    public static void ChocolateCurrencyAnalytics(bool isSource, int amount, string itemType, string itemId)
    {
    }
}
