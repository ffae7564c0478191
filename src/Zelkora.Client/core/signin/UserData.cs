using System.Text.Json;

namespace Zelkora.Client.Core;

/// <summary>The account as the Play Games saved game holds it.</summary>
readonly record struct UserData(string? Username, string? Password)
{
    /// <summary>Null for a text that is no such JSON object.</summary>
    public static UserData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<UserData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
