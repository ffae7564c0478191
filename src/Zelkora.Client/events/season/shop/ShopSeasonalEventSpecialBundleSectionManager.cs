namespace ZelkoraSeasonalEvent;

/// <summary>The season's bundles in the shop.</summary>
sealed class ShopSeasonalEventSpecialBundleSectionManager : Manager<ShopSeasonalEventSpecialBundleSectionManager>
{
    readonly SpecialPackSection section = new("shop_season_bundles_title", ShopSnapTarget.Gem);

    /// <summary>Whether the season has brought a bundle that ends.</summary>
    public bool IsAnySpecialBundle { get; private set; }

    public void InitializeSpecialBundles(List<PlayerShopBundle> specialBundles)
    {
        var bundles = specialBundles.FindAll(bundle => bundle?.ShopBundle is not null);
        if (bundles.Count == 0)
            return;

        IsAnySpecialBundle |= bundles.Exists(bundle => bundle.EndDateTimeOrNull is not null);
        section.Show(bundles);
    }
}
