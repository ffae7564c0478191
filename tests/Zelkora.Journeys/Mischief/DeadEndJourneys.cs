using Zelkora.Journeys.Core;
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Menu;
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Mischief;

/// <summary>Dead ends that only a rare seed walks into.</summary>
public sealed class DeadEndJourneys : Journey
{
    [Fact]
    public void A_first_wait_for_players_that_the_server_has_forgotten_can_be_cancelled()
    {
        var game = OpenFirstCardChoice();
        game.ChooseCards(1);
        Server.Host.DropLinks();
        game.Minimise(MatchContent.RoomLife * 2);
        Assert.False(game.Has("MatchMakingView/Cancel"));

        game.Tap("MatchMakingView/Cancel", seconds: 90);
        game.WaitForMenu();
    }

    /// <summary>
    /// A page of packs with none to choose, empty or locked above the player's level, would leave him nothing to play with,
    /// and no login to bring them again.
    /// </summary>
    [Theory]
    [InlineData("no config")]
    [InlineData("nil packs")]
    [InlineData("every pack above his level")]
    public void A_choice_of_cards_that_the_login_named_no_open_pack_for_offers_to_load_the_game_again(string spoilt)
    {
        var game = Server.Install().WithAccount(player => player.Matches = 0);
        using (Server.Interceptor.Rewrite<LoginResponse>(reply =>
        {
            var group = reply.PlayerData!.SplitGroup!;
            if (spoilt == "no config")
                group.MatchMakingConfig = null;
            else if (spoilt == "nil packs")
                group.MatchMakingConfig!.CardPacks = [null!];
            else
                group.MatchMakingConfig!.CardPacks!.ForEach(pack => pack.RequiredLevel = 9999);
        }))
        {
            game.Start().WaitForMenu();
            game.Call("MainMenuManger", "LoadInGameScene");
            game.WaitFor("DialogView/LoadGameAgain");
            Assert.False(game.Has("CardSelectionView"));
        }

        game.Tap("DialogView/LoadGameAgain");
        game.WaitForMenu();
        game.Call("MainMenuManger", "LoadInGameScene");
        game.WaitFor("Pack1/Select");
    }

    [Fact]
    public void The_offer_to_load_again_outlasts_another_message_at_the_login()
    {
        var game = Server.Install().WithAccount().Prepare(platform => platform.Secrets.SetString("Password", "wrong")).Start();
        game.Tap("DialogView/TryAgain");
        game.WaitFor("LoginPopup");
        Server.Host.DropLinks();
        game.WaitForText("game_unavailable");
        game.Call("DialogPopUpSystem", "ShowServerError");
        game.Tap("DialogView/Close");
        game.Tap("DialogView/TryAgain");
        game.Until(() => Server.Requests<LoginRequest>().Count == 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_cut_link_under_the_guide_to_the_first_room_brings_the_reconnect_panel(int taps)
    {
        var game = Server.Install().WithAccount(player => player.Matches = 0).Start();
        game.WaitFor("MenuGuide");
        string[] steps = ["MenuGuide/Prompt", "TutorView/Continue"];
        foreach (var step in steps.Take(taps))
            game.Tap(step);

        Server.CutLink();
        game.WaitFor("ReconnectPanel", seconds: 60);
        Server.RestoreLink();
        game.WaitGone("ReconnectPanel", seconds: 60);
        game.WaitFor("MenuGuide");
    }

    /// <summary>The veil takes no new drag, but one that began before it came still moves the map beneath.</summary>
    [Fact]
    public void A_drag_begun_before_the_guide_to_the_first_room_leaves_the_room_in_reach()
    {
        const int Frames = 20;
        var game = Server.Install().WithAccount(player => player.Matches = 0);
        var from = new Vector2(Stage.Width / 2, 600);
        var by = new Vector2(0, 1200);
        game.Start();
        game.Until(() => game.Has("RoomManager"));
        Assert.False(game.Has("MenuGuide"));
        game.Stage.Input.PointerDown(from);
        game.Step();
        game.Stage.Input.PointerMove(from += new Vector2(0, 40));
        game.WaitFor("MenuGuide");
        for (var i = 1; i <= Frames; i++)
        {
            game.Stage.Input.PointerMove(from + (by * i / Frames));
            game.Step();
        }

        game.Stage.Input.PointerUp(from + by);
        game.Step(2);
        game.Tap("MenuGuide/Prompt");
        game.WaitFor("TutorView/Continue");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5)]
    [InlineData(4)]
    public void A_cut_link_under_the_flights_after_the_first_match_brings_the_reconnect_panel(double seconds)
    {
        var game = Server.Install().WithAccount(player => player.Matches = 0).Start();
        game.Tap("MenuGuide/Prompt");
        game.Tap("TutorView/Continue");
        game.Tap("MenuGuide/Prompt");
        game.ChooseCards(2);
        game.StartMatch(MatchSteps.PlanWin);
        game.PlayAttentively();
        game.FinishMatch();
        game.Wait(seconds);

        Server.CutLink();
        game.WaitFor("ReconnectPanel", seconds: 60);
        Server.RestoreLink();
        game.WaitGone("ReconnectPanel", seconds: 60);
    }

    [Fact]
    public void An_account_entered_straight_after_a_match_plays_in_its_own_rooms()
    {
        const int RoomsOfThreeAreas = 11;
        var game = Server.Launch(setUp: player => player.Reach(rooms: RoomsOfThreeAreas));
        game.EnterArea(2);
        game.OpenCardChoice();
        game.ChooseCards(1);
        game.StartMatch(MatchSteps.PlanWin);
        game.PlayAttentively();
        while (game.Scene == "InGame")
        {
            game.Until(() => game.Scene != "InGame" || game.CanTap("EndScreenView/Next"), seconds: 40);
            if (game.CanTap("EndScreenView/Next"))
                game.Tap("EndScreenView/Next");
        }

        // Before the menu has presented the match, the player comes back through the login, as another account would.
        game.Edit(player => player.Reach(rooms: 1));
        game.Call("MainMenuManger", "LeaveFor", "Loading");
        game.EnterMenu().OpenCardChoice();
        game.ChooseCards(1);
        game.WaitFor("MatchMakingView");
        Assert.Equal((0, 0), Server.Requests<MatchMakingRequest>().Select(ask => (ask.AreaIndex, ask.RoomIndex)).Last());
        Assert.False(game.Has("DialogView"));
    }

    /// <summary>
    /// The menu could not read its word on a Google link and kept the sign-in for the next scene, where, come back through
    /// the login, its late lookup asked over the login's own message: its No left the loading screen with no way on.
    /// </summary>
    [Fact]
    public void A_Google_link_that_the_menu_could_not_read_asks_nothing_at_the_next_login()
    {
        var game = Server.Launch();
        game.OpenAccountPage();
        using (Server.Interceptor.Rewrite<LoginWithGoogleInMenuResponse>(
            reply => reply.Result = (LoginWithGoogleInMenuResult)sbyte.MaxValue))
        {
            game.Tap("GoogleUIManager/SignIn");
            game.Type("TestSheet/TextField", "sara@example.com");
            game.Tap("TestSheet/SignIn");
            game.AnswerDialog("Google_GeneralError");
        }

        using (Server.Interceptor.Rewrite<LoginWithGoogleInLoadingResponse>(reply => reply.Username = null))
        using (Server.Interceptor.Rewrite<LoginResponse>(reply => reply.PlayerData = null))
        {
            var lookUp = Server.Interceptor.Hold<LoginWithGoogleInLoadingRequest>();
            game.Call("MainMenuManger", "LeaveFor", "Loading");
            game.WaitForText("dialog_popup_response_error");
            lookUp.Dispose();
            game.Wait(2);
            game.Tap("DialogView/TryAgain");
        }

        game.WaitForMenu();
    }

    /// <summary>
    /// Seed 4779 left a lobby that the server had refused for the menu, and the link went on the way. The server refused to
    /// take the player back, and the menu then opened on a link that carried nobody, where each try again was refused too.
    /// </summary>
    [Fact]
    public void A_way_to_the_menu_taken_before_a_refused_reconnect_leads_through_a_new_login()
    {
        var game = Server.Launch();
        using (Server.Interceptor.Refuse<PWF_InitialTheLobbyArgs>())
        {
            game.Tap("Friends");
            game.Tap("Pack2/Select");
            game.WaitFor("DialogView/ReturnToMenu");
        }

        using (Server.Interceptor.Refuse<ReconnectRequest>())
        {
            game.Tap("DialogView/ReturnToMenu");
            Server.Host.DropLinks();
            game.Until(() => Server.Requests<ReconnectRequest>().Count > 0);
        }

        game.EnterMenu();
        Assert.Equal(2, Server.Requests<LoginRequest>().Count);
    }

    Game OpenFirstCardChoice()
    {
        var game = Server.Install().WithAccount(player => player.Matches = 0).Start().WaitForMenu();
        game.Call("MainMenuManger", "LoadInGameScene");
        game.WaitFor("CardSelectionView");
        return game;
    }
}
