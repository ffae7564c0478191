/*
 * Runs the free fall and memory minigames against a test server: starting and finishing rounds,
 * opening chests, repeated requests, rank prizes and stored rankings. The constructor prepares
 * Alice anew for each test with the free fall game open and known coins and chocolates. Tests then
 * send requests, move the clock past the end of a round, and compare her balance. Whether a
 * request counts as a repeat or a new one depends on the link, so reconnects matter to the
 * outcome.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Minigames;

public sealed class MinigameServerTests : IDisposable
{
    readonly TestServer server = new();
    readonly TestPlayer alice;

    public MinigameServerTests()
    {
        alice = server.NewPlayer(
            player => (player.Matches, player.FreeFallChocolates) = (Calendar.FreeFallMinigame.OpensAfterMatches, 9));
        // The first look at a round leaves the player with the price of the first pack, whatever
        // she brought, here 9.
        Assert.Equal(
            FreeFallContent.Packs[0].RequiredChocolate, alice.Send(new GetFreeFallMinigameDataRequest()).RemainedChocolates);
        alice.Edit(player => (player.Coins, player.MemoryChocolates) = (500, 100));
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_round_is_checked_charged_and_paid_once()
    {
        // No round has been started yet.
        alice.AssertRefused(Finish(0));
        alice.AssertRefused(new StartFreeFallMinigameRequest { ChocolateToBallPackId = 99 });
        // Her chocolates cover pack 1 exactly, so pack 2 is too dear.
        alice.AssertRefused(new StartFreeFallMinigameRequest { ChocolateToBallPackId = 2 });
        alice.Send(new StartFreeFallMinigameRequest { ChocolateToBallPackId = 1 });
        alice.AssertRefused(Finish(0, 100, 100));
        // Pack 1 holds three balls. Two scores with -1 extra balls would add up, so the negative
        // count has to be caught by itself.
        alice.AssertRefused(Finish(-1, 100, 100));
        alice.AssertRefused(Finish(0, 100, -1, 100));
        // The right number of scores, but their sum does not fit in an int.
        alice.AssertRefused(Finish(0, int.MaxValue, 1, 1));

        // Three balls from the pack and four bought make seven scores, 550 in all.
        var report = Finish(4, 150, 100, 100, 50, 50, 50, 50);
        Assert.Equal(2, alice.Send(report).MilestoneRewards.Key);
        server.Restart();
        alice.Reconnect();
        // The report is answered again after the restart and reconnect, but a further copy on the
        // same link is refused.
        Assert.Equal(2, alice.Send(report).MilestoneRewards.Key);
        alice.AssertRefused(report);

        // The four extra balls cost 30, 60, 100 and 100 coins, and the round brings in 60 coins
        // and 2 keys.
        Assert.Equal(
            (500 - 30 - 60 - 100 - 100 + 60, 2, 0), (alice.Player.Coins, alice.Player.Keys, alice.Player.FreeFallChocolates));
        var board = alice.Send(new GetFreeFallMinigameLeaderboardRequest());
        Assert.Equal((550, 7), (board.SelfTotalScore, board.SelfTotalPlayedBalls));
        Assert.Equal(alice.Id, board.Players![board.SelfRank - 1].PlayerInfo!.PlayerID);
    }

    [Fact]
    public void Chests_open_in_order_for_keys_and_the_treasure_pays_once()
    {
        alice.AssertRefused(Unlock(1));
        alice.Edit(player => player.Keys = 20);
        alice.AssertRefused(Unlock(2));
        alice.AssertRefused(Unlock(9));
        // The treasure stays closed until the last chest is open, and a chest cannot be opened
        // twice on one link. The nine chests take 17 of the 20 keys.
        foreach (var id in Enumerable.Range(1, FreeFallContent.Chests.Count))
        {
            alice.AssertRefused(new ClaimTreasureMapCompletionRewardRequest());
            alice.Send(Unlock(id));
            alice.AssertRefused(Unlock(id));
        }

        Assert.Equal(Medal.TreasureHunt, alice.Send(new ClaimTreasureMapCompletionRewardRequest()).WonMedal);
        alice.AssertRefused(new ClaimTreasureMapCompletionRewardRequest());
        var data = alice.Send(new GetFreeFallMinigameDataRequest());
        Assert.Equal(Enumerable.Range(1, 9), data.UnlockedTreasureMapChests);
        Assert.Equal(3, data.RemainedKeys);

        server.Advance(Calendar.FreeFallMinigame.Length);
        Assert.Empty(alice.Send(new GetFreeFallMinigameDataRequest()).UnlockedTreasureMapChests!);
    }

    [Fact]
    public void Memory_needs_an_open_game_and_pays_tiers_and_then_resources()
    {
        alice.AssertRefused(new WinMemoryMinigameRequest());
        alice.AssertRefused(new UsePowerupMemoryMinigameRequest());
        // Up to the last requirement wins pay by tiers and the infinite mode gives nothing; the
        // start after that is the first to hand out resources.
        for (var wins = 0; wins < MemoryContent.LastRequirement; wins++)
        {
            Assert.Empty(alice.Send(new StartMemoryMinigameRequest()).InfiniteModeResources!);
            Assert.True(alice.Send(new WinMemoryMinigameRequest()).InfiniteModeWinLevelRewards!.IsEmpty);
        }

        alice.AssertRefused(new WinMemoryMinigameRequest());
        Assert.Equal(500 + MemoryContent.Tiers.Sum(tier => tier.Reward.Coin), alice.Player.Coins);
        Assert.Equal(MemoryContent.ResourcePairs, alice.Send(new StartMemoryMinigameRequest()).InfiniteModeResources!.Count);
        // Steps count from zero, so Count is one past the last price.
        alice.AssertRefused(new GetOneMoreMoveMemoryMinigameRequest { Step = MemoryContent.MovePrices.Count });

        // The game was started before the round ended, so its win still pays, but it does not
        // count in the new round.
        server.Advance(Calendar.MemoryMinigame.Length);
        Assert.False(alice.Send(new WinMemoryMinigameRequest()).InfiniteModeWinLevelRewards!.IsEmpty);
        Assert.Equal(0, alice.Send(new GetMemoryMinigameDataRequest()).WinCount);
    }

    [Fact]
    public void A_request_sent_again_after_a_reconnect_gets_its_reply_and_changes_nothing()
    {
        // One key pays for the first chest, and the wins put the memory game in its infinite mode
        // from the start.
        alice.Edit(player =>
        {
            player.Keys = 1;
            player.State<MemoryFeature.Progress>(Calendar.MemoryMinigame.For(player)!).Wins = MemoryContent.LastRequirement;
        });
        Replay(new StartFreeFallMinigameRequest { ChocolateToBallPackId = 1 });
        Replay(Unlock(1));
        Replay(new StartMemoryMinigameRequest());
        Replay(new GetOneMoreMoveMemoryMinigameRequest());
        Replay(new UsePowerupMemoryMinigameRequest());

        // A second purchase is no replay, neither on the same link nor a while after a reconnect.
        var coins = alice.Player.Coins;
        alice.Send(new UsePowerupMemoryMinigameRequest());
        alice.Reconnect();
        // After five seconds on the new link an identical request is a new purchase, whereas
        // Replay sends its copy straight after reconnecting.
        server.Advance(TimeSpan.FromSeconds(5));
        alice.Send(new UsePowerupMemoryMinigameRequest());
        Assert.Equal(coins - (2 * MemoryContent.PowerupPrice), alice.Player.Coins);
        Replay(new WinMemoryMinigameRequest());

        // Sends a request, reconnects and sends it again. The replies are compared as encoded
        // bytes, which covers every encoded member, and the balances must not move in between.
        void Replay<TReply>(IRequest<TReply> request) where TReply : ResponseMessage, new()
        {
            var (first, books) = (MessageCodec.Encode(alice.Send(request)), Books());
            alice.Reconnect();
            Assert.Equal(first, MessageCodec.Encode(alice.Send(request)));
            Assert.Equal(books, Books());
        }

        (int, int, int) Books() => (alice.Player.Coins, alice.Player.Tickets, alice.Player.MemoryChocolates);
    }

    [Fact]
    public void A_rank_prize_waits_for_a_menu_visit_and_is_paid_once()
    {
        alice.Edit(player => player.FreeFallChocolates = 8);
        alice.Send(new StartFreeFallMinigameRequest { ChocolateToBallPackId = 3 });
        alice.Send(Finish(0, [.. Enumerable.Repeat(1_000, 10)]));
        var coins = alice.Player.Coins;
        server.Advance(Calendar.FreeFallMinigame.Length);
        // The round is over, but the fetch alone does not settle the prize; the menu visit does,
        // and the fetch after it reports the prize.
        Assert.True(alice.Send(new GetFreeFallMinigameDataRequest()).LastMinigameLeaderboardReward.IsNull);

        alice.VisitMenu();
        var data = alice.Send(new GetFreeFallMinigameDataRequest());
        Assert.Equal((1, Medal.FreeFall1st), (data.LastMinigameLeaderboardRank, data.LastMinigameMedal));
        alice.VisitMenu();
        Assert.True(alice.Send(new GetFreeFallMinigameDataRequest()).LastMinigameLeaderboardReward.IsNull);
        Assert.Equal(coins + data.LastMinigameLeaderboardReward.Coin, alice.Player.Coins);
    }

    [Fact]
    public void A_ranking_is_dropped_a_while_after_its_round_and_a_prize_that_waits_still_pays()
    {
        alice.Edit(player => player.FreeFallChocolates = 8);
        alice.Send(new StartFreeFallMinigameRequest { ChocolateToBallPackId = 3 });
        alice.Send(Finish(0, [.. Enumerable.Repeat(1_000, 10)]));
        var round = server.Read(world => Calendar.FreeFallMinigame.At(world.Now).Id);
        server.Advance(Calendar.FreeFallMinigame.Length + FreeFallFeature.RankingKept);

        // Another player's visit finds the round long over.
        var bob = server.NewPlayer(player => player.Matches = Calendar.FreeFallMinigame.OpensAfterMatches);
        // Bob's request is what clears the old ranking away. Alice's rank must outlast it, as she
        // has not visited yet.
        bob.Send(new GetFreeFallMinigameDataRequest());
        Assert.DoesNotContain(round, server.Read(world => world.Get<FreeFallFeature>().RankedRounds()));

        alice.VisitMenu();
        var data = alice.Send(new GetFreeFallMinigameDataRequest());
        Assert.Equal((1, Medal.FreeFall1st), (data.LastMinigameLeaderboardRank, data.LastMinigameMedal));
    }

    [Fact]
    public void Rankings_kept_in_one_document_move_into_each_players_own()
    {
        var round = server.Read(world => Calendar.FreeFallMinigame.At(world.Now).Id);
        var memory = server.Read(world => Calendar.MemoryMinigame.At(world.Now).Id);
        // Puts whole rankings, one per game, into the store and restarts, so the server has to
        // hand Alice her own scores while loading.
        server.Restart(
            Rankings("FreeFallFeature+Progress", round, alice.Id, 12_345),
            Rankings("MemoryFeature+Progress", memory, alice.Id, 99));
        alice.Reconnect();

        Assert.Equal(12_345, alice.Send(new GetFreeFallMinigameLeaderboardRequest()).SelfTotalScore);
        alice.Edit(player => player.Matches = Calendar.MemoryMinigame.OpensAfterMatches);
        Assert.Equal(99, alice.Send(new GetMemoryMinigameLeaderboardRequest()).Leaderboard!.Players!
            .Single(row => row.PlayerID == alice.Id).Score);
        // Moving the scores must not have logged a fault either.
        Assert.Empty(server.TakeFaults());
    }

    /// <summary>
    /// Builds the stored row of a shared ranking. The type name follows .NET's form for nested
    /// generic types, and Value wraps the scores by round and player.
    /// </summary>
    static DocumentRow Rankings(string state, int round, int person, int score) => new(
        $"Zelkora.LocalServer.World+SharedState`1[Zelkora.LocalServer.MinigameFeature`1+Rankings[Zelkora.LocalServer.{state}]]",
        Id: 0,
        System.Text.Json.JsonSerializer.Serialize(new
        {
            Value = new { ByRound = new Dictionary<int, Dictionary<int, int>> { [round] = new() { [person] = score } } },
        }));

    static UnlockTreasureMapChestRequest Unlock(int id) => new() { ChestId = id };

    /// <summary>
    /// Takes one score per ball played, bought balls included.
    /// </summary>
    static FinishFreeFallMinigameRoundRequest Finish(int extraBalls, params List<int> scores) =>
        new() { Scores = scores, ExtraBallCount = extraBalls };
}
