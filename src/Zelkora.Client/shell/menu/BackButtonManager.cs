namespace Zelkora.Client.Shell;

/// <summary>
/// The back key in the menu: it closes what lies on top, then leads to the map, then asks to quit. A message dialog is
/// answered only with its own buttons: the key leaves it be, since the question of quitting would take its place.
/// </summary>
sealed class BackButtonManager : Manager<BackButtonManager>
{
    static bool IsBlocked => App.Stage.Layered.Any(node => node.Layer == Layers.Blocker);

    public void OnBackButtonPressed()
    {
        if (DialogPopUpSystem.Current?.IsDialogOpen == true)
            return;

        ViewProfilePopup.Instance.DisablePopup();
        if (Modal.Topmost is { } popup)
            popup.Close();
        else if (AreaManager.Instance.IsAreaSelectionSceneLoaded)
            AreaManager.Instance.Initialize();
        else if (MinigameSceneLoader.Instance.IsMinigameSceneLoaded)
            MinigameSceneLoader.Instance.OnBackButtonPressed();
        else if (SeasonalEventManager.IsSeasonalEventSceneLoaded)
            SeasonalEventBackButtonManager.Current?.OnBackButtonPressed();
        else if (CardCollectionEventManager.IsCardCollectionEventSceneLoaded)
            CardCollectionEventBackButtonManager.Current?.OnBackButtonPressed();
        else if (MenuFooterManager.FooterIndex == MenuFooterManager.MapTab)
            DialogPopUpSystem.Instance.ShowMessageWithOkNoButtons("dialog_popup_quit_game", App.Quit);
        else
            MenuFooterManager.Instance.Select_Footer_Btn(MenuFooterManager.MapTab);
    }

    protected override void OnUpdate()
    {
        if (App.Input.BackPressed && Stored.Matches.Value != 0 && !IsBlocked)
            OnBackButtonPressed();
    }
}
