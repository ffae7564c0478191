namespace Zelkora.Client.Shell;

/// <summary>Reports to the second attribution service.</summary>
sealed class AdTraceManager : Manager<AdTraceManager>
{
    /// <summary>Reports an event.</summary>
    public void TrackEvent(AdTraceEventEnum adTraceEvent)
    {
    }

    /// <summary>Reports an event with its revenue in toman.</summary>
    public void TrackEvent(AdTraceEventEnum adTraceEvent, int revenueAmount)
    {
    }

    /// <summary>Hands over the push token, by which uninstalls are measured.</summary>
    public void SetFirebasePushNotificationTokenForUninstall(string token)
    {
    }
}
