using System.Text.Json;

namespace Zelkora.Platform;

/// <summary>A list of records kept as JSON under one key of a preferences file.</summary>
sealed class StoredList<T>(Preferences store, string key)
{
    public IReadOnlyList<T> Items
    {
        get => JsonSerializer.Deserialize<T[]>(store.GetString(key, "[]")) ?? [];
        set => store.SetString(key, JsonSerializer.Serialize(value));
    }
}
