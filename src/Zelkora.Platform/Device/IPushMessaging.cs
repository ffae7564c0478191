namespace Zelkora.Platform;

/// <summary>The service through which the server reaches a device, by its token or by topic.</summary>
public interface IPushMessaging
{
    IReadOnlyList<string> Topics { get; }

    /// <param name="onUnavailable">Gets the name of the status that keeps the service from running.</param>
    void Start(Action<string> onToken, Action<string> onUnavailable);

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}
