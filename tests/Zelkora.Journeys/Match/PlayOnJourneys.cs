/*
 * Plays twelve matches in a row as one player who starts with two tickets. Each round keeps a
 * fixed order: collect tickets from the shop's video and the wheels, read the balance, then enter
 * a match from the map with as many cards as it allows, two at most. Settle runs between these
 * steps, because a popup or remark left open could stand in the way of the next tap.
 */
using Xunit.Abstractions;
using Zelkora.Journeys.Shop;

namespace Zelkora.Journeys.Match;

/// <summary>Matches one after another at their own pace, against the bots as the server plans them.</summary>
public sealed class PlayOnJourneys(ITestOutputHelper output) : Journey
{
    const int Matches = 12;
    const string Video = "VideoOffer/Watch";

    [Fact]
    public void An_attentive_player_beats_the_bots_and_the_free_video_and_wheels_keep_him_in_tickets()
    {
        var game = Server.Launch(setUp: player => player.Tickets = 2);
        var won = 0;
        for (var match = 1; match <= Matches; match++)
        {
            Settle(game);
            game.Tap("ShopTab");
            game.Wait(0.5);
            if (game.CanTap(Video))
            {
                game.Tap(Video);
                game.WatchAd();
            }

            Settle(game);
            SpinFreeWheels(game);

            Settle(game);
            var tickets = game.Books(player => player.Tickets);
            Assert.True(tickets > 0, $"Before match {match} the player has no ticket, and no way to one.");
            game.Tap("MapTab");

            var claims = Server.Requests<BingoRequest>().Count;
            OpenCardChoice(game);
            game.ChooseCards(tickets >= 2 ? 2 : 1);
            game.WaitFor("MatchView", seconds: 2 * MatchContent.Wait.TotalSeconds);
            game.PlayAttentively();
            game.FinishMatch();
            // A match counts as won if the number of claims rose during it, so a rise from 5 to 7
            // with two cards still adds one.
            won += Server.Requests<BingoRequest>().Count > claims ? 1 : 0;
        }

        var (videos, spins) =
            (Server.Requests<GetWatchAdRewardRequest>().Count, Server.Requests<SpinWheelOfFortuneRequest>().Count);
        var left = game.Books(player => player.Tickets);
        output.WriteLine($"{won} of {Matches} won; {videos} videos, {spins} spins; {left} tickets left");
        // Both ends are included: 1 to 11 wins pass, 0 or 12 fail.
        Assert.InRange(won, 1, Matches - 1);
    }

    /// <summary>Answers the menu's popups and its guide's remarks, also a verdict that comes a moment after its popup.</summary>
    static void Settle(Game game)
    {
        // Two quiet waits in a row are needed. A remark answered, or a popup found after a wait,
        // puts calm back to 0.
        for (var calm = 0; calm < 2;)
        {
            game.DismissPopups();
            if (game.CanTap("TutorView/Continue"))
            {
                game.Tap("TutorView/Continue");
                calm = 0;
                continue;
            }

            game.Wait(1);
            calm = game.TopPopup is null ? calm + 1 : 0;
        }
    }

    /// <summary>Spins whichever of the free wheel and the video's wheel is offered.</summary>
    static void SpinFreeWheels(Game game)
    {
        game.Tap("OpenWheels");
        game.WaitFor("WheelsListView");
        game.Wait(0.5);
        // Where is lazy, so the video's wheel is checked only after the free wheel's spin is over.
        // The waits at the end of the body bring the list back before that check.
        foreach (var wheel in new[] { "FreeWheel", "VideoAdWheel" }.Where(wheel => game.CanTap($"{wheel}/Open")))
        {
            game.Tap($"{wheel}/Open");
            game.Tap("WheelOfFortunePopup/Spin");
            if (wheel == "VideoAdWheel")
                game.WatchAd();

            game.Tap("Claim");
            game.WaitFor("WheelsListView");
            game.Wait(1.5);
        }

        game.Tap("WheelsListView/Close");
    }

    /// <summary>From the map into the card choice. A finished puzzle is paid over the room, and a new area is shown.</summary>
    static void OpenCardChoice(Game game)
    {
        // The loop has no bound of its own; the assertion stops it at the start of a fourth try.
        // If the reward popup came first, Settle clears it on the next pass.
        for (var tries = 1; ; tries++)
        {
            Assert.True(tries <= 3, "The room's popup never offered to play.");
            Settle(game);
            game.Tap("HomeBottom/Play");
            game.Until(() => game.CanTap("RoomPopup/Play") || game.TopPopup is { Name: "RewardPopupView" });
            game.Wait(0.5);
            if (game.CanTap("RoomPopup/Play"))
                break;
        }

        game.Tap("RoomPopup/Play");
        game.WaitFor("CardSelectionView");
    }
}
