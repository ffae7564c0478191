/*
 * Turns each game-analytics call into one journal entry under a fixed service name, with the
 * arguments as named details. The journal stores details as text and drops those that are null, so
 * optional arguments can be passed on unchecked.
 */
namespace Zelkora.Platform;

/// <summary>Notes each game-analytics event in the journal.</summary>
sealed class GameAnalyticsStandIn(ServiceJournal journal) : IGameAnalytics
{
    const string Service = "GameAnalytics";

    /// <summary>
    /// Entries named with nameof change their event name in the journal when the method is renamed.
    /// </summary>
    public void Initialize() => journal.Write(Service, nameof(Initialize));

    public void SetCustomDimension(int number, string value) =>
        journal.Write(Service, "Dimension", ("number", number), ("value", value));

    public void Design(string eventId, float? value = null) =>
        journal.Write(Service, nameof(Design), ("id", eventId), ("value", value));

    /// <summary>
    /// Enum values are noted by name, so the flow reads "Source" rather than 1.
    /// </summary>
    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) => journal.Write(
        Service, nameof(Resource),
        ("flow", flow), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    /// <summary>
    /// Parts left null are missing from the entry, while a score of 0 is kept as "0".
    /// </summary>
    public void Progression(
        ProgressionStatus status, string progression01, string? progression02 = null, string? progression03 = null,
        int? score = null) => journal.Write(
        Service, nameof(Progression),
        ("status", status), ("progression01", progression01), ("progression02", progression02),
        ("progression03", progression03), ("score", score));

    public void Ad(AdEventAction action, AdEventType type, string network, string placement) =>
        journal.Write(Service, nameof(Ad), ("action", action), ("type", type), ("network", network), ("placement", placement));

    public void Business(string currency, long amount, string itemType, string itemId, string cartType) => journal.Write(
        Service, nameof(Business),
        ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId), ("cartType", cartType));
}
