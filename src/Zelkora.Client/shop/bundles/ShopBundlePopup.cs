/*
 * Fills a popup with one bundle and queues it among the menu's popups. When its turn comes, Open
 * applies the bundle's popup settings and starts the countdown, at whose end the purchase button
 * is disabled. A granted purchase goes to the bundle's shop tile if there is one, and is otherwise
 * reported and handed out here.
 */
namespace Zelkora.Client.Shop;

/// <summary>Features one bundle when the menu opens, for as long as its countdown lasts.</summary>
sealed class ShopBundlePopup : Manager<ShopBundlePopup>
{
    const int DefaultSeconds = 20;

    readonly ShopBundlePopupView view = new();
    bool isInitialized;

    public ShopBundlePopup()
    {
        view.Closed += () => MenuPopupsManager.Instance.OpenNextPopup();
        Add(view);
    }

    /// <summary>Queues the popup. Only the first bundle of a menu visit is taken.</summary>
    /// <param name="specialPackInShop">The tile that shows the same bundle; a one-time offer has none.</param>
    public void Initialize(ShopBundle specialPack, ShopBundleView? specialPackInShop)
    {
        if (isInitialized)
            return;

        isInitialized = true;
        // This reduced copy is what the popup shows and what it hands out for a bundle without a
        // tile; a tile works from the bundle's own goods.
        var goods = specialPack.Goods with { Negative = 0, Card = 0 };
        view.Title.SetText(specialPack.Title);
        view.Discount.Show(specialPack.DiscountPercent);
        view.Items.Show(goods);
        specialPack.ShowPrices(view.RealPrice, view.SalePrice);
        view.Buy.Clicked += () => specialPack.Buy(() => AfterPurchaseCompleted(specialPack, specialPackInShop, goods));
        MenuPopupsManager.Instance.AddToPopupList(PopupNames.ShopBundlePopup, () => Open(specialPack.ShopBundlePopupConfig));
    }

    void Open(ShopBundlePopupConfig? config)
    {
        view.Open();
        view.Picture.SetSprite(config?.ImageURL);
        view.Cancel.Caption.SetText(LocalizationManager.Pick(config?.CancelButtonTextEnglish, config?.CancelButtonTextFarsi));
        var text = LocalizationManager.Pick(config?.ActionButtonTextEnglish, config?.ActionButtonTextFarsi);
        view.Run(StartPurchaeButtonTimer(config?.ActionButtonTimerSeconds ?? DefaultSeconds, text));
    }

    /// <summary>
    /// Counts down in the caption, where # stands for the seconds left: a text of "Buy (#)" and 3
    /// seconds give "Buy (3)", "Buy (2)" and "Buy (1)". The cover fills evenly over the same time.
    /// </summary>
    IEnumerable<Wait> StartPurchaeButtonTimer(int seconds, string purchaseButtonText)
    {
        var text = purchaseButtonText == ""
            ? LocalizationManager.GetLocalizedValue("timer_purchase_button")
            : purchaseButtonText;
        if (seconds > 0)
            view.Cover.Tween(seconds, share => view.Cover.FillAmount = share, Ease.Linear);

        for (; seconds > 0; seconds--)
        {
            view.Buy.Caption.SetText(text.Replace("#", $"{seconds}"));
            yield return Wait.Seconds(1);
        }

        view.Buy.Caption.SetKey("purchase_button");
        view.Buy.Enabled = false;
    }

    void AfterPurchaseCompleted(ShopBundle bundle, ShopBundleView? tile, Rewards goods)
    {
        view.Visible = false;
        if (tile is not null)
        {
            // The tile reports the purchase, hands out the goods and lowers the stock itself, so
            // going on from here would do the first two twice.
            tile.AfterPurchaseCompleted(null);
            return;
        }

        Debugger.Log("Bought ShopBundle from ShopBundlePopup");
        bundle.ReportPurchase();
        BundleSale.HandOutInMenu(goods, onClaim: null);
    }
}
