namespace Zelkora.Client.Core;

/// <summary>The account page of the menu: sign-ins, renaming and logging out.</summary>
sealed class MainMenuLogin : Manager<MainMenuLogin>
{
    /// <summary>Opens the account page.</summary>
    public void OpenAccountPage()
    {
    }
}
