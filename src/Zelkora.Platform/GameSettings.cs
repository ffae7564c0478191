using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelkora.Platform;

/// <summary>The settings of a build. Every address defaults to this machine or to nothing.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";
    public const string Loopback = "127.0.0.1";
    public const string DiscoveryPath = "/AppServer/Zelkora/index.php";
    public const int GamePort = 2023;
    public const int WebPort = 2024;

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter<Outage>(allowIntegerValues: false) },
    };

    /// <summary>The store edition, as the name of a member of the game's <c>Market</c> enumeration.</summary>
    public string Market { get; init; } = "GooglePlayStore";

    public string Version { get; init; } = typeof(GameSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>The two-letter country that the local server's geolocation reports; empty leaves it to the server.</summary>
    public string Country { get; init; } = "";

    /// <summary>Whether the button that mails the log to support is offered.</summary>
    public bool LoggerIsActive { get; init; } = true;

    /// <summary>Whether a save waits for the disk. Only throw-away data folders should turn this off.</summary>
    public bool DurableSaves { get; init; } = true;

    public IReadOnlyList<string> DiscoveryLinks { get; init; } = [$"http://{Loopback}:{WebPort}{DiscoveryPath}"];
    public string DefaultServerIP { get; init; } = Loopback;
    public int DefaultServerPort { get; init; } = GamePort;
    public bool ConnectToTestServer { get; init; }
    public string TestServerIP { get; init; } = Loopback;
    public int ProbeCount { get; init; } = 3;
    public IReadOnlyList<string> PingAddresses { get; init; } = [Loopback];

    /// <summary>Unless set, the lookup of the server that answers the first discovery link.</summary>
    public string GeolocationUrl
    {
        get => field ?? $"{WebOrigin}/geo{(Country == "" ? "" : $"?country={Uri.EscapeDataString(Country)}")}";
        init;
    }

    /// <summary>The gateway's scheme and authority; unless set, those of the first discovery link.</summary>
    public string GatewayHost
    {
        get => field ?? WebOrigin;
        init;
    }

    /// <summary>Unless set, the page of the server that answers the first discovery link.</summary>
    public string PrivacyPolicyUrl
    {
        get => field ?? $"{WebOrigin}/privacy";
        init;
    }

    public string StorePageUrl { get; init; } = "";
    public string InstagramUrl { get; init; } = "";
    public string TelegramUrl { get; init; } = "";
    public string SocialHandle { get; init; } = "zelkora";
    public string SupportEmail { get; init; } = "support@localhost";

    /// <summary>The web page that turns a shared lobby invitation into a link of the game; empty when there is none.</summary>
    public string InvitePageUrl { get; init; } = "";

    /// <summary>Where each edition is downloaded, by edition name.</summary>
    public IReadOnlyDictionary<string, string> DownloadLinks { get; init; } = new Dictionary<string, string>();

    public string IosDownloadLink { get; init; } = "";

    /// <summary>The game's id in the stores, and the scheme by which the gateway returns to it.</summary>
    public string AppId { get; init; } = "zelkora";

    public string GooglePlayAppId { get; init; } = "zelkora";
    public string CafeBazaarKey { get; init; } = "";
    public string MyketKey { get; init; } = "";

    /// <summary>Price texts of the Google Play stand-in by product id; it makes up those that are missing.</summary>
    public IReadOnlyDictionary<string, string> StorePrices { get; init; } = new Dictionary<string, string>();

    public string TapsellAppKey { get; init; } = "";
    public string AdiveryAppId { get; init; } = "";
    public string AdmobAppId { get; init; } = "";

    /// <summary>Slot ids by "Network/Format/Placement", such as "Tapsell/Rewarded/InMenu".</summary>
    public IReadOnlyDictionary<string, string> AdSlots { get; init; } = new Dictionary<string, string>();

    public string GoogleWebClientId { get; init; } = "";

    /// <summary>Where the saved game lives. Data folders that name the same one are one player's devices.</summary>
    public string SavedGamesDir { get; init; } = "";

    /// <summary>Event tokens by event name.</summary>
    public IReadOnlyDictionary<string, string> AdjustTokens { get; init; } = new Dictionary<string, string>();

    /// <summary>Event tokens by event name.</summary>
    public IReadOnlyDictionary<string, string> AdTraceTokens { get; init; } = new Dictionary<string, string>();

    public string AdTraceAppToken { get; init; } = "";
    public string AdTraceEnvironment { get; init; } = "Sandbox";

    /// <summary>An identifier and four integers, by edition name.</summary>
    public IReadOnlyDictionary<string, long[]> AdTraceSecrets { get; init; } = new Dictionary<string, long[]>();

    /// <summary>The stand-ins that fail from the start.</summary>
    public IReadOnlyList<Outage> Outages { get; init; } = [];

    string WebOrigin => DiscoveryLinks is [var first, ..] && WebAddress.TryParse(first, out var link)
        ? link.GetLeftPart(UriPartial.Authority)
        : $"http://{Loopback}:{WebPort}";

    /// <summary>The id of an ad slot. One that is not set goes by its own name, so no two slots are ever the same.</summary>
    public string AdSlotId(string network, AdFormat format, string placement)
    {
        var name = $"{network}/{format}/{placement}";
        return AdSlots.GetValueOrDefault(name, name);
    }

    /// <summary>Reads the data folder's settings file, when it has one.</summary>
    /// <exception cref="InvalidDataException">The file is there but unusable; the message is one line that says why.</exception>
    public static GameSettings Load(string dataDir)
    {
        var path = Path.Combine(dataDir, FileName);
        if (!Path.Exists(path))
            return new GameSettings();
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Json)
                ?? throw new JsonException("It holds no object.");
            return settings.FindFault() is { } fault ? throw new JsonException(fault) : settings;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Cannot use {path}: {exception.Message.ReplaceLineEndings(" ")}", exception);
        }
    }

    string? FindFault()
    {
        if (!DiscoveryLinks.All(link => WebAddress.TryParse(link, out _)))
            return $"{nameof(DiscoveryLinks)} must be http or https addresses.";
        if (DefaultServerPort is < 1 or > ushort.MaxValue)
            return $"{nameof(DefaultServerPort)} must be from 1 to {ushort.MaxValue}.";
        return ProbeCount < 1 ? $"{nameof(ProbeCount)} must be at least 1." : null;
    }
}
