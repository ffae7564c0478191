/*
 * Describes the two team packs as offers for the shop. Pack multiplies one set of base amounts by
 * a size, so the larger pack is the smaller one three times over: 3000 coins for the buyer and 150
 * for each teammate. TeamPackFeature sells them, and BotTeammates gives away the first, so the
 * order matters.
 */
namespace Zelkora.LocalServer;

/// <summary>The packs that give every teammate a gift, the smallest first.</summary>
static class TeamPackContent
{
    /// <summary>
    /// Each read builds a new list with new bundles.
    /// </summary>
    public static List<BundleOffer> Packs =>
    [
        new(Pack(611, "team_pack_treat", "Team Treat", "شیرینی تیمی", size: 1), Limit: 3)
        {
            Art = new("gift/green-open", "cupcake", "shop/coins-2"),
        },
        new(Pack(612, "team_pack_feast", "Team Feast", "مهمانی تیمی", size: 3), Limit: 2)
        {
            Art = new("birthday-cake", "gift/blue-closed", "shop/coins-4"),
        },
    ];

    /// <summary>
    /// The discount is written out and not computed. It holds for every size because 69,000 is 60
    /// percent of 115,000; if either price changes, it must change too.
    /// </summary>
    static ShopBundle Pack(int id, string sku, string english, string farsi, int size) => new()
    {
        ID = id,
        BundleType = BundleType.TeamSpecialPack,
        SKU = sku,
        TitleEnglish = english,
        TitleFarsi = farsi,
        DescriptionEnglish = "For you, with a gift for every teammate.",
        DescriptionFarsi = "برای خودت، با یه هدیه برای همهٔ هم‌تیمی‌ها.",
        Coin = 1000 * size,
        Ticket = 40 * size,
        Powerup = 15 * size,
        HintMinutes = 30 * size,
        RealPrice = 115_000 * size,
        SalePrice = 69_000 * size,
        DiscountPercent = 40,
        TeamSpecialPack = new()
        {
            GiftCoin = 50 * size,
            GiftTicket = 3 * size,
            GiftPowerup = 2 * size,
            GiftHintMinutes = 5 * size,
            DescriptionEnglish = "Be the hero of your team! Buy a team pack, and every teammate gets a gift too.",
            DescriptionFarsi = "قهرمان تیمت باش! یه بستهٔ تیمی بخر تا همهٔ هم‌تیمی‌هات هم هدیه بگیرن.",
        },
    };
}
