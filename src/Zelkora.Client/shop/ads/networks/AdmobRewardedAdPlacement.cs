/*
 * Keeps a video ready by requesting the next one whenever a show closes or fails. Unlike Adivery's
 * slot, the reward has an event of its own, so OnRewarded pays and OnClosed only reloads and goes
 * on.
 */
namespace Zelkora.Client.Shop;

/// <summary>Admob's rewarded videos. A video that fails on the screen counts as closed.</summary>
sealed class AdmobRewardedAdPlacement(AdPlacement adPlacement) : RewardedAdPlacement(AdNetwork.Admob, adPlacement)
{
    /// <summary>
    /// True from a finished load until the next Reset. A failed load leaves it false, so the next
    /// RequestAd loads again.
    /// </summary>
    bool hasAd;

    public override void RequestAd()
    {
        if (hasAd)
            return;

        Log("Requested");
        Load(
            () =>
            {
                hasAd = true;
                OnLoaded($"Loaded: {AdPlacementID}");
            },
            reason => OnFailure($"FailedToLoad: {reason}"));
    }

    public override void ShowAd(Action onReward, Action onClose, Action onError)
    {
        Log("Show");
        if (hasAd && CanShowAd)
            Show(new() { Opened = () => OnOpened("Opened"), Rewarded = OnRewarded, Closed = OnClosed, Failed = OnFailed });
        else
            onError();

        void OnRewarded()
        {
            Log("Rewarded");
            ReportState(AdSeen, "Complete");
            Report("RewardReceived");
            onReward();
        }

        void OnClosed(bool _)
        {
            Log("Closed");
            Reset();
            onClose();
        }

        void OnFailed(string reason)
        {
            OnFailure($"Failed: {reason}");
            Reset();
            // The waterfall stops here: with onClose the caller goes on without a reward, and no
            // other network is tried.
            onClose();
        }
    }

    void OnFailure(string logText)
    {
        Log(logText);
        ReportState(AdRequest, "Failed");
        Report("FailedShow");
    }

    void Reset()
    {
        // Must come before RequestAd, which returns at once while hasAd is true.
        hasAd = false;
        RequestAd();
    }
}
