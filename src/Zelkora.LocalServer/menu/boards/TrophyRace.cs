namespace Zelkora.LocalServer;

/// <summary>A board that counts the trophies won in each round of a schedule. Only people's scores are stored, each in a
/// document of his own, so that the end of a match costs the same however many are on the board.</summary>
/// <param name="firstMedal">The winner's medal; those of the next two places follow it.</param>
/// <param name="bots">The bots' standings in a round, as of now.</param>
sealed class TrophyRace(World world, EventSchedule schedule, Medal firstMedal, Func<EventRound, IEnumerable<Standing>> bots)
{
    const int MedalPlaces = 3;

    EventRound Running => schedule.At(world.Now);

    RoundBoard Board
    {
        get
        {
            var board = new RoundBoard(world, (int)firstMedal);
            MoveOldScores(board);
            return board;
        }
    }

    /// <summary>Enters the player in the running round and adds to his score, which never falls below 0.</summary>
    public void Add(Player player, int trophies)
    {
        var board = Board;
        board.SetScore(Running.Id, player.Id, Math.Max(0, board.Score(Running.Id, player.Id) + trophies));
    }

    public List<Standing> Standings() => StandingsOf(Board, Running);

    /// <summary>Removes and gives the final standings of the rounds that are over, oldest first.</summary>
    public List<List<Standing>> TakeEnded()
    {
        var board = Board;
        var ended = board.Rounds().Where(id => id < Running.Id).ToList();
        var standings = ended.ConvertAll(id => StandingsOf(board, schedule.Round(id)));
        ended.ForEach(board.Drop);
        return standings;
    }

    /// <summary>The medal of a place counted from 0. None is won without scoring.</summary>
    public Medal MedalOf(List<Standing> standings, int place) =>
        place < MedalPlaces && standings[place].Score > 0 ? firstMedal + place : Medal.None;

    List<Standing> StandingsOf(RoundBoard board, EventRound round) =>
        Standing.Sort(bots(round).Concat(board.Scores(round.Id).Select(score => new Standing(score.Person, score.Score))));

    // Earlier versions kept a board in one document, written whole at every match's end.
    void MoveOldScores(RoundBoard board)
    {
        if (world.Store.Find<Scores>((int)firstMedal) is not { } old)
            return;

        foreach (var (round, scores) in old.ByRound)
        {
            foreach (var (person, score) in scores)
                board.SetScore(round, person, score);
        }

        world.Store.Remove<Scores>((int)firstMedal);
    }

    sealed class Scores
    {
        public SortedDictionary<int, Dictionary<int, int>> ByRound { get; } = [];
    }
}
