namespace ZelkoraMinigame.FreeFall;

/// <summary>Draws each ball's set of scores, and where on the board its bags hang.</summary>
sealed class FreeFallMinigameScoreBagsCreator(IReadOnlyList<FreeFallMinigameNewScore> sets, Random random)
{
    /// <summary>The set that was drawn for the ball in play.</summary>
    public List<FreeFallMinigameScore> Scores { get; private set; } = [];

    /// <summary>None when the set has no entry for the source.</summary>
    public int? ScoreOf(FreeFallMinigameScoreSource source) =>
        Scores.FindIndex(entry => entry.Source == source) is >= 0 and var index ? Scores[index].Score : null;

    /// <summary>Draws a set and gives its bags, each with an index into <see cref="PegBoard.BagPlaces"/>.</summary>
    public List<(int Place, FreeFallMinigameScoreSource Source)> InitializeScoreBags()
    {
        Scores = SelectScoresRandomly() ?? [];
        return [.. GetRandomScoreBagPostions().Zip(GenerateRandomScoreBagSources())];
    }

    List<FreeFallMinigameScore>? SelectScoresRandomly()
    {
        var draw = random.NextInt64(sets.Sum(set => Math.Max(0L, set.Chance)));
        return sets.FirstOrDefault(set => set.Chance > 0 && (draw -= set.Chance) < 0, sets[0]).Scores;
    }

    IEnumerable<FreeFallMinigameScoreSource> GenerateRandomScoreBagSources() => Scores.SelectMany(entry =>
    {
        var count = random.NextInt64(entry.Min, Math.Max(entry.Min, entry.Max) + 1L);
        return Enumerable.Repeat(entry.Source, (int)Math.Max(0, count));
    });

    // Every row leaves one place empty.
    IEnumerable<int> GetRandomScoreBagPostions() => Enumerable.Range(0, PegBoard.BagPlaces.Count)
        .Chunk(PegBoard.BagsPerRow)
        .SelectMany(row => row.OrderBy(_ => random.Next()).SkipLast(1))
        .OrderBy(_ => random.Next());
}
