/*
 * Plays through lobbies for matches with friends, from opening and joining to leaving, starting
 * and inviting. Open has an owner create a lobby and returns the join request that other players
 * then send. Starting takes two steps in a fixed order: PWF_StartGameArgs closes the lobby to
 * newcomers, and PWF_CreateGameRoomArgs begins the match. What each player is told is read from
 * the pushes that player received.
 */
using Zelkora.LocalServer;
using Zelkora.Models;
using Zelkora.Tests.Server;

namespace Zelkora.Tests.Social;

public sealed class LobbyTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_the_owner_rules_and_the_fee_is_taken_with_the_room()
    {
        var (owner, guest) = (server.NewPlayer(), server.NewPlayer());
        var tickets = guest.Player.Tickets;
        owner.AssertRefused(new PWF_InitialTheLobbyArgs { CardsCount = 1 });
        var join = Open(owner);
        // An owner alone in the lobby cannot start; the same request succeeds below once a guest
        // has joined.
        owner.AssertRefused(new PWF_StartGameArgs());
        server.NewPlayer(player => player.Tickets = 0).AssertRefused(join);
        Assert.Equal([owner.Id, guest.Id], guest.Send(join).LobbyMembers!.Select(member => member.PlayerID));
        guest.AssertRefused(new PWF_StartGameArgs());
        guest.AssertRefused(new PWF_ChangeCardsCountArgs { CardsCount = 3 });
        guest.AssertRefused(new PWF_RemovePlayerFromLobbyArgs { RemovingPlayerID = owner.Id });
        // The owner has a guest by now, but the room may not be created before the start request.
        owner.AssertRefused(new PWF_CreateGameRoomArgs());

        owner.Send(new PWF_StartGameArgs());
        // Once started, the lobby is reported to a newcomer as missing. The match itself has not
        // begun, so the guest has no MatchStartEvent yet.
        Assert.Equal("NoLobby", server.NewPlayer().Send(join).Result);
        Assert.Empty(guest.TakePushes<MatchStartEvent>());
        owner.Send(new PWF_CreateGameRoomArgs());
        // The lobby's push and the match's own push must name the same number of bingos.
        Assert.Equal(
            Assert.Single(guest.TakePushes<PWF_GameStartedMessageRes>()).BingoCount,
            Assert.Single(guest.TakePushes<MatchStartEvent>()).MatchProperties!.RequiredBingoToFinishMatch);
        // The count was noted before joining, so this also shows that joining costs nothing beyond
        // the one fee.
        Assert.Equal(tickets - SocialContent.FriendsMatches.RequiredTicket, guest.Player.Tickets);
    }

    [Fact]
    public void A_seat_is_freed_by_any_way_of_leaving_and_only_a_removed_guest_is_told()
    {
        var owner = server.NewPlayer();
        var join = Open(owner);
        // The owner holds a seat, so one guest fewer than the maximum fills the lobby. The test
        // uses guests[4] and so needs a maximum of at least six.
        TestPlayer[] guests =
            [.. Enumerable.Range(1, SocialContent.FriendsMatches.MaxPlayerCount - 1).Select(_ => server.NewPlayer())];
        Array.ForEach(guests, guest => guest.Send(join));
        Assert.Equal("MaxMembersReached", server.NewPlayer().Send(join).Result);

        guests[0].Send(new PWF_LeaveTheLobbyArgs { LobbyID = join.LobbyID });
        guests[1].Send(new LeaveMatchRequest());
        guests[2].Disconnect();
        owner.Send(new PWF_RemovePlayerFromLobbyArgs { RemovingPlayerID = guests[3].Id });
        // Four ways out, by leaving the lobby, leaving a match, disconnecting and being removed,
        // reach the owner in the order they happened.
        Assert.Equal(guests[..4].Select(guest => guest.Id), Departures(owner));
        Assert.Empty(Departures(guests[0]));
        // Contains rather than an exact list, as departures he heard of while still seated do not
        // matter here.
        Assert.Contains(guests[3].Id, Departures(guests[3]));

        // Losing the owner drops the lobby. Only those still seated hear of it, so the removed
        // guest gets nothing.
        owner.Disconnect();
        Assert.Single(guests[4].TakePushes<PWF_LobbyDroppedMessageRes>());
        Assert.Empty(guests[3].TakePushes<PWF_LobbyDroppedMessageRes>());
    }

    [Fact]
    public void A_guest_who_starts_another_match_loses_his_seat_and_the_owner_cannot_play_alone()
    {
        var (owner, guest) = (server.NewPlayer(), server.NewPlayer());
        guest.Send(Open(owner));
        owner.Send(new PWF_StartGameArgs());

        // Playing a Classic match gives up the seat even though the lobby has already started,
        // which leaves the owner without an opponent.
        guest.FinishMatch(new(new(MatchMode.Classic, 1)));

        Assert.Equal([guest.Id], Departures(owner));
        owner.AssertRefused(new PWF_CreateGameRoomArgs());
    }

    [Fact]
    public void The_owner_hears_of_a_refusal_and_the_members_of_a_change_of_cards()
    {
        var (owner, member, invited) = (server.NewPlayer(), server.NewPlayer(), server.NewPlayer());
        var join = Open(owner);
        member.Send(join);
        owner.Send(new PWF_SendPlayerInvitationArgs { InvitingPlayerID = invited.Id });
        Assert.Equal(join.LobbyID, Assert.Single(invited.TakePushes<PWF_InviteMessageRes>()).LobbyID);

        invited.Send(new PWF_DeclineInvitationArgs { LobbyID = join.LobbyID });
        // Declining twice is accepted, but the owner must be told just once.
        invited.Send(new PWF_DeclineInvitationArgs { LobbyID = join.LobbyID });
        Assert.Equal(invited.Player.Name, Assert.Single(owner.TakePushes<PWF_DeclinedInvitationMessageRes>()).PlayerUsername);
        Assert.Empty(member.TakePushes<PWF_DeclinedInvitationMessageRes>());

        owner.Send(new PWF_ChangeCardsCountArgs { CardsCount = 5 });
        Assert.Equal(5, Assert.Single(member.TakePushes<PWF_LobbyCardsChangedMessageRes>()).CardsCount);
        Assert.Empty(invited.TakePushes<PWF_LobbyCardsChangedMessageRes>());
        // Someone who joins later gets the changed count of 5, not the 2 that Open asked for.
        Assert.Equal(5, server.NewPlayer().Send(join).CardsCount);
    }

    [Fact]
    public void A_restart_cancels_the_invitation_in_the_chat()
    {
        // The invitation is posted in team chat, so the owner needs a team, if only of one.
        var owner = server.NewTeam(1)[0];
        var id = Open(owner).LobbyID;
        owner.Send(new SendTeamChatMessageRequest { ChatMessageType = ChatMessageType.PlayWithFriends, Message = $"{id}|2" });
        // The client sends the lobby and card count, and the server adds the state as a third
        // field.
        Assert.Equal($"{id}|2|Active", Assert.Single(owner.TakePushes<TeamChatMessageEvent>()).TeamChatMessage!.Message);
        server.Restart();
        owner.Reconnect();
        // The lobby does not survive the restart but the message does, so its state must turn from
        // Active to Canceled.
        Assert.Equal($"{id}|2|Canceled", Assert.Single(owner.Send(new GetTeamChatMessagesRequest()).TeamChatMessages!).Message);
    }

    [Fact]
    public void A_bot_that_was_invited_joins_and_later_invites_back()
    {
        var player = server.NewPlayer();
        Open(player);
        var bot = player.Send(new FindPlayerArgs { Username = "Taraneh" }).FoundPlayer!;
        player.Send(new PWF_SendPlayerInvitationArgs { InvitingPlayerID = bot.PlayerID });
        // The bot answers on server time, so nothing happens until the clock moves.
        server.Advance(TimeSpan.FromSeconds(10));
        Assert.Single(player.TakePushes<PWF_JoinedLobbyMessageRes>());

        // The player gives up his own lobby first; the invitation that follows must come from the
        // same bot.
        player.Send(new PWF_OwnerLeftLobbyArgs());
        server.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(bot.PlayerID, Assert.Single(player.TakePushes<PWF_InviteMessageRes>()).OwnerID);
    }

    static PWF_AcceptInvitationAndJoinArgs Open(TestPlayer owner) =>
        new() { LobbyID = owner.Send(new PWF_InitialTheLobbyArgs { CardsCount = 2 }).LobbyID, OwnerID = owner.Id };

    static List<int> Departures(TestPlayer player) =>
        player.TakePushes<PWF_RemovedOrLeftLobbyMessageRes>().ConvertAll(push => push.RemovedPlayerID);
}
