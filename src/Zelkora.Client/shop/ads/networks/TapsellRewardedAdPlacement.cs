/*
 * Runs the cycle of a rewarded video: RequestAd fills the loader, ShowAd plays the video and turns
 * the network's events into reports and callbacks, and ResetAnd starts the next load before it
 * tells the caller how the show ended.
 */
namespace Zelkora.Client.Shop;

/// <summary>Tapsell's rewarded videos. However a show ends, the next video is loaded.</summary>
sealed class TapsellRewardedAdPlacement(AdPlacement adPlacement) : RewardedAdPlacement(AdNetwork.Tapsell, adPlacement)
{
    TapsellLoader Loader => field ??= new(this);

    public override void RequestAd()
    {
        if (Loader.HasAd)
            return;

        Log("Requested");
        Loader.Request(() => OnLoaded("Loaded"), OnUnavailable);
    }

    public override void ShowAd(Action onReward, Action onClose, Action onError)
    {
        // Shared by the local handlers of this one show: OnRewarded sets it, and OnClosed reports
        // a skip if it is still false.
        var isClaimedVideoAdReward = false;
        OnShowAsked();
        if (Loader.HasAd)
            Show(new() { Opened = OnShown, Rewarded = OnRewarded, Closed = OnClosed, Failed = OnFailed });
        else
            ResetAnd(onError);

        void OnShown() => OnOpened($"Opened: {AdPlacementID}");

        void OnRewarded()
        {
            Log($"Rewarded: {AdPlacementID}");
            ReportWatched();
            isClaimedVideoAdReward = true;
            onReward();
        }

        void OnClosed(bool _)
        {
            Log($"Closed: {AdPlacementID}");
            if (!isClaimedVideoAdReward)
                ReportSkipped();

            ResetAnd(onClose);
        }

        void OnFailed(string reason)
        {
            Log($"Error: {reason}");
            Report("FailedShow");
            ReportState(AdStarted, "Failed");
            ResetAnd(onError);
        }
    }

    void ResetAnd(Action then)
    {
        // The reset has to precede the request, which returns early while the loader still has an
        // ad.
        Loader.Reset();
        RequestAd();
        then();
    }
}
