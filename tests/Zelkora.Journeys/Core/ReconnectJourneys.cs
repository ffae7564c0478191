/*
 * Plays through lost connections against a test server and checks what the game shows, stores and
 * sends again afterwards. Each test launches a game, breaks the link through the server, its host
 * or the network's reachability, and waits for a panel, dialog or scene before it asserts. An
 * interceptor scope decides the fate of one request type while it is open, so the point where a
 * scope closes is part of the scenario. The rename tests share AskForNewName, which sends the
 * request and waits for no answer.
 */
namespace Zelkora.Journeys.Core;

public sealed class ReconnectJourneys : Journey
{
    [Theory, BothLanguages]
    public void A_link_cut_in_the_menu_is_restored_and_the_waiting_request_replayed(Language language)
    {
        var game = Server.Launch(language);
        // The rename is held so that it still has no answer when the link is cut. The scope closes
        // only after the countdown has appeared.
        using (Server.Interceptor.Hold<ChangeUsernameRequest>())
        {
            AskForNewName(game);
            Server.CutLink();
            game.WaitForText("try_to_reconnect", "00", "10");
        }

        // By now the countdown has run from 10 to 7, so Back is pressed in the middle of it and
        // must not close the popup underneath.
        game.WaitForText("try_to_reconnect", "00", "07");
        game.Back();
        game.Shot("core/reconnect-countdown");
        Assert.True(game.Has("ChangeNamePopup"));
        // More than one veil may exist while popup and panel are both open, but exactly one may be
        // visible, or the screen would be darkened twice.
        Assert.Single(game.FindAll("Veil"), veil => veil.Opacity > 0);
        game.WaitFor("ReconnectPanel/TryAgain");
        game.Shot("core/reconnect-retry");
        Assert.Single(game.FindAll("Veil"), veil => veil.Opacity > 0);
        game.Tap("ReconnectPanel/TryAgain");
        // The retry is tapped before the link is restored, so the attempt starts while there is
        // still nothing to connect to.
        Server.RestoreLink();
        game.WaitGone("ReconnectPanel");
        game.WaitFor("AccountPage");

        Assert.Equal("shirin", game.Text("Header/Username"));
        // The wait gives a surplus reconnect or a second link time to turn up before both are
        // counted.
        game.Wait(12);
        Assert.Single(Server.Requests<ReconnectRequest>());
        Assert.Single(game.Platform.Network.Links);
    }

    [Fact]
    public void A_request_that_is_lost_twice_is_given_up_and_frees_its_button()
    {
        var game = Server.Launch();
        game.OpenAccountPage();
        using (Server.Interceptor.Hold<LogoutRequest>())
        {
            game.Tap("AccountPage/Logout");
            game.AnswerDialog("Logout_description", "Ok");
            // The first pass loses the request as sent, the second loses its replay. The overlay
            // is checked at the start of each pass because it shows that the game still counts the
            // request as pending.
            for (var losses = 1; losses <= 2; losses++)
            {
                Assert.True(game.Has("LoadingOverlay"));
                Server.Host.DropLinks();
                game.WaitFor("ReconnectPanel");
                game.WaitGone("ReconnectPanel");
            }
        }

        Assert.Empty(Server.Requests<LogoutRequest>());
        Assert.False(game.Has("LoadingOverlay"));
        // A real logout proves that the button works again. It has to follow the empty check
        // above, since it sends a LogoutRequest of its own.
        game.LogOut();
    }

    [Theory, BothLanguages]
    public void Past_the_last_retry_the_game_loads_again_once_the_network_is_back(Language language)
    {
        var game = Server.Launch(language);
        game.Platform.Network.IsReachable = false;
        for (var presses = 0; presses < 3; presses++)
        {
            // Checked before each tap, so the dialog may not appear after the first or second
            // retry, only after the third.
            Assert.False(game.Has("DialogView"));
            game.Tap("ReconnectPanel/TryAgain");
        }

        game.WaitForText("dialog_popup_connection_error");
        game.Shot("core/connection-error");

        // A message that takes the dialog's place must not take the only way on with it.
        game.Platform.Links.Deliver($"{DeepLinks.Prefix}?playwithfriends?7?nika?5");
        game.Tap("DialogView/No");
        game.Tap("DialogView/LoadGameAgain");
        game.WaitForScene("Loading");
        // The network is still unreachable, so the loading scene cannot get past the reconnect
        // panel however long it is given.
        game.Wait(20);
        game.Shot("core/reconnect-loading");
        Assert.True(game.Has("ReconnectPanel"));

        game.Platform.Network.IsReachable = true;
        game.EnterMenu();
        // One login belongs to the launch and one to the load after the network came back.
        // Attempts made offline never reached the server.
        Assert.Equal(2, Server.Requests<LoginRequest>().Count);
    }

    [Fact]
    public void A_rename_whose_replies_are_lost_twice_leaves_the_game_with_the_name_the_server_holds()
    {
        var game = Server.Launch();
        using (Server.Interceptor.LoseReply<ChangeUsernameRequest>())
        {
            AskForNewName(game);
            Server.Host.DropLinks();
            game.WaitFor("ReconnectPanel");
            game.WaitGone("ReconnectPanel");
            // The first drop makes the game send the rename again, and that reply is lost as well.
            // The second drop then uses up the last try.
            Server.Host.DropLinks();
            game.WaitFor("ReconnectPanel");
        }

        game.WaitGone("ReconnectPanel");
        game.WaitFor("AccountPage");
        // The name is compared in the stored preferences, in the server's record and on the
        // screen, as each could keep the old one on its own.
        Assert.Equal("shirin", game.Prefs.GetString("Username"));
        Assert.Equal("shirin", game.Books(player => player.Name));
        Assert.Equal("shirin", game.Text("Header/Username"));
        game.Restart().EnterMenu();
        Assert.Equal("shirin", game.Text("Header/Username"));
    }

    [Fact]
    public void A_rename_whose_reply_is_lost_and_whose_second_try_is_refused_leaves_the_game_with_the_name_the_server_holds()
    {
        var game = Server.Launch();
        using (Server.Interceptor.LoseReply<ChangeUsernameRequest>())
        {
            AskForNewName(game);
            // The server must have finished the rename before its record is read and the scope is
            // closed.
            Server.AwaitQuiet();
            Assert.Equal("shirin", game.Books(player => player.Name));
        }

        // The refusal says nothing of the first try, which the server took.
        using (Server.Interceptor.Refuse<ChangeUsernameRequest>())
        {
            // Dropping the link makes the game repeat the rename, and this time it meets the
            // refusal.
            Server.Host.DropLinks();
            game.AnswerDialog("dialog_popup_server_error");
        }

        game.Until(() => game.Text("Header/Username") == "shirin");
        Assert.Equal("shirin", game.Prefs.GetString("Username"));
        game.Restart().EnterMenu();
        Assert.Equal("shirin", game.Text("Header/Username"));
    }

    [Fact]
    public void A_game_closed_while_its_rename_had_no_reply_comes_back_by_the_name_the_server_holds()
    {
        var game = Server.Launch();
        // The id is noted before the kill, so that the last assertion can tell the same account
        // from a new one registered under the new name.
        var id = game.Prefs.GetInt("PlayerID");
        using (Server.Interceptor.LoseReply<ChangeUsernameRequest>())
        {
            AskForNewName(game);
            Server.AwaitQuiet();
            game.Kill();
        }

        game.Start().EnterMenu();
        Assert.Equal("shirin", game.Text("Header/Username"));
        Assert.Equal("shirin", game.Prefs.GetString("Username"));
        Assert.Equal(id, game.Books(player => player.Id));
    }

    [Fact]
    public void A_game_closed_again_while_it_logs_in_by_its_unanswered_rename_comes_back_by_that_name()
    {
        var game = Server.Launch();
        using (Server.Interceptor.LoseReply<ChangeUsernameRequest>())
        {
            AskForNewName(game);
            Server.AwaitQuiet();
            game.Kill();
        }

        // The login by the old name is not found; the one by the new name waits until the game has been closed.
        IDisposable? held = null;
        // Runs after each answered exchange and stays armed until one is a login. That first login
        // has already been answered, so the hold catches the one after it.
        void HoldTheNextLogin(Exchange exchange) =>
            held ??= exchange.Request is LoginRequest ? Server.Interceptor.Hold<LoginRequest>() : null;
        Server.Interceptor.Answered += HoldTheNextLogin;
        game.Start().Until(() => game.Log.Any(line => line.Contains("the name of the last rename", StringComparison.Ordinal)));
        game.Kill();
        Server.Interceptor.Answered -= HoldTheNextLogin;
        // If no login was ever answered, held is still null and this line fails the test.
        held!.Dispose();

        game.Start().EnterMenu();
        Assert.Equal("shirin", game.Text("Header/Username"));
        Assert.Equal("shirin", game.Prefs.GetString("Username"));
    }

    [Fact]
    public void A_player_whose_account_went_to_another_device_meanwhile_is_sent_to_the_login()
    {
        var first = Server.Launch();
        first.Platform.Network.IsReachable = false;
        Server.Install().SignedInAs("sara").Start().EnterMenu();
        first.WaitFor("ReconnectPanel/TryAgain");
        first.Platform.Network.IsReachable = true;
        first.Tap("ReconnectPanel/TryAgain");
        first.AnswerDialog("dialog_popup_connection_error", "LoadGameAgain");
        first.WaitFor("AnotherDevicePopup");

        // The server did answer the reconnect, with an error, so the dialog came from a refusal
        // and not from a missing network.
        Assert.Equal(ReconnectResponseResult.Error, Assert.Single(Server.Replies<ReconnectResponse>()).Result);
        Assert.False(first.Has("DialogView"));
    }

    [Fact]
    public void A_scene_that_opens_with_the_link_down_reconnects()
    {
        var game = Server.Install().WithAccount().Start();
        // Waiting for the stored id places the cut after the account is known and before the menu
        // opens.
        game.Until(() => game.Prefs.HasKey("PlayerID"));
        Server.Host.DropLinks();
        game.EnterMenu();

        Assert.True(game.IsMenuAtRest);
        Assert.Single(Server.Requests<ReconnectRequest>());
    }

    /// <summary>
    /// Returns right after the confirming tap. Callers open their interceptor scope first, or the
    /// reply could arrive before it is in place.
    /// </summary>
    static void AskForNewName(Game game)
    {
        game.OpenAccountPage();
        game.Tap("AccountPage/Rename");
        game.Type("ChangeNamePopup/NewName", "shirin");
        game.Tap("ChangeNamePopup/Confirm");
    }
}
