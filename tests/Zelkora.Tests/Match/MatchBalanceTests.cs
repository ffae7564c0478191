/*
 * Simulates matches without a server and holds the share of wins and the average length within set
 * limits. Each match deals cards, a bag of balls and the bots' bingos to AttentivePlay, which
 * plays itself out in its constructor.
 */
using Xunit.Abstractions;
using Zelkora.LocalServer;
using Zelkora.Models;

namespace Zelkora.Tests.Match;

/// <summary>Plays many matches as a player who misses no number, to keep the content winnable and brisk.</summary>
public sealed class MatchBalanceTests(ITestOutputHelper output)
{
    const int Matches = 2000;

    [Theory]
    [InlineData(1, true, 0.28, 0.5)]
    [InlineData(2, false, 0.38, 0.55)]
    [InlineData(2, true, 0.45, 0.65)]
    [InlineData(4, true, 0.7, 0.9)]
    public void An_attentive_player_wins_about_every_other_match(int cards, bool usesPowerups, double least, double most)
    {
        var random = new Random(1);
        // ToList plays the matches once. Without it each average would play its own 2000, going on
        // from wherever the shared random numbers had got to.
        var played = Enumerable.Range(0, Matches).Select(_ => Play(cards, usesPowerups, random)).ToList();
        var (share, seconds) = (played.Average(match => match.IsWon ? 1.0 : 0), played.Average(match => match.Seconds));
        output.WriteLine($"{cards} cards, power-ups {usesPowerups}: {share:P0} won, {seconds:F0} s");
        Assert.InRange(share, least, most);
        Assert.InRange(seconds, 120, 180);
    }

    /// <summary>
    /// The cards are dealt lazily, inside AttentivePlay's constructor and after the bag and the
    /// bots have drawn from the same random numbers. Reordering these draws changes the results for
    /// a given seed.
    /// </summary>
    static AttentivePlay Play(int cards, bool usesPowerups, Random random) => new(
        Enumerable.Range(0, cards).Select(_ => BingoRules.DealCard(random)),
        random.Pick(Enumerable.Range(1, BingoRules.Balls), BingoRules.Balls),
        BotScript.Bingos([.. Enumerable.Range(1, MatchContent.Bots).Select(id => new Player { Id = id })], random),
        powerups: usesPowerups ? int.MaxValue : 0,
        random);
}
