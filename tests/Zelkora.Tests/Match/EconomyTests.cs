using Xunit.Abstractions;
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Match;

/// <summary>
/// Follows a player who never pays through hours of matches without a break, always in the newest and dearest room.
/// Beside what matches and puzzles give him he has only the shop's video and the wheel; he joins no event. He may also
/// overlook numbers, for good.
/// </summary>
public sealed class EconomyTests(ITestOutputHelper output) : IDisposable
{
    const int Matches = 150;

    /// <summary>The longest that a player who has run dry may wait for the next free tickets: a break, not a stop.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(15);

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(1, 0.2, 0.45)]
    [InlineData(2, 0.45, 0.65)]
    [InlineData(4, 0.6, 0.85)]
    public void A_player_who_never_pays_has_tickets_for_every_match_and_wins_his_share(int wantedCards, double least, double most)
    {
        var (random, player) = (new Random(1), server.NewPlayer());
        var won = 0;
        for (var match = 1; match <= Matches; match++)
        {
            var position = player.Send(new GetProgressionRequest()).RoomStates!.Count - 1;
            var (area, room) = Math.DivRem(position, MapContent.RoomsPerArea);
            var cards = MatchContent.CardPacks
                .Last(pack => pack.CardCount <= wantedCards && pack.RequiredLevel <= player.Player.Level).CardCount;
            var price = cards * MapContent.RoomAt(area, room).EntryTicketMultiplier;
            TakeWhatIsFree(player);
            Assert.True(player.Player.Tickets >= price, $"Match {match} costs {price} tickets, of {player.Player.Tickets}.");
            won += Play(player, MatchPlay.Request(cards, area: area, room: room), random).IsWon ? 1 : 0;
        }

        output.WriteLine($"{won} of {Matches} won; {player.Player.Tickets} tickets and {player.Player.Coins} coins left");
        Assert.InRange((double)won / Matches, least, most);
    }

    [Theory]
    [InlineData(2, 0.0)]
    [InlineData(2, 0.3)]
    [InlineData(1, 1.0)]
    [InlineData(2, 1.0)]
    [InlineData(4, 1.0)]
    public void A_player_who_only_plays_is_never_left_without_a_way_to_his_next_match(int wantedCards, double misses)
    {
        var (random, player) = (new Random(2), server.NewPlayer());
        var (won, least, waited) = (0, int.MaxValue, TimeSpan.Zero);
        for (var match = 1; match <= Matches; match++)
        {
            TakeWhatIsFree(player);
            for (var wait = TimeSpan.Zero; player.Player.Tickets == 0; wait += TimeSpan.FromMinutes(1))
            {
                Assert.True(wait < LongestWait, $"Before match {match} no ticket came in {wait.TotalMinutes} minutes.");
                server.Advance(TimeSpan.FromMinutes(1));
                waited += TimeSpan.FromMinutes(1);
                TakeWhatIsFree(player);
            }

            least = Math.Min(least, player.Player.Tickets);
            won += Play(player, AffordableRequest(player, wantedCards), random, misses).IsWon ? 1 : 0;
        }

        output.WriteLine(
            $"{wantedCards} cards, {misses:P0} missed: {won} of {Matches} won; tickets at least {least}, "
            + $"{player.Player.Tickets} at the end; {waited.TotalMinutes} minutes waited");

        // The cheapest match pays for itself, even for one who never daubs.
        if (wantedCards == 1)
            Assert.Equal(TimeSpan.Zero, waited);
    }

    /// <summary>His pack in the newest room; fewer cards if he is short, and the first room if he is shorter still.</summary>
    static MatchMakingRequest AffordableRequest(TestPlayer player, int wantedCards)
    {
        var (tickets, level) = (player.Player.Tickets, player.Player.Level);
        var position = player.Send(new GetProgressionRequest()).RoomStates!.Count - 1;
        var (area, room) = Math.DivRem(position, MapContent.RoomsPerArea);
        var multiplier = MapContent.RoomAt(area, room).EntryTicketMultiplier;
        var packs = MatchContent.CardPacks.Where(pack => pack.CardCount <= wantedCards && pack.RequiredLevel <= level).ToList();
        return packs.FindLast(pack => pack.RequiredTicket * multiplier <= tickets) is { } pack
            ? MatchPlay.Request(pack.CardCount, area: area, room: room)
            : MatchPlay.Request(packs.FindLast(pack => pack.RequiredTicket <= tickets)!.CardCount);
    }

    // What is still cooling down is refused, at no cost.
    static void TakeWhatIsFree(TestPlayer player)
    {
        player.SendUnchecked(new GetWatchAdRewardRequest { AdPlacement = AdPlacement.InMenu });
        player.SendUnchecked(new SpinWheelOfFortuneRequest { WheelOfFortuneType = WheelOfFortuneType.Free });
        player.SendUnchecked(new GetWatchAdRewardRequest { AdPlacement = AdPlacement.WheelOfFortune });
        player.SendUnchecked(new SpinWheelOfFortuneRequest { WheelOfFortuneType = WheelOfFortuneType.VideoAd });
    }

    AttentivePlay Play(TestPlayer player, MatchMakingRequest request, Random random, double misses = 0)
    {
        server.StartMatch(player, request);
        var (room, seat) = server.Read(world => world.Get<MatchFeature>().Rooms.Find(world.Players.Get(player.Id))!.Value);
        var play = new AttentivePlay(seat.Cards, room.Bag, room.BotBingos, player.Player.Powerups, random, misses);
        for (var i = 0; i < play.PowerupsUsed; i++)
            player.Send(new UsePowerupRequest());
        foreach (var place in play.Places)
            player.Send(new BingoRequest { BingoIndex = place - 1 });

        server.Advance(TimeSpan.FromSeconds(play.Seconds));
        player.Send(new GetEndMatchRewardsRequest
        {
            BingoedCardCount = play.Places.Count,
            PlacedDaubs = play.Daubs,
            CollectedEggs = play.Eggs,
        });
        return play;
    }
}
