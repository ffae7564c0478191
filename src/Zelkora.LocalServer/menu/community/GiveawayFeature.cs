/*
 * Hands out one-off gifts and keeps, in each player's Taken state, which ones have been had. Both
 * handlers check the request against CommunityContent first, then add to a set in Taken, and
 * credit the player only if that add made a new entry, so the set is record and guard in one.
 * FillLoginData reads the same set of pages to tell the client which ones are done.
 */
namespace Zelkora.LocalServer;

/// <summary>What a player gets once for the asking: reward codes, and the coins for following the game's pages.</summary>
sealed class GiveawayFeature : Feature
{
    public GiveawayFeature(World world) : base(world)
    {
        On<GetRewardCodeRewardRequest, GetRewardCodeRewardResponse>(Redeem);
        On<GetFollowSocialMediaRewardRequest, GetFollowSocialMediaRewardResponse>(Follow);
    }

    public override void FillLoginData(Player player, PlayerDataAfterLoading data)
    {
        var followed = player.State<Taken>().Pages;
        data.IsFollowedInstagram = followed.Contains(SocialMedia.Instagram);
        data.IsFollowedTelegram = followed.Contains(SocialMedia.Telegram);
    }

    static GetFollowSocialMediaRewardResponse Follow(Player player, GetFollowSocialMediaRewardRequest request)
    {
        var pages = CommunityContent.SocialMedia;
        // The number of the requested SocialMedia value is the index here, so this list must keep
        // the order of that enum.
        var offer = Require.At([pages.Instagram, pages.Telegram], (int)request.SocialMedia);
        Require.That(offer is { IsRewardForFollowingActive: true });

        // A repeat is a request whose reply was lost: it is answered alike, and pays nothing.
        if (player.State<Taken>().Pages.Add(request.SocialMedia))
            player.Credit(new Rewards(Coin: offer.FollowRewardCoin));
        return new();
    }

    GetRewardCodeRewardResponse Redeem(Player player, GetRewardCodeRewardRequest request)
    {
        var code = CommunityContent.RewardCodes.FirstOrDefault(
            each => each.Text.Equals(request.RewardCode, StringComparison.OrdinalIgnoreCase));
        if (code is null)
            return new() { Result = GetRewardCodeRewardResponseResult.NotExists };
        // A code is already over at the very moment of its expiry. This is tested before earlier
        // use, so someone who redeemed a code that has since run out hears that it is expired.
        if (code.Expiry <= Now)
            return new() { Result = GetRewardCodeRewardResponseResult.IsExpired };
        // The spelling from the content is stored, not what the player typed, so "zelkora" and
        // "ZELKORA" meet in one entry and cannot be redeemed apart.
        if (!player.State<Taken>().Codes.Add(code.Text))
            return new() { Result = GetRewardCodeRewardResponseResult.IsUsedBefore };

        player.Credit(code.Reward);
        return new()
        {
            RewardCoin = code.Reward.Coin,
            RewardTicket = code.Reward.Ticket,
            RewardPowerup = code.Reward.Powerup,
            RewardHintMinutes = code.Reward.Hint,
            RewardGem = code.Reward.Gem,
            RewardSMC = code.Reward.SMC,
        };
    }

    sealed class Taken
    {
        public SortedSet<string> Codes { get; } = [];
        public SortedSet<SocialMedia> Pages { get; } = [];
    }
}
