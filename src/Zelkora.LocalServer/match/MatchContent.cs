namespace Zelkora.LocalServer;

/// <summary>What a match costs, how it is paced and what it pays, before its room's multipliers.</summary>
static class MatchContent
{
    public const float BallSeconds = 4;
    public const int RequiredBingos = 10;
    public const int Bots = 14;
    public const int AdFactor = 2;

    /// <summary>The bots that join in sight of a waiting player, one with each <see cref="JoinInterval"/>.</summary>
    public const int AnnouncedBots = 6;

    public static readonly TimeSpan JoinInterval = TimeSpan.FromSeconds(0.7);
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(5);

    /// <summary>The shortest wait, for one who joins a room that is about to start.</summary>
    public static readonly TimeSpan LeastWait = TimeSpan.FromSeconds(2);

    /// <summary>A room that nobody came back to is forgotten after this.</summary>
    public static readonly TimeSpan RoomLife = TimeSpan.FromHours(2);

    /// <summary>No bot calls before this ball, which leaves the first places within a lucky player's reach.</summary>
    public const int FirstBotTurn = 17;

    /// <summary>
    /// The ball on which the bots use up the room's bingos. This sets a match's length and how often it is won.
    /// </summary>
    public static readonly (int Least, int Most) ClosingTurn = (31, 37);

    const int TwoXFactor = 2;

    public static List<CardPack> CardPacks =>
    [
        new() { CardCount = 1, RequiredTicket = 1, RequiredLevel = 1 },
        new() { CardCount = 2, RequiredTicket = 2, RequiredLevel = 1 },
        new() { CardCount = 3, RequiredTicket = 3, RequiredLevel = 2 },
        new() { CardCount = 4, RequiredTicket = 4, RequiredLevel = 4 },
        new() { CardCount = 5, RequiredTicket = 5, RequiredLevel = 7 },
        new() { CardCount = 8, RequiredTicket = 8, RequiredLevel = 12 },
    ];

    public static BingoRewardsProperties Rewards(MatchType type)
    {
        var factor = type == MatchType.TwoX ? TwoXFactor : 1;
        return new()
        {
            FirstBingo = Pays(trophies: 20, coins: 100),
            SecondBingo = Pays(trophies: 14, coins: 60),
            ThirdBingo = Pays(trophies: 10, coins: 40),
            EachBingo = Pays(trophies: 6, coins: 25),
            NoBingo = Pays(trophies: -3, coins: 10),
        };

        BingoReward Pays(int trophies, int coins) => new() { Trophy = trophies * factor, Coin = coins * factor };
    }

    /// <summary>At most one level's worth, since a match raises the level by one at most.</summary>
    public static int Xp(int daubs, int bingos) => Math.Min(Levels.Threshold(1), 15 + daubs / 2 + 10 * bingos);

    public static Rewards LevelUp(int newLevel) => new(Coin: 60 + 5 * newLevel, Ticket: 5 + newLevel / 15);

    public static MatchProperties Properties(MatchType type) => new()
    {
        BallsInterAnnouncingTimeInSeconds = BallSeconds,
        RequiredBingoToFinishMatch = RequiredBingos,
        BingoRewards = Rewards(type),
        InitialChestEggPerCardMinCount = 3,
        InitialChestEggPerCardMaxCount = 6,
        PayToContinueProperties = new()
        {
            IsActive = true,
            Steps = [new() { RequiredCoin = 40, ExtraBallCount = 3 }, new() { RequiredCoin = 80, ExtraBallCount = 3 }],
        },
        InGamePowerupConfigs = new()
        {
            RequiredDaubToChargePowerup = 5,
            BuyPowerupConfig = new() { PowerupCount = 3, RequiredCoin = 60 },
            UsePowerupConfig =
            [
                new() { PowerupType = PowerupType.DaubPlacer, Chance = 45, Amounts = [1, 2] },
                new() { PowerupType = PowerupType.EggPlacer, Chance = 45, Amounts = [2, 3] },
                new() { PowerupType = PowerupType.Lightning, Chance = 10, Amounts = [1] },
            ],
        },
    };
}
