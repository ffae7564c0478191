namespace Zelkora.Client.Shell;

/// <summary>The bubble beside an avatar that leads to a player's or a team's profile.</summary>
sealed class ViewProfilePopup : Manager<ViewProfilePopup>
{
    /// <summary>Opens the bubble for a player.</summary>
    public void ShowPlayerProfile(int playerID, Vector2 position)
    {
    }

    /// <summary>Opens the bubble for a team other than the player's own.</summary>
    public void ShowTeamProfile(int teamID, Vector2 position)
    {
    }
}
