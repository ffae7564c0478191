namespace Zelkora.LocalServer;

/// <summary>Something sold for real money.</summary>
/// <param name="Price">In toman, as the client shows it.</param>
/// <param name="Grant">Hands over the goods. The money is already paid, so it must not refuse an offer that has ended.</param>
sealed record Product(string Sku, int Price, Action<Player> Grant, ShopBundle? Bundle = null);
