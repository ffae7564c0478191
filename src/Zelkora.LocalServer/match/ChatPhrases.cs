/*
 * Holds the phrases that clients receive with the general configs and against which a match checks
 * an index before broadcasting it. During a match only the index is sent, so a phrase's place in
 * the list is its identity. The stage tables of BotScript pick bot phrases by the same numbering.
 */
namespace Zelkora.LocalServer;

/// <summary>What players can say in a match. Keep the order: the first is the greeting, and bots answer by index.</summary>
static class ChatPhrases
{
    /// <summary>
    /// Indexes count from 0, so the 28 entries run from 0 to 27. BotScript uses 27, the last of
    /// them, so dropping an entry would leave it pointing past the end.
    /// </summary>
    public static List<InGameChatMessage> All =>
    [
        Phrase("Hi, everyone!", "سلام به همه!"),
        Phrase("Let's go!", "بزن بریم!"),
        Phrase("Born ready!", "آماده‌ام!"),
        Phrase("Well played!", "عالی بازی کردی!"),
        Phrase("Thanks!", "ممنون!"),
        Phrase("I'm going to win!", "برنده منم!"),
        Phrase("Just one more!", "فقط یکی مونده!"),
        Phrase("Congratulations!", "مبارکه!"),
        Phrase("It happens!", "پیش میاد!"),
        Phrase("Wow!", "وای!"),
        Phrase("Bring it on!", "بیا جلو!"),
        Phrase("Ready?", "آماده‌این؟"),
        Phrase("Fingers crossed!", "خدا کنه بیاد!"),
        Phrase("Oh, really?", "جدی؟"),
        Phrase("Good game!", "بازی خوبی بود!"),
        Phrase("Catch me if you can!", "اگه می‌تونی بهم برس!"),
        Phrase("We'll see!", "حالا می‌بینیم!"),
        Phrase("Just watch me!", "فقط تماشا کن!"),
        Phrase("Me too!", "منم همین‌طور!"),
        Phrase("Ha ha!", "هاها!"),
        Phrase("Oh no!", "ای وای!"),
        Phrase("Dream on!", "خوابش رو ببینی!"),
        Phrase("Lucky you!", "چه خوش‌شانس!"),
        Phrase("So close!", "چیزی نمونده!"),
        Phrase("Oops, missed one!", "آخ، یکی رو جا انداختم!"),
        Phrase("Not so fast!", "تند نرو!"),
        Phrase("See you!", "می‌بینمتون!"),
        Phrase("Good luck!", "موفق باشی!"),
    ];

    static InGameChatMessage Phrase(string english, string farsi) => new() { English = english, Farsi = farsi };
}
