namespace Zelkora.LocalServer;

/// <summary>What a match costs, how it is paced and what it pays, before its room's multipliers.</summary>
static class MatchContent
{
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
            NoBingo = Pays(trophies: 1, coins: 10),
        };

        BingoReward Pays(int trophies, int coins) => new() { Trophy = trophies * factor, Coin = coins * factor };
    }

    public static MatchProperties Properties(MatchType type) => new()
    {
        BallsInterAnnouncingTimeInSeconds = 3.5f,
        RequiredBingoToFinishMatch = 10,
        BingoRewards = Rewards(type),
        InitialChestEggPerCardMinCount = 2,
        InitialChestEggPerCardMaxCount = 5,
        PayToContinueProperties = new()
        {
            IsActive = true,
            Steps = [new() { RequiredCoin = 40, ExtraBallCount = 3 }, new() { RequiredCoin = 80, ExtraBallCount = 3 }],
        },
        InGamePowerupConfigs = new()
        {
            RequiredDaubToChargePowerup = 3,
            BuyPowerupConfig = new() { PowerupCount = 3, RequiredCoin = 60 },
            UsePowerupConfig =
            [
                new() { PowerupType = PowerupType.DaubPlacer, Chance = 50, Amounts = [1, 2] },
                new() { PowerupType = PowerupType.EggPlacer, Chance = 35, Amounts = [2, 3] },
                new() { PowerupType = PowerupType.Lightning, Chance = 15, Amounts = [1] },
            ],
        },
    };
}
