namespace Zelkora.LocalServer;

/// <summary>
/// How many requests one connection may have handled: a burst at once, and then a steady rate. A request past it is due
/// later, and is only read then, so that a client that sends without end waits on its own socket rather than on the world.
/// </summary>
sealed class RequestBudget(double perSecond, int burst, TimeProvider clock)
{
    double tokens = burst;
    long filledAt = clock.GetTimestamp();

    /// <summary>Takes the next request's share, and says how long it must wait for it; no time when it need not.</summary>
    public TimeSpan Take()
    {
        var now = clock.GetTimestamp();
        tokens = Math.Min(burst, tokens + clock.GetElapsedTime(filledAt, now).TotalSeconds * perSecond);
        filledAt = now;
        tokens--;
        return tokens >= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(-tokens / perSecond);
    }
}
