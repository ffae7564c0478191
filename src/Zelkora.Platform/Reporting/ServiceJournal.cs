using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>The file in which the stand-ins note what they were told, a JSON object a line. It holds no key or token.</summary>
public sealed class ServiceJournal(string path, TimeProvider clock, AppLog log)
{
    public const string FileName = "services.jsonl";

    /// <summary>A longer file makes way for a new one, and replaces the one before it.</summary>
    const long MaxBytes = 4 << 20;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly List<JournalEntry> unwritten = [];
    bool reportedFailure;

    /// <summary>Readies the serializer of the entries, which takes a while the first time, by writing one.</summary>
    internal static void Prepare() =>
        JsonSerializer.Serialize(new JournalEntry(default, "", "", new Dictionary<string, string> { [""] = "" }), Json);

    /// <summary>Every entry of the file, earlier runs included.</summary>
    public IReadOnlyList<JournalEntry> Read()
    {
        Flush();
        var lines = File.Exists(path) ? File.ReadLines(path) : [];
        return [.. lines.Select(line => JsonSerializer.Deserialize<JournalEntry>(line, Json)!)];
    }

    internal void Write(string service, string name, params (string Key, object? Value)[] details)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in details)
        {
            if (value?.ToString() is { } text)
                texts[key] = text;
        }

        unwritten.Add(new JournalEntry(clock.GetUtcNow(), service, name, texts));
    }

    internal void Flush()
    {
        if (unwritten.Count == 0)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                File.Move(path, $"{path}.old", overwrite: true);
            OwnerOnly.Append(path, Encoding.UTF8.GetBytes(
                string.Concat(unwritten.Select(entry => JsonSerializer.Serialize(entry, Json) + Environment.NewLine))));
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            if (!reportedFailure)
                log.Warning($"Could not write {FileName}: {exception.Message}");
            reportedFailure = true;
        }

        unwritten.Clear();
    }
}

public sealed record JournalEntry(DateTimeOffset Time, string Service, string Event, IReadOnlyDictionary<string, string> Details);
