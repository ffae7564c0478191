namespace Zelkora.Client.Shop;

/// <summary>Adivery's interstitials.</summary>
sealed class AdiveryInterstitialAdPlacement(AdPlacement adPlacement) : InterstitialAdPlacement(AdNetwork.Adivery, adPlacement)
{
    bool isPrepared;

    // The network may still hold an ad from an earlier match, which is not due unless this one asked for it.
    protected override bool HasAd => isPrepared && CanShowAd;

    protected override string OpenedText => $"Shown: {AdPlacementID}";

    public override void RequestAd()
    {
        if (isPrepared)
            return;

        isPrepared = true;
        OnRequested();
        Load(() => Log("Loaded"), OnUnavailable);
    }

    protected override void OnShowFailed(string reason, Action onClose, Action onError)
    {
        OnUnavailable(reason);
        onError();
    }
}
