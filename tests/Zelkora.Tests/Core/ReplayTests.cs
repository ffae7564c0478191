using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Match;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Core;

/// <summary>
/// The server's guesses at a request that a reconnect sends again. After a reconnect the client sends its unanswered requests
/// first and then pings, so the same request counts for a replay only before that ping.
/// </summary>
public sealed class ReplayTests : IDisposable
{
    /// <summary>Each guess, with whether the request is refused, rather than done again, once it is no replay.</summary>
    static readonly Dictionary<string, (Func<TestServer, Exchange> Arrange, bool IsRefusedAgain)> Guesses = new()
    {
        ["ticket pack"] = (server =>
        {
            var alice = server.NewPlayer(player => player.Coins = 10_000);
            return Exchange.Of(alice, new BuyTicketPackRequest(), () => (alice.Player.Coins, alice.Player.Tickets));
        }, false),
        ["balloon"] = (server =>
        {
            var alice = server.NewPlayer(player => (player.Matches, player.Darts) = (Calendar.BalloonsEvent.OpensAfterMatches, 20));
            var balloon = alice.Send(new GetBalloonsEventDataRequest()).TutorialCupcakeBalloonIndex;
            return Exchange.Of(alice, new PopBalloonsEventCardBalloonRequest { BalloonIndex = balloon }, () => alice.Player.Darts);
        }, true),
        ["free wheel"] = (server =>
        {
            var alice = server.NewPlayer();
            return Exchange.Of(alice, new SpinWheelOfFortuneRequest { WheelOfFortuneType = WheelOfFortuneType.Free }, () =>
                alice.Player is var player
                    ? (player.Coins, player.Tickets, player.Powerups, player.HintEnd, player.Gems, player.Smc)
                    : default);
        }, true),
        ["bought wheel spin"] = (server =>
        {
            var alice = server.NewPlayer();
            alice.Buy("WheelOfFortune_1");
            alice.Buy("WheelOfFortune_1");
            var spin = new SpinWheelOfFortuneRequest
            {
                WheelOfFortuneType = WheelOfFortuneType.Purchase,
                PurchaseWheelSKU = "WheelOfFortune_1",
            };
            return Exchange.Of(alice, spin, () =>
                alice.Player is var player
                    ? (player.Coins, player.Tickets, player.Powerups, player.HintEnd, player.Gems, player.Smc)
                    : default);
        }, false),
        ["power-up"] = (server =>
        {
            var alice = server.NewPlayer(player => player.Powerups = 5);
            server.StartMatch(alice);
            return Exchange.Of(alice, new UsePowerupRequest(), () => alice.Player.Powerups);
        }, false),
        ["bingo"] = (server =>
        {
            var alice = server.NewPlayer();
            server.StartMatch(alice, MatchPlay.Request(cards: 2));
            return Exchange.Of(alice, new BingoRequest(), () => server.Read(world =>
                world.Get<MatchFeature>().Rooms.Find(world.Players.Get(alice.Id))!.Value.Room.Claims.Count));
        }, false),
    };

    readonly TestServer server = new();

    /// <summary>Each guess, with the request sent again before the ping or not at all.</summary>
    public static TheoryData<string, bool> Cases
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var name in Guesses.Keys)
            {
                cases.Add(name, false);
                cases.Add(name, true);
            }

            return cases;
        }
    }

    public void Dispose() => server.Dispose();

    [Theory, MemberData(nameof(Cases))]
    public void The_same_request_is_a_replay_until_the_first_ping_after_the_reconnect_and_new_after_it(
        string guess, bool replayed)
    {
        var (alice, send, books) = Guesses[guess].Arrange(server);
        Assert.Equal(RequestValidityState.Valid, send());
        var once = books();

        // The link goes down right after the reply, which it may have taken along.
        alice.Disconnect();
        Assert.Equal(ReconnectResponseResult.OK, alice.Reconnect().Result);
        if (replayed)
        {
            Assert.Equal(RequestValidityState.Valid, send());
            Assert.Equal(once, books());
        }

        Assert.True(alice.Send(new PingRequest()).HasConnection);
        var again = send();
        server.ThrowIfFaulted();
        if (Guesses[guess].IsRefusedAgain)
        {
            Assert.Equal((RequestValidityState.Invalid, once), (again, books()));
        }
        else
        {
            Assert.Equal(RequestValidityState.Valid, again);
            Assert.NotEqual(once, books());
        }
    }

    public static TheoryData<string> Names => [.. Guesses.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_reconnect_that_comes_before_the_server_has_noticed_the_loss_still_knows_the_replay(string guess)
    {
        var (alice, send, books) = Guesses[guess].Arrange(server);
        Assert.Equal(RequestValidityState.Valid, send());
        var once = books();

        // The new link arrives while the old one still looks alive to the server.
        Assert.Equal(ReconnectResponseResult.OK, alice.Reconnect().Result);
        Assert.Equal(RequestValidityState.Valid, send());
        server.ThrowIfFaulted();
        Assert.Equal(once, books());
    }

    [Theory]
    [InlineData("ticket pack")]
    [InlineData("power-up")]
    public void A_request_whose_replays_have_ended_is_no_replay_after_the_next_loss(string guess)
    {
        var (alice, send, books) = Guesses[guess].Arrange(server);
        Assert.Equal(RequestValidityState.Valid, send());
        var once = books();
        alice.Disconnect();
        alice.Reconnect();
        alice.Send(new PingRequest());

        // The same request goes into the link just as it is lost again, and so comes after the next reconnect.
        alice.Disconnect();
        alice.Reconnect();
        Assert.Equal(RequestValidityState.Valid, send());
        Assert.NotEqual(once, books());
    }

    /// <summary>A player, a request of his and what it changes in the books.</summary>
    sealed record Exchange(TestPlayer Player, Func<RequestValidityState> Send, Func<object> Books)
    {
        public static Exchange Of<TReply>(TestPlayer player, IRequest<TReply> request, Func<object> books)
            where TReply : ResponseMessage, new() => new(player, () => player.SendUnchecked(request).RequestValidityState, books);
    }
}
