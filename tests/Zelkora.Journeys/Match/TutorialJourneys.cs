using Zelkora.Journeys.Shell;

namespace Zelkora.Journeys.Match;

public sealed class TutorialJourneys : Journey
{
    const int LastState = 30;

    static readonly int[] StatesToLookAt = [0, 1, 5, 6, 7, 8, 9, 11, 12, 19, 20, 22, 25, 27, 28, 29];

    [Theory, BothLanguages]
    public void A_new_player_is_led_through_the_tutorial_and_the_menu_into_his_first_match(Language language)
    {
        var game = Server.Launch(language);
        game.Call("MainMenuManger", "LoadTutorialScene");
        game.WaitForScene("Tutorial");
        for (var state = 0; state < LastState; state++)
        {
            game.Until(() => game.Log.Contains($"Tutorial State:{state}"));
            game.Until(() => game.CanTap("TutorView/Continue") || IsPrompting(game));
            if (StatesToLookAt.Contains(state))
                game.Shot($"tutorial/state-{state:00}", settle: 1.5);

            game.Tap(game.Has("TutorView/Continue") ? "TutorView/Continue" : "Spotlight/Prompt");
        }

        game.WaitForMenu();
    }

    static bool IsPrompting(Game game) => game.Find("Spotlight/Prompt").Size.X < Stage.Width;
}
