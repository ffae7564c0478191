/*
 * Shows one offer as a tile and carries its purchase through to the end. Initialize fills the
 * labels, picture, stock and timer from the offer and makes the tile visible; a press starts the
 * payment, and AfterPurchaseCompleted reports it, hands out the goods and lowers the stock. The
 * offer object is shared with whoever passed it in, so its count can change elsewhere and is read
 * again when the tile is shown. The tile hides when the stock or the time runs out.
 */
namespace Zelkora.Client.Shop;

/// <summary>The wide tile that shows and sells a bundle, in the shop or in an event's mini shop. It starts hidden.</summary>
class ShopBundleView : Column
{
    readonly Localize title = new(Styles.Outlined(58));
    readonly Localize description = new(Styles.Ink(30)) { Wrap = true };
    readonly Localize tagText = new(Styles.On(Hue.Violet, 32));
    readonly Localize remainedPurchases = new(Styles.Outlined(34)) { Grow = 1, TextAlign = Align.Start };
    readonly Image picture = new(null, 310);
    readonly RewardRow items = BundleSale.GoodsRow(side: 160, perLine: 4).At(Align.FillWidth);
    readonly DiscountSeal discount = new(124);
    readonly StruckText realPrice = StruckText.OnPill(38);
    readonly Timer timer = new();
    readonly SkinButton buy;
    readonly Node tag;
    /// <summary>
    /// An empty offer until Initialize replaces it, so that OnShown and a click need no null check
    /// on the offer itself.
    /// </summary>
    PlayerShopBundle offer = new();

    public ShopBundleView()
        : base(gap: 14)
    {
        (Align, Visible, Margin, Padding) = (Align.FillWidth, false, new Insets(Top: 14), new Insets(24, 36, 24, 32));
        buy = new SkinButton(Hue.Green, onClick: OnShopBundleClick, height: 108) { MinWidth = 320 };
        tag = Skin.Tag(tagText, Hue.Violet).Pinned(Align.TopStart, 28, -26);
        var paper = new Column(gap: 8) { Align = Align.FillWidth, Background = Skin.Paper, Padding = (16, 20) };
        Add(
            new Row(gap: 10) { Align = Align.FillWidth }.With(
                ShopArt.Lit(picture, 400).With(discount.Pinned(Align.TopEnd, 0, -4)),
                new Column(gap: 4) { Grow = 1 }.With(title, paper.With(items, description))),
            Extras,
            new Row(gap: 18) { Align = Align.FillWidth, Gather = Align.End, Padding = new Insets(Start: 14) }
                .With(remainedPurchases, realPrice, buy),
            tag,
            timer.Pinned(Align.TopEnd, -28, -32));
    }

    /// <summary>Room above the price for what a kind of bundle adds, such as the gift to teammates.</summary>
    protected Column Extras { get; } = new() { Align = Align.FillWidth };

    public virtual void Initialize(PlayerShopBundle bundle, ShopSnapTarget shopSnapTarget)
    {
        // Catches both a missing offer and an offer without a bundle. Returning here leaves the
        // earlier offer in place and the tile hidden.
        if (bundle?.ShopBundle is not { } record)
        {
            Debugger.LogError("A shop bundle without contents was skipped.");
            DisableObject();
            return;
        }

        (offer, Name, Background) = (bundle, record.SKU ?? "", ShopManager.GetShopBundleBGSprite(record.BundleType));
        title.SetText(record.Title);
        ShowIfAny(description, description, LocalizationManager.Pick(record.DescriptionEnglish, record.DescriptionFarsi));
        ShowIfAny(tag, tagText, LocalizationManager.Pick(record.TagEnglish, record.TagFarsi));
        items.Show(record.Goods);
        record.ShowPrices(realPrice, buy.Caption);
        discount.Show(record.DiscountPercent);
        // Puts the gift back first, so that a tile that is initialized again does not start from
        // the previous bundle's picture.
        picture.Sprite = Art.Gift(3, open: true);
        picture.SetSprite(record.ImageURL);
        Visible = true;
        SetRemainedPurchaseCount();
        SetTimer(shopSnapTarget);
    }

    /// <summary>
    /// Hands out the goods of a granted purchase; <paramref name="onClaim"/> runs when the player has claimed them.
    /// </summary>
    public virtual void AfterPurchaseCompleted(Action? onClaim)
    {
        // Cannot be null after a payment from this tile, since OnShopBundleClick starts none
        // without a bundle.
        var record = offer.ShopBundle!;
        Debugger.Log("Bought ShopBundle");
        record.ReportPurchase();
        // A tile in the active scene, or one already destroyed, uses the menu's popup, which adds
        // event currencies at once. A tile elsewhere uses the event's popup, which adds them on
        // the claim.
        if (IsDestroyed || IsWithin(App.Scenes.Active!))
            BundleSale.HandOutInMenu(record.Goods, onClaim);
        else
            BundleSale.HandOutInEvent(record.Goods, onClaim);

        // A null count means no limit: lowering null leaves null, which is not equal to 0, so the
        // tile stays. A count of 1 becomes 0, which hides the tile and tells the badge manager
        // that the pack has ended.
        offer.RemainedPurchaseCount--;
        SetRemainedPurchaseCount();
        if (offer.RemainedPurchaseCount == 0)
        {
            DisableObject();
            ShopPackBadgeManager.Current?.OnPackEnd();
        }
    }

    public void DisableObject() => Visible = false;

    // An event's own shop sells from the same record, and may have sold the last one meanwhile.
    protected override void OnShown()
    {
        SetRemainedPurchaseCount();
        // A null count compares as false here, so an offer without a limit stays visible.
        if (offer.RemainedPurchaseCount <= 0)
            DisableObject();
    }

    /// <summary>
    /// The holder may be the label itself, as for the description, or the node around it, as for
    /// the tag, whose background has to vanish along with its text.
    /// </summary>
    static void ShowIfAny(Node holder, Localize label, string text)
    {
        holder.Visible = text != "";
        label.SetText(text);
    }

    void SetTimer(ShopSnapTarget shopSnapTarget)
    {
        // Stops the countdown of an earlier Initialize, which could otherwise hide the tile at the
        // old offer's end even if the new one has no end.
        timer.Cancel();
        timer.Visible = offer.EndDateTimeOrNull is not null;
        if (offer.EndDateTimeOrNull is not { } end)
            return;

        ShopPackBadgeManager.Current?.AddSpecialPackData(end, shopSnapTarget);
        timer.Initialize(end, DisableObject);
    }

    /// <summary>
    /// Hides the label for an offer without a limit; it is called after each change of the offer or
    /// its count.
    /// </summary>
    void SetRemainedPurchaseCount()
    {
        remainedPurchases.Visible = offer.RemainedPurchaseCount is not null;
        remainedPurchases.SetKey("special_pack_remained_purchases", $"{offer.RemainedPurchaseCount}");
    }

    void OnShopBundleClick() => offer.ShopBundle?.Buy(() => AfterPurchaseCompleted(null));
}
