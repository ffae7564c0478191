namespace Zelkora.Client.Shop;

/// <summary>A ladder of offers that are taken in order.</summary>
sealed class ProgressiveShopView : Node
{
    /// <summary>Shows the steps after the last one taken.</summary>
    public void Initialize(ProgressiveShopPlacement placement, ProgressiveShop ladder, int lastAcquiredItemIndex)
    {
    }
}
