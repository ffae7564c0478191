namespace Zelkora.Client.Shop;

/// <summary>The tile that sells a coin pack, or the discounted pack that stands in for it.</summary>
sealed class CoinPackView : PackTile
{
    readonly StruckText oldAmount = new(new TextStyle(36, Palette.SoftInk));
    readonly StruckText oldPrice = StruckText.OnPill(30);
    readonly DiscountSeal discountSeal = new(108);
    readonly CoinPack coinPack;
    readonly int number;

    public CoinPackView(int index, CoinPack cataloguePack, CoinPackDiscount? discount)
        : base(ShopArt.Coins(index), "")
    {
        (Name, number, coinPack) = ($"CoinPack{index}", index + 1, discount?.DiscountedCoinPack ?? cataloguePack);
        Content.Insert(0, new Row(gap: 4) { oldAmount, AmountLabel });
        Add(oldPrice.Pinned(Align.Bottom, y: -120), discountSeal.Pinned(Align.TopEnd, 14, 92));
        Buy.Clicked += OnCoinPackClick;

        AmountLabel.Text = coinPack.CoinAmount.ToString();
        oldAmount.Label.SetText(cataloguePack.CoinAmount.ToString());
        oldAmount.Visible = coinPack.CoinAmount != cataloguePack.CoinAmount;
        oldPrice.Visible = coinPack.Price != cataloguePack.Price;
        (oldPrice.Visible ? oldPrice.Label : Buy.Caption).SetPackPriceKey(cataloguePack.Price, cataloguePack.SKU, true);
        if (oldPrice.Visible)
            Buy.Caption.SetText(coinPack.Price.ToString());

        discountSeal.Show(discount?.DiscountPercent ?? 0);
        SetTag(LocalizationManager.Pick(coinPack.TagEnglish, coinPack.TagFarsi));
    }

    void OnCoinPackClick() => InAppPurchaseManager.BuyPack(
        coinPack.Price, coinPack.SKU, $"زلکورا - {coinPack.CoinAmount}سکه", coinPack.SKU, AfterPurchaseCompleted);

    void AfterPurchaseCompleted()
    {
        var itemId = $"CoinPack0{number}";
        Debugger.Log("Bought CoinPack");
        AnalyticsManager.Instance.CoinCurrencyAnalytics(true, coinPack.CoinAmount, "CoinPack", itemId);
        AnalyticsManager.Instance.SpentMoney(coinPack.Price, itemId, coinPack.SKU ?? "");
        MenuRewardPopupManager.Instance.ActiveRewardPopup(coinPack.CoinAmount, 0, 0, 0, "MainMenu_reward_popup_buy");
    }
}
