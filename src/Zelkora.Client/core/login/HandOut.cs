namespace Zelkora.Client.Core;

/// <summary>Gives the features what the server says at the start. A missing record counts as an empty one.</summary>
static class HandOut
{
    const string MainSplitGroup = "Group_Main";

    static Preferences Prefs => App.Prefs;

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
        SetFlag("HasFacebookData", player.IsConnectedToFacebook);
        Prefs.SetString("InviteCode", player.ReferralCode);
        Prefs.SetInt("numberOfMatches", player.NumberOfMatches);
        Prefs.SetInt("Level", player.Level);
        Prefs.SetInt("XP", player.XP);
        Prefs.SetInt("Coin", player.Coin);
        Prefs.SetInt("Ticket", player.Ticket);
        Prefs.SetInt("PowerUp", player.Powerup);
        Prefs.SetInt("Trophy", player.Trophy);
        Prefs.SetInt("PlayerIcon", player.AvatarID);
        Prefs.SetInt("PlayerToken", player.TokenID);
        Prefs.SetString("ListOfBoughtProfilePics", player.BoughtAvatars);
        Prefs.SetString("ListOfBoughtTokens", player.BoughtTokens);
        SetFlag("IsFollowedInstagram", player.IsFollowedInstagram);
        SetFlag("IsFollowedTelegram", player.IsFollowedTelegram);
        SetFlag("IsBoughtAnyPack", player.IsBoughtAnyPack);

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
        Prefs.SetInt("TeamCreationPrice", group.CreateTeamRequiredCoin);
        TeamChatHintRequestManager.HintRequestConfig = group.HintRequestConfig ?? new();
        TeamChatHintRequestManager.IsPlayWithFriendsFromChatActive = group.IsPlayWithFriendsFromChatActive;
        FollowSocialMediaManager.SocialMediaConfigs = group.SocialMediaConfigs ?? new();
    }

    static void SetMatchRewards(TrophyConfig trophies, List<int> coins)
    {
        RankingSystem.RankTrophyThresholds = trophies.RankTrophyThresholds ?? [];
        var changes = trophies.NormalMatchTrophyChanges ?? new();
        Prefs.SetInt("CupRewardFirstPlace", changes.FirstBingo);
        Prefs.SetInt("CupRewardSecondePlace", changes.SecondBingo);
        Prefs.SetInt("CupRewardThirdPlace", changes.ThirdBingo);
        Prefs.SetInt("CupRewardOtherPlaces", changes.EachBingo);
        Prefs.SetInt("CupRewardLosers", changes.NoBingo);
        Prefs.SetInt("CoinRewardFirstPlace", coins.ElementAtOrDefault(0));
        Prefs.SetInt("CoinRewardSecondePlace", coins.ElementAtOrDefault(1));
        Prefs.SetInt("CoinRewardThirdPlace", coins.ElementAtOrDefault(2));
    }

    static void SetNewPlayersConfig(NewPlayersConfig config)
    {
        SetFlag("IsTutorialActive", config.IsTutorialActive);
        SetFlag("IsTutorialOptional", config.IsTutorialOptional);
        Prefs.SetInt(
            "MinPlayedMatchCountToShowInterstitialAdAfterMatch", config.MinPlayedMatchCountToShowInterstitialAdAfterMatch);
        Prefs.SetInt("MinPlayedMatchCountToShowHintPopupBeforeMatch", config.MinPlayedMatchCountToShowHintPopupBeforeMatch);
        Prefs.SetInt("MinPlayedMatchCountToShowAdPopupBeforeMatch", config.MinPlayedMatchCountToShowAdPopupBeforeMatch);
        Prefs.SetInt("MinPlayedMatchCountToShowNativeAd", config.MinPlayedMatchCountToShowNativeAd);
        Prefs.SetInt("MinPlayedMatchCountForEvents", config.MinPlayedMatchCountForEvents);
        Prefs.SetInt("NewPlayerGamesWithHint", config.NewPlayerGamesWithHint);
        Prefs.SetInt("NewPlayerHintDelayAfterNumberAnnounceSeconds", config.NewPlayerHintDelayAfterNumberAnnounceSeconds);
        Prefs.SetInt("NewPlayerHintDelayAfterPossibleBingoSeconds", config.NewPlayerHintDelayAfterPossibleBingoSeconds);
    }

    static void SetPlayWithFriendsConfig(PlayWithFriendsConfig config)
    {
        SetFlag("PlayWithFriends_Activation", config.IsActive);
        Prefs.SetInt("PlayWithFriends_Entrance_Fee", config.RequiredTicket);
        Prefs.SetInt("PlayWithFriends_PlayersInOneGame_Cap", config.MaxPlayerCount);
        Prefs.SetString("PlayWithFriendsTopRanksRewardTicket", string.Join(',', config.TopRanksRewardTicket ?? []));
    }

    static void SetFlag(string key, bool value) => Prefs.SetString(key, value.ToString());

    /// <summary>An unusable date counts as now: the offer is made, and the server has the last word on it.</summary>
    static DateTime LocalTime(string? serverDate)
    {
        if (ServerTimeManager.SyncTimeOrNull(serverDate) is { } local)
            return local;

        Debugger.LogError($"The player data holds an unusable date: {serverDate}");
        return App.Now;
    }
}
