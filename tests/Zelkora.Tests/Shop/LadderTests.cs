/*
 * Checks a daily ladder of three steps, free, video and paid, worth 1, 10 and 100 coins so that
 * the sum shows which were granted. Steps are taken through a test player's Edit, and LastAcquired
 * reads the progress back from the server's world.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Shop;

public sealed class LadderTests : IDisposable
{
    readonly TestServer server = new();

    readonly Ladder ladder = new(
        ProgressiveShopPlacement.SeasonalEvent,
        Calendar.Daily,
        [LadderStep.Free(new(Coin: 1)), LadderStep.Video(new(Coin: 10)), LadderStep.Paid("Step", 1_000, new(Coin: 100))]);

    public void Dispose() => server.Dispose();

    [Fact]
    public void StepsAreTakenInOrderEachInItsOwnWayAndOnce()
    {
        var alice = server.NewPlayer(player => player.Coins = 0);

        Assert.Throws<RefusedException>(() => alice.Edit(ladder.TakeVideoStep));
        alice.Edit(ladder.TakeFreeStep);
        Assert.Throws<RefusedException>(() => alice.Edit(ladder.TakeFreeStep));
        alice.Edit(ladder.TakeVideoStep);
        // Repeating the video step is not refused but pays nothing, or the total would be 121.
        alice.Edit(ladder.TakeVideoStep);
        alice.Edit(player => ladder.GrantPaidStep(player, 2));

        Assert.Equal((111, 2), (alice.Player.Coins, LastAcquired(alice)));
        Assert.Throws<RefusedException>(() => alice.Edit(ladder.TakeFreeStep));
    }

    [Fact]
    public void APaymentThatArrivesInTheNextRoundGivesItsGoodsButSkipsNoStep()
    {
        var alice = server.NewPlayer(player => player.Coins = 0);
        alice.Edit(ladder.TakeFreeStep);
        alice.Edit(ladder.TakeVideoStep);
        // A full round passes, so progress is back at -1, meaning no step taken. The late payment
        // still adds its 100 coins but does not move that progress.
        server.Advance(Calendar.Daily.Length);

        alice.Edit(player => ladder.GrantPaidStep(player, 2));

        Assert.Equal((111, -1), (alice.Player.Coins, LastAcquired(alice)));
    }

    int LastAcquired(TestPlayer client) => server.Read(world => ladder.LastAcquired(world.Players.Get(client.Id)));
}
