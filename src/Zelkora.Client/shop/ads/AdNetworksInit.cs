namespace Zelkora.Client.Shop;

/// <summary>Starts the ad networks, and keeps the order in which the server wants them tried.</summary>
static class AdNetworksInit
{
    /// <summary>A network that is not listed is never used.</summary>
    public static List<AdNetwork> AdNetworksInOrder { get; private set; } = [];

    public static void Initialize(List<AdNetwork>? adNetworksInOrder)
    {
        AdNetworksInOrder = adNetworksInOrder ?? [];
        var tapsell = App.Platform.Tapsell;
        tapsell.Initialize(
            App.Settings.TapsellAppKey, () => Debugger.Log($"{tapsell.Name} Initialized Successfully."), Debugger.Log);
        tapsell.SetConsent(true);
        App.Platform.Admob.Initialize(App.Settings.AdmobAppId);
        App.Platform.Adivery.Initialize(App.Settings.AdiveryAppId);
    }
}
