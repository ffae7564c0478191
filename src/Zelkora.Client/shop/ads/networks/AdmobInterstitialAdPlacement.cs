/*
 * Loads one interstitial and shows it only if the load callback has run and the SDK still has it.
 */
namespace Zelkora.Client.Shop;

/// <summary>Admob's interstitials. One that fails on the screen counts as closed.</summary>
sealed class AdmobInterstitialAdPlacement(AdPlacement adPlacement) : InterstitialAdPlacement(AdNetwork.Admob, adPlacement)
{
    /// <summary>
    /// Stays false after a failed load, so a later RequestAd may try again.
    /// </summary>
    bool isLoaded;

    protected override bool HasAd => isLoaded && CanShowAd;

    public override void RequestAd()
    {
        if (isLoaded)
            return;

        Log("Requested");
        Load(
            () =>
            {
                Log($"Loaded: {AdPlacementID}");
                isLoaded = true;
            },
            reason => OnFailure($"FailedToLoad: {reason}"));
    }

    protected override void OnShowFailed(string reason, Action onClose, Action onError)
    {
        OnFailure($"Failed: {reason}");
        // Calling onClose instead of onError ends the waterfall: the game goes on, and no other
        // network is tried.
        onClose();
    }

    protected override void Report(string action, string state)
    {
        ReportState(Interstitial, state);
        ReportAction(action);
    }
}
