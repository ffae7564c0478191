namespace Zelkora.Client.Core;

/// <summary>Covers its scene with the reconnect panel while the link is down.</summary>
sealed class ReconnectUIManager : Manager<ReconnectUIManager>
{
    const int SecondsPerMinute = 60;

    readonly ReconnectPanel panel = new();

    public ReconnectUIManager()
    {
        panel.TryAgain.Clicked += () => ServerManager.Instance.OnReconnectButtonClick();
        Add(panel);
    }

    /// <summary>Shows the panel for a wait that has no end. An open one keeps its countdown or its button.</summary>
    public void ShowInternetNotReachable()
    {
        if (!panel.Visible)
            Show(countdown: false, retry: false);
    }

    public void ShowCountdown(int seconds)
    {
        panel.Countdown.SetKey("try_to_reconnect", $"{seconds / SecondsPerMinute:00}", $"{seconds % SecondsPerMinute:00}");
        Show(countdown: true, retry: false);
    }

    public void ShowRetryButton() => Show(countdown: false, retry: true);

    public void HideInternetNotReachable() => panel.Visible = false;

    // The panel covers the scene, so the back key must not act behind it.
    protected override void OnUpdate()
    {
        if (panel.Visible)
            App.Input.ConsumeBack();
    }

    void Show(bool countdown, bool retry)
    {
        panel.Countdown.Visible = countdown;
        panel.TryAgain.Visible = retry;
        panel.Signal.Visible = !retry;
        panel.Open();
    }
}
