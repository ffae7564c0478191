namespace Zelkora.LocalServer;

/// <summary>The sizes of the leaderboards and the league, how hard their bots play, and what the league pays and sells.</summary>
static class BoardContent
{
    public const int ListedRows = 50;
    public const int WeeklyRivals = 40;
    public const int LeagueRivals = 29;

    const int VeteranTrophies = 900;

    public static readonly BotScores DailyScores = new("daily", BestFinalScore: 160);
    public static readonly BotScores LeagueScores = new("league", BestFinalScore: 600);
    public static readonly IReadOnlyList<int> LeaguePrizes = [3_000, 2_000, 1_200, 800, 600, 400, 300, 250, 200, 150];

    /// <summary>The bots that compete: a beginner's profile would give the lie to a week's score.</summary>
    public static readonly IReadOnlyList<int> Veterans =
        [.. BotRoster.Ids.Where(id => BotRoster.Create(id).Trophies >= VeteranTrophies)];

    public static BundleOffer LeaguePack => new(
        Bundles.Of(60, "LeaguePack_3", BundleType.Orange, 89_000, off: 50, new(1_200, 150, 80, 120))
            .Titled("Contender's kit", "بستهٔ مدعی").Tagged("League", "ویژهٔ لیگ"),
        Limit: 2)
    {
        Art = new("crown", "shop/tickets-3", "shop/powerups-3"),
    };
}
