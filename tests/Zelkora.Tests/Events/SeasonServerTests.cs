/*
 * Plays a seasonal event through requests to a test server and checks the replies together with
 * the player's balances. xUnit makes a new instance of the class for each test, so the constructor
 * gives every test a fresh server and a player with exactly the matches that open the event, and
 * Dispose ends that server. Data sends a new request whenever it is read, so a test that needs an
 * earlier state has to keep the reply in a variable.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Events;

public sealed class SeasonServerTests : IDisposable
{
    const int ItemCount = 16;

    readonly TestServer server = new();
    readonly TestPlayer alice;

    public SeasonServerTests() => alice = server.NewPlayer(player => player.Matches = Calendar.SeasonalEvent.OpensAfterMatches);

    GetSeasonalEventDataResponse Data => alice.Send(new GetSeasonalEventDataRequest());

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_what_is_on_sale_and_affordable_is_sold()
    {
        // Read before anything is bought, because the list is empty once this item has been sold.
        // Single also demands that exactly one bonus item is on offer.
        var offered = Data.SeasonalEvent!.ActiveBonusItems!.Single().BonusItemID;
        alice.AssertRefused(Buy(1));
        alice.AssertRefused(new SpinSlotMachine10XRequest());
        alice.AssertRefused(new BuyCoinToSMCBundleRequest { BundleID = 3 });

        alice.Edit(player => player.Gems = 1000);
        alice.Send(Buy(1));
        alice.Send(new BuySeasonalEventBonusItemRequest { BonusItemID = offered });
        // 0 and 99 lie outside the ids 1 to 16, 1 has just been bought, and 5 belongs to the
        // second group of four, as (5 - 1) / 4 = 1, while the first is unfinished.
        foreach (var id in (int[])[0, 1, 5, 99])
            alice.AssertRefused(Buy(id));
        foreach (var id in (int[])[0, 1, 2, 3])
            alice.AssertRefused(new BuySeasonalEventBonusItemRequest { BonusItemID = id });
        alice.AssertRefused(new BuyCoinToSMCBundleRequest { BundleID = 9 });
        alice.AssertRefused(new ResetSeasonalEventRequest());
        Assert.Empty(Data.SeasonalEvent!.ActiveBonusItems!);
        Assert.Equal(SeasonContent.WelcomeSmc, Data.RemainedSMCs);
    }

    [Fact]
    public void Each_run_pays_its_own_rewards_and_the_album_outlasts_the_season()
    {
        alice.Edit(player => player.Gems = 5000);
        var season = Data.SeasonalEvent!;
        // Run 0 needs no reset, so the loop plays Resets + 1 runs, and the reset tried after it is
        // one too many.
        for (var run = 0; run <= SeasonContent.Resets; run++)
        {
            if (run > 0)
                alice.Send(new ResetSeasonalEventRequest());
            var coins = alice.Player.Coins;
            // ToList sends the purchases at once and in id order. Left lazy, they would be sent by
            // FindIndex, which stops at the first medal.
            var medals = Enumerable.Range(1, ItemCount).Select(id => alice.Send(Buy(id)).SeasonCompletionMedal).ToList();
            // Index 15 is the sixteenth purchase: no earlier one may bring a medal.
            Assert.Equal(ItemCount - 1, medals.FindIndex(medal => medal != Medal.None));
            Assert.Equal(season.SeasonalEventConfig!.Phases!.Sum(phase => phase.Rewards![run].Coin), alice.Player.Coins - coins);
        }

        alice.AssertRefused(new ResetSeasonalEventRequest());
        server.Advance(Calendar.SeasonalEvent.Length);
        var next = Data;
        Assert.NotEqual(season.SceneToLoadName, next.SeasonalEvent!.SceneToLoadName);
        Assert.Equal((1, 0), (next.NthTime, next.UnlockedItemsIDs!.Count));
        Assert.Equal([season.SeasonalEventConfig!.AlbumPageIndex], next.UnlockedAlbumPages!);
    }

    [Fact]
    public void Jackpots_build_each_item_once_and_phase_by_phase()
    {
        alice.Edit(player => player.Smc = 100_000);
        var won = new List<int>();
        for (var batch = 0; batch < 200; batch++)
        {
            // Taken before the batch is sent, so a batch may not run on into the next phase. With
            // 3 items won the phase is 0, and a batch that brought items 4 and 5 would fail, as (5
            // - 1) / 4 = 1.
            var phase = won.Count / 4;
            var items = alice.Send(new SpinSlotMachine10XRequest()).SpinResults!
                .FindAll(spin => spin.RewardType == SeasonalEventResourceType.Item)
                .ConvertAll(spin => spin.RewardAmount);
            Assert.All(items, id => Assert.Equal(phase, (id - 1) / 4));
            won.AddRange(items);
        }

        // Comparing the sorted ids with 1 to 16 catches a missing item as well as one won twice.
        Assert.Equal(Enumerable.Range(1, ItemCount), won.Order());
        Assert.Single(Data.UnlockedAlbumPages!);
    }

    static BuySeasonalEventAreaItemRequest Buy(int id) => new() { ItemID = id };
}
