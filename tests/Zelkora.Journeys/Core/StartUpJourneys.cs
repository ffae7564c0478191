/*
 * Follows the game from a cold start to the menu or the tutorial, and checks each obstacle that
 * can stop it on the way: policy, maintenance, updates, dead links, unknown location and refused
 * logins. Tests change the host's settings or the game's own settings, then start, restart or
 * press the dialog's button so that the start-up runs again under the new conditions. LaunchSteps,
 * the requests the server received and the stored preferences show which way it went.
 */
namespace Zelkora.Journeys.Core;

public sealed class StartUpJourneys : Journey
{
    /// <summary>
    /// A loopback address on port 1, for lookups that have to fail without leaving the machine.
    /// </summary>
    const string DeadLink = "http://127.0.0.1:1/index.php";

    [Theory, BothLanguages]
    public void A_new_player_is_registered_and_comes_back_to_a_gift(Language language)
    {
        var game = Server.Install(language).Start();
        // The language stands for the place too: the English install is located in Germany and
        // must accept the policy, the Farsi one in Iran and is not shown it.
        var isAbroad = language == Language.English;
        if (isAbroad)
        {
            game.Tap("GooglePlayPolicyPopup/Read");
            game.Shot("core/policy");
            Assert.Equal(new Uri($"{Server.Host.WebUrl}/privacy"), Assert.Single(game.Host.Opened));
            // Reading the policy is not accepting it, so nothing may be authenticated yet.
            Assert.Empty(Server.Requests<AuthenticateRequest>());
            game.Tap("GooglePlayPolicyPopup/Accept");
        }

        game.Until(() => game.Prefs.HasKey("PlayerID"));
        game.Shot("core/loading", settle: 0.7);
        game.WaitForScene("Tutorial");

        // Compared exactly and in order, so spellings such as "Suceeded" and the jump from 14 to
        // 16 have to match what the game reports.
        string[] funnel =
        [
            "0_ServerManagerAwake", "1_StartGettingServerIP", "2_GetIP:Succeeded:0", "3_ConnectToIP:Suceeded:127.0.0.1",
            "4_StartingServerConnection", "5_ConnectedToServer", "6_GettingPlayerLocation", "7_GettingLocation:Succeeded",
            "8_SetLanguage:Location", "9_GooglePlayPolicyProcess", $"10_GooglePlayPolicy:{(isAbroad ? "Accept" : "NotShown")}",
            "11_Authenticate", "12_AuthenticateResult:OK", "13_Login", "14_LoginResult:NotFound", "16_Register",
            "17_RegisterResult:Successfull",
        ];
        Assert.Equal(funnel, game.LaunchSteps);
        Assert.Equal(language.ToString(), game.Prefs.GetString("Language"));
        Assert.Equal(isAbroad ? "Germany" : "Iran", Assert.Single(Server.Requests<RegisterRequest>()).Country);
        // Equivalent ignores order, so the topics may be subscribed in either sequence.
        Assert.Equivalent(new[] { game.Settings.Market, language.ToString() }, game.Platform.Push.Topics);
        string[] started =
        [
            "AdTrace Start", "AdTrace SetPushToken", "Adjust Start",
            "Tapsell Initialize", "Admob Initialize", "Adivery Initialize",
        ];
        // Except leaves the starts that never reached the journal. Further entries and their order
        // do not matter.
        Assert.Empty(started.Except(game.Platform.Journal.Read().Select(entry => $"{entry.Service} {entry.Event}")));
        Assert.Equal(isAbroad, game.Log.Contains("Purchasing initialized") && game.Log.Contains("Fetched successfully!"));

        // Until the first match, the menu opens its guide and nothing else.
        game.Edit(player => player.Matches = 1);
        game.Restart(away: TimeSpan.FromDays(2)).WaitForMenu();
        game.WaitForText("MainMenu_reward_popup_welcome_back");
        game.DismissPopups();
        // Coming back must log in to the existing account and not register a second one.
        Assert.Single(Server.Requests<RegisterRequest>());

        var token = Assert.Single(Server.Requests<SetFirebasePushIDRequest>()).FirebasePushID!;
        var password = game.Platform.Secrets.GetString("Password");
        // The log and the preferences file are joined so that one search for each secret covers
        // both.
        var written = string.Join('\n', game.Log) + File.ReadAllText(Path.Combine(game.Platform.DataDir, "preferences.json"));
        Assert.DoesNotContain(token, written);
        Assert.DoesNotContain(password, written);
    }

    [Theory, BothLanguages]
    public void Maintenance_and_updates_hold_the_player_at_the_door(Language language)
    {
        Server.Host.Settings.UnderMaintenance = true;
        var game = Server.Install(language).WithAccount().Start();
        game.WaitFor("DialogView");
        game.Shot("core/maintenance");
        var notice = language == Language.Farsi ? CoreContent.MaintenanceFarsi : CoreContent.MaintenanceEnglish;
        Assert.Equal(notice, game.Text("DialogView/Message"));
        // The notice has to stop the start-up before the first ping.
        Assert.Empty(Server.Requests<PingRequest>());

        Server.Host.Settings.UnderMaintenance = false;
        Server.Host.Settings.MinimumVersion = new Version(99, 0);
        // Trying again reads the changed settings: maintenance is over, but a minimum of 99.0 now
        // forces an update and leaves no Later button.
        game.Tap("DialogView/TryAgain");
        game.WaitFor("DialogView/Update");
        game.Shot("core/forced-update");
        Assert.False(game.Has("DialogView/Later"));
        game.Tap("DialogView/Update");
        var store = language == Language.Farsi ? "bazaar" : "market";
        Assert.Contains(game.ServiceLines(), line => line.Contains($"{store}://details?id=zelkora"));

        (Server.Host.Settings.MinimumVersion, Server.Host.Settings.RecommendedVersion) = (new Version(0, 0), new Version(99, 0));
        game.Restart().WaitFor("DialogView/Later");
        game.Shot("core/recommended-update");
        // The login has to wait until the player has chosen.
        Assert.Empty(Server.Requests<LoginRequest>());
        game.Tap("DialogView/Later");
        game.EnterMenu();
    }

    [Theory, BothLanguages]
    public void With_every_link_dead_only_a_saved_address_finds_the_server(Language language)
    {
        var game = Server.Install(language).WithAccount();
        // Port 1 takes away the built-in server address, so only discovery links or a saved
        // address can help. The settings in dead lose the links as well.
        var working = game.Settings with { DefaultServerPort = 1 };
        var dead = working with { DiscoveryLinks = [DeadLink] };

        game.Settings = dead;
        // Nothing has been saved on this first start, so no address is left to try.
        game.Start().WaitForText("game_unavailable");
        game.Shot("core/unavailable");
        Assert.Contains("2_GetIP:DefaultIPFailed", game.LaunchSteps);

        // The second link answers, but with a page in place of JSON.
        var page = $"{Server.Host.WebUrl}/faq/en";
        game.Settings = working with { DiscoveryLinks = [DeadLink, page, Server.Host.DiscoveryUrl] };
        game.Restart().WaitForMenu();
        // Links are counted from zero: 0 is dead, 1 returns the page, and 2 gives the address.
        Assert.Contains("2_GetIP:Succeeded:2", game.LaunchSteps);

        game.Settings = dead with { GeolocationUrl = working.GeolocationUrl };
        // The links are dead again, yet the menu opens, because the previous start found the
        // server and its address was kept.
        game.Restart().EnterMenu().Wait(8);

        // A build for a test server asks no link at all, and keeps watch on that server.
        game.Settings = game.Settings with { DefaultServerPort = Server.Host.GamePort, PingAddresses = [] };
        game.Settings = game.Settings with { ConnectToTestServer = true };
        game.Restart().EnterMenu().Wait(8);
        Assert.False(game.Has("ReconnectPanel"));
        Assert.Empty(Server.Requests<ReconnectRequest>());
    }

    [Fact]
    public void A_player_who_cannot_be_located_picks_his_language()
    {
        var game = Server.Install(change: settings => settings with { GeolocationUrl = DeadLink }).Start();
        game.WaitFor("LanguagePopup");
        game.Shot("core/language");
        game.Tap("LanguagePopup/Select");
        game.WaitFor("GooglePlayPolicyPopup");
        game.Shot("core/policy");
        // Farsi is stored although only Select was tapped. The policy still appears, unlike for a
        // Farsi player who was located in Iran.
        Assert.Equal("Farsi", game.Prefs.GetString("Language"));
        Assert.Contains("8_SetLanguage:Popup", game.LaunchSteps);
    }

    [Theory, BothLanguages]
    public void Refusals_a_lost_link_and_missing_data_never_strand_the_loading_screen(Language language)
    {
        var game = Server.Install(language).WithAccount();
        using (Server.Interceptor.Refuse<AuthenticateRequest>())
            game.Start().WaitForText("dialog_popup_failed_login");

        // The refusal is in place before the tap, so the repeated start passes authentication and
        // fails at the login.
        using (Server.Interceptor.Refuse<LoginRequest>())
        {
            game.Tap("DialogView/TryAgain");
            game.WaitForText("dialog_popup_response_error");
            game.Shot("core/reload");
        }

        using (Server.Interceptor.LoseReply<LoginRequest>())
        {
            game.Tap("DialogView/TryAgain");
            // The refused login counts as the first and this one as the second. The link is
            // dropped only once the server has it.
            game.Until(() => Server.Requests<LoginRequest>().Count == 2);
            Server.Host.DropLinks();
        }

        // Both rewrites last to the end of the test, so the menu has to open with null configs, a
        // null group, a null date and "noon", which is no date.
        using var noConfigs = Server.Interceptor.Rewrite<AuthenticateResponse>(
            reply => (reply.GeneralConfigs, reply.ServerCurrentDateTimeString) = (null, "noon"));
        using var noGroup = Server.Interceptor.Rewrite<LoginResponse>(
            reply => (reply.PlayerData!.SplitGroup, reply.PlayerData.NextAvailableInMenuAdDateTimeString) = (null, null));
        game.AnswerDialog("game_unavailable", "TryAgain");
        game.EnterMenu();

        // The login that was lost with the link must not come back with a later reconnect.
        Server.Host.DropLinks();
        game.Until(() => Server.Requests<ReconnectRequest>().Count == 1);
        game.Wait(1);
        // The three logins are the refused one, the lost one and the one that succeeded. A replay
        // after the reconnect would make four.
        Assert.Equal(3, Server.Requests<LoginRequest>().Count);
    }
}
