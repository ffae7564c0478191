/*
 * Holds the fixed numbers of the balloons event and turns them into what a player is paid and what
 * the client is told. BalloonsFeature deals from Card, pays by Milestones and charges by
 * RemoverPrices, while Config puts the same tables into the client's form, so that both sides
 * agree. PrizeOf turns a balloon into Rewards, and RecordOf turns Rewards into the record that a
 * reply carries.
 */
using static Zelkora.Models.BalloonsEventBalloonRewardType;

namespace Zelkora.LocalServer;

/// <summary>What the balloons hide, and the event's goals and prices.</summary>
static class BalloonsContent
{
    /// <summary>The client announces the event only to a player with exactly one dart.</summary>
    public const int OpeningDarts = 1;

    public const int AdDarts = 2;

    public static readonly TimeSpan AdCooldown = TimeSpan.FromMinutes(20);
    /// <summary>
    /// Indexed by RemoverIndex, which stops at the last entry and returns to 0 with a new card.
    /// Removing all six empty balloons of one card costs 50 + 100 + 150 + 250 + 250 + 250 = 1,050
    /// coins.
    /// </summary>
    public static readonly IReadOnlyList<int> RemoverPrices = [50, 100, 150, 250];
    public static readonly Rewards WinnerPrize = new(Coin: 3_000, Ticket: 50, Powerup: 30, Hint: 60);

    /// <summary>
    /// The goals must rise, since the last one, 200, is read as the winning count. A card holds 3 +
    /// 5 + 7 + 10 + 20 = 45 cupcakes, so winning takes at least five cards.
    /// </summary>
    public static readonly IReadOnlyList<(int Cupcakes, Rewards Prize)> Milestones =
    [
        (35, new(Coin: 250, Ticket: 5)),
        (85, new(Coin: 500, Powerup: 10)),
        (140, new(Coin: 900, Ticket: 20, Hint: 30)),
        (200, new(Coin: 1_500, Ticket: 30, Powerup: 20, Gem: 20)),
    ];

    /// <summary>The contents of every card, which are shuffled when it is dealt.</summary>
    public static IEnumerable<(BalloonsEventBalloonRewardType Type, int Amount)> Card =>
    [
        (Cupcake, 3), (Cupcake, 5), (Cupcake, 7), (Cupcake, 10), (Cupcake, 20),
        (Coin, 25), (Coin, 50), (Coin, 100), (Ticket, 2), (Ticket, 5), (Powerup, 2), (Powerup, 4), (SMC, 2), (Gem, 5),
        .. Enumerable.Repeat((Null, 0), 6),
    ];

    public static List<BundleOffer> Packs =>
    [
        new(Bundles.Of(911, "DartPack_1", BundleType.DartPack, 19_000, off: 0, new(Dart: 5))),
        new(Bundles.Of(912, "DartPack_2", BundleType.DartPack, 45_000, off: 20, new(Dart: 15))),
        new(Bundles.Of(913, "DartPack_3", BundleType.DartPack, 89_000, off: 40, new(Dart: 40)), Limit: 2),
        new(Bundles.Of(914, "BalloonsPack_3", BundleType.Pink, 69_000, off: 50, new(1_200, 25, 15, Dart: 20))
            .Titled("Fairground pack", "بستهٔ شهربازی"), Limit: 3)
        {
            Art = new("circus-tent", "currency/dart", "currency/cupcake"),
        },
    ];

    /// <summary>
    /// The help texts take the goal and the coins from the tables, but the five cupcake balloons
    /// are written out and must be changed along with Card.
    /// </summary>
    public static BalloonsEventConfig Config => new()
    {
        Milestones =
        [
            .. Milestones.Select(
                goal => new BalloonsEventMilestone { RequiredCupcake = goal.Cupcakes, Rewards = RecordOf(goal.Prize) }),
        ],
        BalloonsEventWinnerConfig = new()
        {
            HelpPopupBalloonsEventHeaderEnglish = "Grand prize",
            HelpPopupBalloonsEventHeaderFarsi = "جایزهٔ بزرگ",
            HelpPopupBalloonsEventDescriptionEnglish = "Every card hides five cupcake balloons. "
                + $"Collect {Milestones[^1].Cupcakes} to win the medal, {WinnerPrize.Coin:N0} coins and more at the end!",
            HelpPopupBalloonsEventDescriptionFarsi = $"توی هر کارت پنج تا بادکنکِ کاپ‌کیک‌دار هست. {Milestones[^1].Cupcakes} تا "
                + $"کاپ‌کیک جمع کن تا آخر رویداد مدال، {WinnerPrize.Coin:N0} سکه و کلی جایزهٔ دیگه ببری!",
        },
        NullBalloonRemoverConfig = new() { IsEnabled = true, RequiredCoin = [.. RemoverPrices] },
        FreeDartFromAdConfig = new() { IsEnabled = true, RewardAmount = AdDarts },
    };

    /// <summary>
    /// Cupcake and Null fall through to an empty prize: Throw counts cupcakes in the progress
    /// instead.
    /// </summary>
    public static Rewards PrizeOf(BalloonsEventBalloonRewardType type, int amount) => type switch
    {
        Coin => new(Coin: amount),
        Ticket => new(Ticket: amount),
        Powerup => new(Powerup: amount),
        SMC => new(SMC: amount),
        Gem => new(Gem: amount),
        _ => default,
    };

    /// <summary>
    /// Darts are not copied, so a prize that had some would be credited without the reply telling
    /// of them.
    /// </summary>
    public static BalloonsEventMilestoneRewards RecordOf(Rewards prize) => new()
    {
        Coin = prize.Coin,
        Ticket = prize.Ticket,
        Powerup = prize.Powerup,
        HintMinutes = prize.Hint,
        SMC = prize.SMC,
        Gem = prize.Gem,
    };
}
