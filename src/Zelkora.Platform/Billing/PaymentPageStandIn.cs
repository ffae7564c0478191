/*
 * Shows a web payment as a sheet and turns each of its three choices into one resume of the game
 * through DeepLinks. Paying posts to the page's address first and resumes only once that request
 * is answered; cancelling resumes with a NOK link, and leaving the page with no link at all.
 */
namespace Zelkora.Platform;

/// <summary>The payment page as a sheet. Paying is a POST to the page's address, which the local server books.</summary>
sealed class PaymentPageStandIn(StandInContext context, Http http, DeepLinks links) : IPaymentPage
{
    public void Open(WebPayment payment) =>
        context.Sheets.Show(new TestSheet(SheetKind.Gateway, new("Zarinpal", "زرین‌پال"), new("Payment gateway", "درگاه پرداخت"))
        {
            Icon = "credit-card",
            Lines =
            [
                new($"{payment.Amount:N0} Toman", $"{payment.Amount:N0} تومان"),
                new("No real money is charged.", "هیچ پول واقعی‌ای پرداخت نمی‌شه."),
            ],
            Choices =
            [
                SheetChoice.Pay(() => http.PostJson(payment.PageUrl, "{}", result => Return(payment, paid: result.IsOk))),
                SheetChoice.Cancel(() => Return(payment, paid: false)),
                new("Abandon", new("Leave the page", "ترک صفحه"), ChoiceRole.Other, _ => links.Resume(null)),
            ],
        });

    /// <summary>
    /// A failed POST also ends here as NOK, just like a cancel. The callback address must have no
    /// query of its own, since one is appended.
    /// </summary>
    void Return(WebPayment payment, bool paid)
    {
        context.Journal.Write("Gateway", paid ? "Paid" : "NotPaid", ("amount", payment.Amount));
        links.Resume($"{payment.CallbackUrl}?Authority={Uri.EscapeDataString(payment.Authority)}&Status={(paid ? "OK" : "NOK")}");
    }
}
