namespace Zelkora.Client.Shop;

/// <summary>The special-offer mark on the shop's tab.</summary>
sealed class ShopFooterBadgeManager : Manager<ShopFooterBadgeManager>
{
    /// <summary>Shows the mark while an offer runs and the shop is not open.</summary>
    public void UpdateSpecialOfferBadgeState()
    {
    }
}
