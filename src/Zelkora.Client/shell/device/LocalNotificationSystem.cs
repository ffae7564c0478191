/*
 * Creating the manager cancels what earlier visits scheduled, and OnStart then asks for permission
 * and schedules an entry for each reminder in RetentionNotifications. That list must therefore be
 * filled before OnStart runs. RegisterNotification does the scheduling and is open to other
 * callers too, such as for the wheel.
 */
namespace Zelkora.Client.Shell;

/// <summary>Schedules the reminders afresh on each visit to the menu, so that they reach only a player who stays away.</summary>
sealed class LocalNotificationSystem : Manager<LocalNotificationSystem>
{
    const double SecondsPerHour = 3600;

    static readonly Dictionary<NotificationType, (string Small, string Large)> NotificationIcons = new()
    {
        [NotificationType.AwayForSomeDays] = ("bell", "wrapped-gift"),
        [NotificationType.WheelOfFortune] = ("bell", "ferris-wheel"),
    };

    readonly INotifications service = App.Platform.Notifications;
    bool isRegisteredWheelOfFortuneNotification;

    public LocalNotificationSystem() => service.CancelAll();

    /// <summary>
    /// Static, so it can be set before an instance exists; null means no reminders.
    /// </summary>
    public static List<RetentionNotification>? RetentionNotifications { get; set; }

    /// <summary>Schedules one notification; of the wheel's, only the first of a visit.</summary>
    public void RegisterNotification(string title, string message, double delayTimeSeconds, NotificationType notificationType)
    {
        if (notificationType == NotificationType.WheelOfFortune)
        {
            if (isRegisteredWheelOfFortuneNotification)
                return;

            // Set before scheduling, so a failed attempt also uses up this instance's one wheel
            // notification.
            isRegisteredWheelOfFortuneNotification = true;
        }

        try
        {
            // A type with no entry gives a pair of null icon names, not an exception.
            var (small, large) = NotificationIcons.GetValueOrDefault(notificationType);
            var notification = new LocalNotification(App.Random.Next(), title, message, small, large);
            service.Schedule(notification, TimeSpan.FromSeconds(delayTimeSeconds));
        }
        catch (Exception exception)
        {
            // Logging instead of rethrowing lets OnStart go on to the next reminder.
            Debugger.LogError($"Failed sending local notification: {exception.Message}");
        }
    }

    protected override void OnStart()
    {
        service.RequestPermission();
        // OfType also drops null entries from the list.
        foreach (var reminder in RetentionNotifications?.OfType<RetentionNotification>() ?? [])
        {
            // An AwayHours of 24 becomes a delay of 86400 seconds.
            RegisterNotification(
                LocalizationManager.Pick(reminder.TitleEnglish, reminder.TitleFarsi),
                LocalizationManager.Pick(reminder.MessageEnglish, reminder.MessageFarsi),
                reminder.AwayHours * SecondsPerHour,
                NotificationType.AwayForSomeDays);
        }
    }
}
