namespace Zelkora.Client.Shop;

/// <summary>A web payment that the server has not granted yet, as the preferences keep it.</summary>
/// <param name="Token">The gateway's authority.</param>
sealed record ZarinpalPurchase(string SKU, string Token, int Price, DateTimeOffset StartPurchaseTime);
