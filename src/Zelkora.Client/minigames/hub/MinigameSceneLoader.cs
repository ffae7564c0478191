namespace ZelkoraMinigame;

/// <summary>Opens a minigame's scene over the menu.</summary>
sealed class MinigameSceneLoader : Manager<MinigameSceneLoader>
{
    public bool IsMinigameSceneLoaded { get; private set; }

    /// <summary>Loads a minigame's scene.</summary>
    public IEnumerable<Wait> LoadMinigameScene(string sceneName) => [];

    /// <summary>Closes the scene and returns to the menu.</summary>
    public void UnloadMinigameScene() => IsMinigameSceneLoaded = false;

    /// <summary>Passes the back key to the open scene.</summary>
    public void OnBackButtonPressed()
    {
    }
}
