namespace Zelkora.Platform;

/// <summary>Reminders that the device shows later, also when the game is closed.</summary>
public interface INotifications
{
    /// <summary>Those whose time has not yet come.</summary>
    IReadOnlyList<ScheduledNotification> Pending { get; }

    void RequestPermission();

    /// <summary>Schedules a notification in place of any with the same id.</summary>
    void Schedule(LocalNotification notification, TimeSpan delay);

    void CancelAll();
}

public sealed record LocalNotification(int Id, string Title, string Message, string? SmallIcon = null, string? LargeIcon = null);

public sealed record ScheduledNotification(LocalNotification Notification, DateTimeOffset Due);
