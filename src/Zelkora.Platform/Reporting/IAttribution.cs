namespace Zelkora.Platform;

/// <summary>A service that measures where players come from and what they go on to do.</summary>
public interface IAttribution
{
    /// <param name="appSecret">An identifier and four integers; null for none.</param>
    void Start(string appToken, string environment, IReadOnlyList<long>? appSecret = null, bool opensDeferredLinks = false);

    /// <param name="name">What the game calls the event.</param>
    /// <param name="token">What the service calls it.</param>
    void Track(string name, string token, int? revenue = null, string? currency = null);

    void SetPushToken(string token);
}
