namespace Zelkora.Client.Shell;

/// <summary>The shared message dialog and the loading overlay.</summary>
sealed class DialogPopUpSystem : Manager<DialogPopUpSystem>
{
    public bool IsDialogOpen { get; private set; }
    public bool IsLoading { get; private set; }

    /// <summary>Covers the screen while a request is out.</summary>
    public void EnableLoadingUI() => IsLoading = true;

    /// <summary>Hides the loading overlay, however many callers showed it.</summary>
    public void DisableLoadingUI() => IsLoading = false;

    /// <summary>Closes the dialog without running any button's action.</summary>
    public void HideDialog() => IsDialogOpen = false;

    /// <summary>Shows a message with only a close button.</summary>
    public void ShowMessageWithCloseButton(string key, params string[] replaceStrings)
    {
    }

    /// <summary>Shows a message whose close button runs an action.</summary>
    public void ShowMessageWithCloseButton(string key, Action? closeButtonAction, params string[] replaceStrings)
    {
    }

    /// <summary>Asks a question; no only closes it.</summary>
    public void ShowMessageWithOkNoButtons(string key, Action? okButtonAction, params string[] replaceStrings)
    {
    }

    /// <summary>Asks a question with an action for each answer.</summary>
    public void ShowMessageWithOkNoButtons(
        string key, Action? okButtonAction, Action? noButtonAction, params string[] replaceStrings)
    {
    }

    /// <summary>
    /// Asks a question with its own button labels. The array is explicit, or two replacements would pass for labels.
    /// </summary>
    public void ShowMessageWithOkNoButtons(
        string key, Action? okButtonAction, string okButtonKey, string noButtonKey, string[] replaceStrings)
    {
    }

    /// <summary>Asks a question that can be confirmed only after a countdown.</summary>
    public void ShowMessageWithOkNoButtonsWithDelay(
        string key, int delaySeconds, Action? okButtonAction, params string[] replaceStrings)
    {
    }

    /// <summary>Asks a question with a countdown and an action for each answer.</summary>
    public void ShowMessageWithOkNoButtonsWithDelay(
        string key, int delaySeconds, Action? okButtonAction, Action? noButtonAction, params string[] replaceStrings)
    {
    }

    /// <summary>Shows a message with a way to a section of the shop.</summary>
    public void ShowMessageWithCloseAndOpenShopButtons(
        string key, ShopSnapTarget snapTarget, Action? onOpenShopButtonClick = null, Action? closeButtonAction = null,
        params string[] replaceStrings)
    {
    }

    /// <summary>Shows a message with a way to the season album.</summary>
    public void ShowMessageWithAlbumButton(string key, params string[] replaceStrings)
    {
    }

    /// <summary>Shows a message whose only button returns to the menu.</summary>
    public void ShowMessageWithReturnToMenuButton(string key, params string[] replaceStrings)
    {
    }

    /// <summary>Shows a message whose only button starts the game again.</summary>
    public void ShowMessageWithLoadGameAgainButton(string key, params string[] replaceStrings)
    {
    }

    /// <summary>Shows a message whose only button repeats the failed start-up request.</summary>
    public void ShowMessageWithTryAgainRequestsButton(string key, params string[] replaceStrings)
    {
    }

    /// <summary>Shows a message whose only button ends the match.</summary>
    public void ShowMessageWithEndMatchButton(string key, params string[] replaceStrings)
    {
    }

    /// <summary>Says that the server refused or failed a request.</summary>
    public void ShowServerError()
    {
    }

    /// <summary>Says that the match no longer exists.</summary>
    public void ShowEndMatchDialogPopup()
    {
    }

    /// <summary>Says that the game is unavailable.</summary>
    public void ShowMaintenanceError()
    {
    }

    /// <summary>Shows the server's own maintenance notice.</summary>
    public void ShowMaintenanceError(string errorText)
    {
    }

    /// <summary>Says that the game must be updated.</summary>
    public void ShowForceUpdateError(string errorText)
    {
    }

    /// <summary>Offers an update that can be skipped.</summary>
    public void ShowRecommendToUpdateError(string errorText)
    {
    }

    /// <summary>Says that the login failed.</summary>
    public void ShowFailedRegisterOrLoginError()
    {
    }

    /// <summary>Says that a start-up reply was unusable.</summary>
    public void ShowResponseError()
    {
    }

    /// <summary>Says that Play Games failed.</summary>
    public void ShowGoogleServicesGeneralError()
    {
    }

    /// <summary>Says that Play Games holds no saved account.</summary>
    public void ShowGoogleServicesNullData()
    {
    }

    /// <summary>Says that the Facebook sign-in failed.</summary>
    public void ShowFacebookError()
    {
    }

    /// <summary>Says that the Google sign-in failed.</summary>
    public void ShowGoogleError()
    {
    }
}
