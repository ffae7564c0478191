namespace Zelkora.Client.Social;

/// <summary>The dialogs of teams and lobbies, in whichever scene is open by the time a reply comes.</summary>
static class SocialDialogs
{
    public const string ServerError = "dialog_popup_server_error_2";

    public static void Tell(string key, params string[] replaceStrings) =>
        DialogPopUpSystem.Current?.ShowMessageWithCloseButton(key, replaceStrings);

    public static void Confirm(string key, Action onYes) => DialogPopUpSystem.Current?.ShowMessageWithOkNoButtons(key, onYes);

    public static void TellAndLeave(string key) => DialogPopUpSystem.Current?.ShowMessageWithReturnToMenuButton(key);

    public static void HideOverlay() => DialogPopUpSystem.Current?.DisableLoadingUI();
}
