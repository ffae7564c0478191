namespace Zelkora.Client.Social;

/// <summary>The lobby of a match among friends.</summary>
sealed class PlayWithFriendsManager : Manager<PlayWithFriendsManager>
{
    public static int PayingTicketsToStart { get; set; }
    public static int LobbyID { get; set; }
    public static int LobbyOwnerId { get; set; }
    public static string LobbyOwnerUsername { get; set; } = "";
    public static bool CameWithDeepLink { get; set; }
    public static bool CalledMessageHandler { get; set; }
    public static int RoomPlayersCount { get; set; }
    public static int EqualCardAmount { get; set; }
    public static int RoomBingoesCount { get; set; }
    public static bool IsJoining { get; set; }
    public static bool IsPlayWithFriendsGameStarted { get; set; }

    /// <summary>Offers the mode in the menu and fetches any invitation.</summary>
    public void InitializePWF_InMainMenu() =>
        MainMenuStartupRequestsManager.Instance.OnRequestIsDone(RequestNames.PlayWithFriends);

    /// <summary>Asks whether to join a lobby.</summary>
    public void ShowInvitedPopup_InMenu(int lobbyID, int ownerID, string ownerUsername)
    {
    }

    /// <summary>Subscribes to the lobby's pushes, once per connection.</summary>
    public void PlayWithFriendsMessageHandler()
    {
    }

    /// <summary>Opens the lobby in the match scene.</summary>
    public void SetUpSceneForPWF()
    {
    }

    /// <summary>Sets how many cards everyone plays.</summary>
    public void OnCardAmountClicked(int cardNo)
    {
    }

    /// <summary>Stops waiting for the match to start.</summary>
    public void StopTimeOutRoutine()
    {
    }
}
