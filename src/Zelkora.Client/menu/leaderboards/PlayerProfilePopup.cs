namespace Zelkora.Client.Menu;

/// <summary>Any player's public profile. The player's own is kept until he wins a medal.</summary>
sealed class PlayerProfilePopup : Manager<PlayerProfilePopup>
{
    readonly PlayerProfileView view = new();
    PlayerProfile? thisPlayerProfile;
    int teamID;

    public PlayerProfilePopup()
    {
        view.TeamLink.Clicked += () => TeamManager.Instance.ShowTeamInfo(teamID);
        Add(view);
    }

    /// <summary>Fetches a profile and opens it.</summary>
    public void ShowPlayerProfile(int playerID)
    {
        var isOwn = playerID == OwnPlayer.Id;
        if (isOwn && thisPlayerProfile is not null)
        {
            Initialize(thisPlayerProfile);
            return;
        }

        new SendOnce().Send(new GetPlayerProfileRequest { PlayerID = playerID }, reply =>
        {
            if (isOwn)
                thisPlayerProfile = reply.PlayerProfile;
            if (reply.PlayerProfile is null)
                DialogPopUpSystem.Current?.ShowServerError();
            else if (!IsDestroyed)
                Initialize(reply.PlayerProfile);
        });
    }

    /// <summary>Forgets the player's own cached profile, which a new medal has made stale.</summary>
    public void ResetThisPlayerProtileData() => thisPlayerProfile = null;

    void Initialize(PlayerProfile profile)
    {
        teamID = profile.TeamID;

        // The popup may lie open under a team's, whose member was tapped.
        view.Visible = false;
        view.Show(profile, isTeamLinked: teamID != 0 && !TeamManager.IsOwnTeam(teamID));
        view.Open();
    }
}
