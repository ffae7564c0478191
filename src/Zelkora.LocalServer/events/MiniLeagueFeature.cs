/*
 * Keeps one Race per player, which GetData or the public Enter ties to the running round and
 * matches then move along. Bots advance once after a match and also by the clock, whose missed
 * turns CatchUp replays when a match or request comes in. Once a lane reaches the tier's goal the
 * scores freeze; the next GetData shows them, pays a win through Settle and empties the lanes for
 * a new line-up.
 */
using static Zelkora.LocalServer.MiniLeagueContent;

namespace Zelkora.LocalServer;

/// <summary>
/// Races a player against four bots. A match enters him, and a race stands still from its end until he has seen it.
/// </summary>
sealed class MiniLeagueFeature : Feature
{
    public MiniLeagueFeature(World world)
        : base(world) => On<GetMiniLeagueDataRequest, GetMiniLeagueDataResponse>(GetData);

    public override void MatchFinished(Player player, MatchResult result)
    {
        // With no round running, the null Id equals no RoundId, so the match is ignored.
        var race = player.State<Race>();
        if (race.RoundId != Calendar.MiniLeague.For(player)?.Id)
            return;

        LineUp(player, race);
        // Overdue bot turns are played before this match's trophies count, so a bot that finished
        // earlier by the clock keeps its win.
        CatchUp(race);
        if (IsOver(race))
            return;

        race.Lanes[OwnLane].Score += Math.Max(0, result.TrophyChange);
        MoveBots(race);
    }

    /// <summary>Puts the player in a race of the running round, as his first match in it does.</summary>
    public void Enter(Player player)
    {
        if (Calendar.MiniLeague.For(player) is not { } round)
            return;

        var race = player.State<Race>();
        // A finished race is left as it is, since only GetData shows and settles it.
        if (!IsOver(race))
            Enter(race, round);
        LineUp(player, race);
    }

    /// <summary>
    /// The bots go in first and the player is inserted at index 2, with two on either side.
    /// LastTurn starts at Now, so that no time before the race is replayed.
    /// </summary>
    void LineUp(Player player, Race race)
    {
        if (race.Lanes.Count > 0)
            return;

        race.Lanes.AddRange(World.Players.PickBots(Rivals, Random).Select(bot => new Lane { PlayerId = bot.Id }));
        race.Lanes.Insert(OwnLane, new Lane { PlayerId = player.Id });
        race.LastTurn = Now;
    }

    /// <summary>
    /// Without lanes this is false, so it can be asked before a line-up.
    /// </summary>
    static bool IsOver(Race race) => race.Lanes.Exists(lane => lane.Score >= Tiers[race.TierIndex].RequiredTrophyToWin);

    static void Settle(Player player, Race race, GetMiniLeagueDataResponse reply)
    {
        var tier = Tiers[race.TierIndex];
        // Scores freeze at the first lane to reach the goal, so the player being there means he
        // won. A loss keeps the tier.
        if (race.Lanes[OwnLane].Score >= tier.RequiredTrophyToWin)
        {
            var (won, isTopTier) = (tier.Rewards!, race.TierIndex == Tiers.Count - 1);
            (reply.LastDivisionWonRewards, reply.LastDivisionWonMedal) = (won, isTopTier ? Medal.MiniLeague : Medal.None);
            player.Credit(new Rewards(won.Coin, won.Ticket, won.Powerup, SMC: won.SMC, Gem: won.Gem));
            player.Award(reply.LastDivisionWonMedal);
            race.TierIndex += isTopTier ? 0 : 1;
        }

        race.Lanes.Clear();
    }

    static void Enter(Race race, EventRound round)
    {
        if (race.RoundId == round.Id)
            return;

        (race.RoundId, race.TierIndex) = (round.Id, 0);
        race.Lanes.Clear();
    }

    GetMiniLeagueDataResponse GetData(Player player, GetMiniLeagueDataRequest request)
    {
        var reply = new GetMiniLeagueDataResponse { Players = [], PlayerShopBundles = [] };
        if (Calendar.MiniLeague.For(player) is not { } round)
            return reply;

        var race = player.State<Race>();
        // An unfinished race of an earlier round is dropped, but a finished one stays for this
        // reply to show and pay.
        if (!IsOver(race))
            Enter(race, round);
        CatchUp(race);
        reply.MiniLeague = round.Stamp(new MiniLeague { Tiers = Tiers });
        // Read before Settle can raise TierIndex, so the number belongs to the lanes shown.
        reply.CurrentTierNumber = Tiers[race.TierIndex].TierNumber;
        foreach (var lane in race.Lanes)
        {
            // Ties share a rank: scores 9, 7, 7, 2 rank 1, 2, 2, 4.
            var entry = World.Players.Get(lane.PlayerId).InfoAs<LeaderboardPlayer>();
            (entry.Score, entry.Rank) = (lane.Score, 1 + race.Lanes.Count(other => other.Score > lane.Score));
            reply.Players.Add(entry);
        }

        if (IsOver(race))
            Settle(player, race, reply);
        // Moves on a race held back above; a new round starts at the first tier, even after a win.
        Enter(race, round);
        return reply;
    }

    /// <summary>
    /// Adding BotTurn rather than setting Now keeps the remainder: from 10:00, a call at 11:10
    /// plays two turns and leaves LastTurn at 11:00.
    /// </summary>
    void CatchUp(Race race)
    {
        for (; race.Lanes.Count > 0 && !IsOver(race) && race.LastTurn + BotTurn <= Now; race.LastTurn += BotTurn)
            MoveBots(race);
    }

    void MoveBots(Race race)
    {
        // The goal is tested again before each bot, so no second lane can reach it. Next excludes
        // its upper bound, hence the + 1 for gains of 2 to 8.
        foreach (var lane in race.Lanes.Where((_, index) => index != OwnLane))
        {
            if (!IsOver(race) && Random.Percent(BotChance))
                lane.Score += Random.Next(BotGain.Least, BotGain.Most + 1);
        }
    }

    sealed class Race
    {
        public int RoundId { get; set; }

        public int TierIndex { get; set; }

        public DateTime LastTurn { get; set; }

        /// <summary>Empty between divisions.</summary>
        public List<Lane> Lanes { get; } = [];
    }

    sealed class Lane
    {
        public int PlayerId { get; init; }

        public int Score { get; set; }
    }
}
