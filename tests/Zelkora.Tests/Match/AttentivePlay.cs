using Zelkora.LocalServer;
using Zelkora.Models;

namespace Zelkora.Tests.Match;

/// <summary>
/// One match as it goes for a player who misses no number and uses each power-up as soon as it is charged; or, with
/// <c>misses</c>, for one who overlooks that share of the numbers for good.
/// </summary>
sealed class AttentivePlay
{
    readonly MatchProperties rules = MatchContent.Properties(MatchType.Normal);
    readonly Random random;

    public AttentivePlay(
        IEnumerable<int[]> dealt, List<int> bag, List<BotBingo> bots, int powerups, Random random, double misses = 0)
    {
        this.random = random;
        var cards = dealt.Select(Deal).ToList();
        var config = rules.InGamePowerupConfigs!;
        var (turn, charge) = (0, 0);
        while (cards.Exists(card => !card.IsWon) && BingosCalledBy(turn) < MatchContent.RequiredBingos)
        {
            var ball = bag[turn++];
            var seen = cards.Where(card => !card.IsWon && (misses == 0 || random.NextDouble() >= misses)).ToList();
            foreach (var card in seen.Where(card => card.Daub(Array.IndexOf(card.Numbers, ball))))
            {
                if (PowerupsUsed < powerups && ++charge % config.RequiredDaubToChargePowerup == 0)
                    Use(random.PickWeighted(config.UsePowerupConfig!, powerup => powerup.Chance), card);

                // The bots take a second or two, so he is ahead of one who wins on the same ball.
                if (card.IsWon && BingosCalledBy(turn - 1) < MatchContent.RequiredBingos)
                    Places.Add(BingosCalledBy(turn - 1) + 1);
            }
        }

        Daubs = cards.Sum(card => card.Daubed.Count - 1);
        Eggs = cards.Sum(card => card.Eggs.Count(card.Daubed.Contains));
        Seconds = BingoRules.FirstBallSeconds + (turn - 1) * MatchContent.BallSeconds;

        int BingosCalledBy(int ball) => Places.Count + bots.Count(bot => bot.Turn <= ball);
    }

    /// <summary>The places of the player's bingos, the first being 1.</summary>
    public List<int> Places { get; } = [];

    public bool IsWon => Places.Count > 0;

    public int Daubs { get; }

    public int Eggs { get; }

    public int PowerupsUsed { get; private set; }

    public double Seconds { get; }

    Card Deal(int[] numbers)
    {
        var card = new Card(numbers);
        card.Eggs.UnionWith(
            FreeCells(card, random.Next(rules.InitialChestEggPerCardMinCount, rules.InitialChestEggPerCardMaxCount)));
        return card;
    }

    List<int> FreeCells(Card card, int count) => random.Pick(Enumerable.Range(0, BingoRules.Cells).Except(card.Daubed), count);

    void Use(UsePowerupConfig powerup, Card card)
    {
        PowerupsUsed++;
        foreach (var cell in FreeCells(card, random.Pick(powerup.Amounts!)))
        {
            if (powerup.PowerupType == PowerupType.DaubPlacer)
                card.Daub(cell);
            else
                (powerup.PowerupType == PowerupType.Lightning ? card.Lightnings : card.Eggs).Add(cell);
        }
    }

    sealed record Card(int[] Numbers)
    {
        public HashSet<int> Daubed { get; } = [BingoRules.FreeCell];

        public HashSet<int> Lightnings { get; } = [];

        public HashSet<int> Eggs { get; } = [];

        public bool IsWon { get; private set; }

        public bool Daub(int cell)
        {
            if (cell < 0 || !Daubed.Add(cell))
                return false;

            IsWon |= Lightnings.Contains(cell) || BingoRules.Lines.Any(line => line.All(Daubed.Contains));
            return true;
        }
    }
}
