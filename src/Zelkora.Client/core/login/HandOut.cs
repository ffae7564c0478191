/*
 * Copies the server's start-up replies into the stores and managers that the rest of the game
 * reads. Login calls SetGeneralConfigs once the version check lets the player go on, and
 * SavePlayerDataAfterLoading after a login or a registration, just before it finishes the loading
 * scene. The latter stores the account first and then passes its split group to the private
 * setters, each of which writes one set of rules.
 */
namespace Zelkora.Client.Core;

/// <summary>
/// Takes what the server says at the start. Each feature reads its own part first (see <see cref="Features"/>); what is left
/// is the account, the shell's and the link's, and the numbers kept in <see cref="StoredRules"/>. A missing record counts as
/// an empty one.
/// </summary>
static class HandOut
{
    const string MainSplitGroup = "Group_Main";

    /// <summary>Hands out what holds for every player.</summary>
    public static void SetGeneralConfigs(GeneralConfigs configs)
    {
        Features.ReadGeneralConfigs(configs);
        AdjustManager.Current?.Initialize(configs.AdjustConfig);
        ThemeManager.IsWinterThemeActive = configs.IsWinterThemeActive;
        ThemeManager.IsNowruzThemeActive = configs.IsNowruzThemeActive;
        ThemeManager.IsRamadanThemeActive = configs.IsRamadanThemeActive;
        // The theme flags above must be set first, since applying the theme before them would work
        // from the old values.
        ThemeManager.Current?.ApplyTheme();
        // A null record is ignored there, so the reconnect times and the attempt limit keep the
        // values they had.
        ServerManager.Instance.InitielizeReconnectData(configs.ReconnectAttemptsConfig);
        // This restarts the ping loop even when the record is null; the timeout changes only for a
        // value above zero.
        InternetConnectionManager.Instance.Initialize(configs.CheckInternetConnection);
        LocalNotificationSystem.RetentionNotifications = configs.RetentionNotifications ?? [];
        MainMenuManger.FAQ = LocalizationManager.Pick(configs.FaqLinkEnglish, configs.FaqLinkFarsi);
    }

    /// <summary>Stores the account that has just logged in or registered, and hands out its split group.</summary>
    public static void SavePlayerDataAfterLoading(PlayerDataAfterLoading player)
    {
        StoredAccount.LogInToAnotherAccount = false;
        // Login reads this flag when an account is not found: set, it opens the login popup
        // instead of registering a new player.
        StoredAccount.IsLoggedOut = false;
        StoredAccount.PlayerID = player.PlayerID;
        StoredAccount.Username = player.Username ?? "";
        // Login tries this name when the stored one is not found. The server has just given the
        // name that holds, so a leftover here could send a later login to the wrong one.
        StoredAccount.UnconfirmedUsername = "";
        StoredAccount.Password = player.Password ?? "";
        StoredAccount.Email = player.Email ?? "";
        Stored.HasFacebookData.Set(player.IsConnectedToFacebook);
        Stored.InviteCode.Value = player.ReferralCode ?? "";
        Stored.Matches.Value = player.NumberOfMatches;
        Stored.StoreLevel(player.Level);
        Stored.XP.Value = player.XP;
        Ledger.Book(player.Coin, player.Ticket, player.Powerup, player.Trophy);
        Stored.AvatarID.Value = player.AvatarID;
        Stored.TokenID.Value = player.TokenID;
        Stored.BoughtAvatars.Text = player.BoughtAvatars;
        Stored.BoughtTokens.Text = player.BoughtTokens;
        Stored.IsFollowed(SocialMedia.Instagram).Set(player.IsFollowedInstagram);
        Stored.IsFollowed(SocialMedia.Telegram).Set(player.IsFollowedTelegram);
        Stored.IsBoughtAnyPack.Set(player.IsBoughtAnyPack);

        Features.ReadLoginData(player);
        // A missing group becomes an empty one, so the setters still run and overwrite the rules
        // of an account that was played before.
        SetSplitGroupData(player.SplitGroup ?? new());

        var group = player.SplitGroupName;
        // Group_Main is reported as Split_MainGame, and another name gets the prefix as it is:
        // Group_B becomes Split_Group_B. A null name gives just Split_.
        App.Platform.GameAnalytics.SetCustomDimension(1, group == MainSplitGroup ? "Split_MainGame" : $"Split_{group}");
        App.Platform.GameAnalytics.SetCustomDimension(2, LoadingSceneManager.Market.ToString());
        Debugger.Log($"Player Split Group: {group}");
    }

    static void SetSplitGroupData(SplitGroup group)
    {
        Features.ReadSplitGroup(group);
        // Trophy changes sit one level deeper than the coins, so either a missing TrophyConfig or
        // missing changes inside it ends in an empty record.
        SetMatchRewards(group.TrophyConfig?.NormalMatchTrophyChanges ?? new(), group.NormalMatchBingoCoinReward ?? []);
        SetNewPlayersConfig(group.NewPlayersConfig ?? new());
        SetPlayWithFriendsConfig(group.PlayWithFriendsConfig ?? new());
        StoredRules.TeamPrice.Value = group.CreateTeamRequiredCoin;
    }

    static void SetMatchRewards(NormalMatchTrophyChanges changes, List<int> coins)
    {
        StoredRules.FirstPlaceTrophies.Value = changes.FirstBingo;
        StoredRules.SecondPlaceTrophies.Value = changes.SecondBingo;
        StoredRules.ThirdPlaceTrophies.Value = changes.ThirdBingo;
        StoredRules.EachBingoTrophies.Value = changes.EachBingo;
        StoredRules.NoBingoTrophies.Value = changes.NoBingo;
        // Coins go by place, first to third. A short list gives 0 for the rest, so [50, 30] stores
        // 50, 30 and 0, and entries past the third are ignored.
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
        // A missing list is written as an empty one, which replaces the prizes stored earlier
        // instead of leaving them.
        StoredRules.FriendsMatchPrizes.Write(config.TopRanksRewardTicket ?? []);
    }
}
