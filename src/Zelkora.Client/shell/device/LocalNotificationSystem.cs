namespace Zelkora.Client.Shell;

/// <summary>Schedules the reminders shown while the game is closed.</summary>
sealed class LocalNotificationSystem : Manager<LocalNotificationSystem>
{
    public static List<RetentionNotification> RetentionNotifications { get; set; } = [];

    /// <summary>Schedules one notification.</summary>
    public void RegisterNotification(string title, string message, double delayTimeSeconds, NotificationType notificationType)
    {
    }
}
