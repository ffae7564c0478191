using System.Text.Json.Serialization;

namespace Zelkora.Models;

/// <summary>The base of everything that runs for a limited time. A reply that carries none means that none is running.</summary>
public class Event
{
    DateTime? _endDateTime;

    public int ID { get; set; }
    public string? EndDateTimeString { get; set; }

    /// <summary>The end on the device's clock, fixed by the first read.</summary>
    /// <exception cref="FormatException">The date is missing or malformed.</exception>
    [JsonIgnore]
    public DateTime EndDateTime => _endDateTime ??= SetEndDateTime();

    /// <summary>Like <see cref="EndDateTime"/>, but null when the date is missing or malformed.</summary>
    [JsonIgnore]
    public DateTime? EndDateTimeOrNull => _endDateTime ??= ServerTimeManager.SyncTimeOrNull(EndDateTimeString);

    /// <summary>Converts the end afresh, leaving the remembered value alone.</summary>
    public DateTime SetEndDateTime() => ServerTimeManager.SyncTimeWithServer(EndDateTimeString);
}
