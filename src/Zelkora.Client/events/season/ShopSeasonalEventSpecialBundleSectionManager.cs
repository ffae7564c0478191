namespace ZelkoraSeasonalEvent;

/// <summary>The season's bundles in the shop.</summary>
sealed class ShopSeasonalEventSpecialBundleSectionManager : Manager<ShopSeasonalEventSpecialBundleSectionManager>
{
    public bool IsAnySpecialBundle { get; set; }
}
