namespace Zelkora.LocalServer;

/// <summary>Sells the steps of the events' ladders: the free ones, those for a video and those for money.</summary>
sealed class LadderFeature : Feature
{
    readonly Dictionary<ProgressiveShopPlacement, Ladder> ladders = [];

    public LadderFeature(World world) : base(world) =>
        On<GetProgressiveShopFreeStepRewardRequest, GetProgressiveShopFreeStepRewardResponse>((player, request) =>
        {
            Require.Present(ladders.GetValueOrDefault(request.ProgressiveShopPlacement)).TakeFreeStep(player);
            return new();
        });

    /// <summary>
    /// Sets up an event's ladder, with its products and its ad placement. Call it from the event's constructor.
    /// </summary>
    public Ladder Offer(ProgressiveShopPlacement placement, EventSchedule schedule, IReadOnlyList<LadderStep> steps)
    {
        var ladder = new Ladder(placement, schedule, steps);
        ladders.Add(placement, ladder);
        var video = placement == ProgressiveShopPlacement.SeasonalEvent
            ? AdPlacement.SeasonalEventProgressiveShop
            : AdPlacement.TreasureHuntProgressiveShop;
        World.Ads.Offer(video, cooldown: TimeSpan.Zero, ladder.TakeVideoStep);
        foreach (var (index, step) in steps.Index().Where(each => each.Item.Sku != ""))
            World.Catalogue.Offer(step.Sku, step.Price, player => ladder.GrantPaidStep(player, index));

        return ladder;
    }
}
