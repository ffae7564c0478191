namespace Zelkora.Client.Shop;

/// <summary>Billing through Cafe Bazaar.</summary>
sealed class CafeBazaarEventListener()
    : StoreEventListener<CafeBazaarEventListener>(Market.CafeBazaar, App.Platform.CafeBazaar, App.Settings.CafeBazaarKey);
