namespace Zelkora.LocalServer;

/// <summary>
/// People's scores in the rounds of one board. Each person's are kept in a document of his own, and who has a score in a
/// round in another that changes only when somebody enters it, so that a score costs the same however many people play.
/// Bots are reckoned, never stored.
/// </summary>
/// <param name="board">Tells the boards apart in the documents that they share.</param>
sealed class RoundBoard(World world, int board)
{
    public int Score(int round, int person) => RoundsOf(person)?.GetValueOrDefault(round) ?? 0;

    public void SetScore(int round, int person, int score)
    {
        var scores = Of(person).ByBoard;
        if (!scores.TryGetValue(board, out var rounds))
            scores[board] = rounds = [];

        // Only a newcomer to the round changes the list of those in it.
        if (!rounds.ContainsKey(round))
        {
            var entrants = Entrants().ByRound;
            if (!entrants.TryGetValue(round, out var people))
                entrants[round] = people = [];
            people.Add(person);
        }

        rounds[round] = score;
    }

    public List<(int Person, int Score)> Scores(int round) =>
        [.. (Entrants().ByRound.GetValueOrDefault(round) ?? []).Select(person => (person, Score(round, person)))];

    /// <summary>The rounds with scores, oldest first.</summary>
    public List<int> Rounds() => [.. Entrants().ByRound.Keys];

    /// <summary>Forgets a round's scores.</summary>
    public void Drop(int round)
    {
        if (!Entrants().ByRound.Remove(round, out var people))
            return;

        foreach (var person in people)
        {
            if (RoundsOf(person) is { } rounds && rounds.Remove(round) && rounds.Count == 0)
                Of(person).ByBoard.Remove(board);
        }
    }

    /// <summary>Keeps a person's final place in an ended round, for when he comes back to collect its prize.</summary>
    public void SetFinalRank(int round, int person, int rank)
    {
        var ranks = Of(person).FinalRanks;
        if (!ranks.TryGetValue(board, out var rounds))
            ranks[board] = rounds = [];
        rounds[round] = rank;
    }

    /// <summary>Removes and gives a person's final places in the rounds before this one, by round.</summary>
    public SortedDictionary<int, int> TakeFinalRanks(int person, int before)
    {
        var ranks = world.Store.Find<PersonScores>(person)?.FinalRanks;
        if (ranks?.GetValueOrDefault(board) is not { } rounds)
            return [];

        var taken = new SortedDictionary<int, int>(rounds.Where(pair => pair.Key < before).ToDictionary());
        foreach (var round in taken.Keys)
            rounds.Remove(round);
        if (rounds.Count == 0)
            ranks.Remove(board);
        return taken;
    }

    SortedDictionary<int, int>? RoundsOf(int person) =>
        world.Store.Find<PersonScores>(person)?.ByBoard.GetValueOrDefault(board);

    PersonScores Of(int person) => world.Store.GetOrCreate(person, () => new PersonScores());

    RoundEntrants Entrants() => world.Store.GetOrCreate(board, () => new RoundEntrants());

    /// <summary>One person's scores on every board, by board and round, and his final places in rounds not yet settled.</summary>
    sealed class PersonScores
    {
        public Dictionary<int, SortedDictionary<int, int>> ByBoard { get; } = [];

        public Dictionary<int, SortedDictionary<int, int>> FinalRanks { get; } = [];
    }

    /// <summary>Who has a score on one board, by round.</summary>
    sealed class RoundEntrants
    {
        public SortedDictionary<int, SortedSet<int>> ByRound { get; } = [];
    }
}
