/*
 * End-to-end journeys drive a game client through its screens and check how a player keeps,
 * recovers or creates an account by password, Google and Play Games. A journey taps controls by
 * path, then checks what the player sees, what the device has stored, or which requests the test
 * server has recorded. Where two devices matter, both clients run against the same server, so an
 * account linked on the first can be found from the second. Request counts cover the whole journey
 * up to the check, so an earlier stray request would fail a later assertion. The helpers at the
 * end leave the outcome to their caller, because the same steps are used for success and for
 * failure.
 */
namespace Zelkora.Journeys.Core;

public sealed class AccountJourneys : Journey
{
    /// <summary>
    /// Typed into the sign-in sheet on each device, so that two clients present the same Google
    /// account; the stored preference is compared with it too.
    /// </summary>
    const string Email = "sara@example.com";

    [Theory, BothLanguages]
    public void A_player_reads_his_password_renames_logs_out_and_comes_back(Language language)
    {
        var game = Server.Launch(language);
        // A second account on the server, whose name is the one that the rename must find
        // occupied.
        var taken = Server.CreateAccount();
        game.OpenAccountPage();
        Assert.DoesNotContain(TestServer.Password, game.Text("AccountPage"));
        // In these launches only the English edition offers Play Games, and the login popup
        // follows the same rule after the logout.
        Assert.Equal(language == Language.English, game.Has("GooglePlayGamesUiManager"));
        game.Shot("core/account");
        game.Tap("AccountPage/Reveal");
        Assert.Equal(game.Localized("Profile_password", TestServer.Password), game.Text("AccountPage/Password"));
        game.Shot("core/account-revealed");

        game.Tap("AccountPage/Rename");
        // Confirming the untouched name must not reach the server, which the empty request list
        // shows.
        game.Tap("ChangeNamePopup/Confirm");
        Assert.Empty(Server.Requests<ChangeUsernameRequest>());
        Rename(game, "idiot");
        game.AnswerDialog("dialog_popup_bad_word_username");
        Rename(game, taken);
        game.AnswerDialog("dialog_popup_duplicate_username");
        game.Shot("core/rename");
        // The refusal lasts only for this block, so the same name can succeed right after it.
        using (Server.Interceptor.Refuse<ChangeUsernameRequest>())
        {
            Rename(game, "Shirin");
            game.AnswerDialog("dialog_popup_server_error");
        }

        // The refused name is still in the box, so confirming alone sends it again. "Shirin" was
        // typed and the header shows "shirin".
        game.Tap("ChangeNamePopup/Confirm");
        game.WaitFor("AccountPage");
        Assert.Equal("shirin", game.Text("Header/Username"));
        Assert.DoesNotContain(TestServer.Password, game.Text("AccountPage"));

        game.LogOut();
        game.Shot("core/login");
        Assert.Equal(language == Language.English, game.Has("LoginPopup/PlayGames"));
        // The condition joins both keys, so the check fails if either the coins or the stored
        // password outlives the logout.
        Assert.False(game.Prefs.HasKey("Coin") || game.Platform.Secrets.HasKey("Password"));
        // The one authentication is from the launch; logging out within the same process must not
        // add another.
        Assert.Single(Server.Requests<AuthenticateRequest>());

        // A new process has no configuration yet, so it authenticates although it follows a logout.
        game.Restart().WaitFor("LoginPopup");
        Assert.Equal(2, Server.Requests<AuthenticateRequest>().Count);
        // The password is right but the name is the one from before the rename, so this login must
        // fail.
        game.LogInAs("sara", TestServer.Password);
        game.WaitForText("dialog_popup_failed_login");
        game.Shot("core/failed-login");
        game.Tap("DialogView/TryAgain");
        // Capitals find the account stored as "shirin", so the login does not depend on letter
        // case.
        game.LogInAs("SHIRIN", TestServer.Password);
        game.EnterMenu();
        Assert.Equal("shirin", game.Text("Header/Username"));
    }

    [Theory, BothLanguages]
    public void Google_recovers_the_account_once_its_first_device_has_let_go(Language language)
    {
        var first = Server.Launch(language);
        first.OpenAccountPage();
        first.Tap("GoogleUIManager/SignIn");
        // Cancelling the sheet ends in an error dialog, after which the same button must still
        // work.
        first.Tap("TestSheet/Cancel");
        first.AnswerDialog("Google_GeneralError");
        SignInWithGoogle(first, "GoogleUIManager/SignIn");
        first.Tap("GoogleUIManager/SignedIn");
        first.WaitForText("Google_SignInEmail", Email);
        first.Shot("core/google-linked");

        var second = StartAtLoginPopup(language);
        SignInWithGoogle(second, "LoginPopup/Google");
        second.WaitFor("AnotherDevicePopup");
        second.Shot("core/another-device");
        // The first client holds the account until it quits. Only then does trying again let the
        // second one in, without a new Google sign-in.
        first.Quit();
        second.Tap("AnotherDevicePopup/TryAgain");
        second.EnterMenu();
        Assert.Equal(("sara", Email), (second.Username, second.Prefs.GetString("Email")));
    }

    [Fact]
    public void An_unknown_Google_account_gets_a_new_player_and_no_second_one()
    {
        // Switches the tutorial off in each registration reply until the method ends, so that the
        // new player lands in the menu.
        using var noTutorial = Server.Interceptor.Rewrite<RegisterResponse>(
            reply => reply.PlayerData!.SplitGroup!.NewPlayersConfig!.IsTutorialActive = false);
        var game = StartAtLoginPopup(Language.English);
        SignInWithGoogle(game, "LoginPopup/Google");
        game.AnswerDialog("dialog_popup_Google_signIn", "Ok");
        // Polls for the address instead of asserting it at once, so it may be stored after the
        // menu appears.
        game.WaitForMenu().Until(() => game.Prefs.GetString("Email") == Email);
        game.Quit();

        // This client has an account of its own, so linking the address that now belongs to the
        // first player must be turned down.
        var other = Server.Launch();
        other.OpenAccountPage();
        SignInWithGoogle(other, "GoogleUIManager/SignIn");
        other.AnswerDialog("dialog_popup_Google_alreadySignedIn");
        Assert.Equal("", other.Prefs.GetString("Email"));

        other.Tap("FacebookUIManager/SignIn");
        other.Tap("TestSheet/SignIn");
        other.WaitGone("LoadingOverlay");
    }

    [Fact]
    public void Play_Games_carries_the_account_to_another_device_until_it_is_signed_out()
    {
        var first = Server.Launch();
        first.OpenAccountPage();
        first.Tap("GooglePlayGamesUiManager/SignIn");
        first.Tap("TestSheet/SignIn");
        first.WaitFor("GooglePlayGamesUiManager/SignedIn");
        first.Tap("AccountPage/Rename");
        Rename(first, "shirin");
        first.WaitFor("AccountPage");
        first.Shot("core/account-linked");
        first.Quit();

        var second = StartAtLoginPopup(Language.English);
        second.Platform.Outages.Add(Outage.SavedGames);
        second.Tap("LoginPopup/PlayGames");
        second.Tap("TestSheet/SignIn");
        second.AnswerDialog("googleGamesServices_GeneralError", "TryAgain");
        // One sign-in attempt makes three reads of the saved game before the player sees the
        // error.
        Assert.Equal(3, second.ServiceLines().Count(line => line.Contains("PlayGames") && line.Contains("\"Read\"")));
        second.Platform.Outages.Clear();
        // No sheet is answered this time, since the sign-in before the outage still holds; only
        // the read is repeated.
        second.Tap("LoginPopup/PlayGames");
        second.EnterMenu();
        Assert.Equal("shirin", second.Username);

        second.Restart().EnterMenu().OpenAccountPage();
        second.Platform.Outages.Add(Outage.SavedGames);
        SignOutOfPlayGames(second);
        // After the restart the sheet has to be answered again before the outage can make the
        // sign-out fail.
        second.Tap("TestSheet/SignIn");
        second.AnswerDialog("googleGamesServices_GeneralError");
        second.Platform.Outages.Clear();
        SignOutOfPlayGames(second);
        second.AnswerDialog("GoogleGamesServices_LogoutCompeleted");

        second.LogOut();
        second.Tap("LoginPopup/PlayGames");
        second.Tap("TestSheet/SignIn");
        second.WaitForScene("Tutorial");
        // The single registration is the one that led to this tutorial, so neither the failed
        // reads nor the recovery made a player.
        Assert.Single(Server.Requests<RegisterRequest>());
    }

    /// <summary>
    /// The saved game's answer that it holds nothing came after the player had signed up by the button beside, and made him a
    /// second account, whose registration a cut link carried past the login: the server then played him as that one.
    /// </summary>
    [Fact]
    public void A_newcomer_who_signs_up_while_Play_Games_looks_for_his_saved_game_gets_one_account()
    {
        var game = StartAtLoginPopup(Language.English);
        game.Tap("LoginPopup/PlayGames");
        Click(game, "TestSheet/SignIn");
        Click(game, "LoginPopup/NewUser");
        game.WaitForScene("Tutorial");
        // Leaves time for a late saved-game answer to cause a second registration; without the
        // wait the count could pass too early.
        game.Wait(2);
        Assert.Single(Server.Requests<RegisterRequest>());
    }

    /// <summary>
    /// The word that the Google account had no player came after the player had signed up by the button beside, and its
    /// question took the place of the message that the sign-up failed: its No then left the loading screen with no way on.
    /// </summary>
    [Fact]
    public void A_newcomer_who_signs_up_while_Google_looks_for_his_account_is_asked_nothing_of_it()
    {
        var game = StartAtLoginPopup(Language.English);
        using (Server.Interceptor.Refuse<RegisterRequest>())
        {
            game.Tap("LoginPopup/Google");
            game.Type("TestSheet/TextField", Email);
            Click(game, "TestSheet/SignIn");
            Click(game, "LoginPopup/NewUser");
            // Makes sure that the Google lookup did reach the server, otherwise the journey could
            // pass without the two overlapping.
            game.Until(() => Server.Requests<LoginWithGoogleInLoadingRequest>().Count > 0);
            game.AnswerDialog("dialog_popup_failed_login", "TryAgain");
        }

        game.Tap("LoginPopup/NewUser");
        game.WaitForScene("Tutorial");
        Assert.Equal("", game.Prefs.GetString("Email"));
    }

    /// <summary>
    /// Each spoilt reply left the server with an account that the client never heard of, and every try after went on the same
    /// link, which the server shuts to sign-ups after a few: the loading screen then said for good that the login failed.
    /// </summary>
    [Fact]
    public void A_newcomer_whose_sign_ups_failed_more_often_than_one_link_takes_gets_in_once_they_work()
    {
        // The login popup is not switched on here, so the game signs up by itself and the first
        // failure comes without a tap.
        var game = Server.Install(Language.English).StartFresh();
        using (Server.Interceptor.Rewrite<RegisterResponse>(reply => reply.PlayerData = null))
        {
            // The automatic sign-up comes before the taps, so the failures exceed the limit by
            // one: were it 3, there would be 1 + 3 = 4 spoilt replies.
            for (var tries = 0; tries < SessionFeature.RegistrationsPerLink; tries++)
            {
                game.AnswerDialog("dialog_popup_failed_login", "TryAgain");
                game.Tap("LoginPopup/NewUser");
            }

            game.AnswerDialog("dialog_popup_failed_login", "TryAgain");
        }

        game.Tap("LoginPopup/NewUser");
        game.WaitForScene("Tutorial");
    }

    [Fact]
    public void A_Farsi_player_abroad_is_offered_Play_Games_by_where_he_is_and_not_by_his_language()
    {
        // Language and country are set against each other on purpose: Farsi text, but a store
        // edition and a country abroad.
        var game = Server.Install(Language.Farsi, settings => settings with
        {
            Market = nameof(Market.GooglePlayStore),
            Country = "DE",
        }).WithAccount().Start().EnterMenu();
        game.OpenAccountPage();
        game.Tap("GooglePlayGamesUiManager/SignIn");
        game.Tap("TestSheet/SignIn");
        game.WaitFor("GooglePlayGamesUiManager/SignedIn");
        game.Shot("core/account-linked");

        game.LogOut();
        Assert.True(game.Has("LoginPopup/PlayGames"));
        // The logout clears other preferences, but the chosen language has to stay.
        Assert.Equal("Farsi", game.Prefs.GetString("Language"));
    }

    /// <summary>Presses and lets go in one frame, as a quick finger does, before the game has answered the last tap.</summary>
    static void Click(Game game, string path)
    {
        // The centre is read only once the control can be tapped; the press and release then share
        // the single step below, so the caller can click again before an answer arrives.
        game.Until(() => game.CanTap(path));
        var point = game.Find(path).CanvasCenter;
        game.Stage.Input.PointerDown(point);
        game.Stage.Input.PointerUp(point);
        game.Step();
    }

    /// <summary>
    /// Needs the rename popup to be open already, and returns without waiting for the server's
    /// verdict.
    /// </summary>
    static void Rename(Game game, string name)
    {
        game.Type("ChangeNamePopup/NewName", name);
        game.Tap("ChangeNamePopup/Confirm");
    }

    /// <summary>
    /// The button differs between the account page and the login popup, but the sheet behind it is
    /// the same.
    /// </summary>
    static void SignInWithGoogle(Game game, string button)
    {
        game.Tap(button);
        game.Type("TestSheet/TextField", Email);
        game.Tap("TestSheet/SignIn");
    }

    /// <summary>
    /// Starts from an account page that shows Play Games as signed in, and stops at the
    /// confirmation, since a sign-in sheet may still follow.
    /// </summary>
    static void SignOutOfPlayGames(Game game)
    {
        game.Tap("GooglePlayGamesUiManager/SignedIn");
        game.AnswerDialog("GoogleGamesServices_LogoutConfirmation", "Ok");
    }

    /// <summary>
    /// The setting has to be in place before the client starts. Each call installs another client
    /// on the same server, which serves as a second device.
    /// </summary>
    Game StartAtLoginPopup(Language language)
    {
        Server.Host.Settings.ShowLoginPopupToNewUsers = true;
        return Server.Install(language).StartFresh();
    }
}
