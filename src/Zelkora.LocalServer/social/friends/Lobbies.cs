/*
 * Keeps the table of open lobbies, tells members about changes and hands a full start over to
 * MatchFeature. Open and Join first take the player out of his present lobby, which keeps him in
 * one at a time. A start takes two calls: AnnounceStart fixes the bingo count and marks the lobby
 * as starting, then StartMatch closes it and begins the match. Every ending goes through Close,
 * which also updates the invitation in the team chat.
 */
namespace Zelkora.LocalServer;

/// <summary>The open lobbies and what can happen to one, whether a person or a bot makes it happen.</summary>
sealed class Lobbies(World world)
{
    Table<Lobby> Table => world.Table<Lobby>();

    public IEnumerable<Lobby> All => Table;

    public static ZelkoraFriendInfo FriendInfo(Player player)
    {
        var info = player.InfoAs<ZelkoraFriendInfo>();
        (info.Trophy, info.Level) = (player.Trophies, player.Level);
        (info.IsOnline, info.Status) = (player.IsBot || player.IsOnline, "");
        return info;
    }

    public Lobby? Find(int id) => Table.Find(id);

    /// <summary>
    /// Scans the lobbies for the member and gives null if he is in none.
    /// </summary>
    public Lobby? Of(Player member) => All.FirstOrDefault(lobby => lobby.MemberIds.Contains(member.Id));

    public Player OwnerOf(Lobby lobby) => world.Players.Get(lobby.OwnerId);

    public List<Player> MembersOf(Lobby lobby) => lobby.MemberIds.ConvertAll(world.Players.Get);

    public Lobby Open(Player owner, int cards)
    {
        // If he owns another lobby, this cancels it for everyone in it.
        Leave(owner);
        var lobby = new Lobby { Id = world.NextId<Lobby>(), OwnerId = owner.Id, Cards = cards, MemberIds = { owner.Id } };
        Table.Set(lobby.Id, lobby);
        return lobby;
    }

    /// <summary>Ties the lobby to its owner's team, and gives the text of its invitation in their chat.</summary>
    public string Advertise(Lobby lobby)
    {
        // RewriteInvitation finds the chat by this id, so it must be set for later changes to
        // reach the posted line. The caller does the posting; the text looks like 42|2|Active.
        lobby.TeamId = OwnerOf(lobby).TeamId;
        return $"{lobby.Id}|{lobby.Cards}|{PWFChatMessageState.Active}";
    }

    public void Invite(Lobby lobby, Player guest)
    {
        lobby.InvitedIds.Add(guest.Id);
        guest.Push(new PWF_InviteMessageRes
        {
            SendingTime = ServerDate.Format(world.Now),
            LobbyID = lobby.Id,
            OwnerID = lobby.OwnerId,
            OwnerUsername = OwnerOf(lobby).Name,
        });
    }

    public void Decline(Lobby lobby, Player guest)
    {
        lobby.InvitedIds.Remove(guest.Id);
        OwnerOf(lobby).Push(new PWF_DeclinedInvitationMessageRes { LobbyID = lobby.Id, PlayerUsername = guest.Name });
    }

    /// <summary>
    /// Doesn't check for room or for an invitation; that is up to the caller, as in
    /// BotFriends.AnswerInvitation.
    /// </summary>
    public void Join(Lobby lobby, Player guest)
    {
        Leave(guest);
        // Sent before the guest is added, so only those already there hear of him.
        Push(lobby, new PWF_JoinedLobbyMessageRes { LobbyID = lobby.Id, JoinedPlayer = FriendInfo(guest) });
        lobby.InvitedIds.Remove(guest.Id);
        lobby.MemberIds.Add(guest.Id);
    }

    /// <summary>Takes a player out of his lobby, if he is in one. He is not told, since he would read it as a removal.</summary>
    public void Leave(Player member)
    {
        if (Of(member) is not { } lobby)
            return;

        // Taken out first, so neither the departure nor the cancellation message goes to him. An
        // owner's leaving ends the lobby.
        lobby.MemberIds.Remove(member.Id);
        if (member.Id == lobby.OwnerId)
            Cancel(lobby);
        else
            Push(lobby, Departure(lobby, member));
    }

    public void Remove(Lobby lobby, Player member)
    {
        // Leave doesn't tell the one who goes, so he gets his message here.
        member.Push(Departure(lobby, member));
        Leave(member);
    }

    public void Cancel(Lobby lobby)
    {
        // Once the start is announced, the lobby closes without a dropped message.
        if (!lobby.IsStarting)
            Push(lobby, new PWF_LobbyDroppedMessageRes { LobbyID = lobby.Id });
        Close(lobby, PWFChatMessageState.Canceled);
    }

    public void ChangeCards(Lobby lobby, int cards)
    {
        lobby.Cards = cards;
        RewriteInvitation(lobby, PWFChatMessageState.Active);
        Push(lobby, new PWF_LobbyCardsChangedMessageRes { LobbyID = lobby.Id, CardsCount = cards });
    }

    public void AnnounceStart(Lobby lobby)
    {
        // Half the cards in play, rounded down and capped: 3 members with 3 cards give 9 / 2 = 4.
        // A value above 0 is what makes IsStarting true.
        lobby.RequiredBingos = Math.Min(lobby.MemberIds.Count * lobby.Cards / 2, SocialContent.MostLobbyBingos);
        Push(lobby, new PWF_GameStartedMessageRes { LobbyID = lobby.Id, BingoCount = lobby.RequiredBingos });
    }

    /// <summary>Turns the lobby into a match, which charges the fee.</summary>
    public void StartMatch(Lobby lobby)
    {
        // Closing comes before the match, so the members are no longer in a lobby when it starts.
        // RequiredBingos must already be set by AnnounceStart.
        var members = MembersOf(lobby);
        Close(lobby, PWFChatMessageState.Done);
        world.Get<MatchFeature>().StartLobbyMatch(members, lobby.Cards, lobby.RequiredBingos);
    }

    static PWF_RemovedOrLeftLobbyMessageRes Departure(Lobby lobby, Player member) =>
        new() { LobbyID = lobby.Id, RemovedPlayerID = member.Id };

    void Push(Lobby lobby, Message message) => MembersOf(lobby).ForEach(member => member.Push(message));

    void Close(Lobby lobby, PWFChatMessageState state)
    {
        RewriteInvitation(lobby, state);
        Table.Remove(lobby.Id);
    }

    // Only in the history: a second push would add a second bubble.
    void RewriteInvitation(Lobby lobby, PWFChatMessageState state)
    {
        // A lobby that was never advertised has TeamId 0 and no chat line to update.
        if (world.Get<TeamFeature>().Find(lobby.TeamId) is not { } team)
            return;

        var lines = world.Get<TeamChatFeature>().LinesOf(team).Where(line => line.Type == ChatMessageType.PlayWithFriends);
        // The bar after the id keeps lobby 4 from matching a line of lobby 42.
        foreach (var line in lines.Where(line => line.Text.StartsWith($"{lobby.Id}|")))
            line.Text = $"{lobby.Id}|{lobby.Cards}|{state}";
    }
}
