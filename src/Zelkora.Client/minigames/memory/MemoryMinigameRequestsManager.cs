/*
 * Sends the minigame's requests and passes each reply to the caller's callback. Start, power-up
 * and extra move share one SendOnce, while a win has its own and so does not share their state.
 */
namespace ZelkoraMinigame.Memory;

/// <summary>The memory minigame's requests. All but the fetch run under the loading overlay.</summary>
sealed class MemoryMinigameRequestsManager
{
    readonly SendOnce action = new();
    readonly SendOnce win = new();

    public void GetMinigameDataFromServer() => ServerManager.Connection.Send(
        new GetMemoryMinigameDataRequest(),
        reply =>
        {
            // Store the data before reporting the request as done, so that whatever the startup
            // does next finds it in place.
            MemoryMinigameManager.SetMinigameData(reply);
            MainMenuStartupRequestsManager.Current?.OnRequestIsDone(RequestNames.MemoryMinigame);
        },
        () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.MemoryMinigame));

    /// <summary>
    /// A missing resource list becomes an empty one, so the callback need not check for null.
    /// </summary>
    public void SendStartMinigameRequestToServer(Action<List<MemoryMinigameInfiniteModeResourceType>> onSuccess) =>
        action.Send(new StartMemoryMinigameRequest(), reply => onSuccess(reply.InfiniteModeResources ?? []));

    /// <summary>
    /// The rewards are passed on as they come, null included.
    /// </summary>
    public void SendWinMinigameRequestToServer(Action<InfiniteModeWinLevelRewards?> onSuccess) =>
        win.Send(new WinMemoryMinigameRequest(), reply => onSuccess(reply.InfiniteModeWinLevelRewards));

    public void SendUsePowerupRequestToServer(Action onSuccess) =>
        action.Send(new UsePowerupMemoryMinigameRequest(), _ => onSuccess());

    public void SendGetOneMoreMoveRequestToServer(int step, Action onSuccess) =>
        action.Send(new GetOneMoreMoveMemoryMinigameRequest { Step = step }, _ => onSuccess());
}
