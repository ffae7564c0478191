/*
 * Sells one hint pack: a press starts the payment, and a granted one is reported to analytics and
 * then offered in the menu's reward popup.
 */
namespace Zelkora.Client.Shop;

/// <summary>The tile that sells hours of hint time.</summary>
sealed class HintPackView : PackTile
{
    readonly HintPack hintPack;
    /// <summary>
    /// Counts from 1 for analytics, so index 0 is reported as "Hint Pack 01".
    /// </summary>
    readonly int number;

    /// <summary>
    /// The title is in hours while the pack holds minutes: 120 minutes read as 2.
    /// </summary>
    public HintPackView(int index, HintPack hintPack)
        : base(
            ShopArt.Hints(index), LocalizationManager.Format("shop_hint_hours", $"{hintPack.HintMinutes / 60}"), glow: Hue.Green)
    {
        (Name, number, this.hintPack) = ($"HintPack{index}", index + 1, hintPack);
        Buy.Caption.SetPackPriceKey(hintPack.Price, hintPack.SKU, true);
        Buy.Clicked += OnHintPackClick;
    }

    void OnHintPackClick() =>
        InAppPurchaseManager.BuyPack(hintPack.Price, hintPack.SKU, "زلکورا - عدد یاب", hintPack.SKU, AfterPurchaseCompleted);

    void AfterPurchaseCompleted()
    {
        Debugger.Log("Bought HintPack");
        AnalyticsManager.Instance.BoughtHintpack(number);
        AnalyticsManager.Instance.SpentMoney(hintPack.Price, $"Hint Pack 0{number}", hintPack.SKU ?? "");
        MenuRewardPopupManager.Instance.ActiveRewardPopup(0, 0, 0, hintPack.HintMinutes, "MainMenu_reward_popup_buy");
    }
}
