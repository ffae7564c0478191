namespace Zelkora.Client.Shop;

/// <summary>The shop's coin packs.</summary>
sealed class ShopCoinSectionManager : Manager<ShopCoinSectionManager>
{
    public static List<CoinPack> CoinPacks { get; set; } = [];
}
