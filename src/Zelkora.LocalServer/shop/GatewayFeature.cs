using System.Security.Cryptography;
using System.Text.Json;

namespace Zelkora.LocalServer;

/// <summary>Plays the web payment gateway. It knows amounts and authorities, and neither players nor products.</summary>
sealed class GatewayFeature : Feature
{
    const int Accepted = 100;
    const int IncompleteRequest = -1;
    const int UnknownMerchant = -2;
    const int AuthorityLength = 36;

    public GatewayFeature(World world) : base(world)
    {
        OnWeb(HttpMethod.Post, "/pg/rest/WebGate/PaymentRequest.json", RequestPayment);
        OnWeb(HttpMethod.Post, "/pg/StartPay/", request => Pay(Uri.UnescapeDataString(request.LastSegment)));
    }

    Dictionary<string, Payment> Payments => World.Shared<GatewayBooks>().ByAuthority;

    public bool IsPaid(string authority, int amount) =>
        Payments.GetValueOrDefault(authority) is { IsPaid: true } payment && payment.Amount == amount;

    /// <summary>Books the money for an authority, as the payment page does.</summary>
    public WebReply Pay(string authority)
    {
        if (!Payments.TryGetValue(authority, out var payment))
            return WebReply.NotFound;

        payment.IsPaid = true;
        return Answer(Accepted);
    }

    static PaymentRequest? Read(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<PaymentRequest>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static WebReply Answer(int status, string authority = "") => WebReply.Json(new { Status = status, Authority = authority });

    WebReply RequestPayment(WebRequest request)
    {
        if (Read(request.Body) is not { Amount: > 0, CallbackURL.Length: > 0 } asked)
            return Answer(IncompleteRequest);

        if (asked.MerchantID != ShopContent.MerchantId)
            return Answer(UnknownMerchant);

        var authority = RandomNumberGenerator.GetHexString(AuthorityLength);
        Payments[authority] = new Payment { Amount = asked.Amount };
        return Answer(Accepted, authority);
    }

    sealed record PaymentRequest(string? MerchantID, int Amount, string? CallbackURL);

    sealed class GatewayBooks
    {
        public Dictionary<string, Payment> ByAuthority { get; } = [];
    }

    sealed class Payment
    {
        public int Amount { get; init; }

        public bool IsPaid { get; set; }
    }
}
