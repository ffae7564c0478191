namespace Zelkora.Client.Menu;

/// <summary>Switches between the map of an area and the list of areas, each a scene over the menu.</summary>
sealed class AreaManager : Manager<AreaManager>
{
    const string LastActiveAreaKey = "LastActiveAreaIndex";
    const float Pause = 0.5f;

    /// <summary>Opening this area is the first time that the way back to the list matters.</summary>
    const int HintedArea = 1;

    string areaSceneName = "";
    bool isLoadingArea;
    bool isLoadingList;
    bool isPresenting;
    bool isMapTab = true;

    public static int LastActiveAreaIndex => App.Prefs.GetInt(LastActiveAreaKey);

    public bool IsAreaSelectionSceneLoaded => PoolingSystemManager.Current is not null;

    static IReadOnlyList<MapAreaAsset> Areas => ProgressionSystemManager.Map.Areas;

    /// <summary>Shows the map of the last active area.</summary>
    public void Initialize()
    {
        if (!isPresenting)
            LoadArea(Areas.ElementAtOrDefault(LastActiveAreaIndex) is { IsUnlocked: true } last ? last.Index : 0);
    }

    /// <summary>Loads an area's map and then takes the list away, unless told not to. Only one load runs at a time.</summary>
    public void LoadArea(int id, bool deactivateAreaSelectionScene = true)
    {
        if (isLoadingArea)
            return;

        if (Areas.ElementAtOrDefault(id) is not { } area)
        {
            Debugger.LogError("Error! No area with this index");
            return;
        }

        UnloadAreaScene();
        (isLoadingArea, areaSceneName) = (true, area.SceneName);
        App.Scenes.LoadAdditive(() => new AreaScene(area), () =>
        {
            isLoadingArea = false;
            ShowForTab();
            App.Prefs.SetInt(LastActiveAreaKey, id);
            if (deactivateAreaSelectionScene)
                UnloadAreaSelectionScene();
        });
    }

    public void OnBackToAreaSelectionButtonClick()
    {
        LoadAreaSelectionScene();
        UnloadAreaScene();
    }

    /// <summary>Shows or hides the map, now or once it has loaded, as its tab is entered or left.</summary>
    public void SelectFooterButton(bool isMainMenuButton)
    {
        isMapTab = isMainMenuButton;
        ShowForTab();
    }

    /// <summary>Goes by the list to a newly opened area, and announces its first room there.</summary>
    public IEnumerable<Wait> StartShowingNewAreaUnlockedAnimation(int areaIndex)
    {
        Debugger.Log($"Showing Animation for unlocking Area {areaIndex}");
        var progression = ProgressionSystemManager.Instance;
        isPresenting = progression.Blocker.Visible = true;
        yield return Wait.Seconds(Pause);
        LoadAreaSelectionScene();
        yield return Wait.Until(() => IsAreaSelectionSceneLoaded);
        UnloadAreaScene();
        yield return Run(PoolingSystemManager.Instance.ScrollToUnlockedArea(areaIndex, Pause));

        LoadArea(areaIndex, deactivateAreaSelectionScene: false);
        yield return Wait.While(() => isLoadingArea);
        PoolingSystemManager.Instance.Visible = false;
        yield return Wait.Seconds(Pause);
        isPresenting = progression.Blocker.Visible = false;
        if (areaIndex == HintedArea)
            InMenuTutorialManager.Instance.ShowBackToAreaSelectionButtonTutorial();
        else
            progression.OpenRoomUnlockedPopup();
        UnloadAreaSelectionScene();
    }

    protected override void OnStart()
    {
        // Straight after loading, the assets do not know yet which areas are open.
        if (Stored.LastScene.Value != SceneNames.Loading)
            Initialize();
    }

    static void UnloadAreaSelectionScene() => App.Scenes.Unload(AreaSelectionScene.SceneName);

    void UnloadAreaScene() => App.Scenes.Unload(areaSceneName);

    void LoadAreaSelectionScene()
    {
        if (isLoadingList || IsAreaSelectionSceneLoaded)
            return;

        isLoadingList = true;
        App.Scenes.LoadAdditive(() => new AreaSelectionScene(), () =>
        {
            isLoadingList = false;
            ShowForTab();
        });
    }

    void ShowForTab()
    {
        RoomManager.Current?.Visible = isMapTab;
        PoolingSystemManager.Current?.Visible = isMapTab;
    }
}
