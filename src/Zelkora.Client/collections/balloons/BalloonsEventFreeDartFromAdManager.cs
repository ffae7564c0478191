namespace ZelkoraBalloonsEvent;

/// <summary>The mini shop's offer of darts for a watched video.</summary>
sealed class BalloonsEventFreeDartFromAdManager : Row
{
    readonly VideoOfferButton video;
    readonly Dot shopDot;

    public BalloonsEventFreeDartFromAdManager(int darts, Dot shopDot) : base(gap: 18)
    {
        this.shopDot = shopDot;
        video = new VideoOfferButton(AdPlacement.BalloonsEvent, OnReward) { Width = 300 };
        (Align, Background, Padding) = (Align.FillWidth, Skin.Card, new Insets(26, 20, 30, 30));
        Add(
            new Image(Art.Dart, 110),
            new Label($"{darts}x", Styles.Outlined(58)),
            Skin.Text("balloons_event_free_darts").Growing(),
            video);
    }

    protected override void OnStart()
    {
        video.Initialize(BalloonsEventManager.NextAvailableFreeDartFromAdDateTime);
        Visible = video.Visible;
        UpdateNotificationStatus();
    }

    // The button's own countdown stands still while the shop is closed.
    void UpdateNotificationStatus()
    {
        var wait = BalloonsEventManager.NextAvailableFreeDartFromAdDateTime - App.Now;
        shopDot.Visible = wait <= TimeSpan.Zero;
        if (Visible && !shopDot.Visible)
            Delay((float)wait.TotalSeconds, UpdateNotificationStatus);
    }

    void OnReward(DateTime next)
    {
        BalloonsEventManager.GiveFreeDartFromAdRewardToPlayer(next);
        UpdateNotificationStatus();
        RewardedAdManager.TrackReward(AdTraceEventEnum.BalloonsEventFreeDartVideoAd);
    }
}
