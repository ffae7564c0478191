/*
 * Requests a slot once, then relies on the SDK's own readiness for each later show. The close
 * event carries the outcome, so OnClosed reports the video as watched or skipped, and pays only
 * for a watched one.
 */
namespace Zelkora.Client.Shop;

/// <summary>Adivery's rewarded videos. The network reloads the slot by itself, and reports the reward with the close.</summary>
sealed class AdiveryRewardedAdPlacement(AdPlacement adPlacement) : RewardedAdPlacement(AdNetwork.Adivery, adPlacement)
{
    /// <summary>
    /// Set at the first request and never cleared, not even by a failed load, so later calls to
    /// RequestAd do nothing.
    /// </summary>
    bool isPrepared;

    public override void RequestAd()
    {
        if (isPrepared)
            return;

        isPrepared = true;
        Log("Requested");
        Load(() => OnLoaded("Loaded"), OnUnavailable);
    }

    public override void ShowAd(Action onReward, Action onClose, Action onError)
    {
        OnShowAsked();
        if (CanShowAd)
            Show(new() { Opened = () => OnOpened($"Shown: {AdPlacementID}"), Closed = OnClosed, Failed = OnFailed });
        else
            onError();

        void OnClosed(bool isRewarded)
        {
            Log($"Closed: {AdPlacementID} IsRewarded: {isRewarded}");
            if (isRewarded)
            {
                ReportWatched();
                onReward();
            }
            else
            {
                ReportSkipped();
            }

            onClose();
        }

        void OnFailed(string reason)
        {
            // A failed show hands over to the next network and does not count as a close.
            OnUnavailable(reason);
            onError();
        }
    }
}
