/*
 * Builds one wheel's tile from its offer, which is read once in the constructor, so that a changed
 * offer needs a new tile. Subclasses reach the button and the dot through the protected members.
 */
namespace Zelkora.Client.Shop;

/// <summary>A wheel in the list of wheels, with the button that opens it.</summary>
abstract class WheelTile : Column
{
    protected WheelTile(WheelOffer wheel, float wheelSide)
        : base(gap: 14)
    {
        (Align, Grow, Background, Padding) = (Align.FillWidth, 1, new Slab(Hue.Night, 36), new Insets(14, 14, 14, 28));
        Open = Skin.SmallButton(null, Hue.Green, () => WheelOfFortuneManager.Instance.OpenWheelOfFortunePopup(wheel))
            .At(Align.FillWidth);
        var emblem = WheelArt.Emblem(wheel, wheelSide).Spaced(new Insets(Top: 24, Bottom: 6));
        // The coin row hides when MostCoins is 0, which covers both missing rewards and a wheel
        // with no coin slot.
        Add(
            new Localize(wheel.TitleKey, Styles.Outlined(38)),
            new Node { new Image(new Rays(wheel.Hue.Top), wheelSide * 1.4f) { Floating = true }, emblem },
            new Row(gap: 8) { Visible = wheel.MostCoins > 0 }
                .With(new Localize("wheel_up_to", Styles.Gold(34), Skin.Number(wheel.MostCoins)), new Image(Art.Coin, 40)),
            Open,
            Notification);
    }

    protected SkinButton Open { get; }

    protected Dot Notification { get; } = new();
}
