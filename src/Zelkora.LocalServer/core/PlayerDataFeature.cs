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

    // The fetch that pays the gift is a paid exchange: sent again after its reply was lost, it gets that reply again, since
    // the client adds the gift to those totals.
    GetPlayerDataResponse GetPlayerData(Player player, GetPlayerDataRequest request)
    {
        var replays = World.Get<ReplayFeature>();
        return player.State<WelcomeGiftState>().IsAnnounced || replays.IsReplayOf(player, request)
            ? replays.Answer(player, request, () => Fetch(player))
            : Fetch(player);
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
        if (player.State<WelcomeGiftState>().IsAnnounced)
        {
            player.Credit(CoreContent.WelcomeGift);
            PostponeWelcomeGift(player);
        }

        return new() { PlayerData = data };
    }

    sealed class WelcomeGiftState
    {
        public DateTime NextAt { get; set; }

        public bool IsAnnounced { get; set; }
    }
}
