namespace Zelkora.LocalServer;

/// <summary>
/// What both minigames have: rounds, a state for each, chocolate in the eggs, and a ranking that pays when a round ends.
/// </summary>
/// <param name="botHeadStart">What every bot has scored before a round begins.</param>
/// <param name="firstMedal">The winner's medal, which also tells this ranking's documents apart.</param>
abstract class MinigameFeature<TState>(
    World world, EventSchedule schedule, BotScores bots, Medal firstMedal, int botHeadStart = 0)
    : Feature(world)
    where TState : class, new()
{
    const int Rivals = 29;

    public override bool WantsDrop(Player player, EventCurrency currency) =>
        currency == EventCurrency.Chocolate && schedule.For(player) is not null;

    public override void FillPlayerData(Player player, PlayerData data) => player.State<MenuVisit>().MayAnnouncePrize = true;

    /// <summary>How long after its end a round's ranking is kept, for a game that outlasts it; then each person's final place
    /// is kept for him, and the ranking is dropped.</summary>
    public static readonly TimeSpan RankingKept = TimeSpan.FromDays(1);

    /// <summary>The person's score in a round, or 0 if he is not ranked.</summary>
    public int ScoreOf(EventRound round, Player player) => Board.Score(round.Id, player.Id);

    /// <summary>Ranks the person in the round with this score.</summary>
    public void SetScore(EventRound round, Player player, int score) => Board.SetScore(round.Id, player.Id, score);

    /// <summary>The rounds whose rankings are still kept, oldest first.</summary>
    public List<int> RankedRounds() => Settled(Board).Rounds();

    /// <summary>The running round, or a refusal.</summary>
    protected EventRound RoundOf(Player player) => Require.Present(schedule.For(player));

    /// <summary>People and bots, best first. People win ties.</summary>
    protected List<(Player Player, int Score)> Standings(EventRound round) => Standings(Board, round);

    /// <summary>The player's place from 1, or 0 if he is not ranked.</summary>
    protected int RankOf(Player player, EventRound round) => Standings(round).FindIndex(entry => entry.Player == player) + 1;

    /// <summary>
    /// The player's final place in the last ended round in which he was ranked, once; otherwise 0. Only the first fetch
    /// of a menu visit gets it, since the popups of a later one never open.
    /// </summary>
    protected int TakeFinalRank(Player player)
    {
        var visit = player.State<MenuVisit>();
        if (!visit.MayAnnouncePrize)
            return 0;

        visit.MayAnnouncePrize = false;
        var board = Settled(Board);
        var settled = board.TakeFinalRanks(player.Id, before: schedule.At(Now).Id);
        return player.TakeEndedStates<TState>(schedule)
            .Select(ended => settled.TryGetValue(ended.Round.Id, out var rank) ? rank : RankOf(player, ended.Round))
            .LastOrDefault(rank => rank > 0);
    }

    List<(Player Player, int Score)> Standings(RoundBoard board, EventRound round) =>
    [
        .. board.Scores(round.Id).Select(entry => (Player: World.Players.Get(entry.Person), entry.Score))
            .Concat(bots.Rivals(World, round, Rivals)
                .Select(bot => (Player: bot, Score: botHeadStart + bots.Of(bot.Id, round, Now))))
            .OrderByDescending(entry => entry.Score),
    ];

    RoundBoard Board
    {
        get
        {
            var board = new RoundBoard(World, (int)firstMedal);
            MoveOldRankings(board);
            return board;
        }
    }

    /// <summary>Settles the rankings of rounds long over, so that they do not grow for ever: each person keeps his final
    /// place, and the ranking goes. A score leaves this to the next menu visit, so that it reads no list of all who play.</summary>
    RoundBoard Settled(RoundBoard board)
    {
        foreach (var id in board.Rounds().Where(id => schedule.Round(id).End + RankingKept <= Now))
        {
            var standings = Standings(board, schedule.Round(id));
            for (var place = 0; place < standings.Count; place++)
            {
                if (!standings[place].Player.IsBot)
                    board.SetFinalRank(id, standings[place].Player.Id, place + 1);
            }

            board.Drop(id);
        }

        return board;
    }

    // Earlier versions kept every round's ranking in one document, written whole at every score.
    void MoveOldRankings(RoundBoard board)
    {
        if (World.FindShared<Rankings>() is not { } old)
            return;

        foreach (var (round, scores) in old.ByRound)
        {
            foreach (var (person, score) in scores)
                board.SetScore(round, person, score);
        }

        World.RemoveShared<Rankings>();
    }

    /// <summary>Awards the medal of a place on the podium, given that of the first place.</summary>
    protected static Medal AwardMedal(Player player, int rank, Medal first)
    {
        const int Podium = 3;
        var medal = rank is >= 1 and <= Podium ? first + (rank - 1) : Medal.None;
        player.Award(medal);
        return medal;
    }

    // The one document in which earlier versions kept every round's ranking.
    sealed class Rankings
    {
        public Dictionary<int, Dictionary<int, int>> ByRound { get; } = [];
    }

    sealed class MenuVisit
    {
        public bool MayAnnouncePrize { get; set; }
    }
}
