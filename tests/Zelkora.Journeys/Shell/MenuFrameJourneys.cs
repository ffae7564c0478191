namespace Zelkora.Journeys.Shell;

public sealed class MenuFrameJourneys : Journey
{
    const string Finished = "---------------------> Finished Main menu startup requests <---------------------";

    static readonly string[] None = [];

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 18)]
    public void The_menu_fetches_more_as_matches_are_played(int matches, int fetches)
    {
        var game = Server.Install().WithAccount(player => player.Matches = matches).Start().WaitForMenu();
        game.LeavesRewardsUnclaimed = true;

        var kickOff = $"Main menu last done request:Start | Remained Requests Count:{fetches + 1} ";
        Assert.Contains(game.Log, line => line.StartsWith(kickOff));
        Assert.Contains(Finished, game.Log);
    }

    [Theory, BothLanguages]
    public void A_returning_player_claims_his_gift_and_then_two_medals(Language language)
    {
        var game = Server.Launch(language, Veteran);
        var before = game.Wallet;
        game.Edit(player => player.UnannouncedMedals.AddRange([Medal.DailyLeaderboard1st, Medal.WeeklyLeaderboard1st]));
        var seen = game.Log.Count;

        game.Restart(away: TimeSpan.FromDays(1)).WaitForMenu();
        game.WaitForText("MainMenu_reward_popup_welcome_back");
        game.Shot("shell/welcome-back");
        game.Back();
        game.Tap("DialogView/No");
        game.Tap("RewardPopupView/Claim");
        game.Shot("shell/reward-flight", settle: 0.4);
        Assert.Equal(before, game.Wallet);

        game.Wait(0.6);
        var gift = CoreContent.WelcomeGift;
        Assert.Equal((before.Coins + gift.Coins, before.Tickets + gift.Tickets, before.Powerups + gift.Powerups), game.Wallet);

        game.DismissPopups();
        var opened = game.Log.Skip(seen).Where(line => line.StartsWith("Opening Next Popup: "))
            .Select(line => line.Split(' ')[^1]);
        Assert.Equal(
            ["WelcomeBack", "WeeklyAndDailyLeaderbordMedalWinner", "WeeklyAndDailyLeaderbordMedalWinner"], opened.Take(3));

        var after = game.Wallet;
        game.Restart().EnterMenu();
        Assert.Equal(after, game.Wallet);
    }

    [Fact]
    public void A_refused_fetch_is_tried_again_even_after_another_message_took_the_dialog()
    {
        var game = Server.Install().WithAccount(player => player.Coins = 777);
        using (Server.Interceptor.Refuse<GetPlayerDataRequest>())
        {
            game.Start().WaitFor("DialogView/TryAgain");
            game.Call("DialogPopUpSystem", "ShowServerError");
            game.Tap("DialogView/Close");
            game.WaitForText("dialog_popup_server_error_2");
            Assert.DoesNotContain(Finished, game.Log);
        }

        game.Tap("DialogView/TryAgain");
        game.EnterMenu();

        Assert.Contains(Finished, game.Log);
        Assert.Equal(777, game.Wallet.Coins);
    }

    [Fact]
    public void A_visit_that_opens_the_shop_drops_its_popups()
    {
        var game = Server.Install().WithAccount(player => player.UnannouncedMedals.Add(Medal.DailyLeaderboard1st));

        game.Prepare(platform => platform.Prefs.SetString("OpenShop", "Hint")).Start().WaitForMenu();

        Assert.False(game.Prefs.HasKey("OpenShop"));
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Opening Next Popup"));
    }

    [Theory, BothLanguages]
    public void Swipes_lead_to_the_shop_and_the_back_key_leads_out(Language language)
    {
        var game = Server.Launch(language, Veteran);
        game.Shot("shell/menu");
        var (middle, left) = (new Vector2(700, 900), new Vector2(-300, 0));

        game.Drag(middle, -left);
        game.Drag(game.Find("Header").CanvasCenter, left);
        Assert.True(game.Has("HomePage"));

        foreach (var page in (string[])["LeaderboardPage", "TeamPage", "ShopPage", "ShopPage"])
        {
            game.Drag(middle, left);
            game.Wait(0.5);
            game.DismissPopups();
            Assert.True(game.Has(page), page);
        }

        game.Shot("shell/shop-tab");
        game.Call("HelpController", "SetupHelpText", game.Localized("help_title"), game.Localized("tip_puzzle"));
        game.Shot("shell/help");
        game.Drag(middle, -left);
        game.Back();
        game.WaitGone("HelpPopup");
        Assert.True(game.Has("ShopPage"));

        game.Back();
        Assert.True(game.Has("HomePage"));

        game.Back();
        game.Shot("shell/quit");
        game.Tap("DialogView/No");
        Assert.False(game.Host.HasQuit);

        game.Back();
        game.Tap("DialogView/Ok");
        Assert.True(game.Host.HasQuit);
    }

    [Theory, BothLanguages]
    public void Every_message_and_reward_fits_its_popup(Language language)
    {
        const int Tickets = 1;
        var game = Server.Launch(language);
        var notice = game.Localized("game_unavailable");
        (string Shot, string Method, object?[] Arguments)[] messages =
        [
            ("close", "ShowMessageWithCloseButton", ["dialog_popup_room_not_found", None]),
            ("server-error", "ShowServerError", []),
            ("countdown", "ShowMessageWithOkNoButtonsWithDelay", ["dialog_popup_quit_game", 5, null, None]),
            ("album", "ShowMessageWithAlbumButton", ["tip_puzzle", None]),
            ("try-again", "ShowMessageWithTryAgainRequestsButton", ["dialog_popup_server_error_2", None]),
            ("load-again", "ShowMessageWithLoadGameAgainButton", ["dialog_popup_server_error", null]),
            ("reload", "ShowResponseError", []),
            ("end-match", "ShowEndMatchDialogPopup", []),
            ("return-to-menu", "ShowMessageWithReturnToMenuButton", ["dialog_popup_room_not_found", None]),
            ("maintenance", "ShowMaintenanceError", [notice]),
            ("force-update", "ShowForceUpdateError", [notice]),
            ("recommend-update", "ShowRecommendToUpdateError", [notice]),
            ("failed-login", "ShowGoogleServicesNullData", []),
            ("open-shop", "ShowMessageWithCloseAndOpenShopButtons",
                ["dialog_popup_not_enough_tickets", Tickets, null, null, None]),
        ];
        foreach (var (shot, method, arguments) in messages)
        {
            game.Call("DialogPopUpSystem", method, arguments);
            game.Shot($"shell/dialog-{shot}");
        }

        game.Tap("DialogView/Close");
        game.Call("DialogPopUpSystem", "EnableLoadingUI");
        game.Shot("shell/loading-overlay");
        Assert.False(game.CanTap("ShopTab"));

        game.Call("DialogPopUpSystem", "DisableLoadingUI");
        game.Call(
            "MenuRewardPopupManager", "ActiveRewardPopup", 12500, 20, 5, 120, "tip_events", null, 30, 40, 3, 2, 9, 15, 4, None);
        game.Shot("shell/reward-every-kind");
        game.Call("MenuRewardPopupManager", "ShowRewardForTeammates", 0, 10, 0, 0, "tip_team");
        game.Shot("shell/reward-for-teammates");
        game.Tap("RewardPopupView/Ok");
        game.WaitGone("RewardPopupView");
    }

    [Theory, BothLanguages]
    public void The_profile_bubble_keeps_to_the_screen_and_closes_on_any_press(Language language)
    {
        var game = Server.Launch(language);
        var id = game.Books(player => player.Id);
        var (high, low) = (new Vector2(60, (game.Stage.Height / 2) + 400), new Vector2(700, (game.Stage.Height / 2) + 401));

        game.Call("ViewProfilePopup", "ShowPlayerProfile", id, high);
        game.Shot("shell/profile-bubble");
        var bounds = game.Find("ViewProfilePopup/Bubble").CanvasBounds;
        Assert.True(bounds.Top > high.Y && bounds.Left > 0);

        game.Tap("MapTab");
        game.WaitGone("ViewProfilePopup/Bubble", seconds: 0.2);
        game.Call("ViewProfilePopup", "ShowPlayerProfile", id, low);
        game.Wait(0.3);
        Assert.True(game.Find("ViewProfilePopup/Bubble").CanvasBounds.Bottom < low.Y);
    }

    static void Veteran(Player player) => (player.Coins, player.Level, player.Xp, player.Trophies) = (12450, 12, 930, 340);
}
