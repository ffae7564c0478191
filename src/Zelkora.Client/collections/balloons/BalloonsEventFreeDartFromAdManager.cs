namespace ZelkoraBalloonsEvent;

/// <summary>The mini shop's offer of darts for a watched video.</summary>
sealed class BalloonsEventFreeDartFromAdManager(int darts, Dot shopDot)
    : VideoOfferRow(AdPlacement.BalloonsEvent, Art.Dart, darts, "balloons_event_free_darts")
{
    protected override void OnStart()
    {
        Initialize(BalloonsEventManager.NextAvailableFreeDartFromAdDateTime);
        UpdateNotificationStatus();
    }

    protected override void OnReward(DateTime nextAdAvailableDateTime)
    {
        BalloonsEventManager.GiveFreeDartFromAdRewardToPlayer(nextAdAvailableDateTime);
        UpdateNotificationStatus();
        RewardedAdManager.TrackReward(AdTraceEventEnum.BalloonsEventFreeDartVideoAd);
    }

    // The button's own countdown stands still while the shop is closed.
    void UpdateNotificationStatus()
    {
        var wait = BalloonsEventManager.NextAvailableFreeDartFromAdDateTime - App.Now;
        shopDot.Visible = wait <= TimeSpan.Zero;
        if (Visible && !shopDot.Visible)
            Delay((float)wait.TotalSeconds, UpdateNotificationStatus);
    }
}
