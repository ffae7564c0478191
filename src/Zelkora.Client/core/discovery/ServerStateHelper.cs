using System.Text.Json;

namespace Zelkora.Client.Core;

/// <summary>What a discovery link says: where the game servers are, and whether they are open.</summary>
sealed record ServerStateHelper
{
    public string?[]? NewIP { get; init; }
    public bool UnderMaintenance { get; init; }

    /// <summary>How many seconds the probes may take.</summary>
    public int Timeout { get; init; }

    public string? MaintenanceMessageFarsi { get; init; }
    public string? MaintenanceMessageEnglish { get; init; }
    public string? GooglePlayPolicyPopupNoticeFarsi { get; init; }
    public string? GooglePlayPolicyPopupNoticeEnglish { get; init; }

    /// <summary>Null for a text that is no such JSON object.</summary>
    public static ServerStateHelper? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerStateHelper>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The addresses of <see cref="NewIP"/> that are well formed, in order.</summary>
    public List<ServerAddress> Candidates() => [.. (NewIP ?? []).Select(ServerAddress.Parse).OfType<ServerAddress>()];
}
