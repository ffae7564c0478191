/*
 * Tests what players buy and earn against a TestServer that loads one extra feature, Stall, whose
 * single bundle may be bought twice a round. Purchases go either straight to the catalogue through
 * Buy or in as a store payment request, and PurchasesLeft then reads what the bundle still allows.
 * Time is fake, so a new round or the end of a cooldown is reached only by Advance. Disposing the
 * server after a test also fails it if a fault was logged and not taken.
 */
using Zelkora.LocalServer;
using Zelkora.Models;

namespace Zelkora.Tests.Server;

public sealed class OfferTests : IDisposable
{
    readonly TestServer server = new(typeof(Stall));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The lookup ignores case and gives the catalogue's own spelling. The ending _sale leads to
    /// the bundle but not to the coin pack, and a null id finds nothing instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Stall_Pack", "Stall_Pack")]
    [InlineData("stall_pack_sale", "Stall_Pack")]
    [InlineData("stall_pack_real", null)]
    [InlineData("coinpack1_g2", "CoinPack1_G2")]
    [InlineData("coinpack1_g2_sale", null)]
    [InlineData(null, null)]
    public void AStoreIdFindsItsProduct(string? id, string? sku) =>
        Assert.Equal(sku, server.Read(world => world.Catalogue.Find(id)?.Sku));

    [Fact]
    public void ABundleIsCreditedSellsOutAndComesBackNextRound()
    {
        var alice = server.NewPlayer(player => player.Coins = 0);
        Assert.Equal([2], PurchasesLeft(alice));

        alice.Buy("Stall_Pack");
        Assert.Equal([1], PurchasesLeft(alice));
        alice.Buy("Stall_Pack");

        Assert.Empty(PurchasesLeft(alice));
        // Two packs of 100 coins and 3 chocolates: the one Chocolate figure is credited to both
        // kinds, hence 6 and 6.
        Assert.Equal((200, 6, 6), (alice.Player.Coins, alice.Player.MemoryChocolates, alice.Player.FreeFallChocolates));
        // The second 30 minutes are added to the first, not restarted from now.
        Assert.Equal(server.Now.AddMinutes(60), alice.Player.HintEnd);
        Assert.True(alice.Player.HasBoughtAnyPack);
        server.Advance(Calendar.Daily.Length);
        Assert.Equal([2], PurchasesLeft(alice));
    }

    [Fact]
    public void AStorePaymentForASoldOutBundleIsHonouredOnceAndTheBundleStaysHidden()
    {
        var alice = server.NewPlayer(player => player.Coins = 0);
        alice.Buy("Stall_Pack");
        alice.Buy("Stall_Pack");

        // The store took the money before the server heard of it, and a refused payment would be consumed unpaid for.
        var paid = new FinalizePurchaseRequest
        {
            Market = Market.CafeBazaar,
            SKU = "Stall_Pack",
            Token = "test:CafeBazaar:Stall_Pack:3",
        };
        Assert.Equal(FinalizePurchaseResponseResult.OK, alice.Send(paid).Result);
        // The same token is answered OK again but credits nothing more: 200 coins from the two
        // packs and 100 from this payment make 300, not 400.
        Assert.Equal(FinalizePurchaseResponseResult.OK, alice.Send(paid).Result);

        Assert.Equal(300, alice.Player.Coins);
        Assert.Empty(PurchasesLeft(alice));
    }

    [Fact]
    public void AVideoPaysOnceForEachCooldown()
    {
        var alice = server.NewPlayer(player => player.Tickets = 0);
        var watch = new GetWatchAdRewardRequest { AdPlacement = AdPlacement.InMenu };

        var next = alice.Send(watch).NextAvailableAdDateTimeString;
        Assert.Equal(next, alice.Send(watch).NextAvailableAdDateTimeString);
        Assert.Equal(AdContent.InMenu.RewardAmount, alice.Player.Tickets);

        // A claim one second before the announced time must already pay.
        server.Advance(ServerDate.Parse(next) - server.Now - TimeSpan.FromSeconds(1));
        alice.Send(watch);
        Assert.Equal(2 * AdContent.InMenu.RewardAmount, alice.Player.Tickets);
        alice.AssertRefused(new GetWatchAdRewardRequest { AdPlacement = AdPlacement.AfterMatch });
    }

    [Fact]
    public void ANegativePriceIsRefused()
    {
        var alice = server.NewPlayer();

        // Charging minus 10 coins would otherwise hand out 10.
        Assert.Throws<RefusedException>(() => alice.Edit(player => player.Charge(new Rewards(Coin: 10) * -1)));
    }

    /// <summary>
    /// A sold-out bundle is missing from this list, not shown with a count of 0.
    /// </summary>
    List<int?> PurchasesLeft(TestPlayer client) => server.Read(world => world.Get<Stall>().Bundles
        .During(Calendar.Daily.At(world.Now), world.Players.Get(client.Id))
        .ConvertAll(bundle => bundle.RemainedPurchaseCount));

    sealed class Stall(World world) : Feature(world)
    {
        public BundleShelf Bundles { get; } = world.Catalogue.Offer(
            [new BundleOffer(new ShopBundle { SKU = "Stall_Pack", Coin = 100, Chocolate = 3, HintMinutes = 30 }, Limit: 2)]);
    }
}
