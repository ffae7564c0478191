namespace Zelkora.Client.Shop;

/// <summary>A slot for the ad after a match. It lasts for one match, and never loads a second ad.</summary>
abstract class InterstitialAdPlacement(AdNetwork adNetwork, AdPlacement adPlacement)
    : AdModelBase(adNetwork, AdFormat.Interstitial, adPlacement)
{
    protected const string Interstitial = "Interstitial_Ad";

    protected abstract bool HasAd { get; }

    public abstract void RequestAd();

    /// <summary>
    /// Ends in one of <paramref name="onClose"/> and <paramref name="onError"/>; with no ad, in the error at once.
    /// </summary>
    public void ShowAd(Action onOpen, Action onClose, Action onError)
    {
        Log("Show");
        if (!HasAd)
        {
            onError();
            return;
        }

        Show(new()
        {
            Opened = () =>
            {
                Log(OpenedText);
                Report("Show", "Complete");
                onOpen();
            },
            Closed = _ =>
            {
                Log(ClosedText);
                onClose();
            },
            Failed = reason => OnShowFailed(reason, onClose, onError),
        });
    }

    protected virtual string OpenedText => "Opened";

    protected virtual string ClosedText => "Closed";

    protected abstract void OnShowFailed(string reason, Action onClose, Action onError);

    protected void OnRequested()
    {
        Log("Requested");
        Report("Request", "Start");
    }

    protected void OnUnavailable(string reason) => OnFailure($"Error: {AdPlacementID} error: {reason}");

    protected void OnFailure(string logText)
    {
        Log(logText);
        Report("FailedShow", "Failed");
    }

    protected virtual void Report(string action, string state)
    {
        ReportAction(action);
        ReportState(Interstitial, state);
    }

    protected void ReportAction(string action) =>
        AnalyticsManager.Current?.InterstitialAdAnalytics(action, $"{AdNetwork}", $"{AdPlacement}");
}
