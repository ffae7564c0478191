/*
 * Holds the news as plain data, which NewsFeature filters for each player, puts into one language
 * and sends in the order given here. A picture is registered under a name made from its item's
 * version, so no two items may share a version.
 */
namespace Zelkora.LocalServer;

/// <summary>The news, oldest first.</summary>
static class NewsContent
{
    /// <summary>The matches before the news, which would come on top of the invite code and the wheel after the first.</summary>
    public const int MatchesBeforeNews = 2;

    /// <summary>
    /// The item with StarterPackVersion is treated apart: it shows only while the player has a
    /// starter pack on offer, and its button leads there. Words without a third text give an item
    /// without a button, and a null picture gives an empty image address. The welcome text names
    /// the code ZELKORA, which must stay in CommunityContent.RewardCodes for the promise to hold.
    /// Only the last item names markets, so the others go to every edition.
    /// </summary>
    public static readonly IReadOnlyList<NewsItem> Items =
    [
        new(
            News.StarterPackVersion,
            new(0xFF8FC4, 0xD92E86, new("gift/blue-open", "shop/coins-3", "shop/tickets-3"), "currency/coin"),
            new(
                "A flying start",
                "Your starter pack is waiting: coins, tickets, power-ups and hints at 60% off, in your first week only.",
                "Show me"),
            new(
                "یه شروع طوفانی",
                "بستهٔ شروع منتظرته: سکه، بلیت، قدرت و راهنما با 60 درصد تخفیف، فقط توی هفتهٔ اول.",
                "نشونم بده")),
        new(
            1,
            new(0x6FDBFF, 0x2474E0, new("tutor/cheer", "gift/pink-closed", "party-popper"), "currency/ticket"),
            new(
                "Welcome to Zelkora!",
                "Here is a present for joining us. Scroll to the foot of the shop and enter the gift code ZELKORA."),
            new("به زلکورا خوش اومدی!", "برات یه هدیه داریم. برو پایین صفحهٔ فروشگاه و کد هدیهٔ ZELKORA رو وارد کن.")),
        new(
            2,
            new(0xB48CFF, 0x5B2BD0, new("cup/gold", "cup/silver", "cup/bronze"), "ui/star"),
            new(
                "The race is on",
                "Every trophy counts for the daily and weekly boards and for the league. Finish in the top three for a medal!",
                "Read the FAQ"),
            new(
                "رقابت شروع شد",
                "هر جامی که ببری توی جدول روزانه، هفتگی و لیگ حساب می‌شه. جزو سه نفر اول باش تا مدال بگیری!",
                "سؤال‌های رایج")),
        new(
            3,
            null,
            new("Pay in tomans", "In this edition you can buy every pack of the shop with your own bank card."),
            new("خرید با تومان", "توی این نسخه می‌تونی همهٔ بسته‌های فروشگاه رو با کارت بانکی خودت بخری."),
            [Market.CafeBazaar, Market.Myket]),
    ];
}
