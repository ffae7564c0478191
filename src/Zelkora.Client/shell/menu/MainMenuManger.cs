namespace Zelkora.Client.Shell;

/// <summary>Fetches the player's data for the menu and leads out to the other scenes.</summary>
sealed class MainMenuManger : Manager<MainMenuManger>
{
    /// <summary>The address of the help page.</summary>
    public static string FAQ { get; set; } = "";

    /// <summary>Leaves for the tutorial.</summary>
    public static void LoadTutorialScene()
    {
    }

    /// <summary>Leaves for a classic match.</summary>
    public void LoadInGameScene()
    {
    }

    /// <summary>Leaves for a friends' match, if the player has the tickets.</summary>
    public void LoadPlayWithFriendsScene()
    {
    }

    /// <summary>Leaves for the loading scene.</summary>
    public void LoadLoadingScene()
    {
    }
}
