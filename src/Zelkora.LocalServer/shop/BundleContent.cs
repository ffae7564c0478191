/*
 * Defines the bundles that BundleFeature sells, with their prices, goods, pictures and purchase
 * limits, and the timing of their popups. Each property builds new offers whenever it is read;
 * BundleFeature reads each once, when it is constructed, and keeps the shelves that the catalogue
 * hands back. From those it lists the permanent bundles, one daily deal, and either the starter
 * pack or, when a popup is due, the one-time offer.
 */
namespace Zelkora.LocalServer;

/// <summary>The shop's own bundles. The lone digit in a SKU is its price tier at a store abroad.</summary>
static class BundleContent
{
    /// <summary>Nothing is pressed on a player while the events are still being introduced to him.</summary>
    public const int MatchesBeforePopups = 7;

    /// <summary>
    /// Counted from the moment the player joined, not from a calendar day, so each player has a
    /// window of his own.
    /// </summary>
    public static readonly TimeSpan StarterLength = TimeSpan.FromDays(7);
    /// <summary>
    /// Shorter than a day, so that a player who comes at the same hour daily can be asked each
    /// time: a popup at 20:00 allows the next from 16:00 on the following day.
    /// </summary>
    public static readonly TimeSpan PopupInterval = TimeSpan.FromHours(20);

    public static List<BundleOffer> Permanent =>
    [
        new(Bundles.Of(1, "PermaBundle2_1402_A", BundleType.PermaBundle, 49_000, off: 40, new(1_000, 30, 20, 60))
            .Titled("Player's chest", "صندوق بازیکن"))
        {
            Art = new("chest/silver-open", "shop/tickets-2", "shop/powerups-2"),
        },
        new(Bundles.Of(2, "PermaBundle4_1402_A", BundleType.PermaBundle, 199_000, off: 45, new(4_500, 140, 100, 300))
            .Titled("Champion's chest", "صندوق قهرمان").Tagged("Popular", "پرطرفدار"))
        {
            Art = new("chest/gold-open", "shop/tickets-3", "cup/gold"),
        },
        new(Bundles.Of(3, "PermaBundle5_1402_A", BundleType.PermaBundle, 399_000, off: 55, new(11_000, 350, 250, 720))
            .Titled("Royal treasure", "گنج شاهانه").Tagged("Best value", "به‌صرفه‌ترین"))
        {
            Art = new("chest/royal-open", "shop/coins-4", "crown"),
        },
    ];

    /// <summary>
    /// ShowInPopup is not the last word here: BundleFeature overwrites the flag on each bundle it
    /// sends, according to whether a popup is due at that moment.
    /// </summary>
    public static BundleOffer Starter => new(
        Bundles.Of(4, "StarterPack_1402_A", BundleType.Pink, 39_000, off: 60, new(1_500, 40, 25, 180))
            .Titled("Starter pack", "بستهٔ شروع").Tagged("Just for you", "مخصوص تو")
            .Described("Everything for a flying start!", "هرچی برای یه شروع طوفانی لازمه!")
            .Featured("Grab it! (#)", "می‌خوامش! (#)"),
        Limit: 1,
        ShowInPopup: true)
    {
        Art = new("gift/blue-open", "shop/coins-3", "shop/tickets-3"),
    };

    /// <summary>One is on sale each day, in turn.</summary>
    public static List<BundleOffer> DailyDeals =>
    [
        Deal(5, "TicketDeal_2", new(400, 120, 10), "Ticket feast", "جشن بلیت",
            new("shop/tickets-4", "shop/coins-2", "party-popper")),
        Deal(6, "PowerDeal_2", new(400, 20, 130), "Power surge", "طوفان قدرت",
            new("shop/powerups-4", "shop/tickets-2", "rocket")),
        Deal(7, "HintDeal_2", new(600, 30, 0, 480), "Eagle eye", "چشم عقاب",
            new("shop/hints-3", "shop/coins-2", "eagle")),
    ];

    /// <summary>Offered once a week to those whose starter pack is gone.</summary>
    public static BundleOffer OneTimeOffer => new(
        Bundles.Of(8, "OneTimeOffer_3", BundleType.OneTimeOffer, 89_000, off: 70, new(4_000, 100, 60, 240))
            .Titled("Now or never", "حالا یا هیچ‌وقت").Featured("It's mine! (#)", "مال منه! (#)"),
        Limit: 1,
        ShowInPopup: true)
    {
        Art = new("chest/magic-open", "shop/coins-4", "shop/hints-2"),
    };

    /// <summary>
    /// Deals share one price, discount and limit, and differ only in what is passed in. The day's
    /// id modulo the number of deals picks the one on sale, so with three deals day 100 shows index
    /// 1; adding or reordering deals shifts which day gets which.
    /// </summary>
    static BundleOffer Deal(int id, string sku, Rewards goods, string english, string farsi, BundlePicture art) => new(
        Bundles.Of(id, sku, BundleType.Yellow, 49_000, off: 50, goods)
            .Titled(english, farsi).Tagged("Deal of the day", "پیشنهاد امروز"),
        Limit: 2)
    {
        Art = art,
    };
}
