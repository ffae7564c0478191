namespace Zelkora.Client.Core;

/// <summary>Registers the device for push messages and their topics.</summary>
sealed class FirebaseManager : Manager<FirebaseManager>
{
    /// <summary>Registers the push token with the game server.</summary>
    public void SendFirebasePushNotificationTokenToServer()
    {
    }

    /// <summary>Starts receiving a topic's messages.</summary>
    public void SubscribeTopic(string topic)
    {
    }

    /// <summary>Stops receiving a topic's messages.</summary>
    public void UnsubscribeTopic(string topic)
    {
    }
}
