namespace Zelkora.Client.Menu;

/// <summary>A player's full profile.</summary>
sealed class PlayerProfilePopup : Manager<PlayerProfilePopup>
{
    /// <summary>Fetches a profile and opens it.</summary>
    public void ShowPlayerProfile(int playerID)
    {
    }

    /// <summary>Forgets the player's own cached profile, which a new medal has made stale.</summary>
    public void ResetThisPlayerProtileData()
    {
    }
}
