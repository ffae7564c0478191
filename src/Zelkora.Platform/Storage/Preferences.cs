using System.Text.Json;
using System.Text.Json.Serialization;
using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>
/// Texts, integers and floats by key, kept in memory and written whole. A key holds one value: reading it as another
/// kind gives the fallback.
/// </summary>
public sealed partial class Preferences
{
    readonly string path;
    readonly AppLog log;
    readonly bool durable;
    readonly Dictionary<string, Value> values;
    bool changed;
    bool lastSaveFailed;

    public Preferences(string path, AppLog log, bool durable = true)
    {
        this.path = path;
        this.log = log;
        this.durable = durable;
        values = Load();
    }

    /// <summary>Readies the serializer by reading a file of one value, which takes a while the first time.</summary>
    internal static void Prepare() =>
        JsonSerializer.Deserialize("""{ "": { "Int": 0 } }"""u8, Format.Default.DictionaryStringValue);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Value { Int = value });

    public void SetFloat(string key, float value) => Set(key, new Value { Float = value });

    public void SetString(string key, string? value) => Set(key, new Value { Text = value ?? "" });

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes now, for what must not be lost to a kill later in this frame.</summary>
    public void Save()
    {
        if (!changed && !lastSaveFailed)
            return;
        changed = false;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format.Default.DictionaryStringValue), durable);
            lastSaveFailed = false;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            lastSaveFailed = true;
            log.Error($"Could not save {Path.GetFileName(path)}: {exception.Message}");
        }
    }

    /// <summary>Writes when something changed. A full disk is tried again at the next change, not at every frame.</summary>
    public void Flush()
    {
        if (changed)
            Save();
    }

    void Set(string key, Value value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    Dictionary<string, Value> Load()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), Format.Default.DictionaryStringValue)
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
            File.Move(path, aside);
            log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
            return [];
        }
    }

    readonly record struct Value(string? Text, int? Int, float? Float);

    /// <summary>How the files are read and written. Made as the program is built, it is ready sooner.</summary>
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    [JsonSerializable(typeof(Dictionary<string, Value>))]
    sealed partial class Format : JsonSerializerContext;
}
