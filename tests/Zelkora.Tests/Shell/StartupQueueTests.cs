/*
 * Drives StartupQueue by hand: the queue calls Start for each request it launches, and Done
 * reports an answer and asks for more. The started list holds the launch order. Requests up to
 * ProgressionSystem, and Finish, are sequential; those between may run side by side.
 */
using Zelkora.Client.Shell;

namespace Zelkora.Tests.Shell;

public sealed class StartupQueueTests
{
    static readonly RequestNames[] All = Enum.GetValues<RequestNames>()[1..];

    readonly List<RequestNames> started = [];
    readonly HashSet<RequestNames> answeredAtOnce = [];
    readonly StartupQueue queue;

    public StartupQueueTests() => queue = new StartupQueue(All.Select(name => new ServerRequest(
        name,
        () => Start(name),
        name is <= RequestNames.ProgressionSystem or RequestNames.Finish ? RequestType.Sequential : RequestType.NonSequential)));

    [Fact]
    public void Two_fetches_run_alone_and_then_never_more_than_seven_however_they_report()
    {
        answeredAtOnce.Add(RequestNames.PlayWithFriends);
        queue.StartWaiting();
        // An answer to something that is not running must not release the next request.
        Done(RequestNames.Start);
        Assert.Equal(All[..1], started);

        Done(RequestNames.GetPlayerData);
        Done(RequestNames.GetPlayerData);
        Assert.Equal(All[..2], started);

        Done(RequestNames.ProgressionSystem);
        Done(RequestNames.ProgressionSystem);
        // Two sequential fetches, the full limit, and one more because PlayWithFriends answered at
        // once and freed its place. The repeated report frees no second one.
        Assert.Equal(All[..(3 + StartupQueue.RequestLimit)], started);

        foreach (var name in All[3..^1])
            Done(name);

        Assert.Equal(All, started);
        Assert.Equal(RequestNames.Finish, Assert.Single(queue.RemainedRequests).RequestName);
    }

    [Fact]
    public void Trying_again_restarts_every_failed_fetch_even_once_the_finish_waits()
    {
        RequestNames[] failing = [RequestNames.News, RequestNames.PiggyBank];
        answeredAtOnce.UnionWith(All[..^1].Except(failing));
        queue.StartWaiting();
        Array.ForEach(failing, queue.MarkFailed);
        // Finish is started too: a failed fetch does not hold it back.
        Assert.Equal(All, started);

        started.Clear();
        queue.RestartFailed();
        queue.RestartFailed();

        Assert.Equal(failing, started);
        Assert.False(queue.HasFailures);
    }

    void Start(RequestNames name)
    {
        started.Add(name);
        // Answering here calls StartWaiting from inside StartWaiting, so the queue must bear being
        // re-entered.
        if (answeredAtOnce.Contains(name))
            Done(name);
    }

    void Done(RequestNames name)
    {
        queue.MarkDone(name);
        queue.StartWaiting();
    }
}
