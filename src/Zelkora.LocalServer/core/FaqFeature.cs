/*
 * Serves three fixed pages and tells the client where the FAQ is. The constructor ties each path
 * to a call of Page, which turns a list of questions and answers into HTML at each request.
 * FillGeneralConfigs puts the FAQ links into the client's settings through LinkIn, which uses the
 * same path constants as the routes, so a changed path changes both together.
 */
namespace Zelkora.LocalServer;

/// <summary>The pages that the game opens in a browser: the FAQ in each language, and the privacy policy.</summary>
sealed class FaqFeature : Feature
{
    const string EnglishPath = "/faq/en";
    const string FarsiPath = "/faq/fa";
    const string PrivacyPath = "/privacy";

    static readonly IReadOnlyList<(string Question, string Answer)> English =
    [
        ("How do I win?", "Daub the called numbers until a line on one card is complete, then press ZELKORA."),
        ("How do I get more tickets?", "Spin the free wheel, watch a video in the shop, finish puzzles, or trade coins."),
        ("How do I open the next room?", "Matches earn puzzle pieces. Finishing a room's first puzzle opens the next room."),
        ("How do I keep my account?", "Link it to Google on your profile page, or note the name and password shown there."),
    ];

    /// <summary>
    /// The same four questions as in English, in the same order. Nothing checks this, so a change
    /// to one list needs the same change in the other.
    /// </summary>
    static readonly IReadOnlyList<(string Question, string Answer)> Farsi =
    [
        ("چطور زلکورا کنم؟", "عددهای خونده‌شده رو علامت بزن تا یه خط از کارتت پر بشه، بعد دکمهٔ زلکورا رو بزن."),
        ("چطور بلیت بیشتری بگیرم؟", "گردونهٔ رایگان رو بچرخون، توی فروشگاه ویدیو ببین، پازل‌ها رو کامل کن یا با سکه بلیت بخر."),
        ("اتاق بعدی چطور باز می‌شه؟", "با هر مسابقه تکه‌های پازل می‌گیری. اولین پازل هر اتاق که کامل بشه، اتاق بعدی باز می‌شه."),
        ("چطور حسابم رو نگه دارم؟", "توی پروفایل حسابت رو به گوگل وصل کن، یا نام کاربری و رمزت رو از همون‌جا یادداشت کن."),
    ];

    /// <summary>
    /// Both languages share this list, since there is a single privacy page: two entries in
    /// English, then the same two in Farsi.
    /// </summary>
    static readonly IReadOnlyList<(string Question, string Answer)> Privacy =
    [
        ("What is kept?", "Your account, progress and chat messages, your device's id, and the e-mail address if you link one."),
        ("Where is it kept?", "In this server's data folder, on your own computer. Delete the folder and it is gone."),
        ("چه چیزی نگه داشته می‌شه؟", "حساب، پیشرفت و پیام‌هات، شناسهٔ دستگاهت، و ایمیلت اگه وصلش کنی."),
        ("کجا نگه داشته می‌شه؟", "توی پوشهٔ داده‌های همین سرور، روی کامپیوتر خودت. پوشه رو که پاک کنی، چیزی نمی‌مونه."),
    ];

    public FaqFeature(World world) : base(world)
    {
        OnWeb(HttpMethod.Get, EnglishPath, _ => Page("Zelkora FAQ", "ltr", English));
        OnWeb(HttpMethod.Get, FarsiPath, _ => Page("سؤال‌های رایج زلکورا", "rtl", Farsi));
        OnWeb(HttpMethod.Get, PrivacyPath, _ => Page("Zelkora privacy policy", "ltr", Privacy));
    }

    /// <summary>
    /// The path brings its own leading slash, so the address before it must end without one.
    /// </summary>
    public string LinkIn(bool farsi) => World.Address.WebUrl + (farsi ? FarsiPath : EnglishPath);

    public override void FillGeneralConfigs(GeneralConfigs configs)
    {
        configs.FaqLinkEnglish = LinkIn(farsi: false);
        configs.FaqLinkFarsi = LinkIn(farsi: true);
    }

    /// <summary>
    /// Title and entries go into the markup as they stand, so a "&lt;" or "&amp;" in a text has to
    /// be written as an HTML entity. The direction sets the layout of the page, while dir=auto lets
    /// the browser choose for each question and answer by its own letters, which is how Farsi
    /// entries read properly on the left-to-right privacy page.
    /// </summary>
    static WebReply Page(string title, string direction, IEnumerable<(string Question, string Answer)> entries) =>
        WebReply.Html($"""
        <!doctype html>
        <html dir="{direction}">
        <title>{title}</title>
        <body style="max-width: 40em; margin: 2em auto; font-family: sans-serif; background: #fff9ea; color: #2b1460">
        <h1>{title}</h1>
        {string.Concat(entries.Select(entry => $"<h3 dir=auto>{entry.Question}</h3><p dir=auto>{entry.Answer}</p>"))}
        </html>
        """);
}
