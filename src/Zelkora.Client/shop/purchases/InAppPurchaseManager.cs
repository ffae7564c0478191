namespace Zelkora.Client.Shop;

/// <summary>Sells packs for real money through the edition's store or the web gateway, and has the server grant them.</summary>
static class InAppPurchaseManager
{
    /// <summary>What each open purchase does once it is granted, by the id under which it is paid.</summary>
    static readonly Dictionary<string, (Scene? Scene, Action Action)> OnPurchaseSuccessActions = [];

    public static ShopProducts ShopProducts { get; set; } = new();

    /// <summary>As of the last login; a purchase since then does not count.</summary>
    public static bool IsBoughtAnyPack => Stored.IsBoughtAnyPack.IsTrue;

    /// <summary>Not the mere opposite of <see cref="IsBoughtAnyPack"/>: before any login neither holds.</summary>
    public static bool IsNonBuyer => Stored.IsBoughtAnyPack.IsFalse;

    /// <summary>Starts a purchase. The action runs at most once, and only after the server has granted this product.</summary>
    /// <param name="sku">The product's id at the server, the domestic stores and the gateway.</param>
    /// <param name="productId">Its id at Google Play, in any case of letters.</param>
    public static void BuyPack(int price, string? sku, string zarinpalDescription, string? productId, Action onSuccessAction)
    {
        var market = LoadingSceneManager.Market;
        var throughGooglePlay = market == Market.GooglePlayStore && !LocationChecker.IsPlayerInIran;
        var id = (throughGooglePlay ? productId?.ToLowerInvariant() : sku) ?? "";
        OnPurchaseSuccessActions[id] = (App.Scenes.Active, onSuccessAction);
        if (throughGooglePlay)
        {
            GooglePlayPurchaseManager.Instance.InitiatePurchase(id);
            return;
        }

        DialogPopUpSystem.Instance.EnableLoadingUI();
        if (market == Market.CafeBazaar)
            CafeBazaarEventListener.Instance.Purchase(id);
        else if (market == Market.Myket)
            MyketEventListener.Instance.Purchase(id);
        else
            ZarinpalManager.Instance.NewPurchase(price, zarinpalDescription, id);
    }

    /// <summary>Asks the server to grant a payment. The two actions are the billing path's own.</summary>
    /// <param name="isCheckingPreviousPurchase">True for a payment taken up again at start-up, which fails quietly.</param>
    public static void FinalizePurchase(
        string sku, string token, bool isFromGooglePlayIAP, Action? onSuccessAction, Action? onErrorAction,
        bool isCheckingPreviousPurchase)
    {
        Debugger.Log("Start FinalizePurchase Process");
        var request = new FinalizePurchaseRequest
        {
            Market = LoadingSceneManager.Market,
            SKU = sku,
            Token = token,
            IsFromGooglePlayIAP = isFromGooglePlayIAP,
        };
        ServerManager.Connection.Send(request, OnResult, () => TellBuyer("dialog_popup_buy_server_error"));

        void OnResult(FinalizePurchaseResponse reply)
        {
            try
            {
                if (reply.Result == FinalizePurchaseResponseResult.OK)
                {
                    onSuccessAction?.Invoke();
                    Deliver(sku, reply.Cards, isCheckingPreviousPurchase);
                }
                else
                {
                    onErrorAction?.Invoke();
                    TellBuyer("dialog_popup_buy");
                }
            }
            catch (Exception exception)
            {
                Debugger.LogError($"Exception in FinalizePurchase. {exception}");
                TellBuyer("dialog_popup_buy");
            }

            DialogPopUpSystem.Current?.DisableLoadingUI();
        }

        void TellBuyer(string key)
        {
            if (!isCheckingPreviousPurchase)
                DialogPopUpSystem.Current?.ShowMessageWithCloseButton(key);
        }
    }

    public static void ShowFailedMessage() => DialogPopUpSystem.Current?.ShowMessageWithCloseButton("dialog_popup_buy");

    static void Deliver(string id, List<CameraBundleItem>? cards, bool isPrevious)
    {
        if (cards is { Count: > 0 })
            CardCollectionEventManager.OnBuyCameraBundle(cards);

        // Without a buyer on the screen to show the goods, only loading again brings the totals up to date.
        if (!isPrevious && OnPurchaseSuccessActions.Remove(id, out var buyer) && buyer.Scene == App.Scenes.Active)
        {
            SoundManager.Current?.PlayEffect(Sfx.Purchase);
            buyer.Action();
        }
        else
        {
            DialogPopUpSystem.Current?.ShowMessageWithLoadGameAgainButton(
                "dialog_popup_previous_purchase_success", DialogMood.GoodNews);
        }
    }
}
