/*
 * Ties a network, a format and a placement to one slot ID, and sends every load, show and
 * readiness check to that network's SDK with the same three values. Subclasses add the rules on
 * when to request and how to react to events.
 */
namespace Zelkora.Client.Shop;

/// <summary>One ad slot of one network, with the means to log and report what happens to it.</summary>
abstract class AdModelBase(AdNetwork adNetwork, AdFormat format, AdPlacement adPlacement)
{
    public AdNetwork AdNetwork => adNetwork;

    public AdPlacement AdPlacement => adPlacement;

    /// <summary>
    /// Looked up once, at construction, so the settings must be ready before a slot is built.
    /// </summary>
    public string AdPlacementID { get; } = App.Settings.AdSlotId($"{adNetwork}", format, $"{adPlacement}");

    /// <summary>
    /// Any network other than Tapsell and Adivery falls through to Admob.
    /// </summary>
    protected IAdNetwork Sdk => adNetwork switch
    {
        AdNetwork.Tapsell => App.Platform.Tapsell,
        AdNetwork.Adivery => App.Platform.Adivery,
        _ => App.Platform.Admob,
    };

    protected bool CanShowAd => Sdk.IsLoaded(format, AdPlacementID);

    public void Load(Action onLoaded, Action<string> onFailed) => Sdk.Load(format, AdPlacementID, onLoaded, onFailed);

    protected void Show(AdShowEvents events) => Sdk.Show(format, AdPlacementID, events);

    protected void Log(string text) => Debugger.Log($"{adPlacement} {adNetwork} {format}Ad {text}");

    protected void LogSlotError(string reason) => Log($"Error: {AdPlacementID} error: {reason}");

    protected void ReportState(string action, string state) =>
        AnalyticsManager.Current?.CustomAdAnalytics(action, $"{adNetwork}", $"{adPlacement}", state);
}
