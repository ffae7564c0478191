/*
 * Stacks two public rows, timed wheels above purchase wheels with a line of text between; both
 * start empty, to be filled from outside.
 */
namespace Zelkora.Client.Shop;

/// <summary>The popup in which a wheel is chosen.</summary>
sealed class WheelsListView : Popup
{
    public WheelsListView()
        : base("wheel_of_fortune_title", width: 1000) =>
        Body.Add(TimedWheels, Skin.Text("wheel_bigger_prizes", 42), PurchaseWheels);

    public Row TimedWheels { get; } = new(gap: 24) { Align = Align.FillWidth };

    public Row PurchaseWheels { get; } = new(gap: 24) { Align = Align.FillWidth };
}
