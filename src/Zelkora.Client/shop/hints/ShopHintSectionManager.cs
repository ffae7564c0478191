namespace Zelkora.Client.Shop;

/// <summary>The shop's hint packs.</summary>
sealed class ShopHintSectionManager : Manager<ShopHintSectionManager>
{
    public static List<HintPack> HintPacks { get; set; } = [];
}
