namespace Zelkora.LocalServer;

/// <summary>The end of a wait that the client counts down too, on a clock that matches ours only to the second.</summary>
static class Cooldown
{
    static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(3);
    static readonly TimeSpan SafelyPast = TimeSpan.FromMinutes(1);

    public static bool IsOver(DateTime end, DateTime now) => end <= now + Tolerance;

    /// <summary>The end as a date string. One that has passed, or was never set, is sent as a moment ago.</summary>
    public static string Format(DateTime end, DateTime now) => ServerDate.Format(end > now ? end : now - SafelyPast);
}
