namespace ZelkoraSeasonalEvent;

/// <summary>The back key in the season's scene, once the menu has found no popup that it may close.</summary>
sealed class SeasonalEventBackButtonManager : Manager<SeasonalEventBackButtonManager>
{
    public void OnBackButtonPressed()
    {
        // What is still open waits for its prize to be claimed.
        if (SeasonalEventTutorial.IsTutorialRunning || App.Stage.Layered.Any(node => node is Modal))
            return;

        if (SeasonalEventManager.Instance.SelectedItemPopup is { IsShown: true } popup)
            popup.OnCanvasBGClick();
        else
            SeasonalEventManager.UnloadSeasonalEventScene();
    }
}
