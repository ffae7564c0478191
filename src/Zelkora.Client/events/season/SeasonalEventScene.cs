/*
 * Assembles the scene and connects the footer's two buttons to the slot machine and the help; the
 * season manager comes first because both connections and the tutorial use its buttons.
 */
namespace ZelkoraSeasonalEvent;

/// <summary>A season's map and slot machine, over the menu.</summary>
sealed class SeasonalEventScene(SeasonArt art) : EventScene(art.SceneName, new Solid(art.Hue.Lip))
{
    protected override void Build()
    {
        var season = new SeasonalEventManager(art);
        var slotMachine = new SlotMachineManager();
        var help = new SeasonalEventHelp(art);
        season.Footer.SlotMachine.Clicked += slotMachine.OnSlotMachineIconClick;
        season.Footer.Help.Clicked += help.OnHelpButtonClick;
        Add(season, slotMachine, new NewRewardPopup(), new SeasonalEventSoundManager(art), new SeasonalEventBackButtonManager());
        Add(new SeasonalEventTutorial(season, slotMachine), help);
    }
}
