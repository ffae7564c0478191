namespace Zelkora.Client.Shop;

/// <summary>The ads of the match scene, in start order.</summary>
sealed class ShopInGameFeature : Node
{
    /// <param name="bingoButton">Wears the mark of doubled rewards.</param>
    public ShopInGameFeature(Node bingoButton)
    {
        Align = Align.Fill;
        Add(new RewardedAdManager());
        Add(new BeforeMatchAdManager(bingoButton));
        Add(new InterstitialAdManager());
    }
}
