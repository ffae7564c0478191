/*
 * Lists what the shop sells: coin and hint packs for money, ticket and power-up packs for coins.
 * ShopFeature sends these lists to the client and sells from them, and DiscountContent derives its
 * sale packs from the coin packs.
 */
namespace Zelkora.LocalServer;

/// <summary>The shop's packs. Prices in money are in toman; a ticket is worth about 20 coins.</summary>
static class ShopContent
{
    /// <summary>
    /// The client receives this id in its general configs and the gateway compares each payment
    /// request with it, so both must read this one constant.
    /// </summary>
    public const string MerchantId = "local-test-merchant";

    /// <summary>
    /// DiscountContent picks packs by position and then changes the SKU, amount and price of the
    /// pack it took. That is harmless only because each read builds new packs; a shared list would
    /// keep the changes.
    /// </summary>
    public static List<CoinPack> CoinPacks =>
    [
        new() { SKU = "CoinPack1_G2", CoinAmount = 500, Price = 19_000 },
        new() { SKU = "CoinPack2_G2", CoinAmount = 1_400, Price = 49_000 },
        new() { SKU = "CoinPack3_G2", CoinAmount = 3_000, Price = 99_000, TagEnglish = "Popular", TagFarsi = "پرطرفدار" },
        new() { SKU = "CoinPack4_G2", CoinAmount = 6_500, Price = 199_000 },
        new() { SKU = "CoinPack5_G2", CoinAmount = 14_000, Price = 399_000 },
        new()
        {
            SKU = "CoinPack6_G2", CoinAmount = 32_000, Price = 799_000, TagEnglish = "Best value", TagFarsi = "به‌صرفه‌ترین",
        },
    ];

    /// <summary>Whole hours only: the tile shows no minutes.</summary>
    public static List<HintPack> HintPacks =>
    [
        new() { SKU = "HintPack1_B_2022", HintMinutes = 60, Price = 15_000 },
        new() { SKU = "HintPack2_B_2022", HintMinutes = 360, Price = 45_000 },
        new() { SKU = "HintPack3_B_2022", HintMinutes = 1_440, Price = 95_000 },
    ];

    /// <summary>
    /// Buying more is cheaper: 20, 18 and 16 coins a ticket. A request names a pack by its position
    /// here.
    /// </summary>
    public static List<TicketPack> TicketPacks =>
    [
        new() { TicketAmount = 10, RequiredCoin = 200 },
        new() { TicketAmount = 30, RequiredCoin = 540 },
        new() { TicketAmount = 100, RequiredCoin = 1_600 },
    ];

    /// <summary>
    /// Also bought by position, at 15, about 13.3 and 12 coins each.
    /// </summary>
    public static List<PowerupPack> PowerupPacks =>
    [
        new() { PowerupAmount = 10, RequiredCoin = 150 },
        new() { PowerupAmount = 30, RequiredCoin = 400 },
        new() { PowerupAmount = 100, RequiredCoin = 1_200 },
    ];
}
