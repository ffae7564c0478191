namespace Zelkora.Client.Shop;

/// <summary>Starts the ad networks.</summary>
static class AdNetworksInit
{
    public static List<AdNetwork> AdNetworksInOrder { get; set; } = [];

    /// <summary>Keeps the order in which the networks are tried, and starts them.</summary>
    public static void Initialize(List<AdNetwork> adNetworksInOrder) => AdNetworksInOrder = adNetworksInOrder;
}
