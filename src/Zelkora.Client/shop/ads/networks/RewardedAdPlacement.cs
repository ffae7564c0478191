/*
 * Gives the networks' rewarded slots a shared set of log and analytics steps, which they call from
 * their own load and show events. Three stages are reported, each with a Start and then Complete
 * or Failed: the request, the start of the video and its full viewing. One event often ends a
 * stage and begins the next.
 */
namespace Zelkora.Client.Shop;

/// <summary>A slot for rewarded videos.</summary>
abstract class RewardedAdPlacement(AdNetwork adNetwork, AdPlacement adPlacement)
    : AdModelBase(adNetwork, AdFormat.Rewarded, adPlacement)
{
    protected const string AdRequest = "Ad_Request";
    protected const string AdStarted = "Ad_Recieved_and_Started";
    protected const string AdSeen = "Ad_Complete_Seen";

    /// <summary>Starts loading a video, unless the slot has one.</summary>
    public abstract void RequestAd();

    /// <summary>
    /// Ends in one of <paramref name="onClose"/> and <paramref name="onError"/>; with no video, in the error at once.
    /// </summary>
    public abstract void ShowAd(Action onReward, Action onClose, Action onError);

    protected void Report(string action) =>
        AnalyticsManager.Current?.RewardedAdAnalytics(action, $"{AdNetwork}", $"{AdPlacement}");

    /// <summary>
    /// A loaded video completes the request and opens the started stage, which stays open until the
    /// video is on the screen.
    /// </summary>
    protected void OnLoaded(string logText)
    {
        Log(logText);
        ReportState(AdRequest, "Complete");
        ReportState(AdStarted, "Start");
    }

    /// <summary>
    /// Serves both a failed load and a failed show, so the two look alike in the analytics.
    /// </summary>
    protected void OnUnavailable(string reason)
    {
        LogSlotError(reason);
        Report("FailedShow");
        ReportState(AdRequest, "Failed");
        ReportToFirebase("video_ad_unavailable");
    }

    protected void OnShowAsked()
    {
        Log("Show");
        Report("Request");
        ReportState(AdRequest, "Start");
    }

    /// <summary>
    /// Completes the started stage and opens the seen stage, which ReportWatched or ReportSkipped
    /// then ends.
    /// </summary>
    protected void OnOpened(string logText)
    {
        Log(logText);
        ReportState(AdStarted, "Complete");
        ReportState(AdSeen, "Start");
        Report("Show");
    }

    protected void ReportWatched()
    {
        Report("RewardReceived");
        ReportState(AdSeen, "Complete");
        ReportToFirebase("video_Ad_watched");
    }

    protected void ReportSkipped()
    {
        ReportState(AdSeen, "Failed");
        ReportToFirebase("video_ad_not_completely_watched");
    }

    /// <summary>
    /// Without an analytics manager the report is dropped, and the ad carries on.
    /// </summary>
    void ReportToFirebase(string name) =>
        AnalyticsManager.Current?.CustomFirebaseAdAnalytics(name, $"{AdNetwork}", $"{AdPlacement}");
}
