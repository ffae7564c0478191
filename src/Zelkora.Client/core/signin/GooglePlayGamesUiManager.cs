/*
 * Chooses the button by the stored mark of a saved account, not by whether Play Games is signed
 * in. Linking signs in, saves the stored account and ends in OnSaved. Unlinking signs in if
 * needed, deletes the saved game, signs out and ends in OnSignedOut.
 */
namespace Zelkora.Client.Core;

/// <summary>The account page's Play Games buttons, which players in Iran do not get.</summary>
sealed class GooglePlayGamesUiManager()
    : SignInPair(SignInButton.PlayGames, "account_play_games_sign_in", "account_play_games_signed_in")
{
    static GooglePlayServicesManager Services => GooglePlayServicesManager.Instance;

    protected override void OnStart()
    {
        // At a sign-in this event comes before the save has set the mark, so OnSaved has to
        // refresh the buttons again.
        Services.OnPlayServiceLoggined += UpdateButtonsVisibility;
        UpdateButtonsVisibility();
    }

    protected override void OnSignInButtonClick()
    {
        Dialog.EnableLoadingUI();
        Services.PlayServicesLogin(() => GooglePlayServicesManager.Current?.SaveCurrentUserData(OnSaved, ShowError), ShowError);
    }

    protected override void OnSignedInButtonClick() =>
        Dialog.ShowMessageWithOkNoButtons("GoogleGamesServices_LogoutConfirmation", SignOut);

    static void ShowError() => DialogPopUpSystem.Current?.ShowMessageWithCloseButton("googleGamesServices_GeneralError");

    void OnSaved()
    {
        DialogPopUpSystem.Current?.DisableLoadingUI();
        UpdateButtonsVisibility();
    }

    // A sign-in does not outlast the process, and deleting the saved game takes one.
    void SignOut()
    {
        var services = Services;
        Dialog.EnableLoadingUI();
        services.EnsureSignedIn(
            () => GooglePlayServicesManager.DeleteSavedGame(() => services.PlayServicesLogout(OnSignedOut, ShowError), ShowError),
            ShowError);
    }

    void OnSignedOut()
    {
        // The mark goes before the refresh, which reads it. The refresh that PlayServicesLogout
        // raised by its event still found it set.
        GooglePlayServicesManager.UpdatePreferences(hasData: false);
        UpdateButtonsVisibility();
        DialogPopUpSystem.Current?.ShowMessageWithCloseButton("GoogleGamesServices_LogoutCompeleted");
    }

    void UpdateButtonsVisibility()
    {
        Visible = !LocationChecker.IsPlayerInIran;
        Show(GooglePlayServicesManager.HasSavedAccount);
    }
}
