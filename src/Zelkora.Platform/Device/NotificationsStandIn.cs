/*
 * Keeps reminders as a stored list of entries with their due times. Pending filters that list by
 * the clock on every read, and Schedule rebuilds it from Pending, so entries past their time leave
 * the storage at the next Schedule.
 */
namespace Zelkora.Platform;

/// <summary>Keeps the schedule on disk, and shows nothing.</summary>
sealed class NotificationsStandIn(StandInContext context, TimeProvider clock) : INotifications
{
    const string Service = "Notifications";

    readonly StoredList<ScheduledNotification> schedule = new(context.State, Service);

    public IReadOnlyList<ScheduledNotification> Pending => [.. schedule.Items.Where(entry => entry.Due > clock.GetUtcNow())];

    public void RequestPermission() =>
        context.Journal.Write(Service, "RequestPermission", ("granted", !context.Fails(Outage.NotificationPermission)));

    public void Schedule(LocalNotification notification, TimeSpan delay)
    {
        // Without permission nothing is stored or journaled, and the caller is not told.
        if (context.Fails(Outage.NotificationPermission))
            return;
        var others = Pending.Where(entry => entry.Notification.Id != notification.Id);
        // A delay of zero or less stores an entry that Pending already leaves out.
        schedule.Items = [.. others, new(notification, clock.GetUtcNow() + delay)];
        context.Journal.Write(
            Service, "Schedule",
            ("title", notification.Title), ("message", notification.Message), ("seconds", delay.TotalSeconds));
    }

    public void CancelAll()
    {
        schedule.Items = [];
        context.Journal.Write(Service, "CancelAll");
    }
}
