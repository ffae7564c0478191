namespace Zelkora.LocalServer;

/// <summary>Counts what a player collects in matches, and pays each of the three milestones once.</summary>
sealed class LimitedTimeEventFeature : Feature
{
    const int NoMilestone = -1;

    public LimitedTimeEventFeature(World world)
        : base(world) => On<GetLimitedTimeEventDataRequest, GetLimitedTimeEventDataResponse>(GetData);

    // A client shows no milestone on its first fetch, so one that is still owed goes into the totals.
    public override void PlayerLoggedIn(Player player)
    {
        if (Calendar.LimitedTimeEvent.For(player) is { } round && player.FindState<Progress>(round) is { } progress)
            Pay(player, round, progress);
    }

    public override void FillPlayerData(Player player, PlayerData data)
    {
        foreach (var (round, progress) in player.TakeEndedStates<Progress>(Calendar.LimitedTimeEvent))
            Pay(player, round, progress);

        // A reply announces one milestone only.
        if (Calendar.LimitedTimeEvent.For(player) is { } running && player.FindState<Progress>(running) is { } current)
            Pay(player, running, current, heldBack: 1);
    }

    public override void MatchFinished(Player player, MatchResult result)
    {
        // Only a player who has been told of the round takes part, so that everybody sees it start.
        if (Calendar.LimitedTimeEvent.For(player) is not { } round || player.FindState<Progress>(round) is not { } progress)
            return;

        var config = LimitedTimeEventContent.Of(round);
        var gain = config.CollectableType switch
        {
            CollectableType.Daub => result.Daubs,
            CollectableType.Egg => result.Eggs,
            CollectableType.Bingo => result.Bingos,
            _ => Math.Max(0, result.TrophyChange),
        };
        progress.Count = Math.Min(progress.Count + gain, config.Milestones![^1].RequiredCollectable);
    }

    /// <summary>Pays the milestones that are reached and unpaid, and gives the last of them.</summary>
    static (int Index, Medal Medal) Pay(Player player, EventRound round, Progress progress, int heldBack = 0)
    {
        var milestones = LimitedTimeEventContent.Of(round).Milestones!;
        var due = milestones.Count(milestone => milestone.RequiredCollectable <= progress.Count) - heldBack;
        if (due <= progress.Paid)
            return (NoMilestone, Medal.None);

        player.Credit(new Rewards(Coin: milestones[progress.Paid..due].Sum(milestone => milestone.RewardCoin)));
        progress.Paid = due;
        var medal = due == milestones.Count ? Medal.LimitedTimeEvent : Medal.None;
        player.Award(medal);
        return (due - 1, medal);
    }

    static GetLimitedTimeEventDataResponse GetData(Player player, GetLimitedTimeEventDataRequest request)
    {
        var reply = new GetLimitedTimeEventDataResponse { AchievedUnclaimedMilestoneIndex = NoMilestone, PlayerShopBundles = [] };
        if (Calendar.LimitedTimeEvent.For(player) is not { } round)
            return reply;

        var progress = player.State<Progress>(round);
        reply.LimitedTimeEvent = round.Stamp(new LimitedTimeEvent { LimitedTimeEventConfig = LimitedTimeEventContent.Of(round) });
        reply.CollectedItemsCount = progress.Count;
        (reply.AchievedUnclaimedMilestoneIndex, reply.WonMedal) = Pay(player, round, progress);
        return reply;
    }

    sealed class Progress
    {
        public int Count { get; set; }

        /// <summary>How many milestones have been credited.</summary>
        public int Paid { get; set; }
    }
}
