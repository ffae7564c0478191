namespace Zelkora.LocalServer;

/// <summary>Amounts of everything a player can hold: a prize, or the price of something.</summary>
readonly record struct Reward(
    int Coins = 0,
    int Tickets = 0,
    int Powerups = 0,
    int HintMinutes = 0,
    int Trophies = 0,
    int Smc = 0,
    int Gems = 0,
    int MemoryChocolates = 0,
    int FreeFallChocolates = 0,
    int Keys = 0,
    int Darts = 0,
    int Negatives = 0)
{
    public bool IsEmpty => this == default;

    public static Reward operator +(Reward a, Reward b) => Combine(a, b, (x, y) => x + y);

    public static Reward operator *(Reward reward, int factor) => Combine(reward, default, (x, _) => checked(x * factor));

    /// <summary>Chocolate that both minigames count, as eggs and mixed bundles give it.</summary>
    public static Reward Chocolates(int count) => new(MemoryChocolates: count, FreeFallChocolates: count);

    /// <summary>What a bundle gives its buyer, apart from cards. A chocolate pack is the memory game's alone.</summary>
    public static Reward Of(ShopBundle bundle) => new(
        bundle.Coin, bundle.Ticket, bundle.Powerup, bundle.HintMinutes,
        Smc: bundle.SMC,
        Gems: bundle.Gem,
        MemoryChocolates: bundle.Chocolate,
        FreeFallChocolates: bundle.BundleType == BundleType.ChocolatePack ? 0 : bundle.Chocolate,
        Keys: bundle.Key,
        Darts: bundle.Dart,
        Negatives: bundle.Negative);

    static Reward Combine(Reward a, Reward b, Func<int, int, int> combine) => new(
        combine(a.Coins, b.Coins),
        combine(a.Tickets, b.Tickets),
        combine(a.Powerups, b.Powerups),
        combine(a.HintMinutes, b.HintMinutes),
        combine(a.Trophies, b.Trophies),
        combine(a.Smc, b.Smc),
        combine(a.Gems, b.Gems),
        combine(a.MemoryChocolates, b.MemoryChocolates),
        combine(a.FreeFallChocolates, b.FreeFallChocolates),
        combine(a.Keys, b.Keys),
        combine(a.Darts, b.Darts),
        combine(a.Negatives, b.Negatives));
}
