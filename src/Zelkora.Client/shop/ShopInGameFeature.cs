namespace Zelkora.Client.Shop;

/// <summary>The ads of the match scene, in start order.</summary>
sealed class ShopInGameFeature : Node
{
    public ShopInGameFeature()
    {
        Align = Align.Fill;
        Add(new RewardedAdManager());
        Add(new BeforeMatchAdManager());
        Add(new InterstitialAdManager());
    }
}
