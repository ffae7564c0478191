/*
 * These journeys break the link between a client and the test server during a match, a video or
 * the tutorial, and check that play resumes or ends in a usable dialog. The link is lost either by
 * cutting it or by rewriting a ping reply so that it denies the connection. Each journey then
 * follows the reconnect panel and its countdown, and several compare the recorded requests to show
 * what was sent, held back or repeated.
 */
using Zelkora.Journeys.Match;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Core;

/// <summary>The link under a match and under the tutorial.</summary>
public sealed class MatchLinkJourneys : Journey
{
    [Fact]
    public void A_match_request_waits_for_its_ping_and_a_negative_one_for_the_reconnect()
    {
        var game = Server.Launch();
        game.OpenCardChoice();
        game.ChooseCards(1);
        Assert.Equal([typeof(PingRequest), typeof(MatchMakingRequest)], LastRequests(2));
        game.StartMatch((room, _) => room.BotsCallOn());

        game.Tap("MenuButton");
        game.Tap("InGameMenu/Leave");
        // The false reply is kept only until the panel appears, so that later pings are answered
        // truthfully.
        using (Server.Interceptor.Rewrite<PingResponse>(reply => reply.HasConnection = false))
        {
            game.Tap("DialogView/Ok");
            game.WaitFor("ReconnectPanel");
        }

        // The player has confirmed leaving, but the request is held back until the link is
        // restored, and then goes out exactly once.
        Assert.Empty(Server.Requests<LeaveMatchRequest>());
        game.Until(() => Server.Requests<ReconnectRequest>().Count == 1);
        Assert.Equal([typeof(PingRequest), typeof(ReconnectRequest)], LastRequests(2));
        Assert.False(Server.Replies<PingResponse>()[^1].HasConnection);
        game.EnterMenu();
        Assert.Single(Server.Requests<LeaveMatchRequest>());
        Assert.True(game.IsMenuAtRest);
    }

    [Theory, BothLanguages]
    public void A_match_outlasts_a_short_cut_but_not_the_whole_countdown(Language language)
    {
        var game = Server.Launch(language);
        game.OpenCardChoice();
        game.ChooseCards(1);

        // The last ball falls after the countdown has run out, and the end of the match must not bury the dialog.
        game.StartMatch((room, _) =>
        {
            room.BallSeconds = 1.6f;
            room.BotsCallOn();
        });
        game.Until(() => game.NewestBall > 0);
        Server.CutLink();
        // The countdown starts at 1:40, which is 100 seconds; the wait of 101 seconds after the
        // second cut lets it run out.
        game.WaitForText("try_to_reconnect", "01", "40");
        // The back button must not close the panel, so the countdown is seen to go on to 1:37.
        game.Back();
        game.WaitForText("try_to_reconnect", "01", "37");
        game.Shot("core/reconnect-match");
        var lastSeen = game.NewestBall;
        Server.RestoreLink();
        game.WaitGone("ReconnectPanel");
        // A ball other than the last one seen, with the menu button free, shows that the match
        // really resumed.
        game.Until(() => game.NewestBall != lastSeen && game.CanTap("MenuButton"));

        Server.CutLink();
        game.WaitFor("DialogView/LoadGameAgain", seconds: 101);
        Assert.False(game.Has("ReconnectPanel"));
        // Gives the match time to end behind the dialog, which must still be there to answer.
        game.Wait(35);
        game.Shot("core/connection-error-match");
        Server.RestoreLink();
        game.AnswerDialog("dialog_popup_connection_error", "LoadGameAgain");
        game.EnterMenu();
        Assert.Empty(Server.Requests<GetEndMatchRewardsRequest>());
        game.PlayMatch().DismissPopups();
    }

    [Fact]
    public void A_video_that_ends_with_the_link_down_leaves_the_retry_button()
    {
        var game = Server.Launch(setUp: player => player.Matches = Calendar.TwoXEvent.OpensAfterMatches);
        game.OpenCardChoice();
        game.Tap("Pack1/Select");
        game.Tap("TwoXOfferView/Yes");
        game.WaitFor("TestSheet");
        Server.CutLink();
        game.WaitFor("ReconnectPanel/TryAgain");
        // The video ends while the link is still down, and the short wait lets its ending take
        // effect before the button is checked.
        game.WatchAd();
        game.Wait(2);
        Assert.True(game.CanTap("ReconnectPanel/TryAgain"));
    }

    /// <summary>
    /// Runs once with the device's network up and once with it down, as the server link is cut in
    /// both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_lost_in_the_tutorial_is_restored_in_the_menu(bool isNetworkUp)
    {
        var game = Server.Install().StartFresh();
        game.WaitForScene("Tutorial");
        Server.CutLink();
        game.Platform.Network.IsReachable = isNetworkUp;
        game.Tap("TutorView/Continue");
        game.Wait(6);
        game.Tap("Tutorial/Skip");
        game.WaitForText("try_to_reconnect", "00", "08");

        Server.RestoreLink();
        game.Platform.Network.IsReachable = true;
        game.WaitFor("MenuGuide");
        // One reconnect and one fetch of the player's data must be enough, even though the scene
        // changed while the link was down.
        Assert.Single(Server.Requests<ReconnectRequest>());
        Assert.Single(Server.Requests<GetPlayerDataRequest>());
        game.Tap("MenuGuide/Prompt");
    }

    /// <summary>
    /// Takes requests of every kind and keeps their order, so the expected list reads from the
    /// older to the newest.
    /// </summary>
    IEnumerable<Type> LastRequests(int count) =>
        Server.Requests<IRequest>().TakeLast(count).Select(request => request.GetType());
}
