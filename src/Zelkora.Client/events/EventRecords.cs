namespace Zelkora.Client.Events;

/// <summary>Checks on the events that the server sends.</summary>
static class EventRecords
{
    /// <summary>The event, or none if its end cannot be read or it lacks what its screens need.</summary>
    public static T? IfUsable<T>(this T? record, Func<T, bool>? isComplete = null)
        where T : Event
    {
        if (record is null || (record.EndDateTimeOrNull is not null && (isComplete?.Invoke(record) ?? true)))
            return record;

        Debugger.LogError($"Events >>> A malformed {typeof(T).Name} is skipped.");
        return null;
    }
}
