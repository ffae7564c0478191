namespace Zelkora.LocalServer;

/// <summary>A board that counts the trophies won in each round of a schedule. Only people's scores are stored.</summary>
/// <param name="firstMedal">The winner's medal; those of the next two places follow it.</param>
/// <param name="bots">The bots' standings in a round, as of now.</param>
sealed class TrophyRace(World world, EventSchedule schedule, Medal firstMedal, Func<EventRound, IEnumerable<Standing>> bots)
{
    const int MedalPlaces = 3;

    EventRound Running => schedule.At(world.Now);

    SortedDictionary<int, Dictionary<int, int>> Rounds => world.Store.GetOrCreate((int)firstMedal, () => new Scores()).ByRound;

    /// <summary>Enters the player in the running round and adds to his score, which never falls below 0.</summary>
    public void Add(Player player, int trophies)
    {
        Rounds.TryAdd(Running.Id, []);
        var scores = Rounds[Running.Id];
        scores[player.Id] = Math.Max(0, scores.GetValueOrDefault(player.Id) + trophies);
    }

    public List<Standing> Standings() => StandingsOf(Running);

    /// <summary>Removes and gives the final standings of the rounds that are over, oldest first.</summary>
    public List<List<Standing>> TakeEnded()
    {
        var ended = Rounds.Keys.Where(id => id < Running.Id).ToList();
        var standings = ended.ConvertAll(id => StandingsOf(schedule.Round(id)));
        ended.ForEach(id => Rounds.Remove(id));
        return standings;
    }

    /// <summary>The medal of a place counted from 0. None is won without scoring.</summary>
    public Medal MedalOf(List<Standing> standings, int place) =>
        place < MedalPlaces && standings[place].Score > 0 ? firstMedal + place : Medal.None;

    List<Standing> StandingsOf(EventRound round)
    {
        var people = Rounds.GetValueOrDefault(round.Id) ?? [];
        return Standing.Sort(bots(round).Concat(people.Select(score => new Standing(score.Key, score.Value))));
    }

    sealed class Scores
    {
        public SortedDictionary<int, Dictionary<int, int>> ByRound { get; } = [];
    }
}
