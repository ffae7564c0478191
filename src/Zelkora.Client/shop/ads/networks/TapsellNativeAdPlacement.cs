/*
 * Loads one native ad through a loader and shows it on request. RequestAd has to come first,
 * because ShowAd calls onError at once when no ad is held; otherwise the network's answer decides
 * which of its two callbacks runs.
 */
namespace Zelkora.Client.Shop;

/// <summary>Tapsell's native ads; no other network serves any.</summary>
sealed class TapsellNativeAdPlacement(AdPlacement adPlacement) : AdModelBase(AdNetwork.Tapsell, AdFormat.Native, adPlacement)
{
    TapsellLoader Loader => field ??= new(this);

    public void RequestAd(Action onLoad)
    {
        // onLoad follows a fresh load; with an ad already held, the method returns without calling
        // it.
        if (Loader.HasAd)
            return;

        Log("Requested");
        Loader.Request(
            () =>
            {
                Log("Loaded");
                onLoad();
            },
            LogSlotError);
    }

    public void ShowAd(Action<NativeBanner> onOpen, Action onError)
    {
        Log("Show");
        if (Loader.HasAd)
            Sdk.ShowNative(AdPlacementID, OnOpened, OnFailed);
        else
            onError();

        void OnOpened(NativeBanner banner)
        {
            Log($"Opened: {AdPlacementID}");
            onOpen(banner);
        }

        void OnFailed(string reason)
        {
            Log($"Error: {reason}");
            onError();
        }
    }
}
