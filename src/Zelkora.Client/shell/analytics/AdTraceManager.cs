namespace Zelkora.Client.Shell;

/// <summary>Reports to the attribution service that the build configures.</summary>
sealed class AdTraceManager : Manager<AdTraceManager>
{
    readonly IAttribution service = App.Platform.AdTrace;

    /// <summary>Starts the service, with the app secret of those editions that have one.</summary>
    public void StartService()
    {
        var settings = App.Settings;
        var isSigned = settings.Market is nameof(Market.CafeBazaar) or nameof(Market.GooglePlayStore) or nameof(Market.Myket);
        var secret = isSigned ? settings.AdTraceSecrets.GetValueOrDefault(settings.Market) : null;
        service.Start(settings.AdTraceAppToken, settings.AdTraceEnvironment, secret);
    }

    public void TrackEvent(AdTraceEventEnum adTraceEvent) => service.Track(adTraceEvent.ToString(), TokenOf(adTraceEvent));

    public void TrackEvent(AdTraceEventEnum adTraceEvent, int revenueAmount) =>
        service.Track(adTraceEvent.ToString(), TokenOf(adTraceEvent), revenueAmount, "Toman");

    /// <summary>Hands over the push token, by which uninstalls are measured.</summary>
    public void SetFirebasePushNotificationTokenForUninstall(string token) => service.SetPushToken(token);

    static string TokenOf(AdTraceEventEnum adTraceEvent) =>
        App.Settings.AdTraceTokens.GetValueOrDefault(adTraceEvent.ToString(), "");
}
