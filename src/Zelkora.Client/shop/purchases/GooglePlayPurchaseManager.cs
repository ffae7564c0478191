/*
 * Takes a Google Play purchase from the request to its confirmation. OnStart initializes the store
 * in the Google Play edition alone; success there lets InitiatePurchase through and reads the
 * purchases still pending. New and pending purchases alike go through ProcessPurchase, which waits
 * for the main menu before the server is asked for the grant. Only a grant leads to
 * ConfirmPendingPurchase, so a refused purchase stays pending in the store and is taken up by a
 * later query.
 */
namespace Zelkora.Client.Shop;

/// <summary>Billing through Google Play, which keeps a purchase pending until it is confirmed. It outlives the scenes.</summary>
sealed class GooglePlayPurchaseManager : Manager<GooglePlayPurchaseManager>
{
    /// <summary>
    /// Keyed by the id as the store reports it, and case counts: an id in other letters is not
    /// found.
    /// </summary>
    readonly Dictionary<string, StoreProduct> products = [];

    /// <summary>
    /// Stays false in the other editions, where OnStart returns early, so InitiatePurchase never
    /// reaches the store there.
    /// </summary>
    public static bool IsInitialized { get; private set; }

    static IAppStore Store => App.Platform.GooglePlay;

    /// <summary>Makes the products known to the store, so that they can be priced.</summary>
    public void FetchGooglePlayProducts(List<string>? googlePlayProducts) => Store.QueryProducts(
        googlePlayProducts ?? [],
        OnProductsFetched,
        reason => Debugger.Log($"Fetching failed for the specified reason: {reason}"));

    /// <summary>The store's product with its price text; none when the store does not hold it.</summary>
    public StoreProduct? GetProduct(string productId)
    {
        if (!products.TryGetValue(productId, out var product))
            Debugger.Log($"Asked for a product that the store does not hold: {productId}");

        return product;
    }

    public void InitiatePurchase(string productId)
    {
        if (IsInitialized)
            Store.Purchase(productId, ProcessPurchase, reason => ShowPurchaseError(productId, reason));
        else
            Debugger.LogError("Purchase failed because Purchasing was not initialized correctly");
    }

    protected override void OnStart()
    {
        if (LoadingSceneManager.Market != Market.GooglePlayStore)
            return;

        Debugger.Log("Initializing purchasing");
        Store.Initialize("", OnInitialized, reason => Debugger.Log($"Purchasing failed to initialize. Reason: {reason}"));
    }

    static void ShowPurchaseError(string productId, string reason)
    {
        Debugger.LogError($"Purchase Failed for product: {productId} for Reason: {reason}");
        InAppPurchaseManager.ShowFailedMessage();
    }

    static void ConfirmPendingPurchase(StorePurchase purchase) => Store.Consume(
        purchase.ProductId,
        confirmed => Debugger.Log($"Confirmed {confirmed}"),
        reason => Debugger.LogError($"Confirming {purchase} failed: {reason}"));

    static IEnumerable<Wait> FinalizeInMenu(StorePurchase purchase)
    {
        Debugger.Log("Waiting to be in MainMenu");
        yield return Wait.Until(() => App.IsIn(SceneNames.MainMenu));
        Debugger.Log("Waiting for MainMenuStartupRequests to finish");
        yield return Wait.While(() => MainMenuStartupRequestsManager.IsStartupRequestsRunning);
        DialogPopUpSystem.Current?.EnableLoadingUI();
        // Passing false even for a purchase left from an earlier run means that a refusal is shown
        // to the player. After a restart no buyer's action is waiting for its id, so a grant ends
        // in the offer to load the game again. Without an error action, a refusal leaves the
        // purchase unconfirmed.
        InAppPurchaseManager.FinalizePurchase(
            purchase.ProductId, purchase.PurchaseToken, isFromGooglePlayIAP: true, () => ConfirmPendingPurchase(purchase),
            onErrorAction: null, isCheckingPreviousPurchase: false);
    }

    void OnInitialized()
    {
        Debugger.Log("Purchasing initialized");
        IsInitialized = true;
        // Catches purchases that were paid but not confirmed before the game last closed.
        Store.QueryPurchases(
            pending => pending.ToList().ForEach(ProcessPurchase),
            reason => Debugger.Log($"Pending purchases could not be read: {reason}"));
    }

    void OnProductsFetched(IReadOnlyList<StoreProduct> fetched)
    {
        Debugger.Log("Fetched successfully!");
        // The indexer replaces an entry that is already there, so fetching the same product twice
        // updates its price text instead of throwing.
        foreach (var product in fetched)
            products[product.ProductId] = product;

        foreach (var id in products.Keys)
            Debugger.Log(id);
    }

    void ProcessPurchase(StorePurchase purchase) => Run(FinalizeInMenu(purchase));
}
