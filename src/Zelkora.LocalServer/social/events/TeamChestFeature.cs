/*
 * Fills a team's chest with what its members collect in classic matches and pays for the highest
 * milestone reached. The round decides which collectable counts; MatchFinished records it through
 * the base class, and Judge turns the final total into a milestone index. The base class queues
 * that index for each scorer, and GetData takes one from the queue and hands it to Pay.
 */
namespace Zelkora.LocalServer;

/// <summary>The weekly chest that a team's matches fill. Everybody who scored gets the prize of the highest milestone.</summary>
sealed class TeamChestFeature : TeamEventFeature<TeamChestFeature>
{
    readonly BundleShelf bundles;

    public TeamChestFeature(World world) : base(world, Calendar.TeamChest)
    {
        bundles = World.Catalogue.Offer(TeamEventContent.ChestBundles);
        On<GetTeamChestDataRequest, GetTeamChestDataResponse>(GetData);
    }

    public override void MatchFinished(Player player, MatchResult result)
    {
        if (Teams.TeamOf(player) is not { } team || Calendar.TeamChest.For(player) is not { } round)
            return;

        var points = TeamEventContent.Chest(round).CollectableType switch
        {
            CollectableType.Daub => result.Daubs,
            CollectableType.Egg => result.Eggs,
            CollectableType.Bingo => result.Bingos,
            _ => result.TrophyChange,
        };
        // A Trophy chest can see a negative change here, so only gains are added. A player without
        // points isn't listed.
        if (points > 0 && result.Entry.Mode == MatchMode.Classic)
            AddScore(team, round, player, points);
    }

    protected override BotScores BotsIn(EventRound round) => TeamEventContent.ChestBots(round);

    /// <summary>The index of the highest milestone reached, or -1.</summary>
    protected override int Judge(Team team, EventRound round)
    {
        var milestones = TeamEventContent.Chest(round).Milestones!;
        // Turns a count into an index: two milestones reached give 1, none gives -1. The last
        // index also earns the team a medal.
        var reached = TeamChestRules.ReachedMilestones(milestones, TotalOf(team, round)) - 1;
        if (reached == milestones.Count - 1)
            team.ChestMedals++;
        return reached;
    }

    GetTeamChestDataResponse GetData(Player player, GetTeamChestDataRequest request)
    {
        var round = Calendar.TeamChest.For(player);
        var reply = new GetTeamChestDataResponse
        {
            TeamChest = round?.Stamp(new TeamChest { TeamChestConfig = TeamEventContent.Chest(round) }),
            ParticipantsInfo = [],
            PlayerShopBundles = [],
        };
        if (round is not null && Teams.TeamOf(player) is { } team)
        {
            reply.ParticipantsInfo = ParticipantsOf(team, round);
            reply.PlayerShopBundles = bundles.During(round, player);
        }

        // Runs even when no round is open, so earlier winnings still arrive. Null means nothing
        // was queued; -1 is taken off the queue but pays nothing.
        if (TakeOutcome(player) is >= 0 and var reached)
            Pay(player, reached, reply);
        return reply;
    }

    static void Pay(Player player, int reached, GetTeamChestDataResponse reply)
    {
        var prizes = TeamEventContent.ChestPrizes;
        // Milestones are built from this same list in the same order, so a milestone's index is
        // also its prize's: index 1 pays 400 coins, 12 tickets and 5 powerups.
        var prize = prizes[reached];
        reply.PastEventWonRewards = prize;
        reply.PastEventReachedMilestoneCount = prizes.Count;
        reply.PastEventReachedMilestoneIndex = reached;
        reply.PastEventWonMedal = reached == prizes.Count - 1 ? Medal.TeamChest : Medal.None;
        player.Credit(new Rewards(prize.Coin, prize.Ticket, prize.Powerup));
        player.Award(reply.PastEventWonMedal);
    }
}
