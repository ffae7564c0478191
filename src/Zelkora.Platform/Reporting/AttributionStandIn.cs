/*
 * Turns each attribution call into one journal entry under the service name given at construction,
 * so one class serves several services.
 */
namespace Zelkora.Platform;

/// <summary>Notes attribution events in the journal by name, leaving out every token and secret.</summary>
sealed class AttributionStandIn(ServiceJournal journal, string service) : IAttribution
{
    /// <summary>
    /// The secret shrinks to whether one was given; even an empty list notes "signed" as True.
    /// </summary>
    public void Start(
        string appToken, string environment, IReadOnlyList<long>? appSecret = null, bool opensDeferredLinks = false) =>
        journal.Write(
            service, nameof(Start),
            ("environment", environment), ("signed", appSecret is not null), ("deferredLinks", opensDeferredLinks));

    public void Track(string name, string token, int? revenue = null, string? currency = null) =>
        journal.Write(service, name, ("revenue", revenue), ("currency", currency));

    public void SetPushToken(string token) => journal.Write(service, nameof(SetPushToken));
}
