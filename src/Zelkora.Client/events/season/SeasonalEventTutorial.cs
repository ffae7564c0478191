namespace ZelkoraSeasonalEvent;

/// <summary>Leads a first visit through one spin and on to the first item. A tap on a step presses the real button.</summary>
sealed class SeasonalEventTutorial : Manager<SeasonalEventTutorial>
{
    const string SeenKey = "SeasonalEventTutorialSeenBefore";

    readonly Spotlight overlay = new();

    /// <summary>Each step's button. A step on the map ends with its tap; for the others the slot machine says when.</summary>
    readonly (Button Button, bool IsOnMap)[] steps;

    int currentStep;

    public SeasonalEventTutorial(SeasonalEventManager season, SlotMachineManager slotMachine)
    {
        steps =
        [
            (season.Footer.SlotMachine, true),
            (slotMachine.SpinButton, false),
            (slotMachine.ClaimButton, false),
            (season.FirstItemDot, true),
        ];
        Add(overlay);
    }

    public static bool IsTutorialRunning => Current?.overlay.IsShown ?? false;

    /// <summary>Moves a running tutorial on.</summary>
    public void ShowNextStep()
    {
        if (IsTutorialRunning)
            ShowStep(currentStep + 1);
    }

    public void End() => overlay.Visible = false;

    protected override void OnStart()
    {
        if (App.Prefs.HasKey(SeenKey) || !SeasonalEventManager.IsUntouched || !SeasonalEventManager.HasEnoughSMCToSpin())
            return;

        ShowStep(0);
        App.Prefs.SetString(SeenKey, "true");
    }

    void ShowStep(int step)
    {
        currentStep = step;
        if (step == steps.Length)
        {
            End();
            return;
        }

        // The machine and its prize have a veil of their own, and are what the player should look at.
        var (button, isOnMap) = steps[step];
        (overlay.Dims, overlay.StandsAside) = (isOnMap, !isOnMap);
        overlay.Show(button, $"seasonal_event_tutorial_step_{step}", OnButtonClick);
    }

    void OnButtonClick()
    {
        var (button, isOnMap) = steps[currentStep];
        overlay.Show(null, null, null);
        button.Click();
        if (isOnMap)
            ShowNextStep();
    }
}
