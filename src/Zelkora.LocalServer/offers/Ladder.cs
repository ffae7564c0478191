namespace Zelkora.LocalServer;

/// <summary>
/// A ladder of offers that a player climbs afresh in each round of its event. Made by <see cref="LadderFeature"/>.
/// Let no two free or two video steps follow each other: a request sent again after a reconnect would take both.
/// </summary>
sealed class Ladder(ProgressiveShopPlacement placement, EventSchedule schedule, IReadOnlyList<LadderStep> steps)
{
    public ProgressiveShop Record => new() { Steps = [.. steps.Select(step => step.Record)] };

    /// <summary>The index of the last step that the player took in the running round; -1 for none.</summary>
    public int LastAcquired(Player player) => ClimbOf(player).Taken - 1;

    /// <summary>A request that a reconnect repeats after its step was taken earns nothing, but is not refused.</summary>
    public void TakeFreeStep(Player player) =>
        TakeNext(player, ProgressiveShopStepAcquisitionMethod.Free, player.World.Get<ReplayFeature>().IsReplaying(player));

    /// <summary>A video that is reported again after its step was taken earns nothing, but is not refused.</summary>
    public void TakeVideoStep(Player player) =>
        TakeNext(player, ProgressiveShopStepAcquisitionMethod.WatchVideoAd, mayBeRepeat: true);

    /// <summary>The money is paid, so the goods are given even if the ladder has started over meanwhile.</summary>
    public void GrantPaidStep(Player player, int index)
    {
        player.Credit(steps[index].Reward);
        if (ClimbOf(player) is var climb && climb.Taken == index)
            climb.Taken++;
    }

    ProgressiveShopStepAcquisitionMethod? MethodAt(int index) => steps.ElementAtOrDefault(index)?.Method;

    void TakeNext(Player player, ProgressiveShopStepAcquisitionMethod method, bool mayBeRepeat)
    {
        var climb = ClimbOf(player);
        if (mayBeRepeat && MethodAt(climb.Taken - 1) == method && MethodAt(climb.Taken) != method)
            return;

        Require.That(schedule.For(player) is not null && MethodAt(climb.Taken) == method);
        player.Credit(steps[climb.Taken++].Reward);
    }

    Climb ClimbOf(Player player)
    {
        var (climbs, roundId) = (player.State<Climbs>().ByPlacement, schedule.At(player.World.Now).Id);
        return climbs.GetValueOrDefault(placement) is { } climb && climb.RoundId == roundId
            ? climb
            : climbs[placement] = new Climb { RoundId = roundId };
    }

    sealed class Climbs
    {
        public Dictionary<ProgressiveShopPlacement, Climb> ByPlacement { get; } = [];
    }

    sealed class Climb
    {
        public int RoundId { get; init; }

        public int Taken { get; set; }
    }
}
