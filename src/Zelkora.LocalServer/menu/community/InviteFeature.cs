/*
 * Ties a new player to the owner of an invite code and pays both sides. Use writes the tie twice,
 * as InviterId on the newcomer and as a Guest on the inviter, and credits the newcomer at once.
 * The inviter's coins wait until his own client asks: CollectRewards goes through his guests and
 * pays what the two flags on each Guest show as still owing.
 */
namespace Zelkora.LocalServer;

/// <summary>Invite codes: a new player enters one once, and its owner is paid then and again when the friend has grown.</summary>
sealed class InviteFeature : Feature
{
    public InviteFeature(World world) : base(world)
    {
        On<GetInviteCodeRewardsRequest, GetInviteCodeRewardsResponse>(CollectRewards);
        On<UseInviteCodeRequest, UseInviteCodeResponse>((player, request) => new() { Result = Use(player, request.Code) });
    }

    UseInviteCodeResponseResult Use(Player player, string? code)
    {
        var wanted = code?.Trim().ToLowerInvariant() ?? "";
        // The name is what stands before the last #, so "a#b#7" gives "a#b". Without any #, the
        // index of -1 is raised to 0, which gives an empty name instead of an exception.
        var inviter = World.Players.FindByName(wanted[..Math.Max(0, wanted.LastIndexOf('#'))]);
        // A matching name is not enough, the whole code must agree. The input has been put in
        // lower case and the comparison heeds case.
        if (inviter is null || inviter.IsBot || inviter.InviteCode.Trim() != wanted || inviter == player)
            return UseInviteCodeResponseResult.WrongCode;

        // The same code again is a request whose reply was lost.
        var own = player.State<Invitations>();
        if (own.InviterId == inviter.Id)
            return UseInviteCodeResponseResult.OK;

        var rules = CommunityContent.InviteCodes;
        // One code for life, and only up to level 5. This comes after the test for a repeat, so a
        // retry is still answered with OK when the player has levelled up meanwhile.
        Require.That(own.InviterId is null && player.Level <= rules.MaxLevelToUseReferralCode);
        if (inviter.DeviceId == player.DeviceId)
            return UseInviteCodeResponseResult.NotPossibleFromSameDeviceID;

        var guests = inviter.State<Invitations>().Guests;
        // The limit goes by calendar day and not by the last 24 hours: after five guests late in
        // the evening, a sixth can join just past midnight.
        if (guests.Count(guest => guest.JoinedAt.Date == Now.Date) >= rules.InvitePlayerLimitPerDay)
            return UseInviteCodeResponseResult.ReachedLimitForToday;

        own.InviterId = inviter.Id;
        guests.Add(new Guest { Id = player.Id, JoinedAt = Now });
        player.Credit(new Rewards(Coin: rules.InstantCoinRewardAmount));
        return UseInviteCodeResponseResult.OK;
    }

    GetInviteCodeRewardsResponse CollectRewards(Player player, GetInviteCodeRewardsRequest request)
    {
        var rules = CommunityContent.InviteCodes;
        var own = player.State<Invitations>();
        List<int> rewards = [];
        // A guest is left out once the late reward is paid. One who is at level 3 on the first
        // call brings 150, and 350 on a later call after reaching level 6; one already at level 6
        // brings both at once, as two entries.
        foreach (var guest in own.Guests.Where(guest => !guest.PaidLate))
        {
            if (!guest.PaidInstant)
                rewards.Add(rules.InstantCoinRewardAmount);
            guest.PaidInstant = true;
            guest.PaidLate = World.Players.Get(guest.Id).Level >= rules.LateRewardRequiredLevel;
            if (guest.PaidLate)
                rewards.Add(rules.LateCoinRewardAmount);
        }

        player.Credit(new Rewards(Coin: rewards.Sum()));
        return new() { InvitedPlayersCoinRewards = rewards, IsUsedInviteCode = own.InviterId is not null };
    }

    sealed class Invitations
    {
        /// <summary>Whose code this player has entered.</summary>
        public int? InviterId { get; set; }

        /// <summary>Those who have entered this player's code.</summary>
        public List<Guest> Guests { get; } = [];
    }

    sealed class Guest
    {
        public int Id { get; init; }
        public DateTime JoinedAt { get; init; }
        public bool PaidInstant { get; set; }
        public bool PaidLate { get; set; }
    }
}
