namespace ZelkoraMinigame;

/// <summary>Opens a minigame's scene over the menu, closes it again, and passes it the back key.</summary>
sealed class MinigameSceneLoader : Manager<MinigameSceneLoader>
{
    string minigameSceneName = "";

    public bool IsMinigameSceneLoaded { get; private set; }

    public bool IsOpen(string sceneName) => IsMinigameSceneLoaded && minigameSceneName == sceneName;

    /// <summary>A routine that loads a scene behind the loading overlay.</summary>
    public IEnumerable<Wait> LoadMinigameScene(string sceneName, Func<EventScene> create)
    {
        DialogPopUpSystem.Instance.EnableLoadingUI();
        App.Scenes.LoadAdditive(create, () => (IsMinigameSceneLoaded, minigameSceneName) = (true, sceneName));
        yield return Wait.Frame;

        DialogPopUpSystem.Instance.DisableLoadingUI();
        if (!IsMinigameSceneLoaded)
            yield break;

        ThemeManager.Current?.DisableTheme();
        FooterDrawerHandler.Current?.Close();
    }

    /// <summary>Closes the scene that was loaded last, whichever it is.</summary>
    public void UnloadMinigameScene()
    {
        IsMinigameSceneLoaded = false;
        NewRewardPopup.Current?.ClaimIfOpen();
        App.Scenes.Unload(minigameSceneName);
        ThemeManager.Current?.ApplyTheme();
    }

    /// <summary>Closes that scene only if it is the open one, as the end of its event must.</summary>
    public void UnloadMinigameScene(string sceneName)
    {
        if (IsOpen(sceneName))
            UnloadMinigameScene();
    }

    /// <summary>The end of free fall on its badge. An open free-fall scene has a countdown of its own.</summary>
    public void OnTimerEnd()
    {
        if (!IsOpen(FreeFallMinigameManager.SceneName))
            FreeFallMinigameManager.GetFreeFallMinigameDataFromServer();
    }

    /// <summary>The back key, once no popup is left to close.</summary>
    public void OnBackButtonPressed()
    {
        switch (minigameSceneName)
        {
            case FreeFallMinigameManager.SceneName:
                FreeFallMinigameManager.Current?.OnMenuButtonClick();
                break;
            case MemoryMinigameManager.SceneName:
                MemoryMinigameManager.OnMenuButtonClick();
                break;
            case BalloonsEventManager.SceneName:
                BalloonsEventBackButtonManager.Current?.OnBackButtonPressed();
                break;
        }
    }
}
