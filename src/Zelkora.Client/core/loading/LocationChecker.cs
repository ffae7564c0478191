namespace Zelkora.Client.Core;

/// <summary>Finds out which country the player is in.</summary>
sealed class LocationChecker : Manager<LocationChecker>
{
    public static string Country { get; set; } = "Iran";
    public static bool IsPlayerInIran => Country == "Iran";

    /// <summary>Whether real-money packs can be offered.</summary>
    public static bool ShowShopPacks() => IsPlayerInIran || GooglePlayPurchaseManager.IsInitialized;
}
