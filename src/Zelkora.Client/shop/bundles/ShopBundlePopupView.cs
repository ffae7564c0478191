/*
 * Lays out the featured bundle's popup and exposes its parts, which ShopBundlePopup fills in and
 * whose purchase button it wires up; the only behaviour here is that Cancel closes the popup.
 */
namespace Zelkora.Client.Shop;

/// <summary>The popup of a featured bundle, whose purchase button is covered over as its time runs out.</summary>
sealed class ShopBundlePopupView : Popup
{
    public ShopBundlePopupView()
        : base(titleHue: Hue.Gold)
    {
        // Index 1 puts the cover right after the button's first child, ahead of those that
        // followed it.
        Buy.Insert(1, Cover.Pinned(Align.Fill));
        Cancel.Clicked += Close;
        Body.Add(
            Skin.Hero(new Node { Picture.Bobbing(), Discount.Pinned(Align.TopEnd, 150, 20).Pulsing() }, 380),
            Items,
            new Row(gap: 24) { RealPrice, SalePrice },
            Buy,
            Cancel);
    }

    public Image Picture { get; } = new(Art.Gift(3, open: true), 440);

    public DiscountSeal Discount { get; } = new(190);

    public RewardRow Items { get; } = BundleSale.GoodsRow(side: 180, perLine: 4, onTiles: true);

    public StruckText RealPrice { get; } = new(new TextStyle(48, Palette.SoftInk));

    public Localize SalePrice { get; } = new(Styles.Gold(76));

    public SkinButton Buy { get; } = new(Hue.Green) { Width = 680 };

    /// <summary>
    /// Starts empty, so the button is uncovered until the countdown raises the fill.
    /// </summary>
    public Image Cover { get; } = new(new Rounded(Palette.Ink.Faded(0.35f), 41)) { FillAmount = 0 };

    public SkinButton Cancel { get; } = Skin.SmallButton("shop_no_thanks", Hue.Blue);
}
