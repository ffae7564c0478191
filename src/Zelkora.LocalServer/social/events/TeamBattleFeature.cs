/*
 * Scores team members' trophies during a battle round and ranks the teams against each other.
 * MatchFinished adds points through the base class, which later calls Judge once per finished
 * round and queues the place for each member who scored. GetData shows the current round and
 * standings, then takes one queued place and pays it. Scores, final totals and queued outcomes all
 * live in TeamEventFeature; only the medal count is changed here.
 */
namespace Zelkora.LocalServer;

/// <summary>
/// The race between teams for the most trophies. Everybody who scored for a leading team gets its place's coins.
/// </summary>
sealed class TeamBattleFeature : TeamEventFeature<TeamBattleFeature>
{
    readonly BundleShelf bundles;

    public TeamBattleFeature(World world) : base(world, Calendar.TeamBattle)
    {
        bundles = World.Catalogue.Offer(TeamEventContent.BattleBundles);
        On<GetTeamBattleDataRequest, GetTeamBattleDataResponse>(GetData);
    }

    public override void MatchFinished(Player player, MatchResult result)
    {
        // Matches finished during the notice period don't count. A lost match adds 0 rather than
        // taking trophies away, though it still lists the player.
        if (Teams.TeamOf(player) is { } team && Calendar.TeamBattle.For(player) is { } round && Now >= Contest(round).Start)
            AddScore(team, round, player, Math.Max(0, result.TrophyChange));
    }

    protected override BotScores BotsIn(EventRound round) => TeamEventContent.BattleBots;

    // Before that the battle is only announced.
    protected override EventRound Contest(EventRound round) => round with { Start = round.Start + TeamEventContent.BattleNotice };

    /// <summary>The place, from 1; 0 for a team that took no part.</summary>
    protected override int Judge(Team team, EventRound round)
    {
        // FindIndex gives -1 for a team outside the standings, which makes the place 0; the leader
        // at index 0 gets place 1.
        var place = 1 + Standings(round).FindIndex(row => row.TeamID == team.Id);
        if (place == 1)
            team.BattleMedals++;
        return place;
    }

    static bool TakesPart(Team team) => team.MemberIds.Count >= TeamEventContent.FewestBattleMembers;

    GetTeamBattleDataResponse GetData(Player player, GetTeamBattleDataRequest request)
    {
        var reply = new GetTeamBattleDataResponse { Teams = [], ParticipantsInfo = [], PlayerShopBundles = [] };
        if (Calendar.TeamBattle.For(player) is not { } round)
            return reply;

        reply.TeamBattle = round.Stamp(new TeamBattle
        {
            StartDateTimeString = ServerDate.Format(Contest(round).Start),
            WinnersRewardCoinAmount = [.. TeamEventContent.BattlePrizes],
        });
        if (Teams.TeamOf(player) is { } team && TakesPart(team))
        {
            // Lists the player as a participant before he has scored. A score of 0 earns no
            // outcome when the round is settled.
            AddScore(team, round, player, 0);
            reply.Teams = Standings(round);
            reply.ParticipantsInfo = ParticipantsOf(team, round);
            reply.PlayerShopBundles = bundles.During(round, player);
        }

        if (TakeOutcome(player) is { } place)
        {
            // Place 1 reads index 0 and wins 1000 coins, place 5 wins 100. Place 6 or 0 falls
            // outside the list and gives 0.
            reply.PastEventWonCoinAmount = TeamEventContent.BattlePrizes.ElementAtOrDefault(place - 1);
            reply.PastEventWonMedal = place == 1 ? Medal.TeamBattle : Medal.None;
            player.Credit(new Rewards(Coin: reply.PastEventWonCoinAmount));
            player.Award(reply.PastEventWonMedal);
        }

        return reply;
    }

    /// <summary>Every team with people in it, and as many teams of bots as make up the field; the leader first.</summary>
    List<LeaderboardTeam> Standings(EventRound round)
    {
        // Teams with people sort first and are all kept, even beyond BattleTeams. With 3 of them,
        // 7 bot teams fill up to 10; with 12, the field is those 12. The tie-break draws from the
        // round and team ids, not from scores, so the choice of bot teams doesn't follow their
        // results.
        var teams = Teams.All.Where(TakesPart).ToList();
        var field = teams
            .OrderByDescending(team => team.HasPeople)
            .ThenBy(team => Chance.Stable(round.Id, team.Id).Next())
            .Take(Math.Max(TeamEventContent.BattleTeams, teams.Count(team => team.HasPeople)));
        return [.. field.Select(team => TeamFeature.RowOf(team, TotalOf(team, round))).OrderByDescending(row => row.TeamScore)];
    }
}
