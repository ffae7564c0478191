using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Zelkora.LocalServer;

/// <summary>Plays the web payment gateway. It knows amounts and authorities, and neither players nor products.</summary>
/// <remarks>
/// Each payment is a document of its own, whose id leads its authority, so that booking one writes one and finding one reads
/// one. A payment that is not paid within a day is forgotten, long after the client has given it up.
/// </remarks>
sealed class GatewayFeature : Feature
{
    const int Accepted = 100;
    const int IncompleteRequest = -1;
    const int UnknownMerchant = -2;
    const int AuthorityLength = 36;
    const int IdDigits = 8;

    /// <summary>How many of the oldest payments each new one looks at, to forget those that have expired.</summary>
    const int SweptPerPayment = 2;

    public static readonly TimeSpan UnpaidLifetime = TimeSpan.FromDays(1);

    public GatewayFeature(World world) : base(world)
    {
        OnWeb(HttpMethod.Post, "/pg/rest/WebGate/PaymentRequest.json", RequestPayment);
        OnWeb(HttpMethod.Post, "/pg/StartPay/", request => Pay(Uri.UnescapeDataString(request.LastSegment)));
    }

    Table<Payment> Payments => World.Table<Payment>();

    /// <summary>Moves the payments of a world that kept them all in one document into documents of their own.</summary>
    public override void Start()
    {
        var books = World.Shared<GatewayBooks>();
        var sweep = World.Shared<Sweep>();
        foreach (var (authority, payment) in books.ByAuthority.ToList())
        {
            if (IdOf(authority) is not { } id || Payments.Find(id) is not null)
                continue;

            Payments.Set(id, new Payment
            {
                Authority = authority,
                Amount = payment.Amount,
                IsPaid = payment.IsPaid,
                RequestedAt = Now,
            });
            if (!payment.IsPaid)
            {
                sweep.Moved.Add(id);
                sweep.MovedAt = Now;
            }

            books.ByAuthority.Remove(authority);
        }
    }

    public bool IsPaid(string authority, int amount) =>
        Find(authority) is { IsPaid: true } payment && payment.Amount == amount;

    /// <summary>Books the money for an authority, as the payment page does.</summary>
    public WebReply Pay(string authority)
    {
        if (Find(authority) is not { } payment || IsExpired(payment))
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

    // An authority made here starts with its payment's id in hexadecimal; one made before that, with random digits, which
    // were taken as its id when it was moved.
    static int? IdOf(string authority) =>
        authority.Length == AuthorityLength
        && uint.TryParse(authority.AsSpan(0, IdDigits), NumberStyles.AllowHexSpecifier, null, out var lead)
            ? (int)(lead & int.MaxValue)
            : null;

    Payment? Find(string authority) =>
        IdOf(authority) is { } id && Payments.Find(id) is { } payment && payment.Authority == authority
            ? payment
            : World.Shared<GatewayBooks>().ByAuthority.GetValueOrDefault(authority);

    bool IsExpired(Payment payment) => !payment.IsPaid && payment.RequestedAt + UnpaidLifetime <= Now;

    WebReply RequestPayment(WebRequest request)
    {
        if (Read(request.Body) is not { Amount: > 0, CallbackURL.Length: > 0 } asked)
            return Answer(IncompleteRequest);

        if (asked.MerchantID != ShopContent.MerchantId)
            return Answer(UnknownMerchant);

        ForgetExpired();
        var id = World.NextId<Payment>();
        while (Payments.Find(id) is not null)
            id = World.NextId<Payment>();

        var authority = id.ToString("X8", CultureInfo.InvariantCulture)
            + RandomNumberGenerator.GetHexString(AuthorityLength - IdDigits);
        Payments.Set(id, new Payment { Authority = authority, Amount = asked.Amount, RequestedAt = Now });
        return Answer(Accepted, authority);
    }

    // Payments are made in the order of their ids, so the oldest lie at the front.
    void ForgetExpired()
    {
        var sweep = World.Shared<Sweep>();
        for (var looked = 0; looked < SweptPerPayment && sweep.Next <= World.LastId<Payment>(); looked++)
        {
            if (Payments.Find(sweep.Next) is { } payment && payment.RequestedAt + UnpaidLifetime > Now)
                break;

            Forget(sweep.Next++);
        }

        if (sweep.Moved.Count > 0 && sweep.MovedAt + UnpaidLifetime <= Now)
        {
            sweep.Moved.ForEach(Forget);
            sweep.Moved.Clear();
        }
    }

    void Forget(int id)
    {
        if (Payments.Find(id) is { } payment && IsExpired(payment))
            Payments.Remove(id);
    }

    sealed record PaymentRequest(string? MerchantID, int Amount, string? CallbackURL);

    /// <summary>Where the payments were kept before each had a document of its own.</summary>
    sealed class GatewayBooks
    {
        public Dictionary<string, Payment> ByAuthority { get; } = [];
    }

    sealed class Sweep
    {
        /// <summary>The id of the oldest payment that may not have expired yet.</summary>
        public int Next { get; set; } = 1;

        /// <summary>Unpaid payments moved out of the old books, which expire together.</summary>
        public List<int> Moved { get; } = [];

        public DateTime MovedAt { get; set; }
    }

    sealed class Payment
    {
        public string Authority { get; init; } = "";

        public int Amount { get; init; }

        public bool IsPaid { get; set; }

        public DateTime RequestedAt { get; init; }
    }
}
