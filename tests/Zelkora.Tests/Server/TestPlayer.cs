using Zelkora.LocalServer;
using Zelkora.Models;

namespace Zelkora.Tests.Server;

/// <summary>A client of a <see cref="TestServer"/>. What it sends and receives passes through the real codec.</summary>
sealed class TestPlayer(TestServer server, string deviceId)
{
    RecordingLink link = new();

    /// <summary>What the latest registration or login said.</summary>
    public PlayerDataAfterLoading LoginData { get; private set; } = new();

    public int Id => LoginData.PlayerID;

    /// <summary>The server's own record of this player, to assert on. Change it with <see cref="Edit"/>.</summary>
    public Player Player => server.Read(world => world.Players.Get(Id));

    public bool IsConnected => !link.IsClosed;

    /// <summary>The replies and the pushes not yet taken on the current link, in the order they came.</summary>
    public List<Message> Received => link.Received;

    /// <summary>Sends a request that must be accepted.</summary>
    public TReply Send<TReply>(IRequest<TReply> request) where TReply : ResponseMessage, new()
    {
        var reply = SendUnchecked(request);
        server.ThrowIfFaulted();
        Assert.True(reply.RequestValidityState == RequestValidityState.Valid, server.LastWarning);
        return reply;
    }

    /// <summary>Sends a request, and again on a new link, as a client does that lost the reply. Both must be accepted.</summary>
    public TReply SendAndReplay<TReply>(IRequest<TReply> request) where TReply : ResponseMessage, new()
    {
        Send(request);
        Disconnect();
        Reconnect();
        return Send(request);
    }

    /// <summary>Sends a request that must be answered Invalid.</summary>
    public void AssertRefused<TReply>(IRequest<TReply> request) where TReply : ResponseMessage, new()
    {
        var reply = SendUnchecked(request);
        server.ThrowIfFaulted();
        Assert.Equal(RequestValidityState.Invalid, reply.RequestValidityState);
    }

    public TReply SendUnchecked<TReply>(IRequest<TReply> request) where TReply : ResponseMessage, new()
    {
        var before = Received.Count;
        server.Deliver(link, Copy(request));
        return Assert.IsType<TReply>(Received.ElementAtOrDefault(before));
    }

    /// <summary>Removes and gives the pushes of this type that have come so far.</summary>
    public List<TPush> TakePushes<TPush>() where TPush : Message
    {
        List<TPush> pushes = [.. Received.OfType<TPush>()];
        Received.RemoveAll(message => message is TPush);
        return pushes;
    }

    public void Edit(Action<Player> edit) => server.Edit(world => edit(world.Players.Get(Id)));

    /// <summary>The fetch with which each menu visit starts.</summary>
    public PlayerData VisitMenu() => Send(new GetPlayerDataRequest()).PlayerData!;

    /// <summary>Tells the features of a match without playing it.</summary>
    public void FinishMatch(MatchResult result) => Edit(player =>
    {
        player.Matches += result.Entry.Mode == MatchMode.Classic ? 1 : 0;
        player.World.Announce(feature => feature.MatchStarted(player, result.Entry));
        player.Credit(result.Reward);
        player.World.Announce(feature => feature.MatchFinished(player, result));
    });

    /// <summary>Grants a product without paying for it.</summary>
    public Purchase Buy(string sku) =>
        server.Read(world => world.Catalogue.Grant(world.Players.Get(Id), Require.Present(world.Catalogue.Find(sku))));

    public void Register() => LoginData = Send(new RegisterRequest { DeviceID = deviceId }).PlayerData!;

    /// <summary>Logs in again to this client's own account.</summary>
    public LoginResponse Login() => Login(LoginData.Username, LoginData.Password);

    public LoginResponse Login(string? name, string? password)
    {
        if (!IsConnected)
            link = new RecordingLink();

        var reply = Send(new LoginRequest { Username = name, Password = password, DeviceID = deviceId });
        LoginData = reply.PlayerData ?? LoginData;
        return reply;
    }

    public void Disconnect() => server.Disconnect(link);

    /// <summary>Asks for this device's session on a new link.</summary>
    public ReconnectResponse Reconnect()
    {
        link = new RecordingLink();
        return Send(new ReconnectRequest { DeviceID = deviceId });
    }

    // A request type that a test made up has no wire form, and passes as it is.
    static IRequest Copy(IRequest request) => MessageCodec.Decode(MessageCodec.Encode((Message)request)) as IRequest ?? request;

    sealed class RecordingLink : Link
    {
        readonly FrameReader frames = new();

        public List<Message> Received { get; } = [];

        public override void Send(byte[] frame) => Received.AddRange(frames.Read(frame).Select(each => each.Decode()!));

        protected override void Hangup()
        {
        }
    }
}
