namespace Zelkora.LocalServer;

/// <summary>The sale on coin packs. It rests on the last day of each round, so that the client announces the next.</summary>
static class DiscountContent
{
    public static readonly EventSchedule Schedule = new(Days: 3, OpensAfterMatches: 6);
    public static readonly TimeSpan Length = TimeSpan.FromDays(2);

    /// <summary>More coins for the same money.</summary>
    public static List<CoinPackDiscount> Bonuses => [Discount(1, bonus: 25), Discount(2, bonus: 30), Discount(4, bonus: 50)];

    /// <summary>The client shows a cut price in toman, so these are not for a store that has its own currency.</summary>
    public static List<CoinPackDiscount> PriceCuts => [Discount(3, cut: 20), Discount(5, cut: 30)];

    public static ShopDiscount Sale(List<CoinPackDiscount> discounts) => new()
    {
        CoinPackDiscounts = discounts,
        PopupTitleEnglish = "Coin sale!",
        PopupTitleFarsi = "حراج سکه!",
        PopupDescriptionEnglish = "Up to 50% more coins for the same price. Stock up before it ends!",
        PopupDescriptionFarsi = "با همون قیمت تا 50 درصد سکهٔ بیشتر بگیر. تا تموم نشده بجنب!",
    };

    static CoinPackDiscount Discount(int packIndex, int bonus = 0, int cut = 0)
    {
        const int Thousand = 1_000;
        var pack = ShopContent.CoinPacks[packIndex];
        var discount = new CoinPackDiscount { SKU = pack.SKU, DiscountPercent = bonus + cut, DiscountedCoinPack = pack };
        pack.SKU += "_Off";
        pack.CoinAmount += pack.CoinAmount * bonus / 100;
        pack.Price = pack.Price * (100 - cut) / 100 / Thousand * Thousand;
        return discount;
    }
}
