/*
 * Registers the shop and pre-match videos with World.Ads, which keeps their waits, and hands the
 * client its ad settings. Login data carries the next date for both placements, and each watch
 * report is passed on to World.Ads and answered with a new date.
 */
namespace Zelkora.LocalServer;

/// <summary>The ad settings, and the reports of watched videos for every feature's placement.</summary>
sealed class AdsFeature : Feature
{
    public AdsFeature(World world) : base(world)
    {
        // The prize is read from the same setting that the client is sent, so the two amounts
        // cannot drift apart.
        World.Ads.Offer(AdPlacement.InMenu, AdContent.InMenuCooldown, new Rewards(Ticket: AdContent.InMenu.RewardAmount));
        World.Ads.OfferVoucher(AdPlacement.BeforeMatch, AdContent.BeforeMatchCooldown);
        On<GetWatchAdRewardRequest, GetWatchAdRewardResponse>(Watch);
    }

    public override void FillGeneralConfigs(GeneralConfigs configs) => configs.AdNetworksInOrder = AdContent.Networks;

    public override void FillSplitGroup(SplitGroup group)
    {
        group.InMenuAdConfig = AdContent.InMenu;
        group.BeforeMatchAdConfig = AdContent.BeforeMatch;
        group.InterstitialAdConfig = AdContent.Interstitial;
        group.NativeAdConfig = AdContent.Native;
    }

    public override void FillLoginData(Player player, PlayerDataAfterLoading data)
    {
        data.NextAvailableInMenuAdDateTimeString = World.Ads.NextDate(player, AdPlacement.InMenu);
        data.NextAvailableBeforeMatchAdDateTimeString = World.Ads.NextDate(player, AdPlacement.BeforeMatch);
    }

    GetWatchAdRewardResponse Watch(Player player, GetWatchAdRewardRequest request)
    {
        World.Ads.Watch(player, request.AdPlacement);
        // Asked only after Watch, so that the date takes the view just reported into account.
        return new() { NextAvailableAdDateTimeString = World.Ads.NextDate(player, request.AdPlacement) };
    }
}
