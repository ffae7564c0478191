namespace Zelkora.Client.Menu;

/// <summary>The page on which the player picks an avatar and a daub token.</summary>
sealed class ProfilePageManager : Manager<ProfilePageManager>
{
    /// <summary>Shows the current choices and fills both lists.</summary>
    public void Initialize()
    {
    }

    /// <summary>Opens the player's own profile page.</summary>
    public void Open()
    {
    }
}
