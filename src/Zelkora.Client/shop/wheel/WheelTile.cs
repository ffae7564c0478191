namespace Zelkora.Client.Shop;

/// <summary>A wheel in the list of wheels, with the button that opens it.</summary>
abstract class WheelTile : Column
{
    protected WheelTile(WheelOffer wheel, float wheelSide)
        : base(gap: 14)
    {
        (Align, Grow, Background, Padding) = (Align.FillWidth, 1, Skin.Tile, new Insets(14, 14, 14, 28));
        Open = Skin.SmallButton(null, Hue.Green, () => WheelOfFortuneManager.Instance.OpenWheelOfFortunePopup(wheel)).At(Align.FillWidth);
        var emblem = WheelArt.Emblem(wheel, wheelSide).Spaced(new Insets(Top: 24, Bottom: 6));
        Add(
            new Localize(wheel.TitleKey, Styles.Ink(36)),
            new Node { new Image(new Rays(wheel.Hue.Bottom), wheelSide * 1.35f) { Floating = true }, emblem },
            Open,
            Notification);
    }

    protected SkinButton Open { get; }

    protected Dot Notification { get; } = new();
}
