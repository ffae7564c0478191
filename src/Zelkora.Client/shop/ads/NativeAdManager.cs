/*
 * Passes requests for native ads to the slots of a placement. Requesting loads every matching slot
 * and runs the callback for each that loads; showing tries them in turn.
 */
namespace Zelkora.Client.Shop;

/// <summary>Loads and opens native ads.</summary>
sealed class NativeAdManager : Manager<NativeAdManager>
{
    readonly AdWaterfall<TapsellNativeAdPlacement> nativeAdPlacements = new([new TapsellNativeAdPlacement(AdPlacement.InMenu)]);

    public void RequestNativeAd(AdPlacement adPlacement, Action onAdLoaded) =>
        nativeAdPlacements[adPlacement].ForEach(slot => slot.RequestAd(onAdLoaded));

    /// <summary>
    /// No fallback is given, so onOpen does not run when every slot fails.
    /// </summary>
    public void ShowNativeAd(AdPlacement adPlacement, Action<NativeBanner> onOpen) =>
        nativeAdPlacements.Show(adPlacement, (slot, onError) => slot.ShowAd(onOpen, onError));
}
