/*
 * Plays matches against a test server and checks what the players are charged, told and paid, from
 * the wait for a room through bingo calls to the final rewards. Players act by sending requests,
 * and the tests then read the replies, the pushed events and the stored player. Time passes when a
 * test calls Run or Advance, so waits and bot calls happen at known points. xUnit builds a new
 * instance for each test case, so the server field is not shared between cases.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Match;

public sealed class MatchServerTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Waiting_is_free_and_those_who_wait_together_share_a_room()
    {
        // Eve asks first and cancels before the wait ends, so the room must form from the two who
        // stay, and her place and tickets must be untouched.
        var (ann, bob, eve) = (server.NewPlayer(), server.NewPlayer(), server.NewPlayer());
        var tickets = ann.Player.Tickets;
        eve.Send(MatchPlay.Request());
        ann.Send(MatchPlay.Request(cards: 2));
        bob.Send(MatchPlay.Request(cards: 1));
        eve.Send(new CancelMatchMakingRequest());
        server.Run(MatchContent.Wait);

        var start = Assert.Single(ann.TakePushes<MatchStartEvent>());
        Assert.Equal([ann.Id, bob.Id], start.MatchDetails!.Players!.Select(player => player.PlayerID));
        // The order of the bag is not fixed by this test, so it is sorted first; what counts is
        // that 1 to 75 each occur exactly once.
        Assert.Equal(Enumerable.Range(1, 75), start.MatchDetails.NumbersPoolBag!.Order());
        Assert.Equal(2, start.MatchDetails.BingoCards!.Count);
        Assert.Equal(start.MatchDetails.Bots!.Count, start.MatchDetails.Bots.DistinctBy(bot => bot.BingoTurn).Count());
        // A card costs one ticket here: Ann pays 2, Bob pays 1 and Eve, who cancelled, pays
        // nothing. The comparison relies on new players starting with equal tickets.
        Assert.Equal([tickets - 2, tickets - 1, tickets], new[] { ann, bob, eve }.Select(each => each.Player.Tickets));
        Assert.Empty(eve.TakePushes<MatchStartEvent>());

        bob.Send(new BingoRequest());
        bob.Send(new SendInGameChatMessageRequest { InGameChatMessageIndex = 3 });
        // The caller gets the push too, not just the others in the room.
        Assert.All([ann, bob], each => Assert.Equal(bob.Id, Assert.Single(each.TakePushes<BingoEvent>()).PlayerID));
        Assert.All([ann, bob], each => Assert.Single(each.TakePushes<InGameChatMessageEvent>()));
        // Bob has one card and has already called with it at index 0, so a second call at another
        // index must fail.
        bob.AssertRefused(new BingoRequest { BingoIndex = 1 });
        bob.AssertRefused(new SendInGameChatMessageRequest { InGameChatMessageIndex = 999 });

        // Cancelling after the start hands back Ann's two tickets and leaves her match count at 0.
        ann.Send(new CancelMatchMakingRequest());
        Assert.Equal((tickets, 0), (ann.Player.Tickets, ann.Player.Matches));
    }

    /// <summary>
    /// The first two rows have tickets to spare and fail on the card count, the third asks for a
    /// room a new player has not opened, and the last has one ticket for two cards.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 30)]
    [InlineData(4, 0, 30)]
    [InlineData(2, 1, 30)]
    [InlineData(2, 0, 1)]
    public void A_pack_or_room_out_of_reach_is_refused(int cards, int room, int tickets) =>
        server.NewPlayer(player => player.Tickets = tickets).AssertRefused(MatchPlay.Request(cards, room: room));

    [Fact]
    public void The_total_is_the_eggs_and_the_places_and_the_level_up_comes_on_top()
    {
        // 79 experience lies so close to the next level that this one match lifts the player from
        // level 1 to 2.
        var ann = server.NewPlayer(player => player.Xp = 79);
        var before = ann.Player.Coins;
        var reply = server.PlayMatch(ann, places: [1, 5], eggs: 14);

        var eggs = reply.SuperbChestEggRewards!.Concat(reply.NormalChestEggRewards!).ToList();
        var (total, pays) = (reply.TotalFinalRewards!, MatchContent.Rewards(MatchType.Normal));
        Assert.Equal((2, 2), (reply.SuperbChestEggRewards!.Count, reply.NormalChestEggRewards!.Count));
        // Both bingos earn the EachBingo pay, and the one in first place earns FirstBingo on top
        // of it. Egg rewards are summed from the reply, so the test does not depend on what the
        // eggs held.
        Assert.Equal(eggs.Sum(egg => egg.CoinChange) + pays.FirstBingo.Coin + 2 * pays.EachBingo.Coin, total.CoinChange);
        Assert.Equal(eggs.Sum(egg => egg.PuzzlePieceChange), total.PuzzlePieceChange);
        Assert.Equal(pays.FirstBingo.Trophy + 2 * pays.EachBingo.Trophy, ann.Player.Trophies);
        Assert.Equal((1, 2), (reply.LevelUpRewards!.LevelChange, ann.Player.Level));
        // Level-up coins are kept out of the total in the reply, so the balance has to be checked
        // with both amounts.
        Assert.Equal(before + total.CoinChange + reply.LevelUpRewards.CoinChange, ann.Player.Coins);
        Assert.False(server.Read(world => world.Players.Get(ann.Id).IsInMatch));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Only_a_video_that_was_watched_doubles_the_coins_and_only_claimed_bingos_pay(bool watched, int factor)
    {
        var ann = server.NewPlayer();
        if (watched)
            ann.Edit(player => player.World.Ads.Watch(player, AdPlacement.BeforeMatch));
        server.StartMatch(ann);
        ann.Send(new BingoRequest { BingoIndex = 6 });
        // The request claims a watched video and two bingos in both cases. The server goes by its
        // own record: the video counts if Ads.Watch ran before the match, and one bingo was
        // called, so one is paid. Trophies are not doubled.
        var total =
            ann.Send(new GetEndMatchRewardsRequest { BingoedCardCount = 2, IsWatchedAdBeforeMatch = true }).TotalFinalRewards!;

        var each = MatchContent.Rewards(MatchType.Normal).EachBingo;
        Assert.Equal((each.Coin * factor, each.Trophy), (total.CoinChange, total.TrophyChange));
    }

    [Fact]
    public void Requests_that_come_again_after_a_lost_link_count_once()
    {
        // With no powerups left, the first use buys a refill instead, which is why the price and
        // the whole PowerupCount show up below.
        var ann = server.NewPlayer(player => (player.Powerups, player.Coins) = (0, 1000));
        var rules = server.StartMatch(ann).MatchProperties!;
        var refill = rules.InGamePowerupConfigs!.BuyPowerupConfig!;
        // The second pass sends the same three requests over a new link, as a client would that
        // never saw the replies. They must be accepted without a second charge or a second bingo.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            ann.Send(new UsePowerupRequest());
            ann.Send(new BingoRequest { BingoIndex = 2 });
            ann.Send(new PayToContinueRequest());
            ann.Disconnect();
            server.Advance(TimeSpan.FromSeconds(5));
            Assert.True(ann.Reconnect().IsInMatch);
        }

        var left = 1000 - refill.RequiredCoin - rules.PayToContinueProperties.Steps![0].RequiredCoin;
        Assert.Equal((left, refill.PowerupCount), (ann.Player.Coins, ann.Player.Powerups));
        // The list has ten places, and BingoIndex counts them from zero, so index 2 fills the
        // third.
        Assert.Equal([0, 0, ann.Id, 0, 0, 0, 0, 0, 0, 0], ann.Send(new ReconnectToMatchRequest()).BingoedPlayers!);

        var paid =
            ann.Send(new GetEndMatchRewardsRequest { BingoedCardCount = 1, CollectedEggs = 6 }).TotalFinalRewards!.CoinChange;
        // The settled reward must survive a restart: asking again, even with an empty request,
        // returns the same total and adds no coins.
        server.Restart();
        ann.Reconnect();
        Assert.Equal(paid, ann.Send(new GetEndMatchRewardsRequest()).TotalFinalRewards!.CoinChange);
        Assert.Equal(left + paid, ann.Player.Coins);
        // Visiting the menu ends the match for good, so there is nothing left to reconnect to.
        ann.VisitMenu();
        ann.AssertRefused(new ReconnectToMatchRequest());
    }

    [Fact]
    public void A_lobbys_bots_call_by_push_and_its_first_place_wins_tickets()
    {
        var (ann, bob) = (server.NewPlayer(), server.NewPlayer());
        // The balance after the entry fee, which is what a player without a prize should end with.
        var tickets = ann.Player.Tickets - SocialContent.FriendsMatches.RequiredTicket;
        // Id 1 is a bot. Four bingos are required and the two players call one each, so the bot
        // has to supply the other two once time passes.
        server.Edit(world => world.Get<MatchFeature>().StartLobbyMatch(
            [.. new[] { ann.Id, bob.Id, 1 }.Select(world.Players.Get)], cards: 3, requiredBingos: 4));
        Assert.Equal(3, Assert.Single(bob.TakePushes<MatchStartEvent>()).MatchDetails!.Players!.Count);

        ann.Send(new BingoRequest());
        bob.Send(new BingoRequest());
        server.Advance(TimeSpan.FromMinutes(6));
        Assert.Equal([ann.Id, bob.Id, 1, 1], bob.TakePushes<BingoEvent>().Select(push => push.PlayerID));

        // Everyone claims rank 1 and Ann claims twice. The claims are accepted, but the prize goes
        // once to Ann, who called first, and Bob gets none. A lobby match does not add to the
        // match count either.
        Assert.All([ann, ann, bob], each => Assert.True(each.Send(new PWF_GetEndMatchRewardsArgs { MatchRanks = [1] }).Result));
        Assert.Equal(tickets + SocialContent.FriendsMatches.TopRanksRewardTicket![0], ann.Player.Tickets);
        Assert.Equal((tickets, 0), (bob.Player.Tickets, bob.Player.Matches));
    }
}
