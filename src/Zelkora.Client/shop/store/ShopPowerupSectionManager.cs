namespace Zelkora.Client.Shop;

/// <summary>The shop's power-up packs.</summary>
sealed class ShopPowerupSectionManager : Manager<ShopPowerupSectionManager>
{
    public static List<PowerupPack> PowerupPacks { get; set; } = [];
}
