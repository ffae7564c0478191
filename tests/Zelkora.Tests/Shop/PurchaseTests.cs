/*
 * Checks how the server honours purchases, from store receipts and web payments to packs bought
 * with coins. A web payment passes through three steps: RequestPayment yields an authority, a POST
 * to StartPay marks it paid, and IsGranted sends it as the token of a purchase. Receipts skip the
 * gateway and carry a token of the form test:market:SKU:number. The tests also restart the server
 * and move its clock, to see what is stored, replayed or expired. Their server belongs to the test
 * instance, and Dispose ends it.
 */
using System.Net;
using System.Reflection;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Shop;

public sealed class PurchaseTests : IDisposable
{
    const string Coins = "CoinPack1_G2";
    /// <summary>
    /// The amount asked for in each web payment here. The tests rely on it paying for Coins and not
    /// for CoinPack6_G2.
    /// </summary>
    const int Price = 19_000;

    /// <summary>
    /// xUnit builds a new instance for each test case, so receipts and payments of one case cannot
    /// reach another.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The first two rows agree in market, SKU and Google flag. The third is refused although its
    /// token names the same SKU. The rest fail on another product's token, another market's token,
    /// a missing Google flag and a null token.
    /// </summary>
    [Theory]
    [InlineData(Market.CafeBazaar, false, Coins, $"test:CafeBazaar:{Coins}:1", true)]
    [InlineData(Market.GooglePlayStore, true, "starterpack_1402_a_sale", "test:GooglePlay:starterpack_1402_a_sale:1", true)]
    [InlineData(Market.GooglePlayStore, true, "starterpack_1402_a_real", "test:GooglePlay:starterpack_1402_a_real:1", false)]
    [InlineData(Market.CafeBazaar, false, "CoinPack6_G2", $"test:CafeBazaar:{Coins}:1", false)]
    [InlineData(Market.Myket, false, Coins, $"test:CafeBazaar:{Coins}:1", false)]
    [InlineData(Market.GooglePlayStore, false, Coins, $"test:GooglePlay:{Coins}:1", false)]
    [InlineData(Market.CafeBazaar, false, Coins, null, false)]
    public void OnlyATokenPaidForThatProductIsHonoured(
        Market market, bool fromGooglePlay, string sku, string? token, bool isGranted)
    {
        var alice = server.NewPlayer(player => player.Coins = 0);

        var reply = alice.Send(
            new FinalizePurchaseRequest { Market = market, IsFromGooglePlayIAP = fromGooglePlay, SKU = sku, Token = token });

        Assert.Equal(
            isGranted ? FinalizePurchaseResponseResult.OK : FinalizePurchaseResponseResult.InvalidPurchase, reply.Result);
        // Coins began at 0, so any coins prove a grant. A refusal must leave both values
        // untouched, giving (false, false).
        Assert.Equal((isGranted, isGranted), (alice.Player.Coins > 0, alice.Player.HasBoughtAnyPack));
    }

    [Fact]
    public void AWebPaymentIsGrantedOnceToOnePlayerForItsAmount()
    {
        var (alice, bob) = (server.NewPlayer(player => player.Coins = 0), server.NewPlayer());
        var authority = (string)RequestPayment(ShopContent.MerchantId)["Authority"]!;
        Assert.False(IsGranted(alice, Coins, authority));

        // This POST plays the part of paying. The attempt with the wrong SKU comes first on
        // purpose: its refusal must not use up the payment, or the next grant would fail.
        server.Web(HttpMethod.Post, $"/pg/StartPay/{authority}");
        Assert.False(IsGranted(alice, "CoinPack6_G2", authority));
        Assert.True(IsGranted(alice, Coins, authority));
        // After a restart the answers below can only come from stored state. Clients have to
        // reconnect before they send again.
        server.Restart();
        alice.Reconnect();
        bob.Reconnect();

        // The same player, SKU and authority are answered OK again, yet the balance below stays at
        // 500, so the replay pays nothing. Another SKU or another player is refused.
        Assert.True(IsGranted(alice, Coins, authority));
        Assert.False(IsGranted(alice, "WheelOfFortune_1", authority));
        Assert.False(IsGranted(bob, Coins, authority));
        Assert.Equal(500, alice.Player.Coins);
        Assert.NotEqual(100, (int)RequestPayment("somebody else")["Status"]!);
    }

    [Fact]
    public void AnUnpaidPaymentExpiresAfterADayAndAPaidOneIsKept()
    {
        var alice = server.NewPlayer(player => player.Coins = 0);
        var paid = Authority(RequestPayment(ShopContent.MerchantId));
        var unpaid = Authority(RequestPayment(ShopContent.MerchantId));
        server.Web(HttpMethod.Post, $"/pg/StartPay/{paid}");

        // The clock moves by exactly the lifetime, so a payment is already expired at that moment,
        // not only after it.
        server.Advance(GatewayFeature.UnpaidLifetime);
        Assert.Equal(HttpStatusCode.NotFound, server.Web(HttpMethod.Post, $"/pg/StartPay/{unpaid}").Status);
        var fresh = Authority(RequestPayment(ShopContent.MerchantId));

        // The two are the paid and the fresh payment; the expired one is no longer stored.
        Assert.Equal(2, StoredPayments());
        Assert.Equal(HttpStatusCode.OK, server.Web(HttpMethod.Post, $"/pg/StartPay/{fresh}").Status);
        Assert.True(IsGranted(alice, Coins, paid));
        // Swaps only the last character, 0 for 1 and anything else for 0, so the forgery keeps its
        // length and is sure to differ.
        var forged = fresh[..^1] + (fresh[^1] == '0' ? '1' : '0');
        Assert.Equal(HttpStatusCode.NotFound, server.Web(HttpMethod.Post, $"/pg/StartPay/{forged}").Status);
    }

    [Fact]
    public void OnePaymentOrReceiptMoreWritesAsMuchHoweverManyThereAre()
    {
        var alice = server.NewPlayer(player => player.Coins = 10_000);
        // Numbers 10 to 69 all have two digits, so the tokens are equally long. At 500 coins a
        // pack the balance climbs from 10,500 to 40,000 and keeps five digits, so a longer write
        // could only come from a growing collection.
        var written = Enumerable.Range(10, 60).Select(each =>
        {
            RequestPayment(ShopContent.MerchantId);
            var payment = server.Read(world => world.Store.LongestWritten);
            var token = $"test:CafeBazaar:{Coins}:{each}";
            alice.Send(new FinalizePurchaseRequest { Market = Market.CafeBazaar, SKU = Coins, Token = token });
            return (payment, receipt: server.Read(world => world.Store.LongestWritten));
        }).ToList();

        // One distinct pair over 60 rounds means neither length grew with the number of payments
        // or receipts.
        Assert.Single(written.Distinct());
    }

    [Fact]
    public void PaymentsAndReceiptsKeptInOneDocumentMoveIntoTheirOwn()
    {
        var (alice, bob) = (server.NewPlayer(player => player.Coins = 0), server.NewPlayer());
        var (paid, unpaid) = (RandomNumberGenerator.GetHexString(36), RandomNumberGenerator.GetHexString(36));
        const string Token = $"test:CafeBazaar:{Coins}:7";
        // Starts the server on two documents that each hold a whole set, keyed by authority or by
        // token.
        server.Restart(
            Shared("GatewayFeature+GatewayBooks", new
            {
                ByAuthority = new Dictionary<string, object>
                {
                    [paid] = new { Amount = Price, IsPaid = true },
                    [unpaid] = new { Amount = Price, IsPaid = false },
                },
            }),
            Shared("PurchaseFeature+Receipts", new
            {
                ByToken = new Dictionary<string, object>
                {
                    [Token] = new { PlayerId = alice.Id, Sku = Coins, Cards = Array.Empty<int>() },
                },
            }));
        alice.Reconnect();
        bob.Reconnect();

        var replay = new FinalizePurchaseRequest { Market = Market.CafeBazaar, SKU = Coins, Token = Token };
        // The moved receipt already belongs to alice, so her replay is OK without coins and bob is
        // refused. The 500 coins checked below come from the web payment alone.
        Assert.Equal(FinalizePurchaseResponseResult.OK, alice.Send(replay).Result);
        Assert.Equal(FinalizePurchaseResponseResult.InvalidPurchase, bob.Send(replay).Result);
        Assert.True(IsGranted(alice, Coins, paid));
        Assert.Equal(500, alice.Player.Coins);
        Assert.Equal(2, StoredPayments());
        server.Advance(GatewayFeature.UnpaidLifetime);
        // The moved unpaid payment expires like any other, and this request adds one, so the count
        // is two again.
        RequestPayment(ShopContent.MerchantId);
        Assert.Equal(HttpStatusCode.NotFound, server.Web(HttpMethod.Post, $"/pg/StartPay/{unpaid}").Status);
        Assert.Equal(2, StoredPayments());
    }

    [Fact]
    public void PacksForCoinsAreRefusedOutOfRangeOrShortOfCoins()
    {
        // 350 is the price of the two packs together, as the balance ends at 0. Had a refused
        // request taken coins, a later purchase would fail.
        var alice = server.NewPlayer(player => (player.Coins, player.Tickets, player.Powerups) = (350, 0, 0));

        alice.AssertRefused(new BuyTicketPackRequest { TicketPackIndex = 1 });
        alice.AssertRefused(new BuyPowerupPackRequest { PowerupPackIndex = -1 });
        alice.Send(new BuyTicketPackRequest());
        alice.Send(new BuyPowerupPackRequest());

        Assert.Equal((0, 10, 10), (alice.Player.Coins, alice.Player.Tickets, alice.Player.Powerups));
    }

    [Fact]
    public void TheSaleRestsBetweenRoundsAndThePopupDoesNotNag()
    {
        var alice = server.NewPlayer(player => player.Matches = BundleContent.MatchesBeforePopups);
        List<bool> hadSale = [];
        for (var day = 0; day < DiscountContent.Schedule.Days; day++)
        {
            // The first visit of a day offers one bundle as a popup, and a second visit on that
            // day offers none.
            Assert.Single(alice.VisitMenu().ShopBundles!, bundle => bundle.ShouldShowInPopup);
            var again = alice.VisitMenu();
            Assert.DoesNotContain(again.ShopBundles!, bundle => bundle.ShouldShowInPopup);
            hadSale.Add(again.ShopDiscount is not null);
            server.Advance(TimeSpan.FromDays(1));
        }

        // Sorting puts false first, so this demands a three-day cycle with one day of rest,
        // wherever in the cycle the test began.
        Assert.Equal([false, true, true], hadSale.Order());
    }

    static string Authority(JsonNode reply) => (string)reply["Authority"]!;

    // A document as a server stored it that kept the whole set in one.
    static DocumentRow Shared(string type, object value) =>
        new(
            $"Zelkora.LocalServer.World+SharedState`1[Zelkora.LocalServer.{type}]",
            Id: 0,
            JsonSerializer.Serialize(new { Value = value }));

    int StoredPayments()
    {
        // Payment is not public, so it is found by its name and Store.Ids is closed over it by
        // reflection. Renaming the type breaks this at run time, not at compile time.
        var type = typeof(GatewayFeature).GetNestedType("Payment", BindingFlags.NonPublic)!;
        var ids = typeof(Store).GetMethod(nameof(Store.Ids))!.MakeGenericMethod(type);
        return server.Read(world => ((List<int>)ids.Invoke(world.Store, null)!).Count);
    }

    static bool IsGranted(TestPlayer client, string sku, string authority) =>
        client.Send(new FinalizePurchaseRequest { Market = Market.GooglePlayStore, SKU = sku, Token = authority }).Result
        == FinalizePurchaseResponseResult.OK;

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only double braces insert values.
    /// </summary>
    JsonNode RequestPayment(string merchant) => JsonNode.Parse(server.Web(
        HttpMethod.Post,
        "/pg/rest/WebGate/PaymentRequest.json",
        $$"""{"MerchantID":"{{merchant}}","Amount":{{Price}},"CallbackURL":"zelkora://zarinpal"}""").Body.Span)!;
}
