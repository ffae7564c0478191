namespace ZelkoraMinigame.Memory;

/// <summary>The memory minigame's requests.</summary>
sealed class MemoryMinigameRequestsManager
{
    /// <summary>Fetches the running minigame.</summary>
    public void GetMinigameDataFromServer() =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.MemoryMinigame);
}
