/*
 * Carries a payment through the web gateway until the server grants it. NewPurchase requests it,
 * and an accepted reply puts it on the list and into the preferences before the page opens, so
 * that it survives if the game closes meanwhile. On resuming, the return link is matched to a
 * payment by its token, and the status OK submits it. OnStart also submits the stored payments
 * again, one after another. A payment leaves the list when it is granted, or when a retry is
 * refused after it has grown too old.
 */
using System.Text.Json;

namespace Zelkora.Client.Shop;

/// <summary>Payments through the web gateway. Each stays on a stored list until it is granted or has grown too old.</summary>
sealed class ZarinpalManager : Manager<ZarinpalManager>
{
    const string PendingKey = "zarinpal_pending_purchases";
    /// <summary>
    /// Serves both as the time a payment blocks a new one and as the age past which a refused retry
    /// drops it. Ages are cut to whole minutes for the countdown: at 12 minutes 40 seconds, 30 - 12
    /// leaves 18.
    /// </summary>
    const int MinutesToFinalizePendingPurchase = 30;

    readonly List<ZarinpalPurchase> pendingPurchases = LoadPendingPurchases();
    /// <summary>
    /// Counts the payments that this start-up has tried and kept.
    /// </summary>
    int nextPendingPurchaseIndex;
    /// <summary>
    /// True from the opening of the payment page to the first resume after it, so that other
    /// resumes show no failure message.
    /// </summary>
    bool isWaitingForPurchaseResult;

    public static string? MerchantID { get; set; }

    static string AppId =>
        LoadingSceneManager.Market == Market.GooglePlayStore ? App.Settings.GooglePlayAppId : App.Settings.AppId;

    static string CallbackUrl => $"{AppId}://zarinpal";

    /// <summary>Asks the gateway for a payment and sends the player to its page.</summary>
    public void NewPurchase(int price, string description, string sku) => App.Platform.Http.PostJson(
        App.Settings.GatewayHost + ZarinpalProtocol.RequestPath,
        ZarinpalProtocol.PaymentRequest(MerchantID, price, CallbackUrl, LoadingSceneManager.Market, description),
        reply => OnPaymentRequestAnswered(reply, price, sku),
        ZarinpalProtocol.UserAgent);

    /// <summary>The minutes for which a payment of that product still blocks a new one; 0 without such a payment.</summary>
    public int GetPendingPiggyBankPurchaseRemainedTime(string? sku) =>
        pendingPurchases.Find(purchase => purchase.SKU == sku) is { } pending
            ? MinutesToFinalizePendingPurchase - (int)AgeOf(pending).TotalMinutes
            : 0;

    protected override void OnStart()
    {
        App.Platform.Links.Resumed += OnApplicationResumed;
        Run([Wait.While(() => MainMenuStartupRequestsManager.IsStartupRequestsRunning)]).Then(RetryNextPendingPurchase);
    }

    /// <summary>
    /// Without this the event would go on calling a destroyed manager after a change of scene.
    /// </summary>
    protected override void OnDestroy() => App.Platform.Links.Resumed -= OnApplicationResumed;

    /// <summary>
    /// Subtracting two DateTimeOffset values compares instants, so a start stored in local time and
    /// a present in UTC give the right age, even after a change of time zone.
    /// </summary>
    static TimeSpan AgeOf(ZarinpalPurchase purchase) => App.Stage.Clock.GetUtcNow() - purchase.StartPurchaseTime;

    static List<ZarinpalPurchase> LoadPendingPurchases()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<List<ZarinpalPurchase?>>(App.Prefs.GetString(PendingKey, "[]"));
            // A null entry in the stored array is dropped here, and a stored null gives an empty
            // list.
            return [.. stored?.OfType<ZarinpalPurchase>() ?? []];
        }
        catch (JsonException exception)
        {
            Debugger.LogError($"Load ZarinpalPendingPurchases Exception {exception.Message}");
            return [];
        }
    }

    void OnPaymentRequestAnswered(HttpResult reply, int price, string sku)
    {
        // The reply can arrive after the scene is gone. Nothing has been stored by then and no
        // page is opened.
        if (IsDestroyed)
            return;

        Debugger.Log(
            reply.IsNetworkError ? $"Error While Sending: {reply.Error}" : $"Received: {ZarinpalProtocol.Masked(reply.Text)}");
        // A network error has no branch of its own; it ends here as long as its text holds no
        // accepted reply.
        if (ZarinpalProtocol.ReadAuthority(reply.Text) is not { } authority)
        {
            InAppPurchaseManager.ShowFailedMessage();
            return;
        }

        pendingPurchases.Add(new ZarinpalPurchase(sku, authority, price, App.Stage.Clock.GetLocalNow()));
        SavePendingPurchases();
        isWaitingForPurchaseResult = true;
        var page = ZarinpalProtocol.StartPayPage(App.Settings.GatewayHost, authority);
        App.Platform.Gateway.Open(new WebPayment(page, authority, CallbackUrl, price));
    }

    void OnApplicationResumed(string? link)
    {
        if (!isWaitingForPurchaseResult)
            return;

        isWaitingForPurchaseResult = false;
        Debugger.Log($"[ZarinManager] {ZarinpalProtocol.Masked(link)}");
        // The pattern matches only a link that could be read, so a missing or malformed one, an
        // unknown token and a status other than OK all fall through to the failure message. The
        // payment stays on the list for the next start-up.
        if (ZarinpalProtocol.ReadReturn(link) is var (authority, status)
            && pendingPurchases.Find(pending => pending.Token == authority) is { } purchase)
        {
            Debugger.Log($"[ZarinManager] recieved token '{ZarinpalProtocol.Mask}', Status: {status}");
            if (status == "OK")
            {
                Submit(purchase, () => Remove(purchase), onError: null, isPrevious: false);
                return;
            }
        }

        InAppPurchaseManager.ShowFailedMessage();
    }

    /// <summary>
    /// Each answer calls this again, so the payments go to the server one at a time until the index
    /// passes the end of the list. If the server cannot be reached, neither action runs and the
    /// chain stops there.
    /// </summary>
    void RetryNextPendingPurchase()
    {
        if (IsDestroyed || pendingPurchases.ElementAtOrDefault(nextPendingPurchaseIndex) is not { } purchase)
            return;

        Debugger.Log($"Finalizing PendingPayment with token: {ZarinpalProtocol.Mask}");
        Submit(purchase, RemoveAndGoOn, OnRefused, isPrevious: true);

        void RemoveAndGoOn()
        {
            Remove(purchase);
            RetryNextPendingPurchase();
        }

        void OnRefused()
        {
            // At exactly 30 minutes the payment is still kept.
            if (AgeOf(purchase).TotalMinutes > MinutesToFinalizePendingPurchase)
            {
                RemoveAndGoOn();
                return;
            }

            Debugger.Log("Still don't remove this failed pruchase and try again later");
            // Moves on only past a payment that stays, since a removal already shifts the next one
            // into its place. With A, B and C, a grant for A leaves B at index 0; if B is refused
            // and kept, index 1 is C.
            nextPendingPurchaseIndex++;
            RetryNextPendingPurchase();
        }
    }

    static void Submit(ZarinpalPurchase purchase, Action onSuccess, Action? onError, bool isPrevious) =>
        InAppPurchaseManager.FinalizePurchase(
            purchase.SKU, purchase.Token, isFromGooglePlayIAP: false, onSuccess, onError, isPrevious);

    void Remove(ZarinpalPurchase purchase)
    {
        // After a change of scene the list is the next manager's, whose payments this one's copy must not overwrite.
        var owner = Current ?? this;
        // Records compare by value, so this finds the entry even when the owner loaded its own
        // copy from the preferences.
        owner.pendingPurchases.Remove(purchase);
        owner.SavePendingPurchases();
    }

    void SavePendingPurchases()
    {
        App.Prefs.SetString(PendingKey, JsonSerializer.Serialize(pendingPurchases));
        App.Prefs.Save();
    }
}
