namespace Zelkora.Platform;

/// <summary>Notes each app-analytics event in the journal.</summary>
sealed class AppAnalyticsStandIn(ServiceJournal journal) : IAppAnalytics
{
    public void LogEvent(string name, params (string Name, object? Value)[] parameters) =>
        journal.Write("AppAnalytics", name, parameters);
}
