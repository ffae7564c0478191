/*
 * Answers plain GET requests that belong to no player or session. The constructor ties two paths
 * to Discover and one to Locate, and each handler builds its JSON anew from the world's address
 * and options, keeping nothing between requests.
 */
namespace Zelkora.LocalServer;

/// <summary>What a client asks over HTTP before it connects: where the game is, and where the player is.</summary>
sealed class DiscoveryFeature : Feature
{
    public const string DiscoveryPath = "/AppServer/Zelkora/index.php";
    public const string GeolocationPath = "/geo";

    const string FirstLinkPrefix = "/wordpress";
    const int ProbeTimeoutSeconds = 5;
    const string UnknownCountryCode = "ZZ";

    static readonly IReadOnlyList<(string Name, string Code)> Countries =
    [
        ("Iran", "IR"), ("Germany", "DE"), ("France", "FR"), ("Turkey", "TR"),
        ("Canada", "CA"), ("United Kingdom", "GB"), ("United States", "US"),
    ];

    public DiscoveryFeature(World world) : base(world)
    {
        OnWeb(HttpMethod.Get, DiscoveryPath, Discover);
        OnWeb(HttpMethod.Get, FirstLinkPrefix + DiscoveryPath, Discover);
        OnWeb(HttpMethod.Get, GeolocationPath, Locate);
    }

    /// <summary>
    /// The member names become the JSON names. UnderMaintenance takes its name from the setting, so
    /// renaming that property would also rename the field that the client reads.
    /// </summary>
    WebReply Discover(WebRequest request) => WebReply.Json(new
    {
        NewIP = new[] { World.Address.GameEndPoint },
        World.Options.Settings.UnderMaintenance,
        Timeout = ProbeTimeoutSeconds,
        MaintenanceMessageFarsi = CoreContent.MaintenanceFarsi,
        MaintenanceMessageEnglish = CoreContent.MaintenanceEnglish,
        GooglePlayPolicyPopupNoticeFarsi = CoreContent.PolicyNoticeFarsi,
        GooglePlayPolicyPopupNoticeEnglish = CoreContent.PolicyNoticeEnglish,
    });

    WebReply Locate(WebRequest request)
    {
        // The query goes before the setting, which steps in only for null.
        var wanted = request.Query.GetValueOrDefault("country") ?? World.Options.Settings.Country;
        // Matches a name or a code, whatever the case: "iran" and "ir" both give Iran and IR.
        // Something unlisted, such as "Spain", is echoed as the name with the code ZZ, and the
        // status is still success.
        var (country, countryCode) = Countries.FirstOrDefault(
            known => IsWanted(known.Name) || IsWanted(known.Code), (Name: wanted, Code: UnknownCountryCode));
        return WebReply.Json(new { status = "success", country, countryCode });

        bool IsWanted(string text) => text.Equals(wanted, StringComparison.OrdinalIgnoreCase);
    }
}
