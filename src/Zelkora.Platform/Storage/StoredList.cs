using System.Text.Json;

namespace Zelkora.Platform;

/// <summary>A list of records kept as JSON under one key of a preferences file.</summary>
sealed class StoredList<T>(Preferences store, string key)
{
    /// <summary>Readies the serializer of the list, which takes a while the first time, by writing and reading an empty one.</summary>
    public static void Prepare() => JsonSerializer.Deserialize<T[]>(JsonSerializer.Serialize(Array.Empty<T>()));

    public IReadOnlyList<T> Items
    {
        get => JsonSerializer.Deserialize<T[]>(store.GetString(key, "[]")) ?? [];
        set => store.SetString(key, JsonSerializer.Serialize(value));
    }
}
