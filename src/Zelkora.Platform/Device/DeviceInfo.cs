using System.Runtime.InteropServices;
using System.Text;

namespace Zelkora.Platform;

/// <summary>What the game tells the server about the machine. Each data folder counts as a device of its own.</summary>
public sealed class DeviceInfo(string dataDir, TimeProvider clock, bool durable = true)
{
    /// <summary>Made once and kept outside the preferences, so that it outlives a logout.</summary>
    public string Id { get; } = LoadOrCreateId(Path.Combine(dataDir, "device-id"), durable);

    public string Name => Environment.MachineName;
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public TimeZoneInfo TimeZone => clock.LocalTimeZone;

    /// <summary>A desktop has none.</summary>
    public string AdvertisingId => "";

    static string LoadOrCreateId(string path, bool durable)
    {
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
            return kept.ToString("N");
        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(id), durable);
        return id;
    }
}
