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
        var played = Enumerable.Range(0, Matches).Select(_ => Play(cards, usesPowerups, random)).ToList();
        var (share, seconds) = (played.Average(match => match.IsWon ? 1.0 : 0), played.Average(match => match.Seconds));
        output.WriteLine($"{cards} cards, power-ups {usesPowerups}: {share:P0} won, {seconds:F0} s");
        Assert.InRange(share, least, most);
        Assert.InRange(seconds, 120, 180);
    }

    static (bool IsWon, double Seconds) Play(int cardCount, bool usesPowerups, Random random)
    {
        var powerups = MatchContent.Properties(MatchType.Normal).InGamePowerupConfigs!;
        var bag = random.Pick(Enumerable.Range(1, BingoRules.Balls), BingoRules.Balls);
        var bots = BotScript.Bingos([.. Enumerable.Range(1, MatchContent.Bots).Select(id => new Player { Id = id })], random);
        var cards = Enumerable.Range(0, cardCount).Select(_ => new Card(BingoRules.DealCard(random))).ToList();
        var (turn, charge) = (0, 0);
        while (cards.Exists(card => !card.IsWon)
            && cards.Count(card => card.IsWon) + bots.Count(bot => bot.Turn <= turn) < MatchContent.RequiredBingos)
        {
            var ball = bag[turn++];
            foreach (var card in cards.Where(card => !card.IsWon && card.Daub(Array.IndexOf(card.Numbers, ball))))
            {
                if (usesPowerups && ++charge % powerups.RequiredDaubToChargePowerup == 0)
                    card.Take(random.PickWeighted(powerups.UsePowerupConfig!, powerup => powerup.Chance), random);
            }
        }

        return (cards.Exists(card => card.IsWon), BingoRules.FirstBallSeconds + (turn - 1) * MatchContent.BallSeconds);
    }

    sealed record Card(int[] Numbers)
    {
        readonly HashSet<int> daubed = [BingoRules.FreeCell];
        readonly HashSet<int> lightnings = [];

        public bool IsWon { get; private set; }

        public bool Daub(int cell)
        {
            if (cell < 0 || !daubed.Add(cell))
                return false;

            IsWon |= lightnings.Contains(cell) || BingoRules.Lines.Any(line => line.All(daubed.Contains));
            return true;
        }

        public void Take(UsePowerupConfig powerup, Random random)
        {
            foreach (var cell in random.Pick(Enumerable.Range(0, BingoRules.Cells).Except(daubed), random.Pick(powerup.Amounts!)))
            {
                if (powerup.PowerupType == PowerupType.DaubPlacer)
                    Daub(cell);
                else if (powerup.PowerupType == PowerupType.Lightning)
                    lightnings.Add(cell);
            }
        }
    }
}
