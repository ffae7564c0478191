namespace Zelkora.Client.Core;

/// <summary>Leads the start-up from the first picture to the menu.</summary>
sealed class LoadingSceneManager : Manager<LoadingSceneManager>
{
    /// <summary>The store edition of this build.</summary>
    public static Market Market { get; set; }

    /// <summary>Goes on once the player has picked a language.</summary>
    public void OnLanguageSelectionCompleted()
    {
    }

    /// <summary>Opens the edition's store page.</summary>
    public void OnUpdateGameBtnClicked()
    {
    }

    /// <summary>Starts the login step.</summary>
    public void StartLogin()
    {
    }

    /// <summary>Starts the game again from the loading scene.</summary>
    public void LoadLoadingScene()
    {
    }
}
