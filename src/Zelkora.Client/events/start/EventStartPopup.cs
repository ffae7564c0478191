namespace Zelkora.Client.Events;

/// <summary>Announces an event.</summary>
sealed class EventStartPopup : Manager<EventStartPopup>
{
    /// <summary>Queues the announcement, once per event. Empty texts fall back to the kind's own.</summary>
    public void Initialize(
        EventsArtAsset.Event currentEvent, DateTime endDateTime, string? title = null, string? description = null,
        bool needButton = false)
    {
    }

    /// <summary>Opens the announcement at once.</summary>
    public void ShowPopup(
        EventsArtAsset.Event currentEvent, DateTime endDateTime, string? title = null, string? description = null,
        bool needButton = false)
    {
    }
}
