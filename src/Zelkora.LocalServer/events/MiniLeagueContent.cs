namespace Zelkora.LocalServer;

/// <summary>The mini league's tiers, and how fast its bots sail.</summary>
static class MiniLeagueContent
{
    public const int Rivals = 4;

    /// <summary>The player's place in the list, which is the middle lane.</summary>
    public const int OwnLane = 2;

    /// <summary>The chance, in percent, that a bot scores in one turn.</summary>
    public const int BotChance = 60;

    public static readonly (int Least, int Most) BotGain = (2, 8);

    /// <summary>The bots take a turn this often, and after each of the player's matches.</summary>
    public static readonly TimeSpan BotTurn = TimeSpan.FromMinutes(30);

    public static List<MiniLeagueTier> Tiers =>
    [
        Tier(1, goal: 30, new() { Coin = 200, Ticket = 3, SMC = 20 }),
        Tier(2, goal: 45, new() { Coin = 350, Ticket = 5, Powerup = 2, SMC = 30 }),
        Tier(3, goal: 60, new() { Coin = 500, Ticket = 8, Powerup = 4, SMC = 40, Gem = 10 }),
        Tier(4, goal: 80, new() { Coin = 800, Ticket = 10, Powerup = 6, SMC = 60, Gem = 20 }),
        Tier(5, goal: 100, new() { Coin = 1200, Ticket = 15, Powerup = 10, SMC = 100, Gem = 40 }),
    ];

    static MiniLeagueTier Tier(int number, int goal, MiniLeagueTierRewards rewards) =>
        new() { TierNumber = number, RequiredTrophyToWin = goal, Rewards = rewards };
}
