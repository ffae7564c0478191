/*
 * Tests the guarantees that features rely on from World: a transaction is stored whole or undone
 * whole, pushes and timed actions follow it, and slow preparation does not block other players.
 * The Probe feature is the way in: OnProbe gives it an action, and a ProbeRequest then runs that
 * action inside a real request. Scribble changes several kinds of state at once and Snapshot
 * renders them as text, so comparing two snapshots shows whether anything was lost or left behind.
 * Restart builds a new world over the same database, which proves what was really stored.
 */
using Zelkora.LocalServer;
using Zelkora.Models;

namespace Zelkora.Tests.Server;

public sealed class WorldTests : IDisposable
{
    readonly TestServer server = new(typeof(Probe));

    public void Dispose() => server.Dispose();

    [Fact]
    public void EveryKindOfStateSurvivesARestart()
    {
        var alice = server.NewPlayer();
        // Row 9 must exist beforehand, or the removal in Scribble would have nothing to delete.
        server.Edit(world => world.Table<Notes>().Set(9, new Notes()));
        alice.Edit(Scribble);
        var before = Snapshot(alice);

        server.Restart();

        Assert.Equal(before, Snapshot(alice));
        // The 0 comes from the initial list of Notes and the 1 from Scribble. Loading that
        // appended to the initial list would give 0, 0, 1.
        Assert.Equal([0, 1], alice.Player.State<Notes>().Numbers);
        // Scribble used id 1, and the restart must not hand it out again.
        Assert.Equal(2, server.Read(world => world.NextId<Notes>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedRequestChangesNothingAndSendsOnlyInvalid(bool refused)
    {
        var alice = server.NewPlayer();
        var kept = alice.Player;
        server.Edit(world => world.Table<Notes>().Set(9, new Notes()));
        var before = Snapshot(alice);
        OnProbe(player =>
        {
            Scribble(player);
            player.Push(new BingoEvent());
            player.World.After(TimeSpan.Zero, () => player.Coins++);
            // When refused, the player cannot pay the gem and Charge throws. Otherwise the charge
            // is zero and the next line throws. A refusal is no fault, while any other exception
            // logs one.
            player.Charge(new Rewards(Gem: refused ? 1 : 0));
            throw new InvalidOperationException("broken");
        });

        var reply = alice.SendUnchecked(new ProbeRequest());

        Assert.Equal(RequestValidityState.Invalid, reply.RequestValidityState);
        Assert.Equal(refused ? 0 : 1, server.TakeFaults().Count);
        // Gives the action queued with zero delay the time to run, had it outlived the failed
        // request.
        server.Run(TimeSpan.FromSeconds(1));
        Assert.Empty(alice.TakePushes<BingoEvent>());
        Assert.Equal(before, Snapshot(alice));
        // Undoing restores the same Player object in place, so references held elsewhere stay
        // valid.
        Assert.Same(kept, alice.Player);
    }

    [Fact]
    public void ARequestComparesAsManyDocumentsHoweverManyAccountsWereLookedUpOrRead()
    {
        var alice = server.NewPlayer();
        var before = Ping();
        var others = Enumerable.Range(0, 20).Select(_ => server.NewPlayer()).ToList();
        others.ForEach(other => other.Login());
        others.ForEach(other => server.Read(world => world.Players.FindByName(other.LoginData.Username)));

        // Twenty more accounts, logged in and looked up by name, must not raise the count for one
        // ping. Otherwise the cost of each request would grow with the number of players.
        Assert.Equal(before, Ping());
        server.Edit(world => Assert.True(world.Players.People.Sum(person => person.Coins) > 0));
        // Reading the coins of everybody without changing them leaves nothing to compare.
        Assert.Equal(0, server.Read(world => world.Store.Compared));

        int Ping()
        {
            alice.Send(new PingRequest());
            return server.Read(world => world.Store.Compared);
        }
    }

    [Fact]
    public void APlayerKeptFromAnEarlierTransactionIsStoredAndUndoneWithTheOneThatChangesHim()
    {
        var alice = server.NewPlayer(player => player.Name = "alice");
        var kept = alice.Player;
        // The change goes through a reference from an earlier transaction, with no new lookup, and
        // must still be noticed. The next edit does the same with a collection alone.
        server.Edit(_ => (kept.Coins, kept.Name) = (77, "alison"));
        server.Edit(_ => kept.OwnedTokens.Add(9));
        Assert.Throws<InvalidOperationException>(() => server.Edit(_ =>
        {
            (kept.Coins, kept.Name, kept.DeviceId) = (1, "ally", "elsewhere");
            kept.OwnedTokens.Clear();
            throw new InvalidOperationException("broken");
        }));

        Assert.Equal((77, true), (kept.Coins, kept.OwnedTokens.Contains(9)));
        // The name lookup follows the same rules: the undone name and the one given up earlier
        // both find nobody.
        Assert.Equal(["alison", null, null], server.Read(world =>
            new[] { "alison", "ally", "alice" }.Select(name => world.Players.FindByName(name)?.Name).ToList()));
        server.Restart();
        Assert.Equal((77, true, "alison"), (alice.Player.Coins, alice.Player.OwnedTokens.Contains(9), alice.Player.Name));
        Assert.Empty(server.Read(world => world.Players.OnDevice("elsewhere").ToList()));
    }

    [Fact]
    public void StateReadAheadAtALoginIsStoredAndUndoneLikeStateReadByARequest()
    {
        var alice = server.NewPlayer();
        alice.Edit(player => (Rounds(player)[4], player.Coins) = (new Notes { Numbers = { 4 } }, 10));
        server.Restart();
        alice.Login();
        // Lets the state read ahead by the login settle in memory before the edits below first ask
        // for it.
        server.Run(TimeSpan.FromSeconds(1));

        Assert.Throws<InvalidOperationException>(() => alice.Edit(player =>
        {
            Rounds(player)[4].Numbers.Add(5);
            throw new InvalidOperationException("broken");
        }));
        alice.Edit(player =>
        {
            Rounds(player)[4].Numbers.Add(6);
            player.Coins++;
        });
        server.Restart();

        // The 0 is the initial entry, 4 was stored before the first restart, 5 was undone and 6
        // was kept. Coins are 10 plus 1.
        Assert.Equal(("0,4,6", 11), server.Read(world =>
            (Rounds(world.Players.Get(alice.Id))[4].ToString(), world.Players.Get(alice.Id).Coins)));

        static SortedDictionary<int, Notes> Rounds(Player player) => player.State<SortedDictionary<int, Notes>>();
    }

    [Fact]
    public void ARequestPreparesItsSlowPartWithoutHoldingUpTheOthers()
    {
        var (alice, bob) = (server.NewPlayer(), server.NewPlayer());
        server.Edit(world => world.Get<Probe>().Preparing = () =>
        {
            // Bob's request runs on another thread while Alice's is still being prepared. If
            // preparation held the world's lock, he would wait for her, and the ten-second limit
            // turns that deadlock into a false reply.
            var other = Task.Run(() => bob.Send(new PingRequest()));
            return other.Wait(TimeSpan.FromSeconds(10)) && other.Result.HasConnection;
        });

        Assert.True(alice.Send(new SlowProbeRequest()).HasConnection);
    }

    [Fact]
    public void PushesFollowTheReplyAsTheyWereWhenPushed()
    {
        var alice = server.NewPlayer();
        alice.Received.Clear();
        OnProbe(player =>
        {
            var push = new BingoEvent { PlayerID = 1 };
            player.Push(push);
            // The push is captured when it is made, so this change shows only in the second one.
            push.PlayerID = 2;
            player.Push(push);
        });

        alice.Send(new ProbeRequest());

        Assert.IsAssignableFrom<ResponseMessage>(alice.Received[0]);
        Assert.Equal([1, 2], alice.TakePushes<BingoEvent>().Select(push => push.PlayerID));
    }

    [Fact]
    public void AJumpOfTheClockTicksOnceAndRunsDueActionsInOrder()
    {
        var kept = server.NewPlayer(player => player.Coins = 0).Player;
        server.Edit(world =>
        {
            world.After(TimeSpan.FromDays(40), () => kept.Coins = -1);
            // Queued in the reverse of their due order. Run as due, (0 + 3) * 10 gives 30, while
            // queue order would give 3. The action due after 40 days must not run.
            world.After(TimeSpan.FromSeconds(2), () => kept.Coins *= 10);
            world.After(TimeSpan.FromSeconds(1), () => kept.Coins += 3);
        });

        server.Advance(TimeSpan.FromDays(30));
        server.Run(TimeSpan.FromSeconds(1));

        // One tick for the jump of 30 days and four for the second that follows. This has to be
        // read before the restart, which replaces the Probe and its count.
        Assert.Equal(1 + 4, server.Read(world => world.Get<Probe>().Ticks));
        server.Restart();
        Assert.Equal(30, server.Read(world => world.Players.Get(kept.Id).Coins));
    }

    [Fact]
    public void FeaturesHearOfEachArrivalAndDeparture()
    {
        var alice = server.NewPlayer();
        alice.Disconnect();
        alice.Disconnect();
        alice.Reconnect();
        alice.Login();
        alice.Send(new LogoutRequest());
        alice.Disconnect();

        // Registering counts as a login. A second disconnect is silent, a login over a live
        // session gives "out" and then "in", and the disconnect after the logout adds nothing.
        Assert.Equal(["in", "out", "back", "out", "in", "out"], server.Read(world => world.Get<Probe>().Heard));
    }

    /// <summary>
    /// Whatever is changed here needs its counterpart in Snapshot, or the tests would not notice it
    /// being lost or kept wrongly.
    /// </summary>
    static void Scribble(Player player)
    {
        var world = player.World;
        player.Coins += 5;
        player.Award(Medal.TeamChest);
        player.State<Notes>().Numbers.Add(1);
        world.Shared<Notes>().Numbers.Add(2);
        world.Table<Notes>().Set(world.NextId<Notes>(), new Notes { Numbers = { 3 } });
        world.Table<Notes>().Remove(9);
        world.Players.Get(1).Trophies++;
    }

    /// <summary>
    /// Parts are compared as text, so Notes needs its ToString: the default would print only the
    /// type name and hide changed numbers.
    /// </summary>
    string Snapshot(TestPlayer client) => server.Read(world =>
    {
        var player = world.Players.Get(client.Id);
        object[] parts =
        [
            player.Coins, player.Medals.Count, player.State<Notes>(), world.Shared<Notes>(),
            world.Table<Notes>().Find(1) ?? new(), world.Table<Notes>().Find(9) is null, world.Players.Get(1).Trophies,
        ];
        return string.Join(" | ", parts);
    });

    /// <summary>
    /// The action stays set for later ProbeRequests until it is replaced or the server restarts.
    /// </summary>
    void OnProbe(Action<Player> act) => server.Edit(world => world.Get<Probe>().Act = act);

    sealed class Notes
    {
        public List<int> Numbers { get; } = [0];

        public override string ToString() => string.Join(',', Numbers);
    }

    sealed class Probe : Feature
    {
        public Probe(World world) : base(world)
        {
            On<ProbeRequest, PingResponse>(Handle);
            // The first function's result is handed to the second as prepared, which carries it
            // into the reply. With no Preparing set, it is false.
            OnAnyLink<SlowProbeRequest, bool, PingResponse>(
                (_, _) => Preparing?.Invoke() ?? false, (_, _, prepared) => new() { HasConnection = prepared });
        }

        public Action<Player>? Act { get; set; }

        /// <summary>Runs before the lock, and tells the reply what it saw.</summary>
        public Func<bool>? Preparing { get; set; }

        public int Ticks { get; private set; }

        public List<string> Heard { get; } = [];

        public override void Tick() => Ticks++;

        public override void PlayerLoggedIn(Player player) => Heard.Add("in");

        public override void PlayerDisconnected(Player player) => Heard.Add("out");

        public override void PlayerReconnected(Player player) => Heard.Add("back");

        /// <summary>
        /// An exception from Act passes straight through, so it fails the request as one in a real
        /// feature would.
        /// </summary>
        PingResponse Handle(Player player, ProbeRequest request)
        {
            Act?.Invoke(player);
            return new();
        }
    }

    sealed class ProbeRequest : Message, IRequest<PingResponse>;

    sealed class SlowProbeRequest : Message, IRequest<PingResponse>;
}
