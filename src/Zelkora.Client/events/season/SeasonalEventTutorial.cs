namespace ZelkoraSeasonalEvent;

/// <summary>Leads a first visit through one spin and on to the first item. A tap on a step presses the real button.</summary>
sealed class SeasonalEventTutorial : Manager<SeasonalEventTutorial>
{
    const string SeenKey = "SeasonalEventTutorialSeenBefore";

    readonly Spotlight overlay = new();

    /// <summary>Each step's button, and whether its tap is all it takes; else the slot machine says when to go on.</summary>
    readonly (Button Button, bool EndsWithTap)[] steps;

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
        if (step < steps.Length)
            overlay.Show(steps[step].Button, $"seasonal_event_tutorial_step_{step}", OnButtonClick);
        else
            End();
    }

    void OnButtonClick()
    {
        var (button, endsWithTap) = steps[currentStep];
        overlay.Show(null, null, null);
        button.Click();
        if (endsWithTap)
            ShowNextStep();
    }
}
