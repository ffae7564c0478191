namespace Zelkora.LocalServer;

/// <summary>
/// The bytes that the connections hold for their clients, in frames not yet whole and in replies not yet read, against one
/// budget for the whole server, so that many connections cannot together use up its memory though each keeps to its own
/// bounds. Past the budget, the connection that holds the most is closed.
/// </summary>
sealed class ByteBudget(long limit, Func<IReadOnlyList<TcpLink>> links)
{
    long held;

    public long Held => Interlocked.Read(ref held);

    public void Change(long bytes)
    {
        if (Interlocked.Add(ref held, bytes) <= limit || bytes <= 0)
            return;

        // What each holds is read before the total is looked at again. A closing connection gives its bytes back to the total
        // before it reads as empty, so a total still too high is never one of a connection that is read here as holding none.
        var holdings = links().Where(link => !link.IsClosed).Select(link => (Link: link, Bytes: link.HeldBytes)).ToList();
        if (Held > limit && holdings.Count > 0)
            holdings.MaxBy(holding => holding.Bytes).Link.Overflow(limit);
    }
}
