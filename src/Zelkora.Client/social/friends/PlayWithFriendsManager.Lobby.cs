/*
 * Runs the play-with-friends lobby in the match scene, for its owner and for a guest who joins.
 * SetUpSceneForPWF resets the state and builds the screens, then takes a guest straight to the
 * waiting room and the owner to the choice of cards, whose first answer asks the server for a
 * lobby. lobbyMembersList holds the guests without the owner, and a change to it has to be
 * followed by ShowMembers, which brings RoomPlayersCount and the screen into line. The buttons
 * send their requests through sender, and the replies update the screens or report an error.
 */
namespace Zelkora.Client.Social;

// The match scene's half: the lobby's screen, and what its owner and guests can do there.
sealed partial class PlayWithFriendsManager
{
    readonly List<ZelkoraFriendInfo> lobbyMembersList = [];
    LobbyView? lobby;
    AddPlayerPopup? addPlayerPopup;

    /// <summary>From the moment that there is a lobby until its match starts.</summary>
    bool isGathering;

    /// <summary>The owner and his guests.</summary>
    public static int RoomPlayersCount { get; private set; }

    public void SetUpSceneForPWF()
    {
        Debugger.Log("PWF:  Setting up the scene for play with friends.");
        GameManager.CurrentGameModeType = GameModeType.PlayWithFriends;
        GameManager.PlayerIsInGame = MatchMakingManager.IsMatchFound = false;
        StopRoutines();

        // A player who has played no match gets here from the chat, with nothing subscribed by the menu.
        PlayWithFriendsMessageHandler();
        // Guests left over from an earlier lobby would otherwise show up in the new one.
        lobbyMembersList.Clear();
        // Has to come before ShowMembers and OpenWaitingRoom, which skip the drawing when there is
        // no lobby view.
        BuildScreens();
        ShowMembers();
        if (IsJoining)
        {
            OpenWaitingRoom();
            return;
        }

        // Zero marks that no cards are chosen yet, so the next choice creates a lobby instead of
        // changing one.
        EqualCardAmount = 0;
        OpenCardSelection();
    }

    /// <summary>The owner's first choice of cards opens the lobby; a later one changes it.</summary>
    public void OnCardAmountClicked(int cardNo)
    {
        Debugger.Log($"PWF:  Cards count selected: {cardNo}");
        if (EqualCardAmount != 0)
        {
            // A later choice is shown only once the reply is in; until then EqualCardAmount keeps
            // the old number.
            sender.Send(new PWF_ChangeCardsCountArgs { CardsCount = cardNo }, _ => ShowOwnerLobby(cardNo));
            return;
        }

        // The first choice is shown without waiting for the server. This also sets
        // EqualCardAmount, which OnLobbyCreated needs for the chat message and which makes the
        // next choice count as a change.
        ShowOwnerLobby(cardNo);
        // A failed request is passed on as lobby id 0, so it ends in the same error and exit as a
        // reply with that id.
        sender.Send(
            new PWF_InitialTheLobbyArgs { CardsCount = cardNo, IsFromTeamChat = IsFromTeamChat },
            reply => OnLobbyCreated(reply.LobbyID),
            () => OnLobbyCreated(0));
    }

    /// <summary>
    /// Goes back from the choice of cards with the cards unchanged. False when there is no lobby to go back to.
    /// </summary>
    public bool ReturnToLobby()
    {
        if (isGathering)
            ShowOwnerLobby(EqualCardAmount);
        return isGathering;
    }

    protected override void OnStart() => App.Stage.PauseChanged += OnApplicationPause;

    /// <summary>
    /// Undoes the subscription in OnStart, so that the stage stops calling a manager that is gone.
    /// </summary>
    protected override void OnDestroy() => App.Stage.PauseChanged -= OnApplicationPause;

    static void OnLobbyCreated(int lobbyID)
    {
        if (lobbyID == 0)
        {
            Debugger.LogError("PlayWithFriends Error! >>>  Failed initializing player's PlayWithFriends team");
            SocialDialogs.TellAndLeave(SocialDialogs.ServerError);
            return;
        }

        (LobbyID, LobbyOwnerId) = (lobbyID, OwnPlayer.Id);
        Debugger.Log($"PlayWithFriends >>>  Successfully initialized player's PlayWithFriends Lobby, LobbyID={lobbyID}");
        if (IsFromTeamChat)
            TeamChatPWFManager.SendPlayWithFriendsChatMessage(lobbyID, EqualCardAmount);
    }

    static void Fail(string logLine)
    {
        Debugger.LogError(logLine);
        SocialDialogs.Tell(SocialDialogs.ServerError);
    }

    static void OnSharePwfInviteLinkClicked()
    {
        var link = new LobbyLink(LobbyID, OwnPlayer.Username, OwnPlayer.Id);
        var (subject, message) =
            LobbyInvitationText.Compose(link, App.Settings, LocalizationManager.IsFarsi, ShareScreenShot.AndroidShareURL);
        App.Platform.Share.Share(message, subject);
    }

    void BuildScreens()
    {
        // The view keeps the role it is built with, so IsJoining must be settled before this.
        lobby = new LobbyView(isOwner: !IsJoining, OnRemovePlayerBtnClicked);
        lobby.Home.Clicked += () => SocialDialogs.Confirm("dialog_popup_PWF_5", OnDialogueHomeBtnClicked);
        lobby.AddFriend.Clicked += OnAddFriendBtnClicked;
        lobby.Share.Clicked += OnSharePwfInviteLinkClicked;
        lobby.ChangeCards.Clicked += OpenCardSelection;
        lobby.StartMatch.Clicked += () => sender.Send(new PWF_StartGameArgs(), _ => { });
        addPlayerPopup = new AddPlayerPopup(OnSearchPlayerBtnClicked, OnSendPwfInvitationRrequestBtnClicked);
        Replace(lobby, addPlayerPopup);
    }

    /// <summary>
    /// Hides the lobby but leaves isGathering as it is, which lets ReturnToLobby bring the lobby
    /// back with its cards unchanged.
    /// </summary>
    void OpenCardSelection()
    {
        lobby?.Visible = false;
        CardSelectionManager.Instance.EnableCardSelectionPopup();
    }

    void OpenWaitingRoom()
    {
        isGathering = true;
        CardSelectionManager.Instance.DisableCardSelectionPopup();
        // The owner has his own place on the screen and is left out of the guests. The joining
        // player is kept if he is in LobbyPlayers, whereas AddMember passes him over.
        lobbyMembersList.AddRange(LobbyPlayers.Where(player => player.PlayerID != LobbyOwnerId));
        // If the owner is missing from LobbyPlayers, an empty card is shown in his place.
        lobby?.Show(LobbyPlayers.Find(player => player.PlayerID == LobbyOwnerId) ?? new(), EqualCardAmount);
        ShowMembers();
        SocialDialogs.HideOverlay();
    }

    void ShowOwnerLobby(int cards)
    {
        (EqualCardAmount, isGathering) = (cards, true);
        CardSelectionManager.Current?.DisableCardSelectionPopup();
        lobby?.Show(OwnPlayer.FriendInfo, cards);
    }

    void ShowMembers()
    {
        // The owner is not in the list, so three guests make four players.
        RoomPlayersCount = lobbyMembersList.Count + 1;
        lobby?.ShowMembers(lobbyMembersList);
    }

    /// <summary>Lists a guest, unless he is listed already or is the owner or the player himself.</summary>
    void AddMember(ZelkoraFriendInfo? player)
    {
        // OnApplicationPause hands over the server's whole member list, so repeats are normal.
        // Passing over them avoids double rows, a wrong count and a needless join sound.
        if (player is null || player.PlayerID == LobbyOwnerId || player.PlayerID == OwnPlayer.Id
            || lobbyMembersList.Exists(member => member.PlayerID == player.PlayerID))
        {
            return;
        }

        lobbyMembersList.Add(player);
        SoundManager.Current?.PlayerJoinSoundPlay();
        ShowMembers();
    }

    void OnAddFriendBtnClicked()
    {
        // The count includes the owner, so with a limit of 5 the popup is refused once there are
        // four guests.
        if (RoomPlayersCount == MembersCountLimit)
            SocialDialogs.Tell(LobbyFullKey);
        else
            addPlayerPopup?.Open();
    }

    void OnSearchPlayerBtnClicked(string text)
    {
        // Empty text and the player's own name send nothing. The name goes out in lower case,
        // "BingoFan" as "bingofan".
        if (text != "" && text != OwnPlayer.Username)
            sender.Send(new FindPlayerArgs { Username = text.ToLowerInvariant() }, OnSearchReply);
    }

    void OnSearchReply(FindPlayerRes reply)
    {
        // A reply of "Found" without a player counts as an error: found is null and the result is
        // not "NotFound", so the last branch runs. In both cases without a player, ShowFound(null)
        // clears the earlier result and disables the invite button.
        var found = reply.Result == "Found" ? reply.FoundPlayer : null;
        addPlayerPopup?.ShowFound(found);
        if (found is not null)
        {
            Debugger.Log("PlayWithFriends >>>  Found the player.");
        }
        else if (reply.Result == "NotFound")
        {
            Debugger.Log("PlayWithFriends >>>  Didn't find the player.");
            SocialDialogs.Tell("dialog_popup_PWF_3");
        }
        else
        {
            Fail("PlayWithFriends Error! >>>  Failed finding player with error.");
        }
    }

    void OnSendPwfInvitationRrequestBtnClicked(int foundPlayerID) => sender.Send(
        new PWF_SendPlayerInvitationArgs { InvitingPlayerID = foundPlayerID },
        reply => SocialDialogs.Tell(reply.Result ? "dialog_popup_PWF_4" : SocialDialogs.ServerError));

    // The row goes when the departure is pushed.
    void OnRemovePlayerBtnClicked(int playerID) => sender.Send(
        new PWF_RemovePlayerFromLobbyArgs { RemovingPlayerID = playerID },
        reply =>
        {
            if (reply.Result)
                Debugger.Log("PlayWithFriends >>>  Successfully removed player from team.");
            else
                Fail("PlayWithFriends Error! >>>  Failed removing player from team");
        },
        overlay: false);

    void OnDialogueHomeBtnClicked()
    {
        // A guest names the lobby that he leaves, while the owner's request carries no id. Either
        // way the menu loads from the reply's callback.
        if (IsJoining)
            sender.Send(new PWF_LeaveTheLobbyArgs { LobbyID = LobbyID }, _ => LoadMenu());
        else
            sender.Send(new PWF_OwnerLeftLobbyArgs(), _ => LoadMenu());

        static void LoadMenu() => InGameSceneManager.Current?.LoadMenuScene(openShop: false);
    }

    void OnApplicationPause(bool paused)
    {
        Debugger.Log($"Application puased: {paused}");
        // Goes on only when the game resumes and a lobby is open, since otherwise there are no
        // members to ask for.
        if (paused || !isGathering)
            return;

        Debugger.Log("Getting lobby players...");
        sender.Send(new PWF_GetLobbyMembersArgs { LobbyID = LobbyID }, reply =>
        {
            if (reply.Result)
                reply.LobbyMembers?.ForEach(AddMember);
            else
                Fail($"PlayWithFriends >>>  Failed getting lobby players, id:{LobbyID}");
        });
    }
}
