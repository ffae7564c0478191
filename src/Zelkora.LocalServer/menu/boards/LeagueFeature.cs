namespace Zelkora.LocalServer;

/// <summary>The weekly league. Each player is shown its final board once, and is paid with that reply.</summary>
sealed class LeagueFeature : Feature
{
    readonly TrophyRace race;
    readonly BundleShelf packs;

    public LeagueFeature(World world) : base(world)
    {
        race = new TrophyRace(World, Calendar.League, Medal.League1st, Bots);
        packs = World.Catalogue.Offer([BoardContent.LeaguePack]);
        On<GetLeagueDataRequest, GetLeagueDataResponse>(GetData);
    }

    public override void MatchFinished(Player player, MatchResult result)
    {
        if (Calendar.League.For(player) is not null)
            race.Add(player, result.TrophyChange);
    }

    IEnumerable<Standing> Bots(EventRound round) =>
        Chance.Stable((int)Medal.League1st, round.Id)
            .Pick(BoardContent.Veterans, BoardContent.LeagueRivals)
            .Select(id => new Standing(id, BoardContent.LeagueScores.Of(id, round, Now)));

    GetLeagueDataResponse GetData(Player player, GetLeagueDataRequest request)
    {
        var round = Calendar.League.For(player);
        var reply = new GetLeagueDataResponse { Players = [], PlayerShopBundles = packs.During(round, player) };
        if (round is null)
            return reply;

        race.TakeEnded().ForEach(HandOut);
        race.Add(player, 0);
        reply.League = round.Stamp(new League { WinnersRewardCoinAmount = [.. BoardContent.LeaguePrizes] });
        var unseen = player.State<EndedLeagues>().Unseen;
        if (unseen is [var ended, ..])
        {
            unseen.RemoveAt(0);
            Pay(player, ended, reply);
        }
        else
        {
            reply.Players = Standing.Rows(World, race.Standings());
        }

        return reply;
    }

    void HandOut(List<Standing> final)
    {
        foreach (var (place, standing) in final.Index())
        {
            var player = World.Players.Get(standing.PlayerId);
            if (player.IsBot)
                player.Award(race.MedalOf(final, place));
            else if (standing.Score > 0)
                player.State<EndedLeagues>().Unseen.Add(final);
        }
    }

    void Pay(Player player, List<Standing> final, GetLeagueDataResponse reply)
    {
        var place = final.FindIndex(standing => standing.PlayerId == player.Id);
        reply.Players = Standing.Rows(World, final);
        reply.IsLeaderboardForPastEvent = true;
        reply.PastEventWonCoinAmount = BoardContent.LeaguePrizes.ElementAtOrDefault(place);
        reply.PastEventWonMedal = race.MedalOf(final, place);
        player.Credit(new Rewards(Coin: reply.PastEventWonCoinAmount));
        player.Award(reply.PastEventWonMedal);
    }

    sealed class EndedLeagues
    {
        /// <summary>The final standings that the player has yet to see, oldest first.</summary>
        public List<List<Standing>> Unseen { get; } = [];
    }
}
