namespace Zelkora.Client.Core;

/// <summary>Registers the device for push messages and their topics.</summary>
sealed class FirebaseManager : Manager<FirebaseManager>
{
    string? token;

    /// <summary>Starts the push service. Without it the game runs on with no token.</summary>
    public void Initialize() => App.Platform.Push.Start(
        OnTokenReceived, status => Debugger.LogError($"Could not resolve all Firebase dependencies: {status}"));

    /// <summary>Registers the push token with the game server, if one has arrived.</summary>
    public void SendFirebasePushNotificationTokenToServer()
    {
        if (string.IsNullOrEmpty(token))
            return;

        Debugger.Log("Sending PushNotification Registration...");
        ServerManager.Connection.Send(
            new SetFirebasePushIDRequest { FirebasePushID = token },
            _ => Debugger.Log("Successfully registered device for push notifications."));
    }

    public void SubscribeTopic(string topic) =>
        ChangeTopic(App.Platform.Push.Subscribe, topic, "Subscribed for topic in firebase: ");

    public void UnsubscribeTopic(string topic) =>
        ChangeTopic(App.Platform.Push.Unsubscribe, topic, "Unsubscribed for topic in firebase: ");

    static void ChangeTopic(Action<string> change, string topic, string logLine)
    {
        try
        {
            change(topic);
            Debugger.Log(logLine + topic);
        }
        catch (Exception exception)
        {
            Debugger.Log($"FirebaseManager {exception.Message}{exception.StackTrace}");
        }
    }

    void OnTokenReceived(string newToken)
    {
        // The log is mailed to support, so the token stays out of it.
        Debugger.Log("FCM Token = (hidden)");
        AdTraceManager.Current?.SetFirebasePushNotificationTokenForUninstall(newToken);
        token = newToken;
    }
}
