/*
 * Leaves loading and retries to a TapsellLoader, whose HasAd decides whether the slot can be
 * shown.
 */
namespace Zelkora.Client.Shop;

/// <summary>Tapsell's interstitials.</summary>
sealed class TapsellInterstitialAdPlacement(AdPlacement adPlacement) : InterstitialAdPlacement(AdNetwork.Tapsell, adPlacement)
{
    protected override bool HasAd => Loader.HasAd;

    protected override string OpenedText => $"Opened: {AdPlacementID}";

    protected override string ClosedText => $"Closed: {AdPlacementID}";

    /// <summary>
    /// Made on first use, since a field initializer cannot pass this to the loader.
    /// </summary>
    TapsellLoader Loader => field ??= new(this);

    public override void RequestAd()
    {
        if (HasAd)
            return;

        OnRequested();
        Loader.Request(() => Log("Loaded"), OnUnavailable);
    }

    protected override void OnShowFailed(string reason, Action onClose, Action onError)
    {
        OnFailure($"Error: {reason}");
        // Lets the waterfall try the next network, or go on if none is left.
        onError();
    }
}
