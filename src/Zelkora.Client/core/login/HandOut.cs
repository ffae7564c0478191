namespace Zelkora.Client.Core;

/// <summary>Gives the features what the server says at the start. A missing record counts as an empty one.</summary>
static class HandOut
{
    const string MainSplitGroup = "Group_Main";

    /// <summary>Hands out what holds for every player.</summary>
    public static void SetGeneralConfigs(GeneralConfigs configs)
    {
        AdNetworksInit.Initialize(configs.AdNetworksInOrder ?? []);
        ZarinpalManager.MerchantID = configs.MerchantID ?? "";
        InAppPurchaseManager.ShopProducts = configs.ShopProducts ?? new();
        if (!LocationChecker.IsPlayerInIran && GooglePlayPurchaseManager.IsInitialized)
            GooglePlayPurchaseManager.Current?.FetchGooglePlayProducts(configs.ShopProducts?.GooglePlayStoreProducts ?? []);

        AdjustManager.Current?.Initialize(configs.AdjustConfig);
        ProfileStaticData.Avatars = configs.Avatars ?? [];
        ProfileStaticData.Tokens = configs.Tokens ?? [];
        ThemeManager.IsWinterThemeActive = configs.IsWinterThemeActive;
        ThemeManager.IsNowruzThemeActive = configs.IsNowruzThemeActive;
        ThemeManager.IsRamadanThemeActive = configs.IsRamadanThemeActive;
        ThemeManager.Current?.ApplyTheme();
        ServerManager.Instance.InitielizeReconnectData(configs.ReconnectAttemptsConfig);
        InternetConnectionManager.Instance.Initialize(configs.CheckInternetConnection);
        LocalNotificationSystem.RetentionNotifications = configs.RetentionNotifications ?? [];
        InGameChatMessagesManager.InGameChatMessages = configs.InGameChatMessages ?? [];
        MainMenuManger.FAQ = LocalizationManager.Pick(configs.FaqLinkEnglish, configs.FaqLinkFarsi);
        TeamManager.TeamMaxMemberCount = configs.TeamMaxMemberCount;
    }

    /// <summary>Stores the account that has just logged in or registered, and hands out its split group.</summary>
    public static void SavePlayerDataAfterLoading(PlayerDataAfterLoading player)
    {
        StoredAccount.LogInToAnotherAccount = false;
        StoredAccount.IsLoggedOut = false;
        StoredAccount.PlayerID = player.PlayerID;
        StoredAccount.Username = player.Username ?? "";
        StoredAccount.Password = player.Password ?? "";
        StoredAccount.Email = player.Email ?? "";
        Stored.HasFacebookData.Set(player.IsConnectedToFacebook);
        Stored.InviteCode.Value = player.ReferralCode ?? "";
        Stored.Matches.Value = player.NumberOfMatches;
        Stored.Level.Value = player.Level;
        Stored.XP.Value = player.XP;
        Ledger.Book(player.Coin, player.Ticket, player.Powerup, player.Trophy);
        Stored.AvatarID.Value = player.AvatarID;
        Stored.TokenID.Value = player.TokenID;
        Stored.BoughtAvatars.Text = player.BoughtAvatars;
        Stored.BoughtTokens.Text = player.BoughtTokens;
        Stored.IsFollowed(SocialMedia.Instagram).Set(player.IsFollowedInstagram);
        Stored.IsFollowed(SocialMedia.Telegram).Set(player.IsFollowedTelegram);
        Stored.IsBoughtAnyPack.Set(player.IsBoughtAnyPack);

        // These totals hold whatever the last match left for the menu to present, which may even be another account's.
        ProgressionSystemManager.IsCameBackFromMatch = false;
        ProgressionSystemManager.CollectedPuzzlePiecesFromMatch = 0;
        LevelUpManager.ForgetLevelUp();

        InMenuAdManager.NextAvailableAdDateTime = LocalTime(player.NextAvailableInMenuAdDateTimeString);
        BeforeMatchAdManager.NextAvailableAdDateTime = LocalTime(player.NextAvailableBeforeMatchAdDateTimeString);
        WheelOfFortuneManager.NextFreeSpinDateTime = LocalTime(player.NextFreeWheelOfFortuneSpinDateTimeString);
        WheelOfFortuneManager.NextVideoAdSpinDateTime = LocalTime(player.NextVideoAdWheelOfFortuneSpinDateTimeString);
        WheelOfFortuneManager.UnclaimedPurchaseSpinsIndexes = player.WheelOfFortuneUnclaimedPurchaseSpinIndexes ?? [];
        SetSplitGroupData(player.SplitGroup ?? new());

        var group = player.SplitGroupName;
        App.Platform.GameAnalytics.SetCustomDimension(1, group == MainSplitGroup ? "Split_MainGame" : $"Split_{group}");
        App.Platform.GameAnalytics.SetCustomDimension(2, LoadingSceneManager.Market.ToString());
        Debugger.Log($"Player Split Group: {group}");
    }

    static void SetSplitGroupData(SplitGroup group)
    {
        ProgressionSystemManager.ProgressionMapConfig = group.ProgressionMapConfig ?? new();
        WheelOfFortuneManager.WheelOfFortuneConfig = group.WheelOfFortuneConfig ?? new();
        InMenuAdManager.InMenuAdConfig = group.InMenuAdConfig ?? new();
        BeforeMatchAdManager.BeforeMatchAdConfig = group.BeforeMatchAdConfig ?? new();
        InterstitialAdManager.InterstitialAdConfig = group.InterstitialAdConfig ?? new();
        InMenuNativeAdManager.NativeAdConfig = group.NativeAdConfig ?? new();
        FriendCodeRewardSystem.InviteCodeConfig = group.InviteCodeConfig ?? new();
        SetMatchRewards(group.TrophyConfig ?? new(), group.NormalMatchBingoCoinReward ?? []);
        ShopCoinSectionManager.CoinPacks = group.ShopConfigs?.CoinPacks ?? [];
        ShopTicketSectionManager.TicketPacks = group.ShopConfigs?.TicketPacks ?? [];
        ShopPowerupSectionManager.PowerupPacks = group.ShopConfigs?.PowerupPacks ?? [];
        ShopHintSectionManager.HintPacks = group.ShopConfigs?.HintPacks ?? [];
        CardSelectionManager.CardPacks = group.MatchMakingConfig?.CardPacks ?? [];
        SetNewPlayersConfig(group.NewPlayersConfig ?? new());
        SetPlayWithFriendsConfig(group.PlayWithFriendsConfig ?? new());
        StoredRules.TeamPrice.Value = group.CreateTeamRequiredCoin;
        TeamChatHintRequestManager.HintRequestConfig = group.HintRequestConfig ?? new();
        TeamChatHintRequestManager.IsPlayWithFriendsFromChatActive = group.IsPlayWithFriendsFromChatActive;
        FollowSocialMediaManager.SocialMediaConfigs = group.SocialMediaConfigs ?? new();
    }

    static void SetMatchRewards(TrophyConfig trophies, List<int> coins)
    {
        RankingSystem.RankTrophyThresholds = trophies.RankTrophyThresholds ?? [];
        var changes = trophies.NormalMatchTrophyChanges ?? new();
        StoredRules.FirstPlaceTrophies.Value = changes.FirstBingo;
        StoredRules.SecondPlaceTrophies.Value = changes.SecondBingo;
        StoredRules.ThirdPlaceTrophies.Value = changes.ThirdBingo;
        StoredRules.EachBingoTrophies.Value = changes.EachBingo;
        StoredRules.NoBingoTrophies.Value = changes.NoBingo;
        StoredRules.FirstPlaceCoins.Value = coins.ElementAtOrDefault(0);
        StoredRules.SecondPlaceCoins.Value = coins.ElementAtOrDefault(1);
        StoredRules.ThirdPlaceCoins.Value = coins.ElementAtOrDefault(2);
    }

    static void SetNewPlayersConfig(NewPlayersConfig config)
    {
        StoredRules.IsTutorialActive.Set(config.IsTutorialActive);
        StoredRules.IsTutorialOptional.Set(config.IsTutorialOptional);
        StoredRules.MatchesForInterstitial.Value = config.MinPlayedMatchCountToShowInterstitialAdAfterMatch;
        StoredRules.MatchesForHintOffer.Value = config.MinPlayedMatchCountToShowHintPopupBeforeMatch;
        StoredRules.MatchesForVideoOffer.Value = config.MinPlayedMatchCountToShowAdPopupBeforeMatch;
        StoredRules.MatchesForNativeAd.Value = config.MinPlayedMatchCountToShowNativeAd;
        StoredRules.MatchesForEvents.Value = config.MinPlayedMatchCountForEvents;
        StoredRules.MatchesWithHints.Value = config.NewPlayerGamesWithHint;
        StoredRules.NumberHintSeconds.Value = config.NewPlayerHintDelayAfterNumberAnnounceSeconds;
        StoredRules.BingoHintSeconds.Value = config.NewPlayerHintDelayAfterPossibleBingoSeconds;
    }

    static void SetPlayWithFriendsConfig(PlayWithFriendsConfig config)
    {
        StoredRules.IsFriendsMatchActive.Set(config.IsActive);
        StoredRules.FriendsMatchFee.Value = config.RequiredTicket;
        StoredRules.FriendsMatchSeats.Value = config.MaxPlayerCount;
        StoredRules.FriendsMatchPrizes.Write(config.TopRanksRewardTicket ?? []);
    }

    /// <summary>An unusable date counts as now: the offer is made, and the server has the last word on it.</summary>
    static DateTime LocalTime(string? serverDate)
    {
        if (ServerTimeManager.SyncTimeOrNull(serverDate) is { } local)
            return local;

        Debugger.LogError($"The player data holds an unusable date: {serverDate}");
        return App.Now;
    }
}
