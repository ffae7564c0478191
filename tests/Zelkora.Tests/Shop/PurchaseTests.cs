using System.Text.Json.Nodes;
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Shop;

public sealed class PurchaseTests : IDisposable
{
    const string Coins = "CoinPack1_G2";
    const int Price = 19_000;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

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
        Assert.Equal((isGranted, isGranted), (alice.Player.Coins > 0, alice.Player.HasBoughtAnyPack));
    }

    [Fact]
    public void AWebPaymentIsGrantedOnceToOnePlayerForItsAmount()
    {
        var (alice, bob) = (server.NewPlayer(player => player.Coins = 0), server.NewPlayer());
        var authority = (string)RequestPayment(ShopContent.MerchantId)["Authority"]!;
        Assert.False(IsGranted(alice, Coins, authority));

        server.Web(HttpMethod.Post, $"/pg/StartPay/{authority}");
        Assert.False(IsGranted(alice, "CoinPack6_G2", authority));
        Assert.True(IsGranted(alice, Coins, authority));
        server.Restart();
        alice.Reconnect();
        bob.Reconnect();

        Assert.True(IsGranted(alice, Coins, authority));
        Assert.False(IsGranted(alice, "WheelOfFortune_1", authority));
        Assert.False(IsGranted(bob, Coins, authority));
        Assert.Equal(500, alice.Player.Coins);
        Assert.NotEqual(100, (int)RequestPayment("somebody else")["Status"]!);
    }

    [Fact]
    public void PacksForCoinsAreRefusedOutOfRangeOrShortOfCoins()
    {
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
            Assert.Single(alice.VisitMenu().ShopBundles!, bundle => bundle.ShouldShowInPopup);
            var again = alice.VisitMenu();
            Assert.DoesNotContain(again.ShopBundles!, bundle => bundle.ShouldShowInPopup);
            hadSale.Add(again.ShopDiscount is not null);
            server.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal([false, true, true], hadSale.Order());
    }

    static bool IsGranted(TestPlayer client, string sku, string authority) =>
        client.Send(new FinalizePurchaseRequest { Market = Market.GooglePlayStore, SKU = sku, Token = authority }).Result
        == FinalizePurchaseResponseResult.OK;

    JsonNode RequestPayment(string merchant) => JsonNode.Parse(server.Web(
        HttpMethod.Post,
        "/pg/rest/WebGate/PaymentRequest.json",
        $$"""{"MerchantID":"{{merchant}}","Amount":{{Price}},"CallbackURL":"zelkora://zarinpal"}""").Body.Span)!;
}
