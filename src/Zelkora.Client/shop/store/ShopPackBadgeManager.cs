namespace Zelkora.Client.Shop;

/// <summary>The menu badge of the most pressing timed pack.</summary>
sealed class ShopPackBadgeManager : Manager<ShopPackBadgeManager>
{
    /// <summary>Shows the badge and its countdown.</summary>
    public void StartBadgeTimer()
    {
    }
}
