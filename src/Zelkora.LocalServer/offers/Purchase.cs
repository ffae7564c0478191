namespace Zelkora.LocalServer;

/// <summary>A product that a player has just been granted.</summary>
sealed record Purchase(Player Buyer, Product Product)
{
    /// <summary>The cards that the bundle turned out to hold, added by the feature that draws them.</summary>
    public List<CameraBundleItem> Cards { get; } = [];
}
