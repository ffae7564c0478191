namespace Zelkora.LocalServer;

/// <summary>What a client is told about its own player, at login and at each menu visit, and the welcome-back gift.</summary>
sealed class PlayerDataFeature : Feature
{
    public PlayerDataFeature(World world) : base(world) => On<GetPlayerDataRequest, GetPlayerDataResponse>(GetPlayerData);

    public PlayerDataAfterLoading LoginData(Player player, string password)
    {
        var group = new SplitGroup();
        World.Announce(feature => feature.FillSplitGroup(group));
        var data = new PlayerDataAfterLoading
        {
            PlayerID = player.Id,
            Username = player.Name,
            Password = password,
            Email = player.State<Account>().Email,
            ReferralCode = player.InviteCode,
            AvatarID = player.AvatarId,
            TokenID = player.TokenId,
            Level = player.Level,
            XP = player.Xp,
            Coin = player.Coins,
            Ticket = player.Tickets,
            Powerup = player.Powerups,
            Trophy = player.Trophies,
            NumberOfMatches = player.Matches,
            IsBoughtAnyPack = player.HasBoughtAnyPack,
            BoughtAvatars = string.Join(',', player.OwnedAvatars.Union([player.AvatarId])),
            BoughtTokens = string.Join(',', player.OwnedTokens.Union([player.TokenId])),
            SplitGroupName = CoreContent.SplitGroupName,
            SplitGroup = group,
        };
        World.Announce(feature => feature.FillLoginData(player, data));
        return data;
    }

    /// <summary>The gift for a login's reply, if one is due. Each login announces it until a menu visit collects it.</summary>
    public WelcomeBackBundle? AnnounceWelcomeGift(Player player, bool isReturning)
    {
        var state = player.State<WelcomeGiftState>();
        state.IsAnnounced |= isReturning && state.NextAt <= Now;
        var gift = CoreContent.WelcomeGift;
        return state.IsAnnounced
            ? new() { Coin = gift.Coin, Ticket = gift.Ticket, Powerup = gift.Powerup, HintMinutes = gift.Hint }
            : null;
    }

    /// <summary>Starts the wait for the player's next gift.</summary>
    public void PostponeWelcomeGift(Player player)
    {
        var state = player.State<WelcomeGiftState>();
        state.IsAnnounced = false;
        state.NextAt = Now + CoreContent.WelcomeGiftInterval;
    }

    /// <summary>
    /// The client has asked for the next thing that the menu wants after the player's data, so it has the reply that paid the
    /// gift, and a fetch from now on is a new one.
    /// </summary>
    public void FetchArrived(Player player) => player.State<WelcomeGiftState>().PaidReply = null;

    public override void PlayerLoggedIn(Player player) => FetchArrived(player);

    /// <summary>A reconnect whose replays left out the fetch that paid the gift: the client had its reply, or gave it up.</summary>
    public override void ReplaysEnded(Player player)
    {
        var state = player.State<WelcomeGiftState>();
        if (!state.IsPaidReplyResent)
            state.PaidReply = null;

        state.IsPaidReplyResent = false;
    }

    // The client adds the gift to the totals of the fetch that paid it, so that fetch sent again after a reconnect, because
    // its reply went with the old link, gets that reply again. The reply may have been lost however long the link lived on
    // after it, so it is kept until the client shows that it has it.
    GetPlayerDataResponse GetPlayerData(Player player, GetPlayerDataRequest request)
    {
        var state = player.State<WelcomeGiftState>();
        if (state.PaidReply is { } paid && World.Get<ReplayFeature>().IsReplaying(player))
        {
            state.IsPaidReplyResent = true;
            return (GetPlayerDataResponse)MessageCodec.Decode(paid)!;
        }

        return Fetch(player);
    }

    GetPlayerDataResponse Fetch(Player player)
    {
        var data = new PlayerData { ShopBundles = [] };
        World.Announce(feature => feature.FillPlayerData(player, data));
        data.Level = player.Level;
        data.XP = player.Xp;
        data.Coin = player.Coins;
        data.Ticket = player.Tickets;
        data.Powerup = player.Powerups;
        data.Trophy = player.Trophies;
        data.HintEndDateTimeString = Cooldown.Format(player.HintEnd, Now);
        data.UnclaimedLeaderboardMedals = [.. player.UnannouncedMedals];
        player.UnannouncedMedals.Clear();

        // The client adds the gift on top of these totals, and sends no claim.
        var gift = player.State<WelcomeGiftState>();
        var reply = new GetPlayerDataResponse { PlayerData = data };
        gift.PaidReply = null;
        if (gift.IsAnnounced)
        {
            player.Credit(CoreContent.WelcomeGift);
            PostponeWelcomeGift(player);
            gift.PaidReply = MessageCodec.Encode(reply);
        }

        return reply;
    }

    sealed class WelcomeGiftState
    {
        public DateTime NextAt { get; set; }

        public bool IsAnnounced { get; set; }

        /// <summary>The reply of the fetch that paid the gift, while the client may not have had it.</summary>
        public byte[]? PaidReply { get; set; }

        /// <summary>Whether the client has sent that fetch again since its latest reconnect.</summary>
        public bool IsPaidReplyResent { get; set; }
    }
}
