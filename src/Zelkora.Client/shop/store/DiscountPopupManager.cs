/*
 * Fills the announcement and queues it among the menu's popups. DiscountManager calls Initialize
 * for an active discount, and the stored key lets only the first call through. The same manager
 * deletes the key when it deactivates the discount, so that the next one is announced again.
 */
namespace Zelkora.Client.Shop;

/// <summary>Announces a discount on coin packs, once.</summary>
sealed class DiscountPopupManager : Popup
{
    public const string ShownKey = "IsShownDiscountPopup";

    readonly Localize description = Skin.Text(size: 44);
    readonly Timer timeLeft = new();
    readonly DiscountSeal bestDiscount = new(170);

    public DiscountPopupManager()
        : base(titleHue: Hue.Red)
    {
        var coins = new Image(ShopArt.Coins(5), 380).Bobbing().With(bestDiscount.Pinned(Align.TopEnd, 100).Pulsing());
        var openShop = Skin.Button("shop_discount_button", Hue.Green, OpenShop).Named("OpenShop");
        Body.Add(Skin.Hero(coins, 380), description, timeLeft, openShop);
        Closed += () => MenuPopupsManager.Instance.OpenNextPopup();
    }

    public void Initialize(ShopDiscount discount, DateTime endDateTime)
    {
        if (App.Prefs.HasKey(ShownKey))
            return;

        // Set when the popup is queued, not when it opens.
        App.Prefs.SetString(ShownKey, "True");
        Title.SetText(LocalizationManager.Pick(discount.PopupTitleEnglish, discount.PopupTitleFarsi));
        description.SetText(LocalizationManager.Pick(discount.PopupDescriptionEnglish, discount.PopupDescriptionFarsi));
        // Max skips nulls and gives null for an empty list: 10, null and 25 show 25, and no offers
        // show 0.
        bestDiscount.Show(discount.CoinPackDiscounts?.Max(offer => offer?.DiscountPercent) ?? 0);
        timeLeft.Initialize(endDateTime);
        MenuPopupsManager.Instance.AddToPopupList(PopupNames.ShopOff, Open);
    }

    void OpenShop()
    {
        Close();
        ShopManager.Instance.SnapShop(ShopSnapTarget.Coin);
    }
}
