namespace Zelkora.LocalServer;

/// <summary>Gathers whoever is waiting into one room, fills it with bots and starts it. Waiting costs nothing.</summary>
sealed class MatchMakingFeature : Feature
{
    readonly MatchRooms rooms;

    public MatchMakingFeature(World world) : base(world)
    {
        rooms = new MatchRooms(world);
        On<MatchMakingRequest, MatchMakingResponse>(Join);
        On<CancelMatchMakingRequest, CancelMatchMakingResponse>(Cancel);
    }

    public override void Tick()
    {
        foreach (var room in rooms.All.Where(room => !room.HasStarted))
        {
            if (room.BotsAnnounced < MatchContent.AnnouncedBots
                && Now >= room.OpenedAt + MatchContent.JoinInterval * (room.BotsAnnounced + 1))
                Introduce(room, World.Players.Get(room.BotBingos[room.BotsAnnounced++].BotId));
            if (Now >= room.StartsAt && room.Seats.Exists(seat => World.Players.Get(seat.PlayerId).IsOnline))
                rooms.Start(room);
        }
    }

    public override void PlayerReconnected(Player player)
    {
        if (rooms.Find(player) is ({ HasStarted: false } room, _))
            HoldStart(room);
    }

    // A client listens for pushes only once it has handled the reply, so none may follow on the reply's heels.
    void HoldStart(MatchRoom room)
    {
        if (room.StartsAt < Now + MatchContent.LeastWait)
            room.StartsAt = Now + MatchContent.LeastWait;
    }

    MatchMakingResponse Join(Player player, MatchMakingRequest request)
    {
        var pack = Require.At(MatchContent.CardPacks, request.CardPackIndex);
        Require.That(player.Level >= pack.RequiredLevel);
        Require.That(World.Get<ProgressionFeature>().IsOpen(player, request.AreaIndex, request.RoomIndex));
        var price = pack.RequiredTicket * MapContent.RoomAt(request.AreaIndex, request.RoomIndex).EntryTicketMultiplier;
        Require.That(player.CanAfford(new Rewards(Ticket: price)));

        // The client keeps its choice of a 2x match past the event's end, and should still get a match then.
        var type = request.MatchType == MatchType.TwoX && player.MayPlayTwoX ? MatchType.TwoX : MatchType.Normal;
        rooms.Leave(player);
        var room = rooms.All.Find(each => !each.HasStarted) ?? OpenRoom();
        HoldStart(room);
        Introduce(room, player);
        foreach (var other in room.Seats.ConvertAll(seat => World.Players.Get(seat.PlayerId)))
            World.After(
                MatchContent.JoinInterval, () => player.Push(new MatchMakingUpdateEvent { JoinedPlayerInfo = other.Info }));

        rooms.Join(
            room, player, new MatchEntry(MatchMode.Classic, pack.CardCount, type, request.AreaIndex, request.RoomIndex), price);
        return new();
    }

    CancelMatchMakingResponse Cancel(Player player, CancelMatchMakingRequest request)
    {
        // A cancel can cross the start on the wire. The client then ignores the start, so it must stay free.
        if (rooms.Find(player) is ({ HasStarted: true, Mode: MatchMode.Classic } room, { Payout: null } seat)
            && Now < room.TimeOfBall(1))
        {
            player.Credit(new Rewards(Ticket: seat.Price));
            player.CountMatch(-1);
        }

        rooms.Leave(player);
        World.Announce(feature => feature.MatchLeft(player));
        return new();
    }

    MatchRoom OpenRoom()
    {
        var room = rooms.Open(MatchMode.Classic);
        room.BotBingos = BotScript.Bingos(World.Players.PickBots(MatchContent.Bots, Random), Random);
        room.BotChat = BotScript.Chat(MatchContent.Bots, Random);
        return room;
    }

    void Introduce(MatchRoom room, Player player) =>
        rooms.Broadcast(room, new MatchMakingUpdateEvent { JoinedPlayerInfo = player.Info });
}
