/*
 * Drops balls through a peg board and checks where they end and what they score, then checks the
 * score and bag creator alone. The first test wires the board's events to the creator, so pegs,
 * bags and the bucket add to one running score while the test steps the board by hand. The other
 * two tests hand small made-up score sets to the creator, without a board. Seeded random sources
 * make a failure repeatable.
 */
using Xunit.Abstractions;
using Zelkora.Engine;
using Zelkora.LocalServer;
using Zelkora.Models;
using ZelkoraMinigame.FreeFall;
using static Zelkora.Models.FreeFallMinigameScoreSource;

namespace Zelkora.Tests.Minigames;

public sealed class PegBoardTests(ITestOutputHelper output)
{
    /// <summary>
    /// Twenty seconds of board time, a ceiling that makes a stuck ball fail the test instead of
    /// looping forever.
    /// </summary>
    const int MostSteps = 20 * Stage.StepsPerSecond;

    [Fact]
    public void From_every_point_of_the_swing_a_ball_ends_once_at_the_bottom()
    {
        const int Passes = 20;
        var (board, random) = (new PegBoard(), new Random(1));
        var creator = new FreeFallMinigameScoreBagsCreator(FreeFallContent.Config.NewScores!, random);
        // The handlers below capture this variable, not the dictionary, so they see the new bags
        // assigned before each drop.
        var bags = new Dictionary<int, FreeFallMinigameScoreSource>();
        var (ends, caught, score, clock) = (0, 0, 0, 0);
        board.HitPeg += _ => score += creator.ScoreOf(Obstacle) ?? 0;
        // Remove both finds the bag and takes it away, so entering the same place again adds 0.
        board.EnteredBagPlace += place => score += bags.Remove(place, out var source) ? creator.ScoreOf(source) ?? 0 : 0;
        board.HitSpikes += () => ends++;
        board.FellInBucket += () => (ends, caught, score) = (ends + 1, caught + 1, score + (creator.ScoreOf(Bucket) ?? 0));

        var drops = new List<(int Steps, int Score)>();
        // The inner loop steps until the clock's phase matches the drop's, then uses up 0 to 2
        // more whole swings. Because of the short circuit, swings only counts down when the phase
        // matches. Each phase is therefore tried Passes times.
        for (var drop = 0; drop < Passes * PegBoard.SwingSteps; drop++)
        {
            // Whole swings in between meet the bucket at a different point each time.
            for (var swings = random.Next(3); clock % PegBoard.SwingSteps != drop % PegBoard.SwingSteps || swings-- > 0; clock++)
                board.Step();

            (bags, score) = (creator.InitializeScoreBags().ToDictionary(), 0);
            var start = clock;
            for (board.Release(); board.Ball.Enabled; clock++)
            {
                Assert.True(clock - start < MostSteps, $"Ball {drop} is stuck at {board.Ball.Position}.");
                Assert.InRange(board.Ball.Position.X, PegBoard.WallWidth, Stage.Width - PegBoard.WallWidth);
                board.Step();
            }

            // The count runs on over all drops, so a ball that ended twice, or without an event,
            // breaks the equality.
            Assert.Equal(drop + 1, ends);
            Assert.InRange(board.Ball.Position.Y, PegBoard.BucketY, PegBoard.SpikesY);
            Assert.InRange(score, 1, FreeFallContent.MostPerBall);
            drops.Add((clock - start, score));
        }

        output.WriteLine(
            $"{drops.Count} balls, {caught} caught; steps {drops.Average(d => d.Steps):F0}, at most {drops.Max(d => d.Steps)}");
        output.WriteLine($"Score {drops.Average(d => d.Score):F0}, from {drops.Min(d => d.Score)} to {drops.Max(d => d.Score)}");
        Assert.InRange((double)caught / drops.Count, 0.1, 0.4);
        Assert.InRange(drops.Average(d => d.Score) / FreeFallContent.TypicalBallScore, 0.8, 1.2);
    }

    [Theory]
    [InlineData(new[] { 0, 0, 10 }, new[] { 2 })]
    [InlineData(new[] { 5, 0, 15 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { 0 })]
    public void Only_sets_with_a_chance_are_drawn(int[] chances, int[] drawn)
    {
        // Select passes the index too, and Set uses it as the score, so a score tells which set
        // was drawn. Chances 5, 0, 15 may yield scores 0 and 2 but not 1; when no set has a
        // chance, the first is used.
        var creator = new FreeFallMinigameScoreBagsCreator(
            [.. chances.Select(Set)], new Random(1));
        var seen = new SortedSet<int>();
        for (var i = 0; i < 100; i++)
        {
            // The call draws a set, and ScoreOf then answers from that set, so the order of these
            // two lines matters.
            Assert.Empty(creator.InitializeScoreBags());
            seen.Add(creator.ScoreOf(Bucket)!.Value);
        }

        Assert.Equal(drawn, seen);
        Assert.Null(creator.ScoreOf(Obstacle));

        static FreeFallMinigameNewScore Set(int chance, int index) =>
            new() { Chance = chance, Scores = [new() { Source = Bucket, Score = index }] };
    }

    [Fact]
    public void Every_row_keeps_a_place_empty_and_surplus_bags_are_dropped()
    {
        List<FreeFallMinigameScore> scores =
            [new() { Source = BigBag, Min = 2, Max = 2 }, new() { Source = SmallBag, Min = 99, Max = 99 }];
        var bags =
            new FreeFallMinigameScoreBagsCreator([new() { Chance = 1, Scores = scores }], new Random(1)).InitializeScoreBags();

        Assert.Equal(2, bags.Count(bag => bag.Source == BigBag));
        // Place divided by BagsPerRow gives the row. Two bags sharing a place count once, which
        // would leave their row short, and a row without bags would be missing from the sequence.
        var perRow = bags.DistinctBy(bag => bag.Place).CountBy(bag => bag.Place / PegBoard.BagsPerRow).Select(row => row.Value);
        Assert.Equal(Enumerable.Repeat(PegBoard.BagsPerRow - 1, PegBoard.BagRows), perRow);
    }
}
