using System.Collections.Concurrent;

namespace Zelkora.Engine;

/// <summary>The road from other threads to the main one: what is posted runs at the start of the next frame.</summary>
public sealed class Dispatcher(AppLog log)
{
    readonly ConcurrentQueue<Action> posted = new();
    int running;

    /// <summary>Whether work begun with <see cref="Run"/> has yet to post its result.</summary>
    public bool IsBusy => Volatile.Read(ref running) > 0;

    internal int Waiting => posted.Count;

    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Does work on the thread pool and hands its result to <paramref name="then"/> on the main thread.</summary>
    public void Run<T>(Func<Task<T>> work, Action<T> then)
    {
        Interlocked.Increment(ref running);
        Task.Run(async () =>
        {
            try
            {
                var result = await work().ConfigureAwait(false);
                Post(() => then(result));
            }
            catch (Exception exception)
            {
                Post(() => log.Fault(exception));
            }
            finally
            {
                Interlocked.Decrement(ref running);
            }
        });
    }

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next.</summary>
    public void Drain() => Drain(Waiting);

    internal void Drain(int count)
    {
        for (; count > 0 && posted.TryDequeue(out var action); count--)
            log.Guard(action);
    }
}
