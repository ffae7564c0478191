/*
 * Holds the tuning of both team events and derives each chest from its round. KindOf picks a
 * collectable by round id, and Chest multiplies that kind's unit by MilestoneUnits and pairs the
 * goals with ChestPrizes. Since a finished round is judged by building its config again from its
 * id, changes to these tables also reach rounds that are not yet settled.
 */
namespace Zelkora.LocalServer;

/// <summary>The goals, prizes and bundles of the team chest and the team battle.</summary>
static class TeamEventContent
{
    /// <summary>
    /// The field is filled with bot teams up to this number; more teams with people can exceed it.
    /// </summary>
    public const int BattleTeams = 10;
    /// <summary>
    /// Smaller teams are left out of the standings, and their members see no teams, participants or
    /// bundles.
    /// </summary>
    public const int FewestBattleMembers = 3;

    /// <summary>How long a battle is announced before it starts.</summary>
    public static readonly TimeSpan BattleNotice = TimeSpan.FromHours(6);

    /// <summary>
    /// Ordered by place, first place first. The length decides how many places win coins.
    /// </summary>
    public static readonly IReadOnlyList<int> BattlePrizes = [1000, 600, 400, 200, 100];
    public static readonly BotScores BattleBots = new("team-battle", BestFinalScore: 160);

    /// <summary>Chests take these in turn. The unit is about what a keen player collects in a week.</summary>
    static readonly IReadOnlyList<(CollectableType Type, int Unit, string English, string Farsi)> ChestKinds =
    [
        (CollectableType.Daub, 1000, "Daub numbers", "عددها رو علامت بزنین"),
        (CollectableType.Egg, 150, "Collect eggs", "تخم‌مرغ جمع کنین"),
        (CollectableType.Bingo, 30, "Call Zelkoras", "زلکورا کنین"),
        (CollectableType.Trophy, 400, "Win trophies", "جام ببرین"),
    ];

    /// <summary>
    /// Multiplied by the kind's unit to give the goals. Zip stops at the shorter list, so this
    /// needs as many entries as ChestPrizes.
    /// </summary>
    static readonly IReadOnlyList<int> MilestoneUnits = [2, 4, 6];

    /// <summary>
    /// Builds new objects on each access, so a config or reply that holds a prize shares it with no
    /// other.
    /// </summary>
    public static List<TeamChestMilestoneReward> ChestPrizes =>
    [
        new() { Coin = 150, Ticket = 5 },
        new() { Coin = 400, Ticket = 12, Powerup = 5 },
        new() { Coin = 900, Ticket = 25, Powerup = 12 },
    ];

    public static List<BundleOffer> ChestBundles =>
    [
        new(Booster(601, "team_chest_pack", "Chest Hunter", "شکارچی صندوق", tickets: 60, powerups: 20), Limit: 2)
        {
            Art = new("chest/wood-open", "shop/tickets-3", "currency/key"),
        },
    ];

    public static List<BundleOffer> BattleBundles =>
    [
        new(Booster(602, "team_battle_pack", "Battle Kit", "بستهٔ نبرد", tickets: 40, powerups: 40), Limit: 2)
        {
            Art = new("crossed-swords", "shop/powerups-3", "shop/tickets-2"),
        },
    ];

    /// <summary>
    /// The kind's unit serves as the best final score, so bots scale with the goals: 150 for eggs,
    /// 1000 for daubs.
    /// </summary>
    public static BotScores ChestBots(EventRound round) => new("team-chest", KindOf(round).Unit);

    /// <summary>
    /// Round 5 takes kind 5 % 4 = 1, eggs with a unit of 150, so its milestones stand at 300, 600
    /// and 900.
    /// </summary>
    public static TeamChestConfig Chest(EventRound round)
    {
        var kind = KindOf(round);
        return new()
        {
            Title = "صندوق تیمی",
            TitleEnglish = "Team Chest",
            Description = $"با هم‌تیمی‌ها {kind.Farsi} تا صندوق پر بشه. هرچی پرتر، جایزهٔ همه بزرگ‌تر!",
            DescriptionEnglish = $"{kind.English} with your teammates to fill the chest. The fuller, the more you all win!",
            CollectableType = kind.Type,
            Milestones =
            [
                .. MilestoneUnits.Zip(
                    ChestPrizes,
                    (units, prize) => new TeamChestMilestone { RequiredCollectables = units * kind.Unit, Rewards = prize }),
            ],
        };
    }

    /// <summary>
    /// Needs an id of 0 or more, since a negative remainder is no valid index. Adding or reordering
    /// kinds changes which one a given round gets.
    /// </summary>
    static (CollectableType Type, int Unit, string English, string Farsi) KindOf(EventRound round) =>
        ChestKinds[round.Id % ChestKinds.Count];

    /// <summary>
    /// The discount is written out, not calculated: 49,000 is 50 percent off 98,000, so the three
    /// values have to change together.
    /// </summary>
    static ShopBundle Booster(int id, string sku, string english, string farsi, int tickets, int powerups) => new()
    {
        ID = id,
        BundleType = BundleType.Orange,
        SKU = sku,
        TitleEnglish = english,
        TitleFarsi = farsi,
        DescriptionEnglish = "Play more, and score for your team.",
        DescriptionFarsi = "بیشتر بازی کن و برای تیمت امتیاز بیار.",
        Coin = 500,
        Ticket = tickets,
        Powerup = powerups,
        RealPrice = 98_000,
        SalePrice = 49_000,
        DiscountPercent = 50,
    };
}
