namespace Zelkora.Client.Shop;

/// <summary>The shop page.</summary>
sealed class ShopManager : Manager<ShopManager>
{
    /// <summary>Opens the shop at a section.</summary>
    public void SnapShop(ShopSnapTarget snapTarget)
    {
    }

    /// <summary>Opens the shop at the section of that name, if there is one.</summary>
    public void SnapShop(string snapTarget) =>
        SnapShop(Enum.TryParse(snapTarget, out ShopSnapTarget target) ? target : ShopSnapTarget.Null);

    /// <summary>Opens the shop at its power-up packs.</summary>
    public void SnapShopToPowerup()
    {
    }

    /// <summary>Gives another feature's section its place on the page.</summary>
    public void AddSection(ShopSnapTarget target, Node section)
    {
    }
}
