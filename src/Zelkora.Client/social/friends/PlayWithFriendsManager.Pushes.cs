/*
 * Turns the server's lobby pushes into shared lobby state, a redrawn member list and dialogs.
 * PlayWithFriendsMessageHandler ties each push to its handler, and the lobby pushes do nothing
 * while InLobby is null. Invitations are the reverse case and count only in the main menu.
 * IsJoining decides whether a push is handled as a guest or as the owner. OnGameStarted closes the
 * gathering and starts a time-out, which runs until StopTimeOutRoutine stops it or AwaitMatch
 * finishes.
 */
namespace Zelkora.Client.Social;

// What the server tells a lobby's members, up to the start of their match.
sealed partial class PlayWithFriendsManager
{
    const string Heard = "PlayWithFriends Message >>>  ";
    /// <summary>
    /// Names the routine, so that Play in OnGameStarted and Stop in StopTimeOutRoutine mean the
    /// same one.
    /// </summary>
    const string TimeOut = nameof(TimeOut);
    const float TimeOutSeconds = 15;

    /// <summary>Whether the pushes have been subscribed since the link was last made.</summary>
    public static bool CalledMessageHandler { get; set; }

    public static int RoomBingoesCount { get; private set; }

    /// <summary>The manager of the match scene, while that scene is a friends' one.</summary>
    static PlayWithFriendsManager? InLobby =>
        GameManager.CurrentGameModeType == GameModeType.PlayWithFriends && App.IsIn(SceneNames.InGame) ? Current : null;

    /// <summary>Subscribes once for each link. A push goes to the manager of the scene that is open when it arrives.</summary>
    public static void PlayWithFriendsMessageHandler()
    {
        // The flag is static, as the subscriptions belong to the connection and not to a manager.
        // It has to be cleared when a new link is made, or the new link would get no
        // subscriptions.
        if (CalledMessageHandler)
            return;

        var connection = ServerManager.Connection;
        connection.Subscribe<PWF_LobbyCardsChangedMessageRes>(push => InLobby?.OnCardsChanged(push.CardsCount));
        connection.Subscribe<PWF_InviteMessageRes>(OnInvited);
        connection.Subscribe<PWF_JoinedLobbyMessageRes>(push => InLobby?.OnJoined(push.JoinedPlayer));
        connection.Subscribe<PWF_DeclinedInvitationMessageRes>(OnDeclined);
        connection.Subscribe<PWF_RemovedOrLeftLobbyMessageRes>(push => InLobby?.OnDeparted(push.RemovedPlayerID));
        connection.Subscribe<PWF_LobbyDroppedMessageRes>(OnDropped);
        connection.Subscribe<PWF_GameStartedMessageRes>(push => InLobby?.OnGameStarted(push.BingoCount));
        CalledMessageHandler = true;
    }

    public void StopTimeOutRoutine() => Stop(TimeOut);

    static void OnInvited(PWF_InviteMessageRes push)
    {
        Debugger.Log($"{Heard}A Play with friends invitation message recieved.");
        // An invitation that arrives in any other scene is dropped here and is not kept in
        // PendingLink.
        if (!App.IsIn(SceneNames.MainMenu))
            return;

        Debugger.Log($"{Heard}Invited to play with friends");
        Current?.ShowInvitedPopup_InMenu(push.LobbyID, push.OwnerID, push.OwnerUsername);
    }

    static void OnDeclined(PWF_DeclinedInvitationMessageRes push)
    {
        // Only the owner is told that somebody declined; a guest's client ignores it.
        if (InLobby is null || IsJoining)
            return;

        Debugger.Log($"PlayWithFriends {Heard}A Player declined joining play with friend game.");
        SocialDialogs.Tell("dialog_popup_PWF_7", push.PlayerUsername ?? "");
    }

    static void OnDropped(PWF_LobbyDroppedMessageRes push)
    {
        if (InLobby is null)
            return;

        Debugger.Log($"PlayWithFriends {Heard}A Play with friends team dropped message recieved.");
        // Guests alone are sent out with a dialog; for the owner the push is only logged.
        if (IsJoining)
            SocialDialogs.TellAndLeave("dialog_popup_PWF_9");
    }

    static IEnumerable<Wait> AwaitMatch()
    {
        Debugger.Log("Play with friends lobby time-out started.");
        yield return Wait.Seconds(TimeOutSeconds);
        // A player who reached the match within the 15 seconds needs nothing more. Otherwise the
        // dialog takes them out, so that nobody waits behind the loading overlay for good.
        if (GameManager.PlayerIsInGame)
            yield break;

        Debugger.Log("Play with friends lobby timed out!");
        SocialDialogs.TellAndLeave(SocialDialogs.ServerError);
    }

    void OnCardsChanged(int cards)
    {
        Debugger.Log($"{Heard}Lobby Cards Changed Message recieved.");
        // Stored even when there is no lobby view to show it, because the amount is static and
        // outlives the view.
        EqualCardAmount = cards;
        lobby?.ShowCards(cards);
    }

    void OnJoined(ZelkoraFriendInfo? player)
    {
        Debugger.Log($"{Heard}A Player joined the Lobby message recieved.");
        AddMember(player);
    }

    void OnDeparted(int playerID)
    {
        Debugger.Log($"{Heard}A Player left the lobby (or was removed) message recieved.");
        // A guest who reads their own ID here has lost their seat and must leave. Any other ID is
        // taken off the list, and a repeated push removes nothing and so redraws nothing.
        if (IsJoining && playerID == OwnPlayer.Id)
            SocialDialogs.TellAndLeave("dialog_popup_PWF_8");
        else if (lobbyMembersList.RemoveAll(member => member.PlayerID == playerID) > 0)
            ShowMembers();
    }

    void OnGameStarted(int bingoCount)
    {
        Debugger.Log($"{Heard}Play With Friends game started message recieved.");
        RoomBingoesCount = bingoCount;
        MatchMakingManager.IsCalledMatchMakingProcess = false;
        MatchMakingManager.Instance.ListenToMatchMakingEvents();
        GameEvents.Instance.RoomHandler();

        // A question about leaving the lobby must not outlast it.
        DialogPopUpSystem.Instance.HideDialog();
        DialogPopUpSystem.Instance.EnableLoadingUI();
        lobby?.Visible = isGathering = false;
        // The time-out starts for owner and guests alike, before the room is requested, so it also
        // covers a request that gets no answer.
        Play(TimeOut, AwaitMatch());
        // The owner alone asks for the room, so a lobby of four sends one request and not four.
        if (!IsJoining)
            ServerManager.Connection.Send(new PWF_CreateGameRoomArgs(), _ => SocialDialogs.HideOverlay());
    }
}
