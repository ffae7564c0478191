using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Match;

/// <summary>Plays classic matches with the real requests.</summary>
static class MatchPlay
{
    public static MatchMakingRequest Request(
        int cards = 2, MatchType type = MatchType.Normal, int area = 0, int room = 0) => new()
        {
            CardPackIndex = MatchContent.CardPacks.FindIndex(pack => pack.CardCount == cards),
            MatchType = type,
            AreaIndex = area,
            RoomIndex = room,
        };

    /// <summary>Asks for a match and waits until it starts.</summary>
    public static MatchStartEvent StartMatch(this TestServer server, TestPlayer player, MatchMakingRequest? request = null)
    {
        player.Send(request ?? Request());
        server.Advance(MatchContent.Wait);
        return Assert.Single(player.TakePushes<MatchStartEvent>());
    }

    /// <summary>A whole match, in which the player's bingos take these places, the first being 1.</summary>
    public static GetEndMatchRewardsResponse PlayMatch(
        this TestServer server, TestPlayer player,
        int[]? places = null, int daubs = 20, int eggs = 3, MatchMakingRequest? request = null)
    {
        places ??= [];
        server.StartMatch(player, request);
        foreach (var place in places)
            player.Send(new BingoRequest { BingoIndex = place - 1 });
        return player.Send(
            new GetEndMatchRewardsRequest { BingoedCardCount = places.Length, PlacedDaubs = daubs, CollectedEggs = eggs });
    }
}
