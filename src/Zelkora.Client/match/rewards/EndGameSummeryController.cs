/*
 * Plays the end screen as one routine that Open starts. Present runs each step of the reveal to
 * its end, waits for Next, then shows the summary, waits again and leaves for the menu.
 */
namespace Zelkora.Client.Match;

/// <summary>Runs the end screen: a step of the reveal for each press of Next, then the summary and the way out.</summary>
sealed class EndGameSummeryController : Manager<EndGameSummeryController>
{
    readonly EndScreenView view;
    bool isNextPressed;

    public EndGameSummeryController(EndScreenView view)
    {
        this.view = view;
        view.Next.Clicked += () => isNextPressed = true;
        Add(view);
    }

    public void Open()
    {
        InGameSceneManager.Instance.ShowMenuButton(false);
        view.Visible = true;
        Run(Present());
    }

    IEnumerable<Wait> Present()
    {
        var reveal = new ShowEndGameRewardsOneByOne(view);
        // Steps are made on demand: the next one is asked for after the press, so whatever it sets
        // up before its first wait appears only then.
        foreach (var step in reveal.Steps())
        {
            foreach (var wait in step)
                yield return wait;

            yield return NextButton();
            view.Next.Visible = false;
        }

        view.ShowSummary(reveal.TempReward, hasBingoed: GameManager.Instance.BingoedCardsAmount > 0);
        yield return NextButton();
        view.Next.Visible = false;
        if (GameManager.IsClassic)
            InterstitialAdManager.Instance.AfterMatchEnd(LeaveForMenu);
        else
            LeaveForMenu();
    }

    /// <summary>
    /// Does nothing if the scene manager is already gone when the callback arrives.
    /// </summary>
    static void LeaveForMenu() => InGameSceneManager.Current?.LoadMenuScene(false);

    Wait NextButton()
    {
        // Cleared before the wait, so that an earlier press can't skip this step.
        isNextPressed = false;
        view.Next.PopIn();
        return Wait.Until(() => isNextPressed);
    }
}
