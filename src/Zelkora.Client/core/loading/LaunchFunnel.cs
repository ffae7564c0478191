namespace Zelkora.Client.Core;

/// <summary>The numbered steps from the first picture to the login, by which analytics shows where players get stuck.</summary>
static class LaunchFunnel
{
    public static void Step(int number, string text) => AnalyticsManager.Current?.LaunchGameAnalytics($"{number}{text}");
}
