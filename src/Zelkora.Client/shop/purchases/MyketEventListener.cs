namespace Zelkora.Client.Shop;

/// <summary>Billing through Myket.</summary>
sealed class MyketEventListener()
    : StoreEventListener<MyketEventListener>(Market.Myket, App.Platform.Myket, App.Settings.MyketKey);
