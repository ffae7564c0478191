/*
 * Collects bundles through AddSpecialPacks, then splits them in InitializeSpecialPacks between the
 * team pack manager and the section here. Bundles added after that call are not laid out until it
 * runs again.
 */
namespace Zelkora.Client.Shop;

/// <summary>Gathers the timed bundles of every feature while the menu starts, and lays them out once.</summary>
sealed class ShopSpecialPackSectionManager : Manager<ShopSpecialPackSectionManager>
{
    readonly List<PlayerShopBundle> playerSpecialPacksFromServer = [];
    readonly SpecialPackSection section = new("shop_special_packs_title", ShopSnapTarget.SpecialPack);

    /// <summary>
    /// A pack without an end date compares as false and does not count.
    /// </summary>
    public bool HasActiveSpecialPack => playerSpecialPacksFromServer.Exists(pack => pack.EndDateTimeOrNull > App.Now);

    public void AddSpecialPacks(List<PlayerShopBundle>? specialPacks) =>
        playerSpecialPacksFromServer.AddRange(specialPacks?.Where(pack => pack?.ShopBundle is not null) ?? []);

    public void InitializeSpecialPacks()
    {
        // AddSpecialPacks has dropped entries without a bundle, and a lookup gives an empty group
        // for a missing key.
        var byIsTeamPack = playerSpecialPacksFromServer.ToLookup(
            pack => pack.ShopBundle!.BundleType == BundleType.TeamSpecialPack);
        TeamSpecialPackManager.Current?.InitializeTeamSpecialPacks([.. byIsTeamPack[true]]);
        section.Show(byIsTeamPack[false]);
    }
}
