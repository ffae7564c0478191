/*
 * Answers what a player's client asks about lobbies: each handler checks the request and then
 * calls Lobbies, which does the work, while BotFriends replies for the bots. A lobby is opened,
 * filled through invitations, a chat line or a shared link, announced as starting, and then turned
 * into a match by CreateRoom. The owner's requests pass through GatheredBy as long as the lobby is
 * not starting; CreateRoom alone goes through OwnedBy and demands the opposite. The overrides at
 * the top take a player out of his lobby when he loads his data, disconnects, or enters or leaves
 * a match.
 */
namespace Zelkora.LocalServer;

/// <summary>A person's requests about lobbies. Every way out of the lobby's screen counts as leaving it.</summary>
sealed class LobbyFeature : Feature
{
    /// <summary>
    /// Open and Accept only test whether a player can afford this. Nothing in this class charges
    /// it.
    /// </summary>
    static readonly Rewards Fee = new(Ticket: SocialContent.FriendsMatches.RequiredTicket);

    readonly Lobbies lobbies;
    readonly BotFriends bots;

    public LobbyFeature(World world) : base(world)
    {
        (lobbies, bots) = (new Lobbies(world), world.Get<BotFriends>());
        World.Get<TeamChatFeature>().Allow(ChatMessageType.PlayWithFriends, CheckChatInvitation);
        On<PWF_GetPlayerPwfDataArgs, PWF_GetPlayerPwfDataRes>(GetInvitation);
        On<PWF_InitialTheLobbyArgs, PWF_InitialTheLobbyRes>(Open);
        On<PWF_ChangeCardsCountArgs, PWF_ChangeCardsCountRes>(ChangeCards);
        On<FindPlayerArgs, FindPlayerRes>(FindPlayer);
        On<PWF_SendPlayerInvitationArgs, PWF_SendPlayerInvitationRes>(Invite);
        On<PWF_DeclineInvitationArgs, PWF_DeclineInvitationRes>(Decline);
        On<PWF_AcceptInvitationAndJoinArgs, PWF_AcceptInvitationAndJoinRes>(Accept);
        On<PWF_GetLobbyMembersArgs, PWF_GetLobbyMembersRes>(GetMembers);
        On<PWF_RemovePlayerFromLobbyArgs, PWF_RemovePlayerFromLobbyRes>(RemoveMember);
        // The owner and a guest send different requests, yet both end in the same call. The
        // request's type only picks the type of the reply.
        On<PWF_OwnerLeftLobbyArgs, PWF_OwnerLeftLobbyRes>((player, _) => Leave<PWF_OwnerLeftLobbyRes>(player));
        On<PWF_LeaveTheLobbyArgs, PWF_LeaveTheLobbyRes>((player, _) => Leave<PWF_LeaveTheLobbyRes>(player));
        On<PWF_StartGameArgs, PWF_StartGameRes>(AnnounceStart);
        On<PWF_CreateGameRoomArgs, PWF_CreateGameRoomRes>(CreateRoom);
    }

    /// <summary>
    /// ToList takes a copy first, so the loop does not depend on what Cancel does to the collection
    /// behind All.
    /// </summary>
    public override void Start() => lobbies.All.ToList().ForEach(lobbies.Cancel);

    /// <summary>
    /// Nothing is added to the data. A client that loads its player data is no longer on the
    /// lobby's screen.
    /// </summary>
    public override void FillPlayerData(Player player, PlayerData data) => lobbies.Leave(player);

    public override void PlayerDisconnected(Player player) => lobbies.Leave(player);

    // Else he could spend his fee on another match while he keeps his seat.
    public override void MatchStarted(Player player, MatchEntry entry) => lobbies.Leave(player);

    public override void MatchLeft(Player player) => lobbies.Leave(player);

    /// <summary>
    /// Hands the count back unchanged, so that the check can stand inside an argument. A count that
    /// is not on offer stops the request before Lobbies sees it.
    /// </summary>
    static int Offered(int cards)
    {
        Require.That(SocialContent.LobbyCardCounts.Contains(cards));
        return cards;
    }

    /// <summary>
    /// The lobby is looked up from the player and not from an id in the request, so an owner can
    /// only act on the lobby he is in. A player without a lobby and a mere guest both fail here.
    /// </summary>
    Lobby OwnedBy(Player player)
    {
        var lobby = Require.Present(lobbies.Of(player));
        Require.That(lobby.OwnerId == player.Id);
        return lobby;
    }

    /// <summary>
    /// Keeps cards, guests and invitations from changing once the lobby is starting.
    /// </summary>
    Lobby GatheredBy(Player player)
    {
        var lobby = OwnedBy(player);
        Require.That(!lobby.IsStarting);
        return lobby;
    }

    List<ZelkoraFriendInfo> Roster(Lobby lobby) => lobbies.MembersOf(lobby).ConvertAll(Lobbies.FriendInfo);

    /// <summary>
    /// The text has to match the lobby as it is now: with Id 7 and Cards 2 only "7|2" passes, and a
    /// text made before the cards were changed fails. What is returned comes from Advertise and not
    /// from the client.
    /// </summary>
    string CheckChatInvitation(Player player, string text)
    {
        var lobby = GatheredBy(player);
        Require.That(lobby.TeamId == 0 && text == $"{lobby.Id}|{lobby.Cards}");
        bots.AnswerChatInvitation(lobby);
        return lobbies.Advertise(lobby);
    }

    /// <summary>
    /// If several lobbies have invited the player, the last one in the order of All wins. Without
    /// any, the reply keeps its default values.
    /// </summary>
    PWF_GetPlayerPwfDataRes GetInvitation(Player player, PWF_GetPlayerPwfDataArgs request) =>
        lobbies.All.LastOrDefault(lobby => !lobby.IsStarting && lobby.InvitedIds.Contains(player.Id)) is { } lobby
            ? new() { Result = true, LobbyID = lobby.Id, OwnerID = lobby.OwnerId, OwnerUsername = lobbies.OwnerOf(lobby).Name }
            : new();

    /// <summary>
    /// A player who cannot pay gets lobby 0 instead of a failed request. The card count is only
    /// checked when he can pay.
    /// </summary>
    PWF_InitialTheLobbyRes Open(Player player, PWF_InitialTheLobbyArgs request) =>
        new() { LobbyID = player.CanAfford(Fee) ? lobbies.Open(player, Offered(request.CardsCount)).Id : 0 };

    PWF_ChangeCardsCountRes ChangeCards(Player player, PWF_ChangeCardsCountArgs request)
    {
        lobbies.ChangeCards(GatheredBy(player), Offered(request.CardsCount));
        return new();
    }

    /// <summary>
    /// Searching for one's own name gives the same answer as an unknown name.
    /// </summary>
    FindPlayerRes FindPlayer(Player player, FindPlayerArgs request) =>
        World.Players.FindByName(request.Username) is { } found && found != player
            ? new() { Result = "Found", FoundPlayer = Lobbies.FriendInfo(found) }
            : new() { Result = "NotFound" };

    PWF_SendPlayerInvitationRes Invite(Player player, PWF_SendPlayerInvitationArgs request)
    {
        var lobby = GatheredBy(player);
        if (World.Players.Find(request.InvitingPlayerID) is not { } guest || guest == player)
            return new() { Result = false };

        // Somebody who is already in counts as a success, but gets no second invitation.
        if (lobby.MemberIds.Contains(guest.Id))
            return new() { Result = true };

        lobbies.Invite(lobby, guest);
        // A bot has no client to reply with, so BotFriends replies for it, after the invitation
        // has been made.
        if (guest.IsBot)
            bots.AnswerInvitation(lobby, guest);
        return new() { Result = true };
    }

    /// <summary>
    /// The reply is the same whether or not an invitation was there, so declining twice or too late
    /// changes nothing.
    /// </summary>
    PWF_DeclineInvitationRes Decline(Player player, PWF_DeclineInvitationArgs request)
    {
        if (lobbies.Find(request.LobbyID) is { } lobby && lobby.InvitedIds.Contains(player.Id))
            lobbies.Decline(lobby, player);
        return new();
    }

    // No invitation is needed, since a shared link is for whoever holds it.
    PWF_AcceptInvitationAndJoinRes Accept(Player player, PWF_AcceptInvitationAndJoinArgs request)
    {
        if (lobbies.Find(request.LobbyID) is not { IsStarting: false } lobby || lobby.OwnerId != request.OwnerID)
            return new() { Result = "NoLobby" };

        // A member who asks again skips the checks below. Otherwise his own full lobby would turn
        // him away.
        if (!lobby.MemberIds.Contains(player.Id))
        {
            if (lobby.IsFull)
                return new() { Result = "MaxMembersReached" };

            // A full lobby is an answer the client can show, whereas a missing fee fails the whole
            // request.
            Require.That(player.CanAfford(Fee));
            lobbies.Join(lobby, player);
            bots.Receive(lobby);
        }

        return new() { Result = "Joined", CardsCount = lobby.Cards, OwnerID = lobby.OwnerId, LobbyMembers = Roster(lobby) };
    }

    PWF_GetLobbyMembersRes GetMembers(Player player, PWF_GetLobbyMembersArgs request) =>
        lobbies.Of(player) is { } lobby && lobby.Id == request.LobbyID
            ? new() { Result = true, LobbyMembers = Roster(lobby) }
            : new();

    PWF_RemovePlayerFromLobbyRes RemoveMember(Player player, PWF_RemovePlayerFromLobbyArgs request)
    {
        var lobby = GatheredBy(player);
        // False for the owner's own id, because leaving has its own requests, and for anybody who
        // is not in the lobby.
        var isGuest = request.RemovingPlayerID != player.Id && lobby.MemberIds.Contains(request.RemovingPlayerID);
        if (isGuest)
            lobbies.Remove(lobby, World.Players.Get(request.RemovingPlayerID));
        return new() { Result = isGuest };
    }

    TReply Leave<TReply>(Player player) where TReply : new()
    {
        lobbies.Leave(player);
        return new();
    }

    PWF_StartGameRes AnnounceStart(Player player, PWF_StartGameArgs request)
    {
        var lobby = GatheredBy(player);
        Require.That(lobby.MemberIds.Count > 1);
        lobbies.AnnounceStart(lobby);
        return new() { Result = true };
    }

    PWF_CreateGameRoomRes CreateRoom(Player player, PWF_CreateGameRoomArgs request)
    {
        var lobby = OwnedBy(player);
        // The members are counted again, since a guest may have left after the start was
        // announced.
        Require.That(lobby.IsStarting && lobby.MemberIds.Count > 1);
        lobbies.StartMatch(lobby);
        return new() { Result = true };
    }
}
