namespace Zelkora.Platform;

/// <summary>The web gateway's payment page. The outcome arrives through <see cref="DeepLinks.Resumed"/>.</summary>
public interface IPaymentPage
{
    void Open(WebPayment payment);
}

/// <summary>A payment that the gateway has accepted and the player has yet to make.</summary>
/// <param name="PageUrl">The start-pay page, ending in the escaped authority.</param>
/// <param name="CallbackUrl">The return address that the payment was requested with.</param>
public sealed record WebPayment(string PageUrl, string Authority, string CallbackUrl, int Amount)
{
    public override string ToString() => $"Payment of {Amount}";
}
