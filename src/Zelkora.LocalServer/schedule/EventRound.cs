namespace Zelkora.LocalServer;

/// <summary>One run of an event.</summary>
sealed record EventRound(int Id, DateTime Start, DateTime End)
{
    /// <summary>How much of the round has passed, from 0 to 1.</summary>
    public double ProgressAt(DateTime now) => Math.Clamp((now - Start) / (End - Start), 0, 1);

    /// <summary>Gives an event's record this round's id and end.</summary>
    public T Stamp<T>(T record) where T : Event
    {
        record.ID = Id;
        record.EndDateTimeString = ServerDate.Format(End);
        return record;
    }
}
