namespace Zelkora.LocalServer;

/// <summary>A client's first request: the version check, the clock and the general configuration.</summary>
sealed class ConfigFeature : Feature
{
    public ConfigFeature(World world) : base(world) =>
        OnAnyLink<AuthenticateRequest, AuthenticateResponse>((_, request) => Authenticate(request));

    ServerSettings Settings => World.Options.Settings;

    public override void FillGeneralConfigs(GeneralConfigs configs)
    {
        configs.CheckInternetConnection = CoreContent.InternetCheck;
        configs.ReconnectAttemptsConfig = CoreContent.Reconnect;
        configs.AdjustConfig = CoreContent.Attribution;
        configs.RetentionNotifications = CoreContent.RetentionNotifications;
        configs.IsWinterThemeActive = Settings.WinterTheme;
        configs.IsNowruzThemeActive = Settings.NowruzTheme;
        configs.IsRamadanThemeActive = Settings.RamadanTheme;
        configs.ShouldShowLoginPopupToNewUsers = Settings.ShowLoginPopupToNewUsers;
    }

    public override void FillSplitGroup(SplitGroup group)
    {
        group.NewPlayersConfig = CoreContent.NewPlayers;
        group.NewPlayersConfig.IsTutorialOptional = Settings.IsTutorialOptional;
    }

    // Version puts 1.2 before 1.2.0, which are one release to us.
    static bool IsOlder(Version version, Version than) => Padded(version) < Padded(than);

    static Version Padded(Version version) => new(version.Major, version.Minor, Math.Max(0, version.Build));

    AuthenticateResponse Authenticate(AuthenticateRequest request)
    {
        var version = Version.TryParse(request.AppVersion, out var parsed) ? parsed : new Version(0, 0);
        if (IsOlder(version, than: Settings.MinimumVersion))
            return new() { Result = AuthenticateResponseResult.ForceUpdate, VersionCheckMessages = CoreContent.UpdateMessages };

        var configs = new GeneralConfigs();
        World.Announce(feature => feature.FillGeneralConfigs(configs));
        var isBehind = IsOlder(version, than: Settings.RecommendedVersion);
        return new()
        {
            Result = isBehind ? AuthenticateResponseResult.NewerVersionAvailable : AuthenticateResponseResult.OK,
            GeneralConfigs = configs,
            ServerCurrentDateTimeString = ServerDate.Format(Now),
            VersionCheckMessages = isBehind ? CoreContent.UpdateMessages : null,
        };
    }
}
