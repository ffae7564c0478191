/*
 * Holds the fixed values and texts that the features hand to clients, and does no work of its own.
 * The balances, names and intervals are shared constants, while the settings and notifications are
 * properties that build a new object at each read, so a caller that changes one changes only its
 * own. DiscoveryFeature sends the maintenance and policy texts, and PlayerDataFeature uses the
 * split group name and the welcome gift.
 */
namespace Zelkora.LocalServer;

/// <summary>What a new account starts with, and the settings and texts of the client's start-up.</summary>
static class CoreContent
{
    /// <summary>
    /// LoginData sends this one name to each player, beside the group that the features fill in.
    /// </summary>
    public const string SplitGroupName = "Group_Main";

    /// <summary>
    /// Discovery sends this text even while the server is open; the UnderMaintenance flag beside it
    /// tells the two cases apart.
    /// </summary>
    public const string MaintenanceEnglish = "We're polishing the bingo balls. Please come back in a little while!";
    public const string MaintenanceFarsi = "داریم زلکورا رو روبه‌راه می‌کنیم. یه کم دیگه دوباره سر بزن!";
    public const string PolicyNoticeEnglish = "Zelkora is played for fun. It offers no gambling and no prizes of real money.";
    public const string PolicyNoticeFarsi = "زلکورا فقط برای سرگرمی ساخته شده و شرط‌بندی یا جایزهٔ نقدی نداره.";

    public static readonly Rewards StartingBalance = new(Coin: 500, Ticket: 30, Powerup: 10);
    /// <summary>
    /// The login reply shows these amounts and a later menu fetch credits them, both read from
    /// here, so what is promised and what is paid stay equal. Hint goes out as HintMinutes, so 10
    /// is ten minutes.
    /// </summary>
    public static readonly Rewards WelcomeGift = new(Coin: 100, Ticket: 5, Powerup: 2, Hint: 10);
    /// <summary>
    /// Counted from registration or from the last payment, not from the last login. A gift paid at
    /// 18:00 makes the next one due from 14:00 the next day, so a player who returns at the same
    /// hour daily finds one.
    /// </summary>
    public static readonly TimeSpan WelcomeGiftInterval = TimeSpan.FromHours(20);

    /// <summary>A made-up name is one of each of these, and a number.</summary>
    public static readonly IReadOnlyList<string> NameStarts = ["lucky", "happy", "swift", "sunny", "brave", "merry", "jolly"];
    /// <summary>
    /// Seven starts and nine ends make only 63 pairs, so the number has to tell most names apart.
    /// </summary>
    public static readonly IReadOnlyList<string> NameEnds = ["fox", "owl", "cat", "bee", "lion", "bear", "duck", "deer", "wolf"];

    public static CheckInternetConnection InternetCheck => new() { PingTimeoutMilliseconds = 5000, IPs = [] };

    public static ReconnectAttemptsConfig Reconnect => new()
    {
        InMatchTryToReconnectTime = 100,
        MainMenuTryToReconnectTime = 10,
        MainMenuReconnectAttemptsLimit = 2,
    };

    public static AdjustConfig Attribution => new() { IsActive = true, AppToken = "", Environment = "Sandbox" };

    /// <summary>
    /// The threshold for events is taken from Calendar, so change it there and the client is told
    /// the same number.
    /// </summary>
    public static NewPlayersConfig NewPlayers => new()
    {
        IsTutorialActive = true,
        MinPlayedMatchCountToShowInterstitialAdAfterMatch = 8,
        MinPlayedMatchCountToShowHintPopupBeforeMatch = 6,
        MinPlayedMatchCountToShowAdPopupBeforeMatch = 4,
        MinPlayedMatchCountToShowNativeAd = 7,
        MinPlayedMatchCountForEvents = Calendar.MatchesBeforeEvents,
        NewPlayerGamesWithHint = 3,
        NewPlayerHintDelayAfterNumberAnnounceSeconds = 2,
        NewPlayerHintDelayAfterPossibleBingoSeconds = 2,
    };

    public static VersionCheckMessages UpdateMessages => new()
    {
        ForceUpdateMessageEnglish = "This version of Zelkora has retired. Update the game to keep playing.",
        ForceUpdateMessageFarsi = "این نسخهٔ زلکورا دیگه پشتیبانی نمی‌شه. برای ادامه، بازی رو به‌روز کن.",
        RecommendedUpdateMessageEnglish = "A new version of Zelkora is out! Update now to get the latest features.",
        RecommendedUpdateMessageFarsi = "نسخهٔ تازهٔ زلکورا رسید! برای دیدن امکانات جدید، بازی رو به‌روز کن.",
    };

    /// <summary>
    /// Ordered by rising absence: 24, 72 and 168 hours are one, three and seven days.
    /// </summary>
    public static List<RetentionNotification> RetentionNotifications =>
    [
        new()
        {
            AwayHours = 24,
            TitleEnglish = "A gift is waiting!",
            MessageEnglish = "Come back for your free coins and tickets.",
            TitleFarsi = "یه هدیه منتظرته!",
            MessageFarsi = "برگرد و سکه‌ها و بلیت‌های رایگانت رو بگیر.",
        },
        new()
        {
            AwayHours = 72,
            TitleEnglish = "New events have started",
            MessageEnglish = "Your rivals are already playing. Time for a Zelkora!",
            TitleFarsi = "رویدادهای تازه شروع شد",
            MessageFarsi = "رقیب‌هات دست‌به‌کار شدن. وقت یه زلکوراست!",
        },
        new()
        {
            AwayHours = 168,
            TitleEnglish = "We miss you!",
            MessageEnglish = "Zelkora isn't the same without you. How about one quick match?",
            TitleFarsi = "دلمون برات تنگ شده!",
            MessageFarsi = "زلکورا بدون تو صفا نداره. یه دست بازی کنیم؟",
        },
    ];
}
