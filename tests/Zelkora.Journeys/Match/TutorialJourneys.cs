/*
 * Leads new players through the tutorial and the menu's guide into a first match, and covers the
 * side ways: skipping, replaying, a refused match and leaving the area. The full walk follows the
 * tutorial state by state, waiting for the log to name each state before it answers the prompt,
 * and takes pictures of chosen states, which LooksTidy then checks for overlaps. The shorter
 * journeys start from an account without matches, which lands in the menu with the guide already
 * waiting.
 */
using SkiaSharp;
using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Match;

public sealed class TutorialJourneys : Journey
{
    /// <summary>
    /// This bound is exclusive: the walk answers states 0 to 29.
    /// </summary>
    const int LastState = 30;

    static readonly int[] StatesToLookAt = [0, 1, 5, 6, 7, 8, 9, 11, 12, 19, 20, 22, 25, 27, 28, 29];

    [Theory, BothLanguages]
    public void A_new_player_is_led_through_the_tutorial_and_the_menu_into_his_first_match(Language language)
    {
        // With the tutorial made compulsory, the Skip button must be missing in each state. The
        // optional case is covered by the next journey, which leaves this setting alone.
        Server.Host.Settings.IsTutorialOptional = false;
        var game = Server.Install(language).Start();
        if (language == Language.English)
            game.Tap("GooglePlayPolicyPopup/Accept");

        game.WaitForScene("Tutorial");
        for (var state = 0; state < LastState; state++)
        {
            game.Until(() => game.Log.Contains($"Tutorial State:{state}"));
            // A state asks either for Continue or for a tap on the spotlight. Waiting for one of
            // them matters because the log line can come before the prompt is ready.
            game.Until(() => game.CanTap("TutorView/Continue") || IsPrompting(game));
            Assert.False(game.Has("Tutorial/Skip"));
            if (StatesToLookAt.Contains(state))
            {
                game.Shot($"match/tutorial-state-{state:00}", settle: 1.5);
                LooksTidy(game);
            }

            game.Tap(game.Has("TutorView/Continue") ? "TutorView/Continue" : "Spotlight/Prompt");
        }

        game.WaitForMenu();
        Assert.Equal((1, "Tutorial"), (game.Prefs.GetInt("TutorialFinnished"), game.Prefs.GetString("LastScene")));
        Assert.Contains(game.ServiceLines(), line => line.Contains("Tutorial:Step21_TapOn42WithLightning"));
        Assert.DoesNotContain(game.Sounds, sound => sound.Contains("WrongDaub"));

        game.WaitFor("MenuGuide");
        game.Shot("match/tutorial-guide-room");
        game.Tap("MenuGuide/Prompt");
        game.Shot("match/tutorial-guide-puzzle", settle: 2);
        game.Tap("TutorView/Continue");
        game.Shot("match/tutorial-guide-play");
        game.Tap("MenuGuide/Prompt");
        game.WaitFor("CardSelectionView");
        Assert.False(game.Has("CardSelectionView/Back"));
        Assert.Contains(game.ServiceLines(), line => line.Contains("InMainMenuTutorial:Step3_InGameSceneLoaded"));

        game.ChooseCards(2);
        Assert.False(game.Has("MatchMakingView/Cancel"));
        game.StartMatch((room, seat) =>
        {
            MatchSteps.PlanWin(room, seat);
            room.BallSeconds = 1;
        });
        var cards = game.DealtCards;
        // The daubs below need the balls of the first card's row to be out by the time the second
        // card's second row cell is called, so they depend on the order in which PlanWin lays the
        // balls.
        game.Until(() => game.NewestBall == cards[1][MatchSteps.MiddleRow[1]]);
        foreach (var cell in MatchSteps.MiddleRow)
            game.Daub(0, cards[0][cell]);

        // The first card's row is now full but not claimed, and that is when the hand is expected
        // to point to the button.
        game.WaitFor("BingoHand");
        game.Shot("match/tutorial-first-match-hints");
        game.PlayAttentively();
        game.FinishMatch().DismissPopups();
        Assert.False(game.Has("MenuGuide"));
    }

    [Fact]
    public void A_new_player_may_skip_the_tutorial_where_the_server_leaves_it_optional()
    {
        var game = Server.Install(Language.Farsi).Start();
        game.WaitForScene("Tutorial");
        game.Tap("Tutorial/Skip");

        game.WaitFor("MenuGuide");
        Assert.Equal("True", game.Prefs.GetString("IsTutorialOptional"));
        Assert.Equal(1, game.Prefs.GetInt("TutorialFinnished"));
    }

    [Fact]
    public void The_tutorial_can_be_replayed_after_a_match_of_many_cards_and_skipped()
    {
        var game = Server.Launch(setUp: player => player.Level = 12);
        game.PlayMatch(cards: 8, win: false).DismissPopups();
        game.Tap("Header/Settings");
        game.Tap("SettingsPopup/Tutorial");
        game.Tap("TutorView/Continue");
        game.Tap("Spotlight/Prompt");
        game.Wait(3);
        game.Tap("Tutorial/Skip");
        game.EnterMenu();
    }

    [Fact]
    public void A_refused_first_match_brings_back_the_cancel_button()
    {
        var game = Server.Install(Language.English).WithAccount(player => player.Matches = 0).Start();
        game.Tap("MenuGuide/Prompt");
        game.Tap("TutorView/Continue");
        game.Tap("MenuGuide/Prompt");
        // This refusal lasts to the end of the method. It turns the first match down, after which
        // Cancel must show, though the guided first match hides it.
        using var refused = Server.Interceptor.Refuse<MatchMakingRequest>();
        game.Tap("Pack1/Select");
        game.WaitFor("MatchMakingView/Cancel");
    }

    [Fact]
    public void The_guide_to_the_first_room_steps_aside_while_its_area_is_away()
    {
        var game = Server.Install(Language.English).WithAccount(player => player.Matches = 0).Start();
        game.WaitFor("MenuGuide");
        game.Call("AreaManager", "OnBackToAreaSelectionButtonClick");
        game.WaitFor("PoolingSystemManager");
        game.WaitGone("MenuGuide");

        // Choosing the area again brings the guide back at its first prompt, so the same three
        // taps lead to the card choice.
        game.Tap("PoolingSystemManager/Area0");
        game.Tap("MenuGuide/Prompt");
        game.Tap("TutorView/Continue");
        game.Tap("MenuGuide/Prompt");
        game.WaitFor("CardSelectionView");
    }

    /// <summary>The tutor's paper hides all of the ZELKORA button or none of it, and what lies on a cell stays on it.</summary>
    static void LooksTidy(Game game)
    {
        const float HalfGap = 6;
        // Each check runs only if its views are present, so a tutorial state without a match or
        // cards passes untested.
        if (game.Has("MatchView"))
            Assert.False(game.FliesOverText("MatchView"), "Confetti or sparkles lie over a text of the match.");
        if (game.Has("TutorView/Paper") && game.Has("MatchView/Bingo"))
            game.AssertNotCutAcross(game.Find("TutorView/Paper"), game.Find("MatchView/Bingo"));

        foreach (var tile in game.FindAll("CardTile"))
        {
            // Each side grows by 6: a tile from 100 to 200 allows stickers from 94 to 206. Only
            // shown, floating images directly under the tile are checked.
            var cell = SKRect.Inflate(tile.CanvasBounds, HalfGap, HalfGap);
            foreach (var sticker in tile.Children.Where(child => child is Image { IsShown: true, Floating: true }))
                Assert.True(cell.Contains(sticker.CanvasBounds), $"{sticker} spills out of {tile}.");
        }
    }

    /// <summary>
    /// A prompt as wide as the stage does not count; only a narrower one marks a spot to tap.
    /// </summary>
    static bool IsPrompting(Game game) => game.Find("Spotlight/Prompt").Size.X < Stage.Width;
}
