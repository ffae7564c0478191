namespace Zelkora.Client.Shop;

/// <summary>
/// The tile that sells a coin pack. During a discount it still shows the catalogue's amount and price, struck through
/// where they change, and the discounted pack that it sells instead stands beside them as the offer.
/// </summary>
sealed class CoinPackView : PackTile
{
    readonly Label discountAmount = new(Styles.On(Hue.Gold, 44));
    readonly Label discountPrice = new(Styles.On(Hue.Gold, 40));
    readonly Node amountLine = StruckText.Line();
    readonly Node priceLine = StruckText.Line();
    readonly DiscountSeal discountSeal = new(108);
    readonly CoinPack coinPack;
    readonly int number;

    public CoinPackView(int index, CoinPack cataloguePack, CoinPackDiscount? discount)
        : base(ShopArt.Coins(index), "")
    {
        (Name, number, coinPack) = ($"CoinPack{index}", index + 1, discount?.DiscountedCoinPack ?? cataloguePack);
        var onAmount = Offer(discountAmount, 60).Named("DiscountAmount");
        var onPrice = Offer(discountPrice, 58).Named("DiscountPrice");
        Content.Insert(0, new Row(gap: 8) { AmountLabel.With(amountLine), onAmount });
        Buy.Caption.Add(priceLine);

        // The cut price stands over the button whose price it strikes out, in the flow, so that neither covers the other.
        Content.Insert(Content.Children.Count - 1, onPrice);

        // The seal sticks on a corner of the picture, under the amounts.
        Picture.Parent!.Add(discountSeal.Pinned(Align.TopEnd, -10));
        Buy.Clicked += OnCoinPackClick;

        AmountLabel.Text = cataloguePack.CoinAmount.ToString();
        Buy.Caption.SetPackPriceKey(cataloguePack.Price, cataloguePack.SKU, true);
        onAmount.Visible = amountLine.Visible = coinPack.CoinAmount != cataloguePack.CoinAmount;
        onPrice.Visible = priceLine.Visible = coinPack.Price != cataloguePack.Price;
        discountAmount.Text = coinPack.CoinAmount.ToString();
        discountPrice.Text = coinPack.Price.ToString();

        discountSeal.Show(discount?.DiscountPercent);
        SetTag(LocalizationManager.Pick(coinPack.TagEnglish, coinPack.TagFarsi));
    }

    /// <summary>A golden pill for what the discount gives instead.</summary>
    static Node Offer(Label text, float height) =>
        new Node
        {
            Background = new Slab(Hue.Gold, Slab.Round) { Lip = 5, Outline = 4 },
            Height = height,
            Padding = new Insets(16, 0, 16, 5),
        }.With(text);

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
