namespace Zelkora.LocalServer;

/// <summary>
/// What both minigames have: rounds, a state for each, chocolate in the eggs, and a ranking that pays when a round ends.
/// </summary>
/// <param name="botHeadStart">What every bot has scored before a round begins.</param>
abstract class MinigameFeature<TState>(World world, EventSchedule schedule, BotScores bots, int botHeadStart = 0)
    : Feature(world)
    where TState : class, new()
{
    const int Rivals = 29;

    public override bool WantsDrop(Player player, EventCurrency currency) =>
        currency == EventCurrency.Chocolate && schedule.For(player) is not null;

    public override void FillPlayerData(Player player, PlayerData data) => player.State<MenuVisit>().MayAnnouncePrize = true;

    /// <summary>The scores of the people who are ranked in a round, by their ids.</summary>
    public Dictionary<int, int> ScoresOf(EventRound round)
    {
        var rounds = World.Shared<Rankings>().ByRound;
        return rounds.GetValueOrDefault(round.Id) ?? (rounds[round.Id] = []);
    }

    /// <summary>The running round, or a refusal.</summary>
    protected EventRound RoundOf(Player player) => Require.Present(schedule.For(player));

    /// <summary>People and bots, best first. People win ties.</summary>
    protected List<(Player Player, int Score)> Standings(EventRound round) =>
    [
        .. ScoresOf(round).Select(entry => (Player: World.Players.Get(entry.Key), Score: entry.Value))
            .Concat(bots.Rivals(World, round, Rivals)
                .Select(bot => (Player: bot, Score: botHeadStart + bots.Of(bot.Id, round, Now))))
            .OrderByDescending(entry => entry.Score),
    ];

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
        return player.TakeEndedStates<TState>(schedule).Select(ended => RankOf(player, ended.Round))
            .LastOrDefault(rank => rank > 0);
    }

    /// <summary>Awards the medal of a place on the podium, given that of the first place.</summary>
    protected static Medal AwardMedal(Player player, int rank, Medal first)
    {
        const int Podium = 3;
        var medal = rank is >= 1 and <= Podium ? first + (rank - 1) : Medal.None;
        player.Award(medal);
        return medal;
    }

    sealed class Rankings
    {
        public Dictionary<int, Dictionary<int, int>> ByRound { get; } = [];
    }

    sealed class MenuVisit
    {
        public bool MayAnnouncePrize { get; set; }
    }
}
