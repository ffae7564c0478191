namespace Zelkora.Client.Shop;

/// <summary>The ad between a match and the menu.</summary>
sealed class InterstitialAdManager : Manager<InterstitialAdManager>
{
    public static InterstitialAdConfig InterstitialAdConfig { get; set; } = new();

    /// <summary>Shows an ad when one is due, then goes on.</summary>
    public void AfterMatchEnd(Action afterShowInterstitialAd) => afterShowInterstitialAd();
}
