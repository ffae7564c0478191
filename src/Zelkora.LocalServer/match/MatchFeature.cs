namespace Zelkora.LocalServer;

/// <summary>
/// A running match: bingos, phrases, power-ups, extra balls, leaving and coming back. The clients call the balls.
/// </summary>
sealed class MatchFeature : Feature
{
    /// <summary>A power-up request this close before a lost link may not have had its reply.</summary>
    static readonly TimeSpan ReplyTime = TimeSpan.FromSeconds(1);

    public MatchFeature(World world) : base(world)
    {
        Rooms = new MatchRooms(world);
        On<BingoRequest, BingoResponse>(Bingo);
        On<SendInGameChatMessageRequest, SendInGameChatMessageResponse>(Say);
        On<UsePowerupRequest, UsePowerupResponse>(UseOrBuyPowerup);
        On<PayToContinueRequest, PayToContinueResponse>(PayToContinue);
        On<ReconnectToMatchRequest, ReconnectToMatchResponse>(Return);
        On<LeaveMatchRequest, LeaveMatchResponse>(Leave);
    }

    public MatchRooms Rooms { get; }

    /// <summary>
    /// Starts a match among a lobby's members at once: takes each person's entry fee and pushes the match start.
    /// From here on the match is this folder's: the bots' bingos, the prize, and the announcement of the result.
    /// </summary>
    /// <param name="members">People and bots.</param>
    /// <param name="requiredBingos">The count that the lobby told its members.</param>
    public void StartLobbyMatch(IReadOnlyList<Player> members, int cards, int requiredBingos)
    {
        List<Player> people = [.. members.Where(member => !member.IsBot)];
        List<Player> bots = [.. members.Where(member => member.IsBot)];
        people.ForEach(Rooms.Leave);
        var room = Rooms.Open(MatchMode.Friends);
        room.RequiredBingos = requiredBingos;
        room.PlayerIds.AddRange(bots.Select(bot => bot.Id));
        room.BotBingos = BotScript.LobbyBingos(bots, cards, room.Bag, Random);
        foreach (var person in people)
            Rooms.Join(room, person, new MatchEntry(MatchMode.Friends, cards), SocialContent.FriendsMatches.RequiredTicket);
        Rooms.Start(room);
    }

    // A paid match still counts for one who returns, since he may be about to ask again for rewards that never reached him.
    public override bool HoldsInMatch(Player player) =>
        Rooms.Find(player) is ({ HasStarted: true }, { Payout: null } or { IsReturning: true });

    public override void PlayerLoggedIn(Player player) => Rooms.Leave(player);

    // One way out of a match sends nothing, but every way ends in the menu.
    public override void FillPlayerData(Player player, PlayerData data) => Rooms.Leave(player);

    public override void PlayerDisconnected(Player player)
    {
        if (Rooms.Find(player) is var (_, seat))
            NoteLoss(seat);
    }

    public override void PlayerReconnected(Player player)
    {
        if (Rooms.Find(player) is not var (room, seat))
            return;

        // The new link may come before the server has noticed the loss of the old one.
        NoteLoss(seat);
        seat.IsReturning = room.HasStarted;
        foreach (var claim in room.Claims.Where(claim => claim.PlayerId == player.Id))
            claim.MayBeReplayed = true;
    }

    void NoteLoss(Seat seat) => seat.PowerupMayBeReplayed |= Now - seat.LastPowerupAt < ReplyTime;

    public override void ReplaysEnded(Player player)
    {
        if (Rooms.Find(player) is not var (room, seat))
            return;

        // The last power-up is settled, so that no later loss takes a new one for it.
        (seat.PowerupMayBeReplayed, seat.LastPowerupAt) = (false, default);
        foreach (var claim in room.Claims.Where(claim => claim.PlayerId == player.Id))
            claim.MayBeReplayed = false;
    }

    public override void Tick()
    {
        foreach (var room in Rooms.All)
        {
            if (Now > room.StartsAt + MatchContent.RoomLife)
                Rooms.Close(room);
            else if (room.Mode == MatchMode.Friends)
                CallBotBingos(room);
        }
    }

    void CallBotBingos(MatchRoom room)
    {
        while (room.BotBingos is [var next, ..] && room.TimeOf(next) <= Now && room.Claims.Count < room.RequiredBingos)
        {
            room.BotBingos.RemoveAt(0);
            Award(room, next.BotId, room.Claims.Count);
        }
    }

    // The line itself cannot be checked: power-ups change a card without the server's knowing where.
    BingoResponse Bingo(Player player, BingoRequest request)
    {
        var (room, seat) = Rooms.Started(player);
        var own = room.Claims.FindAll(claim => claim.PlayerId == player.Id);
        if (own.Find(claim => claim.MayBeReplayed && claim.Index == request.BingoIndex) is { } known)
        {
            known.MayBeReplayed = false;
            return new();
        }

        Require.That(seat.Payout is null && own.Count < seat.Entry.Cards);
        Require.That(request.BingoIndex >= 0 && request.BingoIndex <= room.RequiredBingos);
        Award(room, player.Id, request.BingoIndex);
        return new();
    }

    void Award(MatchRoom room, int playerId, int index)
    {
        // Only in a lobby's match does every bingo pass through here.
        var position = room.Mode == MatchMode.Friends ? room.Claims.Count : index;
        while (room.Claims.Exists(claim => claim.Position == position))
            position++;
        room.Claims.Add(new Claim(playerId, index, position));
        Rooms.Broadcast(room, new BingoEvent { PlayerID = playerId });
    }

    SendInGameChatMessageResponse Say(Player player, SendInGameChatMessageRequest request)
    {
        var phrase = request.InGameChatMessageIndex;
        Require.At(ChatPhrases.All, phrase);
        Rooms.Broadcast(
            Rooms.Started(player).Room, new InGameChatMessageEvent { PlayerID = player.Id, InGameChatMessageIndex = phrase });
        return new();
    }

    UsePowerupResponse UseOrBuyPowerup(Player player, UsePowerupRequest request)
    {
        var (room, seat) = Rooms.Started(player);
        Require.That(room.Mode == MatchMode.Classic);
        if (seat.PowerupMayBeReplayed)
        {
            seat.PowerupMayBeReplayed = false;
            return new();
        }

        seat.LastPowerupAt = Now;
        if (player.Powerups > 0)
        {
            player.Charge(new Rewards(Powerup: 1));
            return new();
        }

        var refill = seat.Rules.InGamePowerupConfigs!.BuyPowerupConfig!;
        player.Charge(new Rewards(Coin: refill.RequiredCoin));
        player.Credit(new Rewards(Powerup: refill.PowerupCount));
        return new();
    }

    PayToContinueResponse PayToContinue(Player player, PayToContinueRequest request)
    {
        var (room, seat) = Rooms.Started(player);
        var step = Require.At(seat.Rules.PayToContinueProperties.Steps!, request.Step);
        Require.That(room.Mode == MatchMode.Classic && seat.Payout is null && request.Step <= seat.ExtraBallStepsPaid);
        if (request.Step == seat.ExtraBallStepsPaid)
        {
            player.Charge(new Rewards(Coin: step.RequiredCoin));
            seat.ExtraBallStepsPaid++;
        }

        return new();
    }

    ReconnectToMatchResponse Return(Player player, ReconnectToMatchRequest request)
    {
        Require.That(HoldsInMatch(player));
        var (room, seat) = Rooms.Started(player);
        seat.IsReturning = seat.PowerupMayBeReplayed = false;
        return new()
        {
            MatchID = room.Id,
            MatchDetails = Rooms.Details(room, seat),
            MatchProperties = seat.Rules,
            BingoedPlayers = room.Winners(Now),
        };
    }

    LeaveMatchResponse Leave(Player player, LeaveMatchRequest request)
    {
        Rooms.Leave(player);
        World.Announce(feature => feature.MatchLeft(player));
        return new();
    }
}
