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

    /// <summary>Shows the panel for a wait that has no end.</summary>
    public void ShowInternetNotReachable() => Show(countdown: false, retry: false);

    public void ShowCountdown(int seconds)
    {
        panel.Countdown.SetKey("try_to_reconnect", $"{seconds / SecondsPerMinute:00}", $"{seconds % SecondsPerMinute:00}");
        Show(countdown: true, retry: false);
    }

    public void ShowRetryButton() => Show(countdown: false, retry: true);

    public void HideInternetNotReachable() => panel.Visible = false;

    void Show(bool countdown, bool retry)
    {
        panel.Countdown.Visible = countdown;
        panel.TryAgain.Visible = retry;
        panel.Signal.Visible = !retry;
        panel.Open();
    }
}
