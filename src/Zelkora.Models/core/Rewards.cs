namespace Zelkora.Models;

/// <summary>
/// Amounts of what a player can be given or can pay: a prize, a chest, a bundle or a price. Hint time is in minutes. The
/// screens show either minigame's chocolate as <see cref="Chocolate"/>, which is the memory game's in the books; the free-fall
/// game's is <see cref="FreeFallChocolate"/>, which no screen lists. Cards and puzzle pieces are only shown: the album deals
/// the one and the map counts the other.
/// </summary>
public readonly record struct Rewards(
    int Coin = 0,
    int Ticket = 0,
    int Powerup = 0,
    int Hint = 0,
    int SMC = 0,
    int Gem = 0,
    int Chocolate = 0,
    int Key = 0,
    int Dart = 0,
    int Negative = 0,
    int Card = 0,
    int Trophy = 0,
    int Puzzle = 0,
    int FreeFallChocolate = 0)
{
    /// <summary>No amount is above 0.</summary>
    public bool IsEmpty => Amounts.All(amount => amount <= 0);

    int[] Amounts =>
        [Coin, Ticket, Powerup, Hint, SMC, Gem, Chocolate, Key, Dart, Negative, Card, Trophy, Puzzle, FreeFallChocolate];

    public static Rewards operator +(Rewards a, Rewards b) => Combine(a, b, (x, y) => x + y);

    public static Rewards operator *(Rewards rewards, int factor) => Combine(rewards, default, (x, _) => checked(x * factor));

    /// <summary>Chocolate that both minigames count, as eggs and mixed bundles give it.</summary>
    public static Rewards Chocolates(int count) => new(Chocolate: count, FreeFallChocolate: count);

    /// <summary>What a bundle gives its buyer. A chocolate pack is the memory game's alone.</summary>
    public static Rewards Of(ShopBundle bundle) => new(
        bundle.Coin, bundle.Ticket, bundle.Powerup, bundle.HintMinutes, bundle.SMC, bundle.Gem, bundle.Chocolate, bundle.Key,
        bundle.Dart, bundle.Negative, bundle.Card,
        FreeFallChocolate: bundle.BundleType == BundleType.ChocolatePack ? 0 : bundle.Chocolate);

    static Rewards Combine(Rewards a, Rewards b, Func<int, int, int> combine) => new(
        combine(a.Coin, b.Coin),
        combine(a.Ticket, b.Ticket),
        combine(a.Powerup, b.Powerup),
        combine(a.Hint, b.Hint),
        combine(a.SMC, b.SMC),
        combine(a.Gem, b.Gem),
        combine(a.Chocolate, b.Chocolate),
        combine(a.Key, b.Key),
        combine(a.Dart, b.Dart),
        combine(a.Negative, b.Negative),
        combine(a.Card, b.Card),
        combine(a.Trophy, b.Trophy),
        combine(a.Puzzle, b.Puzzle),
        combine(a.FreeFallChocolate, b.FreeFallChocolate));
}
