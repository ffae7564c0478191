namespace Zelkora.Models;

/// <summary>Turns the server's dates into the device's local time. Only the client uses it.</summary>
public static class ServerTimeManager
{
    /// <summary>A date in this year or earlier means "not set".</summary>
    const int LastUnsetYear = 1000;

    /// <summary>The device's local time minus the server's; zero until it is measured.</summary>
    public static TimeSpan TimeDifferenceBetweenServerClient { get; set; }

    /// <summary>Measures the offset from a reply that has just arrived, taking it to be half a round trip old.</summary>
    /// <exception cref="FormatException">The server's time is missing or malformed.</exception>
    public static void Initialize(string? serverTime, TimeSpan requestRequiredTime, DateTime deviceNow) =>
        TimeDifferenceBetweenServerClient = deviceNow - ConvertStringToDateTime(serverTime) - requestRequiredTime / 2;

    /// <inheritdoc cref="ServerDate.Parse"/>
    public static DateTime ConvertStringToDateTime(string? dateTimeString) => ServerDate.Parse(dateTimeString);

    /// <inheritdoc cref="ServerDate.Parse"/>
    public static DateTime SyncTimeWithServer(string? dateTimeString) => SyncTimeWithServer(ServerDate.Parse(dateTimeString));

    /// <summary>Adds the offset, except to the dates that stand for "not set" and "never".</summary>
    public static DateTime SyncTimeWithServer(DateTime dateTime)
    {
        if (dateTime.Year <= LastUnsetYear || dateTime >= ServerDate.Never)
            return dateTime;

        // A server whose clock is absurd must not push a date off the calendar.
        var ticks = dateTime.Ticks + TimeDifferenceBetweenServerClient.Ticks;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), dateTime.Kind);
    }

    /// <summary>The local time of a server date, or null when the text is missing or malformed.</summary>
    public static DateTime? SyncTimeOrNull(string? dateTimeString) =>
        ServerDate.TryParse(dateTimeString, out var date) ? SyncTimeWithServer(date) : null;

    /// <summary>The local time at which an offer comes round again; without a usable date it never does.</summary>
    public static DateTime SyncTimeOrNever(string? dateTimeString) => SyncTimeOrNull(dateTimeString) ?? ServerDate.Never;
}
