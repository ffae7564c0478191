namespace Zelkora.Client.Shell;

/// <summary>What a local notification is about.</summary>
enum NotificationType
{
    AwayForSomeDays,
    WheelOfFortune,
}
