namespace Zelkora.Client.Social;

/// <summary>
/// Matches among friends. The menu and the match scene each have one, and the lobby's state passes between them in statics.
/// This file is the menu's half: the way in, and invitations.
/// </summary>
sealed partial class PlayWithFriendsManager : Manager<PlayWithFriendsManager>
{
    const string LobbyFullKey = "dialog_popup_PWF_2";

    static bool checkedPushNotification;

    readonly PlayWithFriendsModeSection? modeSection;
    readonly SendOnce sender = new();

    /// <param name="dock">Where the menu's button goes; none in the match scene.</param>
    public PlayWithFriendsManager(Node? dock = null)
    {
        if (dock is null)
            return;

        modeSection = new(() => OnPlayWithFriendsModeBtnClicked(isFromTeam: false));
        dock.Add(modeSection);
    }

    /// <summary>The entrance fee. The server takes it, so the client only ever compares.</summary>
    public static int PayingTicketsToStart => StoredRules.FriendsMatchFee.Value;

    /// <summary>The most players in a lobby, its owner included.</summary>
    public static int MembersCountLimit => StoredRules.FriendsMatchSeats.Value;

    /// <summary>
    /// An invitation link whose dialog is still due. It is kept apart from the lobby that the player may be in.
    /// </summary>
    public static LobbyLink? PendingLink { get; set; }

    /// <summary>Whether the player is a guest rather than the owner.</summary>
    public static bool IsJoining { get; private set; }

    /// <summary>The cards that everybody plays; 0 while the owner has yet to choose.</summary>
    public static int EqualCardAmount { get; private set; }

    static int LobbyID { get; set; }

    static int LobbyOwnerId { get; set; }

    static bool IsFromTeamChat { get; set; }

    /// <summary>The lobby as the join reply listed it.</summary>
    static List<ZelkoraFriendInfo> LobbyPlayers { get; set; } = [];

    static bool PlayWithFirendsActivation => StoredRules.IsFriendsMatchActive.IsTrue;

    /// <summary>Offers the mode in the menu, and any invitation that came while the player was elsewhere.</summary>
    public void InitializePWF_InMainMenu()
    {
        Debugger.Log("Initializing Play With Friends...");
        if (!PlayWithFirendsActivation)
        {
            ReportDone();
            return;
        }

        modeSection?.Show(PayingTicketsToStart);
        PlayWithFriendsMessageHandler();
        IsJoining = false;
        OfferPendingLink();
        if (checkedPushNotification)
        {
            ReportDone();
            return;
        }

        ServerManager.Connection.Send(
            new PWF_GetPlayerPwfDataArgs(),
            OnPendingInvitation,
            () => MainMenuStartupRequestsManager.Current?.ShowErrorPopup(RequestNames.PlayWithFriends));
    }

    /// <summary>Opens the invitation of the pending link. A link to the player's own lobby opens nothing.</summary>
    public void OfferPendingLink()
    {
        if (PendingLink is not { } link || link.OwnerUsername == OwnPlayer.Username)
            return;

        PendingLink = null;
        ShowInvitedPopup_InMenu(link.LobbyID, link.OwnerId, link.OwnerUsername);
    }

    public void OnPlayWithFriendsModeBtnClicked(bool isFromTeam)
    {
        (IsJoining, IsFromTeamChat) = (false, isFromTeam);
        MainMenuManger.Instance.LoadPlayWithFriendsScene();
    }

    public void JoinFromTeamChat(int lobbyID, int lobbyOwnerId) => AcceptInvitationMainMenu(lobbyID, lobbyOwnerId);

    static void ReportDone() => MainMenuStartupRequestsManager.Current?.OnRequestIsDone(RequestNames.PlayWithFriends);

    static void OnJoinReply(int lobbyID, PWF_AcceptInvitationAndJoinRes reply)
    {
        switch (reply.Result)
        {
            case "Joined":
                (LobbyID, LobbyOwnerId, EqualCardAmount, IsJoining) = (lobbyID, reply.OwnerID, reply.CardsCount, true);
                LobbyPlayers = [.. reply.LobbyMembers?.OfType<ZelkoraFriendInfo>() ?? []];
                MainMenuManger.Current?.LoadPlayWithFriendsScene();
                break;
            case "NoLobby":
                Debugger.Log("PlayWithFriends >>>  can't join the lobby, lobby no longer exists.");
                SocialDialogs.Tell("dialog_popup_PWF_6");
                break;
            case "MaxMembersReached":
                Debugger.Log("PlayWithFriends >>>  can't join the lobby, lobby reached max memebers count.");
                SocialDialogs.Tell(LobbyFullKey);
                break;
            default:
                DialogPopUpSystem.Current?.ShowServerError();
                break;
        }
    }

    void OnPendingInvitation(PWF_GetPlayerPwfDataRes reply)
    {
        if (IsDestroyed)
            return;

        checkedPushNotification = true;
        if (reply.Result)
            ShowInvitedPopup_InMenu(reply.LobbyID, reply.OwnerID, reply.OwnerUsername);
        ReportDone();
    }

    void ShowInvitedPopup_InMenu(int lobbyID, int ownerID, string? ownerUsername)
    {
        Debugger.Log($"PlayWithFriends >>>  Invited to play with friend by {ownerUsername} for lobbeyID: {lobbyID}");
        DialogPopUpSystem.Instance.ShowInvitation(
            "dialog_popup_PWF_1",
            onAccept: () => AcceptInvitationMainMenu(lobbyID, ownerID),
            onDecline: () => sender.Send(new PWF_DeclineInvitationArgs { LobbyID = lobbyID }, _ => { }),
            ownerUsername ?? "",
            $"{PayingTicketsToStart}");
    }

    void AcceptInvitationMainMenu(int lobbyID, int ownerID)
    {
        var request = new PWF_AcceptInvitationAndJoinArgs { LobbyID = lobbyID, OwnerID = ownerID };
        if (MainMenuManger.CanPayFriendsFee())
            sender.Send(request, reply => OnJoinReply(lobbyID, reply));
    }
}
