namespace Zelkora.Client.Shell;

/// <summary>Decides which of the menu's start-up fetches run. A fetch may report from within its own start.</summary>
sealed class StartupQueue(IEnumerable<ServerRequest> requests)
{
    public const int RequestLimit = 7;

    readonly List<ServerRequest> remained = [.. requests];
    readonly List<ServerRequest> executing = [];
    readonly HashSet<RequestNames> failed = [];

    /// <summary>The entries that have not reported done, in queue order.</summary>
    public IReadOnlyList<ServerRequest> RemainedRequests => remained;

    public bool HasFailures => failed.Count > 0;

    // The finishing entry never reports, and must not keep a failed fetch from starting again.
    bool IsGateOpen =>
        !executing.Exists(request => request is { Type: RequestType.Sequential, RequestName: not RequestNames.Finish });

    public void MarkDone(RequestNames name)
    {
        remained.RemoveAll(request => request.RequestName == name);
        executing.RemoveAll(request => request.RequestName == name);
        failed.Remove(name);
    }

    public void MarkFailed(RequestNames name)
    {
        if (executing.Exists(request => request.RequestName == name))
            failed.Add(name);
    }

    public void RestartFailed()
    {
        executing.RemoveAll(request => failed.Contains(request.RequestName));
        failed.Clear();
        StartWaiting();
    }

    public void StartWaiting()
    {
        while (IsGateOpen && executing.Count < RequestLimit && remained.Except(executing).FirstOrDefault() is { } next)
        {
            executing.Add(next);
            next.OnExecuteTasks();
        }
    }
}
