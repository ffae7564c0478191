namespace Zelkora.Client.Shop;

/// <summary>The shop's timed packs, gathered from every feature.</summary>
sealed class ShopSpecialPackSectionManager : Manager<ShopSpecialPackSectionManager>
{
    /// <summary>Adds packs, to be shown when the start-up requests are done.</summary>
    public void AddSpecialPacks(List<PlayerShopBundle>? specialPacks)
    {
    }

    /// <summary>Builds the section from the gathered packs.</summary>
    public void InitializeSpecialPacks()
    {
    }
}
