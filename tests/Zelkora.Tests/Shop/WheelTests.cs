/*
 * Checks which spins the wheel allows and that a repeated spin is paid once. Spin builds the
 * request for a kind of wheel, Holdings captures what a player owns, and the server clock is moved
 * to pass cooldowns.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Shop;

public sealed class WheelTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void EachWheelAsksForItsOwnKindOfSpin()
    {
        var alice = server.NewPlayer();
        var (free, video) = (Spin(WheelOfFortuneType.Free), Spin(WheelOfFortuneType.VideoAd));
        var bought = Spin(WheelOfFortuneType.Purchase, "WheelOfFortune_2");
        var watch = new GetWatchAdRewardRequest { AdPlacement = AdPlacement.WheelOfFortune };

        alice.Send(free);
        alice.AssertRefused(free);
        alice.AssertRefused(video);
        // One watched ad opens one video spin. The second watch does not open another straight
        // away.
        alice.Send(watch);
        alice.Send(video);
        alice.Send(watch);
        alice.AssertRefused(video);

        alice.Buy("WheelOfFortune_1");
        alice.AssertRefused(bought);
        alice.Buy("WheelOfFortune_2");
        // Spending WheelOfFortune_2 leaves [0], because the WheelOfFortune_1 bought earlier is
        // still unspun.
        Assert.Equal([0], alice.Send(bought).WheelOfFortuneUnclaimedPurchaseSpinIndexes);

        server.Advance(WheelContent.FreeSpinCooldown);
        alice.Send(free);
    }

    [Fact]
    public void ASpinSentAgainAfterAReconnectIsToldAgainAndPaidOnce()
    {
        var alice = server.NewPlayer();
        var slot = alice.Send(Spin(WheelOfFortuneType.Free)).RewardIndex;
        var holdings = Holdings(alice.Player);

        alice.Reconnect();

        // The cooldown would refuse a new free spin, so the same slot and unchanged holdings show
        // a replay.
        Assert.Equal(slot, alice.Send(Spin(WheelOfFortuneType.Free)).RewardIndex);
        Assert.Equal(holdings, Holdings(alice.Player));
    }

    [Fact]
    public void AFreeSpinAskedForLongAfterAReconnectIsNoReplayAndIsRefused()
    {
        var alice = server.NewPlayer();
        var free = Spin(WheelOfFortuneType.Free);
        alice.Send(free);
        alice.Reconnect();
        // Ten seconds after the reconnect the same request counts as a new spin, and the cooldown
        // refuses it.
        server.Advance(TimeSpan.FromSeconds(10));

        alice.AssertRefused(free);
    }

    /// <summary>
    /// Copies the values into a tuple, which compares by content, so later changes to the player
    /// cannot alter the earlier snapshot.
    /// </summary>
    static object Holdings(Player player) =>
        (player.Coins, player.Tickets, player.Powerups, player.HintEnd, player.Gems, player.Smc);

    static SpinWheelOfFortuneRequest Spin(WheelOfFortuneType type, string sku = "") =>
        new() { WheelOfFortuneType = type, PurchaseWheelSKU = sku };
}
