/*
 * Takes a purchase from a domestic store to the server's grant and then consumes it, in the one
 * edition whose market matches. OnStart initializes the store and, after the start-up requests,
 * reads its products and then the purchases it still keeps. New and old purchases meet in Submit,
 * which has InAppPurchaseManager ask for the grant. Success consumes either kind; a refusal
 * consumes only an old one.
 */
namespace Zelkora.Client.Shop;

/// <summary>Billing through a domestic store, which keeps each purchase until it is consumed. Idle in other editions.</summary>
abstract class StoreEventListener<T>(Market market, IAppStore store, string publicKey) : Manager<T>
    where T : StoreEventListener<T>
{
    public void Purchase(string sku)
    {
        // The catch covers what the call itself throws, while a failure that the store reports
        // arrives in OnPurchaseFailed. Both end in the same message to the buyer.
        try
        {
            store.Purchase(sku, OnPurchaseSucceeded, OnPurchaseFailed);
        }
        catch (Exception exception)
        {
            Debugger.LogError($"Exception in Purchasing product from {market}. {exception}");
            InAppPurchaseManager.ShowFailedMessage();
        }
    }

    protected override void OnStart()
    {
        if (LoadingSceneManager.Market != market)
            return;

        store.Initialize(publicKey, () => Debugger.Log("billingSupportedEvent"), Logged("billingNotSupportedEvent"));
        Run([Wait.While(() => MainMenuStartupRequestsManager.IsStartupRequestsRunning)]).Then(CallQueryInventory);
    }

    static Action<string> Logged(string eventName) => error => Debugger.Log($"{eventName}: {error}");

    static void OnPurchaseFailed(string error)
    {
        Debugger.Log($"purchaseFailedEvent: {error}");
        InAppPurchaseManager.ShowFailedMessage();
    }

    void CallQueryInventory()
    {
        var onFailed = Logged("queryInventoryFailedEvent");
        // The product list is read here, after the wait, and a missing one becomes an empty query.
        // Purchases are asked for only once the products have been answered; if either query
        // fails, that is just logged and the purchases stay in the store.
        store.QueryProducts(
            InAppPurchaseManager.ShopProducts?.OtherMarketsProducts ?? [],
            skus => store.QueryPurchases(purchases => OnQueryInventorySucceeded(purchases, skus.Count), onFailed),
            onFailed);
    }

    void OnQueryInventorySucceeded(IReadOnlyList<StorePurchase> purchases, int skuCount)
    {
        Debugger.Log($"queryInventorySucceededEvent. total purchases: {purchases.Count}, total skus: {skuCount}");

        // One that is refused a second time is consumed too, or its product could never be bought again.
        foreach (var purchase in purchases)
            Submit(purchase, onError: () => Consume(purchase), isPrevious: true);
    }

    void OnPurchaseSucceeded(StorePurchase purchase)
    {
        Debugger.Log($"purchaseSucceededEvent: {purchase}");
        // With no error action, a refused new purchase stays in the store, and the next successful
        // query submits it again as a previous one.
        Submit(purchase, onError: null, isPrevious: false);
    }

    void Submit(StorePurchase purchase, Action? onError, bool isPrevious) => InAppPurchaseManager.FinalizePurchase(
        purchase.ProductId, purchase.PurchaseToken, isFromGooglePlayIAP: false, () => Consume(purchase), onError, isPrevious);

    void Consume(StorePurchase purchase) => store.Consume(
        purchase.ProductId,
        consumed => Debugger.Log($"consumePurchaseSucceededEvent: {consumed}"),
        Logged("consumePurchaseFailedEvent"));
}
