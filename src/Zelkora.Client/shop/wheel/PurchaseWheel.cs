namespace Zelkora.Client.Shop;

/// <summary>The tile of a wheel whose spins are bought. Its mark shows a spin that is paid for and waiting.</summary>
sealed class PurchaseWheel : WheelTile
{
    public PurchaseWheel(WheelOffer wheel)
        : base(wheel, wheelSide: 200)
    {
        Name = $"PurchaseWheel{wheel.Index}";
        Open.Caption.SetKey("buy_button");
        Open.Caption.SetPackPriceKey(wheel.Price, wheel.SKU, true);
        Notification.Visible = !wheel.NeedsPurchase;
    }
}
