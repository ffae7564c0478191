/*
 * Keeps the limits of team chat, the lines that bots can say, and a test for text that fits on one
 * line. The lines are grouped by occasion, each in English and Farsi. IsOneLine rejects control
 * characters, which include tabs, carriage returns and line feeds, and names U+2028 and U+2029
 * separately because char.IsControl does not cover them. Empty text passes, so a caller that wants
 * some content must check for it.
 */
namespace Zelkora.LocalServer;

/// <summary>The limits of team chat, and what bots say in it.</summary>
static class ChatContent
{
    public const int LongestText = 200;
    /// <summary>
    /// Counts the cheerful stickers too: 12 of these 18 are cheerful, and CheerfulStickers must not
    /// exceed this number.
    /// </summary>
    public const int StickerCount = 18;

    /// <summary>The first stickers are the cheerful ones.</summary>
    public const int CheerfulStickers = 12;

    /// <summary>
    /// Said to a newcomer by someone already in the team.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> Welcomes =
    [
        new("Welcome aboard! Make yourself at home.", "خوش اومدی! اینجا خونهٔ خودته."),
        new("A new teammate! Glad you're here.", "به‌به، هم‌تیمی جدید! خوش اومدی."),
        new("Hi there! Ask for hints whenever you need them.", "سلام! هر وقت راهنما خواستی بگو."),
    ];

    /// <summary>
    /// The other side of a welcome: said by the one who has just joined.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> Greetings =
    [
        new("Hi everyone! Thanks for having me.", "سلام به همه! ممنون که راهم دادین."),
        new("Hello team! Let's win some trophies.", "سلام تیم! بریم چند تا جام ببریم."),
        new("Nice team name, I had to join!", "چه اسم قشنگی! نتونستم عضو نشم."),
        new("Hey! I play every evening.", "سلام! من هر شب بازی می‌کنم."),
        new("Room for one more? I bring luck.", "جا برای یه نفر دیگه هست؟ من خوش‌قدمم."),
    ];

    /// <summary>
    /// None of these refers to a particular subject, so that each can follow almost any message.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> Replies =
    [
        new("Good to hear from you!", "چه خوب که اومدی!"),
        new("Hey! Good luck in your next match.", "سلام! دست بعدی موفق باشی."),
        new("I'm with you!", "منم پایه‌ام!"),
        new("That's the spirit!", "دمت گرم!"),
        new("Love this team.", "عاشق این تیمم."),
    ];

    /// <summary>
    /// Openers that answer nobody, so they must make sense without an earlier message.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> SmallTalk =
    [
        new("Two Zelkoras in one match!", "توی یه دست دو تا زلکورا کردم!"),
        new("I was one number away. One!", "فقط یه عدد مونده بود. یه دونه!"),
        new("Let's fill the team chest this week.", "بچه‌ها این هفته صندوق تیمی رو پر کنیم."),
        new("Has anybody tried four cards at once?", "کسی با چهار تا کارت بازی کرده؟"),
        new("Don't forget your free spin of the wheel.", "چرخش رایگان گردونه یادتون نره."),
        new("Tea is ready, time for a match.", "چای دم کشید، وقت یه دست بازیه."),
        new("Just unlocked a new room!", "همین الان یه اتاق جدید باز کردم!"),
        new("Well played, everybody.", "خسته نباشین، همه عالی بودین."),
        new("Every trophy counts in the team battle.", "توی نبرد تیمی هر جام حسابه."),
        new("My lucky number came out first today.", "امروز عدد شانسم اول از همه دراومد."),
    ];

    /// <summary>Whether a text could have been typed into a field. Line breaks would stretch it over the screen.</summary>
    public static bool IsOneLine(string text) => !text.Any(letter => char.IsControl(letter) || letter is '\u2028' or '\u2029');

    /// <summary>
    /// Both parts are plain strings, so the compiler will not notice if they are swapped; English
    /// comes first.
    /// </summary>
    public sealed record Phrase(string English, string Farsi);
}
