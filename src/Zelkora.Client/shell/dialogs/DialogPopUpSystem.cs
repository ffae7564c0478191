/*
 * Each public Show method picks a mood, a text key and buttons, and hands them to the private
 * Show, which fills and opens the single dialog. Nearly all buttons are built by Choice, which
 * closes the dialog and then runs the button's action. Actions that need another manager go
 * through its Current, and where that is null the click does no more than close the dialog or
 * takes another route. The loading overlay is a plain on/off switch, not a counter, and any new
 * message turns it off.
 */
namespace Zelkora.Client.Shell;

/// <summary>The scene's one message dialog and its loading overlay. A new message replaces the open one.</summary>
sealed class DialogPopUpSystem : Manager<DialogPopUpSystem>
{
    /// <summary>
    /// Two such buttons and the row's gap of 28 take 788 of the dialog's width of 920.
    /// </summary>
    const float PairedButtonWidth = 380;

    readonly LoadingOverlay overlay = new();
    readonly DialogView dialog = new();

    public DialogPopUpSystem() => Add(overlay, dialog);

    public bool IsDialogOpen => dialog.Visible;

    public bool IsLoading => overlay.Visible;

    /// <summary>Covers the screen while a request is out.</summary>
    public void EnableLoadingUI() => overlay.Visible = true;

    /// <summary>Hides the loading overlay, however many callers showed it.</summary>
    public void DisableLoadingUI() => overlay.Visible = false;

    /// <summary>Closes the dialog without running any button's action.</summary>
    public void HideDialog() => dialog.Visible = false;

    public void ShowMessageWithCloseButton(string key, params string[] replaceStrings) =>
        ShowMessageWithCloseButton(key, null, replaceStrings);

    /// <summary>
    /// With a null action the button just closes the dialog.
    /// </summary>
    public void ShowMessageWithCloseButton(string key, Action? closeButtonAction, params string[] replaceStrings) =>
        Show(DialogMood.Notice, key, replaceStrings, Choice("Close", "ok_button", Hue.Green, closeButtonAction));

    /// <summary>
    /// No only closes the dialog here; the overload with a second action lets the caller react to
    /// it.
    /// </summary>
    public void ShowMessageWithOkNoButtons(string key, Action? okButtonAction, params string[] replaceStrings) =>
        ShowMessageWithOkNoButtons(key, okButtonAction, noButtonAction: null, replaceStrings);

    public void ShowMessageWithOkNoButtons(
        string key, Action? okButtonAction, Action? noButtonAction, params string[] replaceStrings) =>
        Show(DialogMood.Question, key, replaceStrings, No(noButtonAction), Ok(okButtonAction));

    /// <summary>
    /// Asks a question with its own button labels. The array is explicit, or two replacements would pass for labels.
    /// </summary>
    public void ShowMessageWithOkNoButtons(
        string key, Action? okButtonAction, string okButtonKey, string noButtonKey, string[] replaceStrings) =>
        Show(DialogMood.Question, key, replaceStrings, No(null, noButtonKey), Ok(okButtonAction, okButtonKey));

    public void ShowMessageWithOkNoButtonsWithDelay(
        string key, int delaySeconds, Action? okButtonAction, params string[] replaceStrings) =>
        ShowMessageWithOkNoButtonsWithDelay(key, delaySeconds, okButtonAction, null, replaceStrings);

    /// <summary>Asks a question that can be confirmed only after a countdown.</summary>
    public void ShowMessageWithOkNoButtonsWithDelay(
        string key, int delaySeconds, Action? okButtonAction, Action? noButtonAction, params string[] replaceStrings)
    {
        // Kept in a variable because the countdown needs the very button that is shown.
        var ok = Ok(okButtonAction);
        Show(DialogMood.Question, key, replaceStrings, No(noButtonAction), ok);
        ok.Run(OkButtonTimer(ok, delaySeconds));
    }

    /// <summary>Shows a message with a way to a section of the shop.</summary>
    public void ShowMessageWithCloseAndOpenShopButtons(
        string key, ShopSnapTarget snapTarget, Action? onOpenShopButtonClick = null, Action? closeButtonAction = null,
        params string[] replaceStrings)
    {
        // On a click the dialog is already hidden; then comes the way to the shop, and the
        // caller's own action runs last.
        var openShop = Choice("OpenShop", "dialog_open_shop_button", Hue.Green, () =>
        {
            // In the menu the shop is at hand and only has to move to the section; a Null target
            // names no section, so nothing is moved.
            if (App.IsIn(SceneNames.MainMenu) && snapTarget != ShopSnapTarget.Null)
                ShopManager.Instance.SnapShop(snapTarget);

            // Within a game scene the menu has to be loaded first, so the target is passed along;
            // a null Current skips this.
            InGameSceneManager.Current?.LoadMenuScene(snapTarget);
            onOpenShopButtonClick?.Invoke();
        });
        Show(DialogMood.ShortOf(snapTarget), key, replaceStrings, Close(closeButtonAction), openShop);
    }

    /// <summary>A yes-or-no question that comes from a friend.</summary>
    public void ShowInvitation(string key, Action onAccept, Action onDecline, params string[] replaceStrings) =>
        Show(DialogMood.Invitation, key, replaceStrings, No(onDecline), Ok(onAccept));

    public void ShowMessageWithAlbumButton(string key, params string[] replaceStrings) => Show(
        DialogMood.Album, key, replaceStrings, Close(null),
        Choice("OpenAlbum", "dialog_open_album_button", Hue.Green, () => SeasonalEventAlbum.Current?.Open()));

    public void ShowMessageWithReturnToMenuButton(string key, params string[] replaceStrings) => Show(
        DialogMood.Notice, key, replaceStrings,
        Choice("ReturnToMenu", "dialog_return_to_menu_button", Hue.Green, ReturnToMenu));

    /// <summary>
    /// Without a mood it is shown as a connection problem.
    /// </summary>
    public void ShowMessageWithLoadGameAgainButton(string key, DialogMood? mood = null) => Show(
        mood ?? DialogMood.Connection, key, [], Choice("LoadGameAgain", "dialog_load_again_button", Hue.Green, Reload));

    /// <summary>Shows a message whose only button repeats the menu's failed start-up requests.</summary>
    public void ShowMessageWithTryAgainRequestsButton(string key, params string[] replaceStrings) => Show(
        DialogMood.Connection, key, replaceStrings,
        TryAgain(() => MainMenuStartupRequestsManager.Current?.ErrorPopupTryAgainbtn_onClick()));

    public void ShowMessageWithEndMatchButton(string key, params string[] replaceStrings)
    {
        // Takes down the reconnect notice first, so that it does not stay up along with this
        // message.
        ReconnectUIManager.Current?.HideInternetNotReachable();
        Show(
            DialogMood.Trouble, key, replaceStrings,
            Choice("EndMatch", "dialog_end_match_button", Hue.Green, () => GameManager.Current?.EndGame()));
    }

    public void ShowServerError() =>
        Show(DialogMood.Trouble, "dialog_popup_server_error", [], Choice("Close", "ok_button", Hue.Green, null));

    public void ShowEndMatchDialogPopup() => ShowMessageWithEndMatchButton("dialog_popup_room_not_found");

    /// <summary>Says that the game is unavailable, in the server's own words if it sent any.</summary>
    public void ShowMaintenanceError(string? errorText = null)
    {
        Show(
            DialogMood.Maintenance, "game_unavailable", [],
            Choice("Exit", "dialog_exit_button", Hue.Red, App.Quit), TryAgain(Reload));
        // Has to follow Show, which sets the message from its key and would otherwise overwrite
        // the server's text.
        dialog.Message.SetText(errorText);
    }

    /// <summary>
    /// The only button is the one that leaves the dialog open, so no button here dismisses the
    /// message.
    /// </summary>
    public void ShowForceUpdateError(string? errorText) => ShowUpdate(errorText, UpdateButton());

    /// <summary>
    /// Later closes the dialog and carries on with the login, so this update can be put off.
    /// </summary>
    public void ShowRecommendToUpdateError(string? errorText) => ShowUpdate(
        errorText, Choice("Later", "dialog_later_button", Hue.Blue, () => Login.Current?.StartLoginProcess()),
        UpdateButton());

    public void ShowResponseError() => Show(DialogMood.Connection, "dialog_popup_response_error", [], TryAgain(Reload));

    public void ShowFailedRegisterOrLoginError() => ShowFailedLogin("dialog_popup_failed_login");

    public void ShowGoogleServicesGeneralError() => ShowFailedLogin("googleGamesServices_GeneralError");

    public void ShowGoogleServicesNullData() => ShowFailedLogin("googleGamesServices_null_userData_Error");

    public void ShowFacebookError() => ShowFailedLogin("Facebook_GeneralError");

    public void ShowGoogleError() => ShowFailedLogin("Google_GeneralError");

    /// <summary>
    /// Keeps the button disabled while its caption counts down. With a delay of 3 it shows 3, 2 and
    /// 1 for a second each, and then takes its normal caption and can be pressed. A delay of zero
    /// or less skips the loop and enables it at once.
    /// </summary>
    static IEnumerable<Wait> OkButtonTimer(SkinButton ok, int delaySeconds)
    {
        ok.Enabled = false;
        for (var left = delaySeconds; left > 0; left--)
        {
            ok.Caption.SetKey("confirm_delay_button", left.ToString());
            yield return Wait.Seconds(1);
        }

        ok.Caption.SetKey("confirm_button");
        ok.Enabled = true;
    }

    /// <summary>
    /// A running match is left through its own leave handling; without one the menu scene is opened
    /// directly.
    /// </summary>
    static void ReturnToMenu()
    {
        if (GameEvents.Current is { } match)
            match.LeaveCurrentGameButton();
        else
            MainMenuManger.LeaveFor(SceneNames.MainMenu);
    }

    /// <summary>
    /// If the loading scene's manager is present it restarts the loading itself; from any other
    /// scene the player is sent to the loading scene.
    /// </summary>
    static void Reload()
    {
        if (LoadingSceneManager.Current is { } loading)
            loading.LoadLoadingScene();
        else
            MainMenuManger.LeaveFor(SceneNames.Loading);
    }

    // It leaves the dialog open, since the player comes back from the store to the same old version.
    static SkinButton UpdateButton() =>
        Skin.Button("dialog_update_button", Hue.Green, () => LoadingSceneManager.Current?.OnUpdateGameBtnClicked())
            .Named("Update");

    /// <summary>
    /// The title's key serves as the message only until SetText puts in the given text, so the
    /// order of the two calls matters.
    /// </summary>
    void ShowUpdate(string? errorText, params SkinButton[] buttons)
    {
        Show(DialogMood.Update, DialogMood.Update.TitleKey, [], buttons);
        dialog.Message.SetText(errorText);
    }

    // In the menu the player is still signed in, so there is nothing to start again.
    void ShowFailedLogin(string key) => Show(
        DialogMood.Trouble, key, [],
        Login.Current is { } login ? TryAgain(login.OpenLoginPopup) : Choice("Close", "ok_button", Hue.Green, null));

    /// <summary>
    /// Every message passes through here. The text is set before Present, so the dialog opens with
    /// the new message and not the last one.
    /// </summary>
    void Show(DialogMood mood, string key, string[] replaceStrings, params SkinButton[] buttons)
    {
        // A lone button keeps its own width; two or more get the same one.
        foreach (var button in buttons.Length > 1 ? buttons : [])
            button.Width = PairedButtonWidth;

        // A caller whose request failed can thus show its error without first hiding the overlay.
        DisableLoadingUI();
        dialog.Message.SetKey(key, replaceStrings);
        dialog.Present(mood, buttons);
    }

    SkinButton Ok(Action? action, string key = "yes_button") => Choice("Ok", key, Hue.Green, action);

    SkinButton No(Action? action, string key = "no_button") => Choice("No", key, Hue.Blue, action);

    SkinButton Close(Action? action) => Choice("Close", "close_button", Hue.Blue, action);

    SkinButton TryAgain(Action action) => Choice("TryAgain", "dialog_try_again_button", Hue.Green, action);

    // The dialog hides first, since the action may show the next message.
    SkinButton Choice(string name, string key, Hue hue, Action? action)
    {
        // HideDialog is attached before the action. All messages share one dialog, so hiding it
        // afterwards would also close a message that the action had just opened.
        var button = Skin.Button(key, hue, HideDialog).Named(name);
        // Adding a null action changes nothing, which is why callers may pass null.
        button.Clicked += action;
        // Decided by the button's name, not its caption: an "ok_button" named Close counts as
        // closing, while Later and Exit do not. Renaming a button can therefore change this flag.
        button.IsClosing = name is "Close" or "No";
        return button;
    }
}
