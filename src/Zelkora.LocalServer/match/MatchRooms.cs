namespace Zelkora.LocalServer;

/// <summary>The stored matches: who sits where, and how a match is opened, started, described and left.</summary>
sealed class MatchRooms(World world)
{
    public List<MatchRoom> All => [.. Table];

    Table<MatchRoom> Table => world.Table<MatchRoom>();

    /// <summary>Where the player waits, plays or has just been paid.</summary>
    public (MatchRoom Room, Seat Seat)? Find(Player player)
    {
        foreach (var room in Table)
        {
            if (room.Seats.Find(seat => seat.PlayerId == player.Id) is { } seat)
                return (room, seat);
        }

        return null;
    }

    /// <summary>The player's match, which must have started.</summary>
    public (MatchRoom Room, Seat Seat) Started(Player player) =>
        Find(player) is { Room.HasStarted: true } place ? place : throw new RefusedException("the player is in no match");

    public MatchRoom Open(MatchMode mode)
    {
        var room = new MatchRoom
        {
            Id = world.NextId<MatchRoom>(),
            Mode = mode,
            OpenedAt = world.Now,
            StartsAt = world.Now + MatchContent.Wait,
            Bag = world.Random.Pick(Enumerable.Range(1, BingoRules.Balls), BingoRules.Balls),
        };
        Table.Set(room.Id, room);
        return room;
    }

    public void Join(MatchRoom room, Player player, MatchEntry entry, int price) => room.Seats.Add(new Seat
    {
        PlayerId = player.Id,
        Entry = entry,
        Price = price,
        Rules = MatchContent.Properties(entry.Type),
        Cards = [.. Enumerable.Range(0, entry.Cards).Select(_ => BingoRules.DealCard(world.Random))],
    });

    /// <summary>Takes everybody's tickets and sends them the match.</summary>
    public void Start(MatchRoom room)
    {
        room.HasStarted = true;
        room.StartsAt = world.Now;
        room.PlayerIds.InsertRange(0, room.Seats.Select(seat => seat.PlayerId));
        foreach (var seat in room.Seats)
        {
            seat.Rules.BallsInterAnnouncingTimeInSeconds = room.BallSeconds;
            seat.Rules.RequiredBingoToFinishMatch = room.RequiredBingos;
            var player = world.Players.Get(seat.PlayerId);
            // One player's empty purse must not hold up the room; each was checked on joining.
            player.Charge(new Rewards(Ticket: Math.Min(seat.Price, player.Tickets)));
            if (room.Mode == MatchMode.Classic)
                player.CountMatch(1);
            world.Announce(feature => feature.MatchStarted(player, seat.Entry));
            player.Push(new MatchStartEvent
            {
                MatchID = room.Id,
                MatchDetails = Details(room, seat),
                MatchProperties = seat.Rules,
            });
        }
    }

    public void Leave(Player player)
    {
        if (Find(player) is not var (room, seat))
            return;

        room.Seats.Remove(seat);
        if (room.Seats.Count == 0)
            Close(room);
    }

    public void Close(MatchRoom room) => Table.Remove(room.Id);

    public void Broadcast(MatchRoom room, Message message) =>
        room.Seats.ForEach(seat => world.Players.Get(seat.PlayerId).Push(message));

    public MatchDetails Details(MatchRoom room, Seat seat) => new()
    {
        MatchStartDateTimeString = ServerDate.Format(room.StartsAt),
        NumbersPoolBag = room.Bag,
        Players = room.PlayerIds.ConvertAll(id => world.Players.Get(id).Info),
        Bots = room.Mode == MatchMode.Classic ? room.BotBingos.ConvertAll(Describe) : [],
        BotChatMessages = room.BotChat,
        BingoCards = seat.Cards.ConvertAll(Describe),
    };

    static BingoCard Describe(int[] card)
    {
        List<List<int>> columns = [.. card.Chunk(BingoRules.Side).Select(column => column.ToList())];
        return new()
        {
            FirstColumn = columns[0],
            SecondColumn = columns[1],
            ThirdColumn = columns[2],
            FourthColumn = columns[3],
            FifthColumn = columns[4],
        };
    }

    Bot Describe(BotBingo bingo) =>
        new() { Info = world.Players.Get(bingo.BotId).Info, BingoTurn = bingo.Turn, BingoDelaySeconds = bingo.DelaySeconds };
}
