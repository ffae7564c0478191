namespace Zelkora.LocalServer;

/// <summary>The shop's own bundles: the permanent ones, the starter pack, the deal of the day and the one-time offer.</summary>
sealed class BundleFeature(World world) : Feature(world)
{
    readonly BundleShelf permanent = world.Catalogue.Offer(BundleContent.Permanent);
    readonly BundleShelf starter = world.Catalogue.Offer([BundleContent.Starter]);
    readonly BundleShelf oneTimeOffer = world.Catalogue.Offer([BundleContent.OneTimeOffer]);
    readonly List<BundleShelf> dailyDeals = BundleContent.DailyDeals.ConvertAll(deal => world.Catalogue.Offer([deal]));

    public override void FillPlayerData(Player player, PlayerData data)
    {
        var today = Calendar.Daily.At(Now);
        data.ShopBundles!.AddRange([.. Featured(player), .. dailyDeals[today.Id % dailyDeals.Count].During(today, player)]);
        data.ShopBundles.AddRange(permanent.Permanent(player));
    }

    /// <summary>The starter pack while the player can still buy it, else nothing.</summary>
    public List<PlayerShopBundle> StarterPackFor(Player player)
    {
        var welcome = new EventRound(1, player.JoinedAt, player.JoinedAt + BundleContent.StarterLength);
        return starter.During(Cooldown.IsOver(welcome.End, Now) ? null : welcome, player);
    }

    // The menu opens after every match, so the popup is asked for only now and then.
    List<PlayerShopBundle> Featured(Player player)
    {
        var state = player.State<FeaturedState>();
        var mayPopUp = player.Matches >= BundleContent.MatchesBeforePopups && state.NextPopupAt <= Now;
        var featured = StarterPackFor(player);
        var week = Calendar.Weekly.At(Now);
        if (featured.Count == 0 && mayPopUp && state.OfferedWeek != week.Id)
            (featured, state.OfferedWeek) = (oneTimeOffer.During(week, player), week.Id);

        featured.ForEach(bundle => bundle.ShouldShowInPopup = mayPopUp);
        if (mayPopUp && featured.Count > 0)
            state.NextPopupAt = Now + BundleContent.PopupInterval;

        return featured;
    }

    internal sealed class FeaturedState
    {
        public DateTime NextPopupAt { get; set; }

        /// <summary>The last week in which the one-time offer was made.</summary>
        public int OfferedWeek { get; set; }
    }
}
