namespace Zelkora.Platform;

/// <summary>The general analytics service: named events with named text or integer parameters.</summary>
public interface IAppAnalytics
{
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}
